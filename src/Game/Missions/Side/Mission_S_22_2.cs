using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Missions.Side;

/// <summary>Finding the lost thing of "k12029", who then waits in FI_T2.</summary>
public sealed class Mission_S_22_2 : FindItemCollect
{
    public Mission_S_22_2()
    {
        npcKey = "k12029";
        noticeKey = "k130006";
        recordArea = GameAreaType.FI_T2;
        recordSign = TaskSignType.AcceptS;
    }
}
