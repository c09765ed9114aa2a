namespace Mobbit.World;

/// <summary>The NPC rows of one map area and game area. Its fields come with the world map that reads them.</summary>
public sealed class NPCAreaData
{
}
