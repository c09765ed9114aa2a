using Mobbit.World;

namespace Mobbit.Missions.Side;

/// <summary>"k10061" gives a creature of its own for the strong one the player brought.</summary>
public sealed class Mission_S_28_3 : CreatureReward
{
    public Mission_S_28_3()
    {
        mobbitId = 10086;
        npcKey = "k10061";
        npcArea = GameAreaType.MA_T1;
    }
}
