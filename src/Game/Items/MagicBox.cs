namespace Mobbit.Items;

/// <summary>The magic box key item.</summary>
public sealed class MagicBox : Item
{
}
