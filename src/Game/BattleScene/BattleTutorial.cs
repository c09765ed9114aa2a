using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.BattleScene;

/// <summary>
/// The two scripted tutorial battles, the fight and the catch: the real battle scene and screen without the
/// battle rules' turns. The script makes the fighters, fixes every hit in advance, drives the battle screen
/// itself and steers the player with an overlay that blocks touches while the script works.
/// </summary>
public sealed partial class BattleTutorial : Behaviour
{
    /// <summary>Every pause of the script, in seconds.</summary>
    public const float interval = 0.2f;

    /// <summary>Uses of each equipped skill of the fixed creatures.</summary>
    public const int Uses = 5;

    /// <summary>The capture ball offered in the catch.</summary>
    public const int Ball = 3004;

    /// <summary>The fixed creatures: the fight's opponent, the player's creature and the wild one of the catch.</summary>
    public static readonly (int species, int level, int[] skills) FightOpponent = (10046, 2, [1036]);
    public static readonly (int species, int level, int[] skills) CatchOwn = (10019, 5, [1014, 1006]);
    public static readonly (int species, int level, int[] skills) CatchWild = (10043, 3, []);

    /// <summary>The opponent of the fight.</summary>
    public MobbitData? right;

    /// <summary>The player's and the wild creature of the catch.</summary>
    public MobbitData? cLeft;
    public MobbitData? cRight;

    /// <summary>The balls offered in the catch.</summary>
    public List<ItemData> balls = new();

    private BattleMbx? leftMbx;
    private BattleMbx? rightMbx;
    private Panel_Fighting? screen;
    private Action? onEnd;
    private GameUIType overlayType;

    public enum Mode
    {
        Normal = 0,
        Capture = 1,
    }

    /// <summary>The runner; the first use makes its object and the tutorial's creatures.</summary>
    public static BattleTutorial Instance
    {
        get
        {
            if (Services.Get<BattleTutorial>() is { } running)
            {
                return running;
            }

            BattleTutorial made = new GameObject(nameof(BattleTutorial)).AddComponent<BattleTutorial>();
            Services.Set(made);
            made.Init();
            return made;
        }
    }

    /// <summary>The fixed creatures and the one ball, made without touching the save.</summary>
    public void Init()
    {
        right = Make(FightOpponent);
        cLeft = Make(CatchOwn);
        cRight = Make(CatchWild);
        balls = new List<ItemData> { new(Ball, 1) };
    }

    /// <summary>Runs the tutorial of that mode and calls back when it has ended; another mode starts nothing.</summary>
    public void Play(Mode mode, Action? callback)
    {
        AudioManager.Instance?.BattleBGMPlay(BattleSound.CombatMusic);
        Panel_Information.Instance?.Close_RootAll();
        onEnd = callback;
        switch (mode)
        {
            case Mode.Normal:
                PlayFight();
                break;
            case Mode.Capture:
                PlayCapture();
                break;
        }
    }

    /// <summary>Writes the turn line after a pause and calls back after another.</summary>
    public void TurnCounter(int turn, Action? callback) => WaitIt(() => BattleMsg.Log(Localization.Format("k5086", turn), () => WaitIt(callback)));

    /// <summary>Calls back after the script's pause.</summary>
    public void WaitIt(Action? callback) => LogicHelper.WaitForSeconds(callback, interval);

    /// <summary>Calls back on its first step, that is at once: the script does not wait for the health bar.</summary>
    public void WaitForHPBarAnimEnd(BattleMbx fighter, Action? callback) => StartRoutine(HPBarWait(callback));

    protected override void OnDestroy()
    {
        balls.Clear();
        right = cLeft = cRight = null;
        Services.Remove(this);
    }

    private static System.Collections.IEnumerator HPBarWait(Action? callback)
    {
        callback?.Invoke();
        yield break;
    }

    private static MobbitData? Make((int species, int level, int[] skills) row)
    {
        MobbitData? made = MobbitMgr.Instance.GetMobbitDataInDB(row.species)?.RandomMobbit(row.level);
        if (made is null)
        {
            Log.Warning("[Error] the tutorial's creature has no species row: " + row.species);
            return null;
        }

        made.skillEquiped = row.skills.Select(id => new SkillData(id, Uses)).ToList();
        return made;
    }

