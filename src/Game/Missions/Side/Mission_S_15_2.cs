using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Missions.Side;

/// <summary>Finding the lost thing of "k10044", who then waits in WI_T2_H5_L1.</summary>
public sealed class Mission_S_15_2 : FindItemCollect
{
    public Mission_S_15_2()
    {
        npcKey = "k10044";
        noticeKey = "k130004";
        recordArea = GameAreaType.WI_T2_H5_L1;
        recordSign = TaskSignType.AcceptS;
    }
}
