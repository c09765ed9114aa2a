namespace Mobbit.Items;

/// <summary>Time-space dust, spent in the tower's exchange and the activity mall.</summary>
public sealed class SpaceDebris : Item
{
}
