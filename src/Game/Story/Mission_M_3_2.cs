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
    private const string Scene = "2006 the healing lesson";

    private NPCBase? assistant;

    protected override string[] writes => new[] { Assistant };

    protected override string[] walks => new[] { Scene };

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

        Cast("assistant", assistant!);
        Exclaim(player, () => Leg(Scene, 0, Procedure02));
    }

    /// <summary>After the talk the hero is walked up to the healing machine.</summary>
    private void Procedure02() => Say(DialogAt(0), () => Legs(Scene, 1, 2, Procedure03));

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

    private void ProcedureForAddHP01() => Leg(Scene, 3, Procedure04);

    private void Procedure04() => Say(DialogAt(1), () =>
    {
        Record(Assistant, r => (r.loadState, r.battleState, r.missionId) = (LoadState.LoadAndActive, NPCBattleState.BattleAndSendMissionParam, GetNextMainMissionId()));
        Sign(Assistant, TaskSignType.AcceptM);
        Finish();
    });
}
