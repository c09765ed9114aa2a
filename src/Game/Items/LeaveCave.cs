namespace Mobbit.Items;

/// <summary>The escape item: takes the player out of a cave.</summary>
public sealed class LeaveCave : Item
{
}
