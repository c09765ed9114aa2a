namespace Mobbit.Items;

/// <summary>The key item that lets the hero swim.</summary>
public sealed class Submersible : Item
{
}
