namespace Mobbit.World;

/// <summary>A task tile of the map data. Its fields come with the world map that reads them.</summary>
public sealed class TaskEventData
{
}
