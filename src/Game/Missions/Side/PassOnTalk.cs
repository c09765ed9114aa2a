using Mobbit.Engine.Core;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Missions.Side;

/// <summary>
/// A talk that sends the player on to another NPC: accepting leaves this NPC where it stands and makes
/// a talk with the other one start the next step.
/// </summary>
public abstract class PassOnTalk : SideStep
{
    protected string npcKey = string.Empty;
    protected GameAreaType npcArea;
    protected string nextKey = string.Empty;
    protected GameAreaType nextArea;

    public override void HandleParam(MissionParam mp)
    {
        switch (state)
        {
            case PickUped:
                PlayUndone(GiveControlBack);
                break;
            case UnLocked:
                SetState(PickUped);
                TakeControl();
                LookUp(npcKey);
                PlayPickUp(PassOn);
                break;
            default:
                Log.Warning($"[Error] side step {hashId} talked to in state {(State)state}");
                GiveControlBack();
                break;
        }
    }

    private void PassOn()
    {
        AcceptedBanner();
        npc?.RemoveTaskSign();
        WriteRecord(npcKey, r =>
        {
            r.areaType = npcArea;
            r.loadState = LoadState.LoadAndActive;
            r.battleState = NPCBattleState.DoNotBattle;
        });
        HandTalkTo(nextKey, nextArea, nextId, TaskSignType.FinishM);
        GiveControlBack();
    }
}
