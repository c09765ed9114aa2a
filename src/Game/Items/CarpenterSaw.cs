namespace Mobbit.Items;

/// <summary>The key item that cuts trees on the map.</summary>
public sealed class CarpenterSaw : Item
{
}
