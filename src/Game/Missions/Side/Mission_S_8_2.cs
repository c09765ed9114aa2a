using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Missions.Side;

/// <summary>Finding the lost thing of "k10020", who then waits in WA_T1_H4_L1.</summary>
public sealed class Mission_S_8_2 : FindItemCollect
{
    public Mission_S_8_2()
    {
        npcKey = "k10020";
        noticeKey = "k130002";
        recordArea = GameAreaType.WA_T1_H4_L1;
        recordSign = TaskSignType.FinishS;
    }
}
