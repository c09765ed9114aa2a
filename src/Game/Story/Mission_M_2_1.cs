using Mobbit.Missions;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Story.StoryKeys;

namespace Mobbit.Story;

/// <summary>The assistant talks to the hero; the rival runs in from the left and meets the assistant.</summary>
public sealed class Mission_M_2_1 : StoryStep
{
    private NPCBase? assistant;
    private NPCBase? rival;

    protected override string[] writes => new[] { Rival, Assistant };

    protected override void Play(MissionParam mp)
    {
        if (Talker(mp) is not { } talker || !Begin())
        {
            return;
        }

        assistant = talker;
        Find(Procedure01, (Rival, n => rival = n));
    }

    private void Procedure01()
    {
        if (!Present(rival, "the rival"))
        {
            return;
        }

        assistant!.TowardToRole(player);
        Say(DialogAt(0), Procedure02);
    }

    private void Procedure02()
    {
        rival!.SetRolePoint(assistant!.tX - 9, assistant.tY - 1);
        Show(rival);
        if (player.tX < assistant.tX)
        {
            Walk(rival, Procedure03, Right(9));
        }
        else
        {
            Walk(rival, Procedure03, Right(8), Up(1));
        }
    }

    private void Procedure03()
    {
        FaceEachOther(assistant!, rival!);
        Say(DialogAt(1), Procedure04);
    }

    private void Procedure04()
    {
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
