/*
 * Runs a scene opened by talking to the assistant: Play takes the talker as the assistant and
 * looks up only the rival, then talk, run and second talk follow as callbacks. Both NPC fields are
 * shared down that chain. The end writes both records, finishes the step and starts a new talk
 * with the assistant.
 */
using Mobbit.Missions;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Story.StoryKeys;

namespace Mobbit.Story;

/// <summary>The assistant talks to the hero; the rival runs in from the left and meets the assistant.</summary>
public sealed class Mission_M_2_1 : StoryStep
{
    private const string Scene = "2003 the rival runs in";

    private NPCBase? assistant;
    private NPCBase? rival;

    protected override string[] writes => new[] { Rival, Assistant };

    protected override string[] walks => new[] { Scene };

    protected override void Play(MissionParam mp)
    {
        // Talker is tested first, so without one Begin is not even called.
        if (Talker(mp) is not { } talker || !Begin())
        {
            return;
        }

        // Set before Find, because Procedure01 checks only the rival and uses the assistant
        // untested.
        assistant = talker;
        Find(Procedure01, (Rival, n => rival = n));
    }

    private void Procedure01()
    {
        if (!Present(rival, "the rival"))
        {
            return;
        }

        Cast("rival", rival!);
        Cast("assistant", assistant!);
        assistant!.TowardToRole(player);
        Say(DialogAt(0), Procedure02);
    }

    /// <summary>The rival is put behind the assistant and runs in beside it, round the hero.</summary>
    private void Procedure02() => Legs(Scene, 0, 3, Procedure03);

    private void Procedure03()
    {
        FaceEachOther(assistant!, rival!);
        Say(DialogAt(1), Procedure04);
    }

    private void Procedure04()
    {
        // Puts the next mission's id in the record before TalkTo opens the talk.
        Record(Assistant, r => (r.loadState, r.battleState, r.missionId) = (LoadState.LoadAndActive, NPCBattleState.BattleAndSendMissionParam, GetNextMainMissionId()));
        Record(Rival, r =>
        {
            (r.loadState, r.battleState) = (LoadState.LoadAndActive, NPCBattleState.DoNotBattle);
            KeepPlace(r, rival!);
        });
        Finish();
        TalkTo(assistant!);
    }
}
