using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.World;

/// <summary>
/// A node of the world-map panel, a town or a road: its map and game area (-1 for a node without a
/// playable area), whether it offers flying, whether its description is written, and the areas it
/// covers with its quick-enter sites (their maps and areas, side by side). Its object's name is its number.
/// </summary>
public sealed class MapAreaNode : Behaviour
{
    public MapAreaType mapArea;
    public GameAreaType gameArea = (GameAreaType)(-1);
    public bool showEnter;
    public bool complete;
    public List<GameAreaType> gameAreasList = new();
    public List<MapAreaType> mapAreaQuickEnterList = new();
    public List<GameAreaType> quickEnterList = new();

    /// <summary>The node's mark on the map, tinted while the place has not been reached.</summary>
    public UISprite? mark;

    /// <summary>The node's number: its object's name.</summary>
    public int number => int.TryParse(gameObject.name, out int n) ? n : -1;
}
