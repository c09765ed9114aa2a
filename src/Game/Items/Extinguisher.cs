namespace Mobbit.Items;

/// <summary>The key item that puts out fires on the map.</summary>
public sealed class Extinguisher : Item
{
}
