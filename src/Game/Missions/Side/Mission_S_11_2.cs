using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Missions.Side;

/// <summary>Finding the lost thing of "k10040", who then waits in WI_T1.</summary>
public sealed class Mission_S_11_2 : FindItemCollect
{
    public Mission_S_11_2()
    {
        npcKey = "k10040";
        noticeKey = "k130003";
        recordArea = GameAreaType.WI_T1;
        recordSign = TaskSignType.AcceptS;
    }
}
