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

    private readonly MapPoint npcPos;

    /// <summary>Where the hero lands at home.</summary>
    private readonly FastTravelPoint home;
    private NPCBase? assistant;

    public Mission_M_5_2()
    {
        npcPos = new MapPoint(81, 36);
        home = new FastTravelPoint { mapArea = MapAreaType.TM_Wood, gameArea = GameAreaType.WO_T1_H4_L1, x = 140, y = 33, roleDir = RoleDir.up };
    }

    protected override string[] writes => new[] { Assistant, Sister };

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

        Show(assistant!);
        assistant!.SetRolePoint(npcPos.x, npcPos.y);
        Rustle(assistant);
        Exclaim(player, () => Walk(player, Procedure02, Left(player.tX - assistant.tX - 1), Down(player.tY - assistant.tY)));
    }

    private void Procedure02()
    {
        FaceEachOther(assistant!, player);
        Say(DialogAt(0), () => BattleTutorial.Instance.Play(BattleTutorial.Mode.Capture, Procedure03));
    }

    private void Procedure03()
    {
        AudioManager.Instance?.BattleBGMStop();
        Say(DialogAt(1), () => Walk(assistant!, () => Exclaim(assistant!, () => Walk(assistant!, Procedure04, Down(2))), Up(2)));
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
