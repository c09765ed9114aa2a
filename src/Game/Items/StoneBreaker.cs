namespace Mobbit.Items;

/// <summary>The key item that breaks boulders on the map.</summary>
public sealed class StoneBreaker : Item
{
}
