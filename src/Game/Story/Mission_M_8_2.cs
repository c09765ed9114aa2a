using Mobbit.Missions;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Story.StoryKeys;

namespace Mobbit.Story;

/// <summary>
/// The first story battle: the hero and the rival fight the two villains, who then walk off. Lost, the
/// rival wears its sign again and talking to it replays the step.
/// </summary>
public sealed class Mission_M_8_2 : StoryStep
{
    private const string Scene = "2017 the first story battle";

    private NPCBase? rival;
    private NPCBase? darkelu;
    private NPCBase? martha;

    protected override string[] writes => new[] { Rival, Martha, Darkelu };

    protected override string[] walks => new[] { Scene };

    protected override bool fights => true;

    protected override void Play(MissionParam mp)
    {
        if (Talker(mp) is not { } talker || !Begin())
        {
            return;
        }

        rival = talker;
        Find(Procedure01, (Darkelu, n => darkelu = n), (Martha, n => martha = n));
        rival.RemoveTaskSign();
    }

    private void Procedure01()
    {
        if (!Present(darkelu, "the villain") || !Present(martha, "the villain's partner"))
        {
            rival!.AddTaskSign(TaskSignType.FinishM);
            return;
        }

        Cast("rival", rival!);
        Cast("darkelu", darkelu!);
        Cast("martha", martha!);
        Ghost(true, martha!, darkelu!);
        rival!.TowardToRole(player);
        Say(pickUpDialogId, () => Leg(Scene, 0, ProcedureFight));
    }

    private void ProcedureFight()
    {
        martha!.TowardToRole(player);
        player.TowardToRole(martha);
        darkelu!.TowardToRole(rival!);
        rival!.TowardToRole(darkelu);
        Battle(Procedure02, rival, TaskSignType.FinishM);
    }

    /// <summary>Both villains walk off at once; the scene goes on when the villain, who walks further, is gone.</summary>
    private void Procedure02()
    {
        Legs(Scene, 1, 2, () => { });
        Legs(Scene, 3, 4, Procedure03);
    }

    private void Procedure03()
    {
        Ghost(false, martha!, darkelu!);
        Record(Darkelu, r => r.loadState = LoadState.DoNotLoad);
        Record(Martha, r => r.loadState = LoadState.DoNotLoad);
        Record(Rival, r =>
        {
            (r.loadState, r.battleState, r.missionId) = (LoadState.LoadAndActive, NPCBattleState.BattleAndSendMissionParam, GetNextMainMissionId());
            KeepPlace(r, rival!);
        });
        rival!.AddTaskSign(TaskSignType.AcceptM);
        Finish();
    }
}
