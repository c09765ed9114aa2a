namespace Mobbit.World;

/// <summary>One NPC move path of the map data. Its fields come with the world map that reads them.</summary>
public sealed class MoveCtrlNode
{
}
