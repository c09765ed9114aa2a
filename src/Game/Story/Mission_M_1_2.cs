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

    private const string StepsIn = "2002 the rival steps in";
    private const string Lane = "2002 the rival stops the hero in the lane";
    private const string Road = "2002 the assistant on the road";

    private NPCBase? assistant;
    private NPCBase? rival;

    protected override string[] writes => new[] { Rival, Assistant };

    protected override string[] walks => new[] { StepsIn, Lane, Road };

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
        if (rival is not null)
        {
            Cast("rival", rival);
        }

        if (assistant is not null)
        {
            Cast("assistant", assistant);
        }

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
        Exclaim(player, () => Leg(StepsIn, 0, () => Say(DialogAt(0), () => Legs(StepsIn, 1, 2, Stage0End))));
    }

    /// <summary>The rival has been put where it waits in the lane; its record keeps the place.</summary>
    private void Stage0End()
    {
        rival!.SetDirection(RoleDir.down);
        Record(Rival, r =>
        {
            (r.loadState, r.areaType, r.usePositionSettings) = (LoadState.LoadAndActive, GameAreaType.WO_T1, true);
            (r.x, r.y, r.dir) = (rival.tX, rival.tY, RoleDir.down);
        });
        EndStage();
    }

    private void Stage1()
    {
        if (!Present(rival, "the rival"))
        {
            return;
        }

        Exclaim(rival!, () => Leg(Lane, 0, () => Say(DialogAt(1), () => Legs(Lane, 1, 2, Stage1End))));
    }

    private void Stage1End()
    {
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
        Leg(Road, 0, () => Exclaim(player, () => Leg(Road, 1, Stage2Talk)));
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
