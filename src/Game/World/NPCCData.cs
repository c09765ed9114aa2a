using Mobbit.State;

namespace Mobbit.World;

/// <summary>One row of the NPC table (the fields the save reconciles with).</summary>
public sealed class NPCCData
{
    public string nameKey = string.Empty;
    public MapAreaType mapArea;
    public GameAreaType gameArea;
    public int defDirection;
    public RoleFunType roleFunType;
}
