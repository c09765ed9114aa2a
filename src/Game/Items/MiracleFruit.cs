namespace Mobbit.Items;

/// <summary>The miracle fruit.</summary>
public sealed class MiracleFruit : Item
{
}
