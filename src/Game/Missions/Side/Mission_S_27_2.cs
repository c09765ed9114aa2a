using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Missions.Side;

/// <summary>Finding the lost thing of "k10056", who then waits in MA_T1.</summary>
public sealed class Mission_S_27_2 : FindItemCollect
{
    public Mission_S_27_2()
    {
        npcKey = "k10056";
        noticeKey = "k130006";
        recordArea = GameAreaType.MA_T1;
        recordSign = TaskSignType.AcceptS;
    }
}
