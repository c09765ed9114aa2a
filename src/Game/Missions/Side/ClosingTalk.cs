using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Missions.Side;

/// <summary>The talk that ends a short errand: after its dialogue the step finishes and the NPC stays where it is, done.</summary>
public abstract class ClosingTalk : SideStep
{
    protected string npcKey = string.Empty;
    protected GameAreaType npcArea;

    public override void HandleParam(MissionParam mp)
    {
        TakeControl();
        LookUp(npcKey);
        PlayPickUp(Close);
    }

    /// <summary>What the talk changes in the world before the step finishes.</summary>
    protected virtual void OnTalked()
    {
    }

    protected void Close()
    {
        OnTalked();
        SetState(Finished);
        FinishedBannerWhenAwarded();
        WriteRecord(npcKey, r =>
        {
            r.loadState = LoadState.LoadAndActive;
            r.battleState = NPCBattleState.DoNotBattle;
            r.areaType = npcArea;
        });
        GiveControlBack();
    }
}
