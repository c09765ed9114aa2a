using Mobbit.Missions;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Story.StoryKeys;

namespace Mobbit.Story;

/// <summary>
/// In the town, three times from tiles: the rival steps in front of the hero, stops the hero again in the
/// lane, and beyond the town the assistant meets the hero and starts the next step by talking.
/// </summary>
public sealed class Mission_M_1_2 : StoryStep
{
    /// <summary>The lowest tile row on which the second stage plays.</summary>
    public const int LaneRow = 20;

    /// <summary>Where the rival waits after the first stage.</summary>
    public static readonly MapPoint RivalWaits = new(24, 24);

    private NPCBase? assistant;
    private NPCBase? rival;

    protected override string[] writes => new[] { Rival, Assistant };

    protected override void Play(MissionParam mp)
    {
        int stage = GetCurentStep();
        PlayerControl? hero = PlayerControl.Instance;
        if ((stage >= 2 && currArea == GameAreaType.WO_T1) || (stage == 1 && hero is not null && hero.tY < LaneRow))
        {
            Refuse();
            return;
        }

        if (!Begin())
        {
            return;
        }

        // Both are looked for at once; the second one's answer starts the stage.
        FindNPCInCurrArea(n => assistant = n, Assistant, null, null);
        FindNPCInCurrArea(n => rival = n, Rival, () => Stage(stage), null);
    }

    private void Stage(int stage)
    {
        switch (stage)
        {
            case 0:
                Stage0();
                break;
            case 1:
                Stage1();
                break;
            default:
                Stage2();
                break;
        }
    }

    private void Stage0()
    {
        if (!Present(rival, "the rival"))
        {
            return;
        }

        rival!.TowardToRole(player);
        Exclaim(player, () =>
        {
            int dy = player.tY - rival.tY;
            var legs = new List<MoveCtrlData> { Left(1) };
            if (dy != 0)
            {
                legs.Add(dy > 0 ? Down(1) : Up(1));
            }

            legs.Add(Left(1));
            Walk(player, () => Say(DialogAt(0), () => Walk(rival, Stage0End, Up(5))), legs.ToArray());
        });
    }

    private void Stage0End()
    {
        rival!.SetRolePoint(RivalWaits.x, RivalWaits.y);
        rival.SetDirection(RoleDir.down);
        Record(Rival, r =>
        {
            (r.loadState, r.areaType, r.usePositionSettings) = (LoadState.LoadAndActive, GameAreaType.WO_T1, true);
            (r.x, r.y, r.dir) = (RivalWaits.x, RivalWaits.y, RoleDir.down);
        });
        EndStage();
    }

    private void Stage1()
    {
        if (!Present(rival, "the rival"))
        {
            return;
        }

        Exclaim(rival!, () =>
        {
            var legs = new List<MoveCtrlData> { Down(1) };
            if (rival!.tX < player.tX)
            {
                legs.Add(Right(1));
            }

            legs.Add(Turn(RoleDir.down));
            Walk(rival, () => Say(DialogAt(1), () => Walk(rival, Stage1End, Up(5))), legs.ToArray());
        });
    }

    private void Stage1End()
    {
        Hide(rival!);
        Record(Rival, r => (r.areaType, r.loadState, r.usePositionSettings) = (GameAreaType.WO_T1, LoadState.DoNotLoad, false));
        Record(Assistant, r => (r.loadState, r.areaType) = (LoadState.LoadAndActive, GameAreaType.WO_F1_A1));
        Record(Rival, r => (r.loadState, r.areaType) = (LoadState.LoadAndInactive, GameAreaType.WO_F1_A1));
        EndStage();
    }

    private void Stage2()
    {
        if (!Present(assistant, "the assistant"))
        {
            return;
        }

        assistant!.SetDirection(RoleDir.left);
        Walk(player, () => Exclaim(player, () => Walk(player, Stage2Talk, Right(assistant.tX - player.tX))), Up(1), Right(5));
    }

    private void Stage2Talk()
    {
        FaceEachOther(player, assistant!);
        Say(DialogAt(2), () =>
        {
            Record(Assistant, r => (r.loadState, r.battleState, r.missionId) = (LoadState.LoadAndActive, NPCBattleState.BattleAndSendMissionParam, GetNextMainMissionId()));
            Finish();
            TalkTo(assistant!);
        });
    }
}
