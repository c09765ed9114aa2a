namespace Mobbit.Items;

/// <summary>The magic gloves key item.</summary>
public sealed class MagicGloves : Item
{
}
