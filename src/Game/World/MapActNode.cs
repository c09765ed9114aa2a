<<<<<<< HEAD:src/Game/State/MapActNode.cs
using Mobbit.World;
namespace Mobbit.State;
=======
namespace Mobbit.World;
>>>>>>> state:src/Game/World/MapActNode.cs

/// <summary>The game areas of one map that the hero has visited.</summary>
public sealed class MapActNode
{
    public MapAreaType mapArea;
    public List<GameAreaType> actionAreas = new();
}
