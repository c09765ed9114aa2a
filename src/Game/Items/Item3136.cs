namespace Mobbit.Items;

/// <summary>A collector's item.</summary>
public sealed class Item3136 : Item
{
}
