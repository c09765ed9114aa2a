using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.BattleScene;

/// <summary>
/// The catch: two scripted hits leave the wild creature at exactly 3 HP; the overlay then shows its health bar,
/// the capture button and the ball, which always catches. The caught creature is only shown, never stored.
/// </summary>
public sealed partial class BattleTutorial
{
    /// <summary>Health the wild creature keeps after the two hits.</summary>
    public const int HealthLeftToCatch = 3;

    /// <summary>The assistant's picture in the versus intro.</summary>
    public const string AssistantIcon = "icon_Assistant";

    private UIBattleTutorial2? catchOverlay;

    /// <summary>The catch's two damages.</summary>
    public int[] dmgs = new int[2];

    /// <summary>Which damage comes next.</summary>
    public int dmgIndex;

    /// <summary>The overlay tip on show: 0 the first skill button, 1 the health bar, 2 the capture button, 3 the first ball.</summary>
    public int steps;

    /// <summary>The catch's two damages for a wild creature of that maximum health: half of what must go (halves to even), then the rest.</summary>
    public static int[] CatchDamages(int maxHealth)
    {
        int first = MathfEx.RoundToInt((maxHealth - HealthLeftToCatch) * 0.5f);
        return [first, maxHealth - first - HealthLeftToCatch];
    }

    private void PlayCapture()
    {
        if (cLeft is null || cRight is null)
        {
            Log.Warning("[Error] the catch tutorial's creatures are missing");
            LogicHelper.WaitOneFrame(EndStep);
            return;
        }

        cLeft.ResetHpAndPP();
        cRight.ResetHpAndPP();
        leftMbx = BattleMbx.GenerateMobbit(cLeft, true);
        rightMbx = BattleMbx.GenerateMobbit(cRight, false);
        if (leftMbx is null || rightMbx is null)
        {
            LogicHelper.WaitOneFrame(EndStep);
            return;
        }

        Place(leftMbx, 0);
        Place(rightMbx, 1);
        dmgs = CatchDamages(rightMbx.maxHealth);
        dmgIndex = 0;
        steps = 0;
        Enter(GameUIType.pnl_battle_tutorial2, panel =>
        {
            catchOverlay = panel.GetComponent<UIBattleTutorial2>();
            var info = new VSAnimInfo
            {
                leftPlayer = AssistantIcon,
                rightPlayer = rightMbx.icon,
                leftMobbitBall = [1, 3, 3, 3, 3, 3],
                rightMobbitBall = [1, 3, 3, 3, 3, 3],
                leftName = Localization.Get("k10003"),
                rightName = rightMbx.mbxName,
            };
            screen!.PlayVSAnim(info, () => Opening(CatchInput, WildEntered, () =>
            {
                BattleMsg.Log(true, Localization.Get("k5126"), null);
                OfferCatchSkill();
            }));
        });
    }

    private void CatchInput(bool allow) => catchOverlay?.EnableInput(allow);

    private void WildEntered()
    {
        BattleMsg.Log(false, Localization.Get("k5127"), null);
        if (catchOverlay is not null)
        {
            catchOverlay.hpBar = (rightMbx!.controller as FightElvesControl)?.GetHpBarWidget();
        }
    }

    private void OfferCatchSkill()
    {
        screen!.UpdateCatchList(balls, balls.ConvertAll(b => b.GetItemIconName()));
        SetButtons(screen, true);
        OfferSkill(CatchTurn);
    }

    private void CatchTurn()
    {
        catchOverlay?.ShowTips(steps);
        CatchInput(true);
        screen!.skillClick = (skillId, _, _) => CatchHit(skillId);
    }

    private void CatchHit(int skillId)
    {
        screen!.skillClick = null;
        catchOverlay?.HideTips();
        CatchInput(false);
        int damage = dmgs[dmgIndex];
        if (dmgIndex == 0)
        {
            dmgIndex = 1;
            ScriptedHit(skillId, damage, () => TurnCounter(2, () => ShowCommands(CatchTurn)));
            return;
        }

        steps = 1;
        ScriptedHit(skillId, damage, () => TurnCounter(3, () => ShowCommands(PointAtHealth)));
    }

    // The health bar, continued by a tap anywhere on the overlay, which blocks everything else.
    private void PointAtHealth()
    {
        if (catchOverlay is null)
        {
            return;
        }

        catchOverlay.clickContainer = PointAtCapture;
        catchOverlay.ShowTips(steps);
    }

    private void PointAtCapture()
    {
        steps = 2;
        catchOverlay!.ShowTips(steps);
        Listen(screen!.selNodes[(int)FSelectType.Catch].gameObject, _ => CaptureChosen());
        CatchInput(true);
        catchOverlay.clickContainer = null;
    }

    private void CaptureChosen()
    {
        CatchInput(false);
        steps = 3;
        catchOverlay?.ShowTips(steps);
        foreach (FSelectType type in new[] { FSelectType.Recover, FSelectType.Runaway, FSelectType.Elves, FSelectType.Fight })
        {
            screen!.SetSelectBtnState(type, false, false);
        }

        Listen(screen!.catchList[0].gameObject, _ => BallChosen());
        screen.SetSelectBtnState(FSelectType.Catch, true, true);
        CatchInput(true);
        Listen(screen.selNodes[(int)FSelectType.Catch].gameObject, null);
    }

    private void BallChosen()
    {
        catchOverlay?.HideTips();
        CatchInput(false);
        rightMbx!.ApplyCaptured(true, Caught);
        Listen(screen!.catchList[0].gameObject, null);
    }

    // The catch line, then after a pause the new-creature pop-up with a fresh creature of the species; its accept ends the tutorial.
    private void Caught()
    {
        BattleMsg.Log(true, Localization.Get("k5125"), null);
        WaitIt(() =>
        {
            CatchInput(true);
            screen?.ShowMsgBoxPanel(false);
            MobbitData? made = MobbitMgr.Instance.GetMobbitDataInDB(rightMbx!.hashId)?.RandomMobbit(rightMbx.level);
            if (made is null)
            {
                Ending();
                return;
            }

            UICapturedTip.Show(CapturedTitle.CapANewMbx, made, Ending, false);
        });
    }

    private static void Listen(GameObject target, Action<GameObject>? handler) => Engine.UI.UIEventListener.Get(target).onClick = handler;
}
