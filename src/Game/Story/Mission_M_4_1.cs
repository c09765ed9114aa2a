/*
 * Passes the story from the assistant to Ezeno: the talker becomes the assistant, and the end of
 * the talk runs Procedure01, which updates both records and finishes the step.
 */
using Mobbit.Missions;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Story.StoryKeys;

namespace Mobbit.Story;

/// <summary>The assistant sends the hero to the doctor.</summary>
public sealed class Mission_M_4_1 : StoryStep
{
    private NPCBase? assistant;

    protected override string[] writes => new[] { Assistant, Ezeno };

    protected override void Play(MissionParam mp)
    {
        if (Talker(mp) is not { } talker || !Begin())
        {
            return;
        }

        assistant = talker;
        assistant.TowardToRole(player);
        Say(pickUpDialogId, Procedure01);
        assistant.RemoveTaskSign();
    }

    private void Procedure01()
    {
        // Takes the assistant off BattleAndSendMissionParam as Ezeno is handed the next mission.
        Record(Assistant, r => (r.loadState, r.battleState) = (LoadState.LoadAndActive, NPCBattleState.DoNotBattle));
        HandTo(Ezeno, GetNextMainMissionId(), TaskSignType.FinishM);
        Finish();
    }
}
