namespace Mobbit.Items;

/// <summary>The key that opens a locked door on the map.</summary>
public sealed class KeyDoor : Item
{
}
