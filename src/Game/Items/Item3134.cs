namespace Mobbit.Items;

/// <summary>A collector's item.</summary>
public sealed class Item3134 : Item
{
}
