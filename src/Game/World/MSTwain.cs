namespace Mobbit.World;

/// <summary>A pair of map-to-map transfer points. Its fields come with the world map that reads them.</summary>
public sealed class MSTwain
{
}
