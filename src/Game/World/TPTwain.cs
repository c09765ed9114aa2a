namespace Mobbit.World;

/// <summary>A pair of transfer points that lead into each other. Its fields come with the world map that reads them.</summary>
public sealed class TPTwain
{
}
