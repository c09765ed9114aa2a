namespace Mobbit.Items;

/// <summary>The token of the mythical creatures.</summary>
public sealed class AllMythMonsters : Item
{
}
