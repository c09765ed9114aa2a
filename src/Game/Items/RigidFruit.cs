namespace Mobbit.Items;

/// <summary>The rigid fruit.</summary>
public sealed class RigidFruit : Item
{
}
