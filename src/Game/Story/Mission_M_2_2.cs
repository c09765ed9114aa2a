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
    /// <summary>How long the hero stands after turning up to the rival.</summary>
    public const float TurnStand = 0.18f;

    private NPCBase? assistant;
    private NPCBase? rival;

    protected override string[] writes => new[] { Rival, Assistant };

    protected override void Play(MissionParam mp)
    {
        if (Talker(mp) is not { } talker || !Begin())
        {
            return;
        }

        if (GetCurentStep() == 0)
        {
            assistant = talker;
            Find(Procedure01, (Rival, n => rival = n));
            Restrict(Array.Empty<int>(), new[] { 0 });
        }
        else
        {
            rival = talker;
            Find(Procedure03, (Assistant, n => assistant = n));
            Restrict(new[] { 0 }, new[] { 0 });
        }
    }

    private bool BothHere() => Present(rival, "the rival") && Present(assistant, "the assistant");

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
        Walk(player, Procedure03, Left(1), Turn(RoleDir.up, TurnStand));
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

    private void Procedure05()
    {
        if (rival!.tX < assistant!.tX)
        {
            if (player.tY < rival.tY)
            {
                Walk(rival, Procedure06, Left(1), Down(1), Left(7));
            }
            else
            {
                Walk(rival, Procedure06, Down(1), Left(8));
            }
        }
        else if (player.tX >= rival.tX)
        {
            Walk(rival, Procedure06, Left(9));
        }
        else
        {
            Walk(rival, Procedure06, Down(1), Left(9));
        }
    }

    private void Procedure06() => Walk(player, Procedure07, Right(1), Turn(RoleDir.up));

    private void Procedure07()
    {
        Hide(rival!);
        Record(Rival, r => (r.loadState, r.usePositionSettings) = (LoadState.DoNotLoad, false));
        Record(Assistant, r => (r.battleState, r.missionId) = (NPCBattleState.BattleAndSendMissionParam, GetNextMainMissionId()));
        Finish();
        TalkTo(assistant!);
    }
}
