using Mobbit.BattleScene;
using Mobbit.Missions;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Story.StoryKeys;

namespace Mobbit.Story;

/// <summary>
/// The capture lesson: the assistant jumps out of the grass, the capture tutorial is fought, the assistant
/// says goodbye and the hero is flown home, where the sister waits with the next step.
/// </summary>
public sealed class Mission_M_5_2 : StoryStep
{
    /// <summary>How long the hero stands after the goodbye before the flight home.</summary>
    public const float BeforeFlight = 1.8f;

    private const string Scene = "2010 the capture lesson";

    /// <summary>Where the hero lands at home.</summary>
    private readonly FastTravelPoint home;
    private NPCBase? assistant;

    public Mission_M_5_2()
    {
        home = new FastTravelPoint { mapArea = MapAreaType.TM_Wood, gameArea = GameAreaType.WO_T1_H4_L1, x = 140, y = 33, roleDir = RoleDir.up };
    }

    protected override string[] writes => new[] { Assistant, Sister };

    protected override string[] walks => new[] { Scene };

    protected override void Play(MissionParam mp)
    {
        if (Begin())
        {
            Find(Procedure01, (Assistant, n => assistant = n));
        }
    }

    private void Procedure01()
    {
        if (!Present(assistant, "the assistant"))
        {
            return;
        }

        Cast("assistant", assistant!);
        Show(assistant!);
        Leg(Scene, 0, () =>
        {
            Rustle(assistant!);
            Exclaim(player, () => Leg(Scene, 1, Procedure02));
        });
    }

    private void Procedure02()
    {
        FaceEachOther(assistant!, player);
        Say(DialogAt(0), () => BattleTutorial.Instance.Play(BattleTutorial.Mode.Capture, Procedure03));
    }

    private void Procedure03()
    {
        AudioManager.Instance?.BattleBGMStop();
        Say(DialogAt(1), () => Leg(Scene, 2, () => Exclaim(assistant!, () => Leg(Scene, 3, Procedure04))));
    }

    private void Procedure04()
    {
        assistant!.TowardToRole(player);
        Say(DialogAt(2), Procedure05);
    }

    private void Procedure05()
    {
        Record(Assistant, r => r.loadState = LoadState.DoNotLoad);
        Record(Sister, r =>
        {
            (r.loadState, r.battleState, r.taskSignType) = (LoadState.LoadAndActive, NPCBattleState.BattleAndSendMissionParam, TaskSignType.AcceptM);
            r.missionId = GetNextMainMissionId();
        });
        SetState(Finished);
        Wait(BeforeFlight, () => FlyTo(home.Clone()));
    }
}
