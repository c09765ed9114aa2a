namespace Mobbit.World;

/// <summary>The interactive objects of one area in the map data. Its fields come with the world map that reads them.</summary>
public sealed class MutableObjData
{
}