    // Opens the battle scene for one fighter a side, then the overlay over the battle screen; the script goes on
    // with the overlay and the screen. Without the fight manager or the overlay the tutorial ends at once.
    private void Enter(GameUIType overlay, Action<GameObject> loaded)
    {
        overlayType = overlay;
        if (FightManager.Instance is not { } manager || GameUIControl.Instance is not { } ui)
        {
            Log.Warning("[Error] the battle tutorial has no battle scene to play on");
            LogicHelper.WaitOneFrame(EndStep);
            return;
        }

        manager.EnterFighting(FightSceneType.Wood, 1, 1, () => ui.LoadUI(overlay, false, false, panel =>
        {
            screen = Panel_Fighting.Instance;
            if (panel is null || screen is null)
            {
                Log.Warning("[Error] the battle tutorial's overlay or the battle screen did not load");
                Ending();
                return;
            }

            loaded(panel);
        }));
    }

    // The message box, the first turn line, then, with touches blocked, the opponent enters and then the player's.
    private void Opening(Action<bool> block, Action rightEntered, Action leftEntered)
    {
        screen!.ShowMsgBoxPanel(true);
        TurnCounter(1, () =>
        {
            block(false);
            rightMbx!.ApplyEnterRoom(() =>
            {
                rightEntered();
                leftMbx!.ApplyEnterRoom(leftEntered, null);
            }, null);
        });
    }

    // The skill page of the player's fighter, then the command area, then the pointer and the player's turn.
    private void OfferSkill(Action showTip)
    {
        screen!.UpdateSkillList(leftMbx!, leftMbx!.skills, null);
        screen.SetSelectBtnState(FSelectType.Fight, true, true);
        ShowCommands(showTip);
    }

    private void ShowCommands(Action showTip) => WaitIt(() =>
    {
        screen!.ShowSelectPanel(true);
        WaitIt(showTip);
    });

    private static void SetButtons(Panel_Fighting panel, bool catchAndRecover)
    {
        panel.SetSelectBtnState(FSelectType.Catch, catchAndRecover, false);
        panel.SetSelectBtnState(FSelectType.Recover, catchAndRecover, false);
        panel.SetSelectBtnState(FSelectType.Runaway, false, false);
        panel.SetSelectBtnState(FSelectType.Elves, false, false);
    }

    // One scripted hit of the player's fighter on the opponent, through the skill's effect when it has one. The
    // damage is dealt on the effect's hit; an effect that never calls its hit back (a charge-only one) deals it
    // when it finishes, and a skill whose effect cannot be had deals it at once.
    private void ScriptedHit(int skillId, int damage, Action then)
    {
        BattleMsg.LogKey(true, "k5124", leftMbx!.mbxName, null);
        var action = new BattleAction
        {
            mainAction = MainAction.Skill,
            actioner = leftMbx.GetLeftPairTarget(),
            target = rightMbx!.GetLeftPairTarget(),
            skillId = skillId,
        };
        action.CaculateSkillForTutorial(damage);
        bool dealt = false;
        void Deal()
        {
            if (!dealt)
            {
                dealt = true;
                rightMbx!.ApplyDamage(action.target.skDmgs[0]);
            }
        }

        void Done() => WaitForHPBarAnimEnd(rightMbx!, () =>
        {
            if (rightMbx!.health <= 0)
            {
                rightMbx.ApplyDead(then);
                return;
            }

            then();
        });

        SkillDataInDB? row = SkillDataMgr.Instance.GetData(skillId);
        if (row is null || !row.HasFx)
        {
            Deal();
            Done();
            return;
        }

        BattleMgr.LoadSkillFx(row.fxName, fx =>
        {
            if (fx is null)
            {
                Log.WarningOnce("tutorial fx:" + row.fxName, "[Error] 没有这个技能特效的预制[" + row.fxName + "]或加载出错或取不到SkillFxAnim组件");
                Deal();
                Done();
                return;
            }

            fx.SetMaxHitTimes(1).SetOnHitTarget(Deal).SetOnFinished(() =>
            {
                Deal();
                Done();
            }).SetInfo(action.GetSkillFxInfo()).Play();
        });
    }

    // Both fighters released, the battle scene left with the end step after it, the overlay closed.
    private void Ending()
    {
        leftMbx?.Release();
        rightMbx?.Release();
        BattleMbx.Clear();
        if (FightManager.Instance is { } manager)
        {
            manager.ExitFighting(EndStep);
        }
        else
        {
            LogicHelper.WaitOneFrame(EndStep);
        }

        GameUIControl.Instance?.DeletePanel(overlayType);
    }

    // The caller's callback, the banner back, every cached effect unloaded, the runner gone.
    private void EndStep()
    {
        Action? callback = onEnd;
        onEnd = null;
        callback?.Invoke();
        Panel_Information.Instance?.Open_RootAll();
        BattleBuffMgr.Instance?.UnLoadPrefabs(true);
        Destroy(gameObject);
    }
}
