using Mobbit.BattleScene;
using Mobbit.Missions;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Story.StoryKeys;

namespace Mobbit.Story;

/// <summary>
/// The first battle: the assistant sends the hero up to the rival, the tutorial battle is fought, the
/// rival leaves and the assistant talks on. From the moment the hero walks up, the rival's talk resumes
/// the step at the battle.
/// </summary>
public sealed class Mission_M_2_2 : StoryStep
{
    private const string FirstBattle = "2004 the first battle";
    private const string Resumed = "2004 a resumed game, talking to the rival";

    private NPCBase? assistant;
    private NPCBase? rival;

    /// <summary>The walk played this time, and where in it the rival's leaving comes.</summary>
    private string scene = FirstBattle;
    private int leaving;

    protected override string[] writes => new[] { Rival, Assistant };

    protected override string[] walks => new[] { FirstBattle, Resumed };

    protected override void Play(MissionParam mp)
    {
        if (Talker(mp) is not { } talker || !Begin())
        {
            return;
        }

        if (GetCurentStep() == 0)
        {
            (scene, leaving) = (FirstBattle, 1);
            assistant = talker;
            Find(Procedure01, (Rival, n => rival = n));
            Restrict(Array.Empty<int>(), new[] { 0 });
        }
        else
        {
            (scene, leaving) = (Resumed, 0);
            rival = talker;
            Find(Procedure03, (Assistant, n => assistant = n));
            Restrict(new[] { 0 }, new[] { 0 });
        }
    }

    private bool BothHere()
    {
        if (!Present(rival, "the rival") || !Present(assistant, "the assistant"))
        {
            return false;
        }

        Cast("rival", rival!);
        Cast("assistant", assistant!);
        return true;
    }

    private void Procedure01()
    {
        if (!BothHere())
        {
            return;
        }

        assistant!.TowardToRole(player);
        Say(DialogAt(0), Procedure02);
    }

    private void Procedure02()
    {
        SetStep(1, true);
        Record(Rival, r => (r.loadState, r.battleState, r.missionId) = (LoadState.LoadAndActive, NPCBattleState.BattleAndSendMissionParam, hashId));
        Record(Assistant, r => (r.loadState, r.battleState) = (LoadState.LoadAndActive, NPCBattleState.DoNotBattle));
        Leg(FirstBattle, 0, Procedure03);
    }

    private void Procedure03()
    {
        if (!BothHere())
        {
            return;
        }

        FaceEachOther(rival!, player);
        BattleTutorial.Instance.Play(BattleTutorial.Mode.Normal, Procedure04);
    }

    private void Procedure04()
    {
        Record(Rival, r => r.battleState = NPCBattleState.DoNotBattle);
        FaceEachOther(rival!, assistant!);
        Say(DialogAt(1), Procedure05);
    }

    /// <summary>The rival walks off round the hero, the hero steps back beside the assistant, and the rival is gone.</summary>
    private void Procedure05() => Legs(scene, leaving, leaving + 2, Procedure07);

    private void Procedure07()
    {
        Record(Rival, r => (r.loadState, r.usePositionSettings) = (LoadState.DoNotLoad, false));
        Record(Assistant, r => (r.battleState, r.missionId) = (NPCBattleState.BattleAndSendMissionParam, GetNextMainMissionId()));
        Finish();
        TalkTo(assistant!);
    }
}
