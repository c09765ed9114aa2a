using Mobbit.Engine.Core;
using Mobbit.Missions;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Story.StoryKeys;

namespace Mobbit.Story;

/// <summary>
/// The healing lesson in the doctor's house: the hero is walked to the assistant and on to the healing
/// machine; the lesson runs with the controls shown while the step keeps its lock, and calls the step on.
/// </summary>
public sealed class Mission_M_3_2 : StoryStep
{
    private NPCBase? assistant;

    protected override string[] writes => new[] { Assistant };

    protected override void Play(MissionParam mp)
    {
        if (currArea != GameAreaType.WO_T2_H4_L1)
        {
            Refuse();
            return;
        }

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

        Exclaim(player, () => Walk(player, Procedure02, Up(4), Left(player.tX - assistant!.tX), Up(1)));
    }

    private void Procedure02() => Say(DialogAt(0), () => Walk(player, Procedure03, Left(2), Up(1)));

    /// <summary>
    /// Opens the healing lesson and hands it the next routine; the step keeps its lock until the lesson calls
    /// back. A lesson that cannot load lets the scene go on, so the hero is never left locked in front of the machine.
    /// </summary>
    private void Procedure03() => OpenPanel(GameUIType.pnl_AddHP_tutorial, false, panel =>
    {
        if (panel?.GetComponent<AddHPTutorial>() is not { } lesson)
        {
            Log.Warning($"[Error] story step {hashId}: the healing lesson did not load; the scene goes on without it");
            ProcedureForAddHP01();
            return;
        }

        Panel_Control.Instance?.ShowUI(true);
        lesson.isOpen = true;
        lesson.callback = ProcedureForAddHP01;
        UIAddHPTutorial.Instance?.ShowTip(1);
    });

    private void ProcedureForAddHP01() => Walk(player, Procedure04, Down(1), Right(2), Turn(RoleDir.up));

    private void Procedure04() => Say(DialogAt(1), () =>
    {
        Record(Assistant, r => (r.loadState, r.battleState, r.missionId) = (LoadState.LoadAndActive, NPCBattleState.BattleAndSendMissionParam, GetNextMainMissionId()));
        Sign(Assistant, TaskSignType.AcceptM);
        Finish();
    });
}
