/*
 * Takes the step and finishes it within one conversation. HandleParam leaves UnLocked before the
 * dialogue plays, so a repeated call is turned away with a warning; Accept runs when the dialogue
 * ends and points the NPC's record at step nextId.
 */
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Missions.Side;

/// <summary>"k15048" asks to see a far-region creature; accepting leads straight into the next talk with the same NPC.</summary>
public sealed class Mission_S_32_1 : SideStep
{
    public const string NpcKey = "k15048";

    public override void HandleParam(MissionParam mp)
    {
        if (state != UnLocked)
        {
            Engine.Core.Log.Warning($"[Error] side step {hashId} talked to in state {(State)state}");
            GiveControlBack();
            return;
        }

        SetState(PickUped);
        TakeControl();
        LookUp(NpcKey);
        PlayPickUp(Accept);
    }

    private void Accept()
    {
        AcceptedBanner();
        npc?.AddTaskSign(TaskSignType.ContinueS);
        GiveControlBack();
        SetState(Finished);
        HandTalkTo(NpcKey, GameAreaType.Road_119_HOUSE_1, nextId, TaskSignType.ContinueS);
        // Opened last, when this step is finished and the record already names the next one.
        if (npc is not null)
        {
            UIDialogMenu.Instance?.Open(npc, _ => { });
        }
    }
}
