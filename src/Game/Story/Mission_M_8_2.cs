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
    private NPCBase? rival;
    private NPCBase? darkelu;
    private NPCBase? martha;

    protected override string[] writes => new[] { Rival, Martha, Darkelu };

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

        Ghost(true, martha!, darkelu!);
        rival!.TowardToRole(player);
        Say(pickUpDialogId, () =>
        {
            if (player.tY < rival.tY)
            {
                Walk(player, ProcedureFight, Left(1), Up(1));
            }
            else
            {
                ProcedureFight();
            }
        });
    }

    private void ProcedureFight()
    {
        martha!.TowardToRole(player);
        player.TowardToRole(martha);
        darkelu!.TowardToRole(rival!);
        rival!.TowardToRole(darkelu);
        Battle(Procedure02, rival, TaskSignType.FinishM);
    }

    private void Procedure02()
    {
        NPCBase m = martha!;
        Walk(m, () => Hide(m), Left(1), Down(3), Right(5), Down(4));
        Walk(darkelu!, Procedure03, Left(2), Down(3), Right(5), Down(4));
    }

    private void Procedure03()
    {
        Hide(darkelu!);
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
