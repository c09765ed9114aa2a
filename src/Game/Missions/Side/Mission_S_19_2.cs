using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Missions.Side;

/// <summary>Finding the lost thing of "k10047", who then waits in FI_T1_H9_L1.</summary>
public sealed class Mission_S_19_2 : FindItemCollect
{
    public Mission_S_19_2()
    {
        npcKey = "k10047";
        noticeKey = "k130005";
        recordArea = GameAreaType.FI_T1_H9_L1;
        recordSign = TaskSignType.AcceptS;
    }
}
