/*
 * Passes the story back from Ezeno to the assistant: once the pick-up talk ends, Procedure01
 * updates both records and finishes the step.
 */
using Mobbit.Missions;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Story.StoryKeys;

namespace Mobbit.Story;

/// <summary>The doctor, without turning, sends the hero back to the assistant.</summary>
public sealed class Mission_M_4_2 : StoryStep
{
    private NPCBase? ezeno;

    protected override string[] writes => new[] { Assistant, Ezeno };

    protected override void Play(MissionParam mp)
    {
        if (Talker(mp) is not { } talker || !Begin())
        {
            return;
        }

        Say(pickUpDialogId, Procedure01);
        ezeno = talker;
        ezeno.RemoveTaskSign();
    }

    private void Procedure01()
    {
        // Ezeno drops to DoNotBattle but stays loaded; the next mission id goes to the assistant.
        Record(Ezeno, r => (r.loadState, r.battleState) = (LoadState.LoadAndActive, NPCBattleState.DoNotBattle));
        HandTo(Assistant, GetNextMainMissionId(), TaskSignType.AcceptM);
        Finish();
    }
}
