namespace Mobbit.World;

/// <summary>A fast-travel destination. Its fields come with the world map that reads them.</summary>
public sealed class FastTravelPoint
{
}
