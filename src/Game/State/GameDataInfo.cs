using Mobbit.World;

namespace Mobbit.State;

/// <summary>One entry of the save index.</summary>
public sealed class GameDataInfo
{
    public int _index;
    public string? _name;
    public string? _date;
    public GameAreaType _area;
}
