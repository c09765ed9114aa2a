using Mobbit.World;

namespace Mobbit.State;

/// <summary>The saved state of one NPC; missions and the map edit it in place.</summary>
public sealed class NPCLoadData
{
    public string? key;
    public bool presentedsBool;
    public MapAreaType mapType;
    public GameAreaType areaType;
    public TaskSignType taskSignType;
    public int missionId;
    public bool usePositionSettings;
    public int x;
    public int y;
    public RoleDir dir;
    public bool inDefaultAnim;
    public LoadState loadState;
    public NPCBattleState battleState;
    public bool isEscaped;
    public bool ignoreBlock;
}
