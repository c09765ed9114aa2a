namespace Mobbit.Items;

/// <summary>The key item that lets the hero fly between towns.</summary>
public sealed class Aircraft : Item
{
}
