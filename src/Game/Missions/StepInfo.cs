using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Missions;

/// <summary>What a talk step writes into another NPC's record when it is done: where that NPC stands and which step it starts.</summary>
public sealed class StepInfo
{
    public string npcKey = string.Empty;
    public GameAreaType area;
    public LoadState loadState;
    public NPCBattleState state;
    public int missionId;
}
