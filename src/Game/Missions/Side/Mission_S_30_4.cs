using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Missions.Side;

/// <summary>"k14025" shows the player how to use the item-blending machine, which works from then on.</summary>
public sealed class Mission_S_30_4 : ClosingTalk
{
    public Mission_S_30_4()
    {
        npcKey = "k14025";
        npcArea = GameAreaType.TH_T1_H1_L1;
    }

    public override void HandleParam(MissionParam mp)
    {
        TakeControl();
        PlayPickUp(Close);
    }

    protected override void OnTalked()
    {
        if (DataManager.I.currData is { } current)
        {
            current.isCanClickTiaoheJiqi = true;
        }
    }
}
