using System.Runtime.InteropServices;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Battle;

/// <summary>A fighter entering the field, being withdrawn, defeated or caught, and the waits over all fighters.</summary>
public sealed partial class BattleMbx
{
    /// <summary>Feeding experience a party creature loses when its fighter is defeated.</summary>
    public const int FeedExpLostOnDefeat = -20;

    /// <summary>The side's word in the battle log.</summary>
    public string SideWord => Localization.Get(teamLeft ? "k5044" : "k5045");

    /// <summary>Enters the field (replacing a fighter on a switch): log line, picture, stand, aura, then the callback.</summary>
    public void ApplyEnterRoom(Action? callback, BattleMbx? replaced)
    {
        if (replaced is null)
        {
            BattleMsg.LogKey(teamLeft, "k5114", SideWord, mbxName, null);
        }
        else
        {
            BattleMsg.LogKey(teamLeft, "k5113", SideWord, mbxName, replaced.mbxName, null);
        }

        battled = true;
        switchAble = true;
        AudioManager.Instance?.PlaySound(SoundType.ReleaseBall);
        void Shown()
        {
            string aura = MobbitMgr.Instance.GetBFxName(hashId);
            if (!string.IsNullOrEmpty(aura))
            {
                MakeBFx(aura);
                ShowBFx(controller!.GetElvesBottomPos());
            }

            if (abnormal == AbnormalState.Chaos)
            {
                abnormal = AbnormalState.None;
                BattleMsg.LogKey(teamLeft, "k5115", mbxName, null);
            }

            inBag = false;
            UpdateIconsUnderHPBar();
            callback?.Invoke();
        }

        // The stand gets the picture once it has loaded; a stand from the side's pool is used again. A
        // super-evolved creature's aura is loaded into the effect cache before the stand shows it.
        void Loaded(Texture? picture)
        {
            PullController();
            LoadAura(MobbitMgr.Instance.GetBFxName(hashId), () => ShowOnStand(picture));
        }

        void ShowOnStand(Texture? picture)
        {
            ForgetShownIcons();
            if (controller != null)
            {
                controller.Use(picture, GetUIMbxNotInBag(), teamLeft, Shown);
            }
            else if (BattleMgr.Instance?.view is { } view)
            {
                controller = view.AddElvesControl(picture, GetUIMbxNotInBag(), sceneIndex, teamLeft, Shown);
            }
            else
            {
                Log.Warning("[Error] no battle view for " + mbxName);
                LogicHelper.WaitOneFrame(Shown);
            }
        }

        if (LoadResourceManager.Instance is { } loader)
        {
            loader.LoadTexture(image, Loaded);
        }
        else
        {
            Loaded(null);
        }
    }

    /// <summary>Leaves the field: buffs dropped, stages reset, chaos and fear end, the control goes back to the pool.</summary>
    public void ApplyExitRoom(Action? callback)
    {
        HideBFx();
        PlayExitAnim(() =>
        {
            ForceEndAllBuffs();
            modifyRanks = new ModifyRanks();
            if (abnormal is AbnormalState.Chaos or AbnormalState.Afraid)
            {
                string state = Localization.Get(abnormal == AbnormalState.Chaos ? "k5057" : "k5058");
                abnormal = AbnormalState.None;
                if (!deaded)
                {
                    BattleMsg.LogKey(teamLeft, "k5116", mbxName, state, null);
                }
            }

            actionAble = true;
            inBag = true;
            PushController();
            callback?.Invoke();
        });
    }

    /// <summary>Falls: the knock-out is recorded, the exit plays, and a party creature loses feeding experience.</summary>
    public void ApplyDead(Action? callback)
    {
        BattleMgr? mgr = BattleMgr.Instance;
        if (mgr != null && mgr.battling)
        {
            mgr.AddDefeatInfo(this);
        }

        playingDeadAnim = true;
        BattleMsg.LogKey(teamLeft, "k5112", mbxName, null);
        AudioManager.Instance?.SkillEFPlay(BattleSound.Death);
        HideBFx();
        PlayExitAnim(() =>
        {
            ForceEndAllBuffs();
            sceneIndex = -1;
            inBag = true;
            if (teamLeft && GetPlayer()?.mode == PlayerMode.SELF && fromParty)
            {
                DataManager.I.currData?.GetMobbit(partyIndex)?.CalFeedExp(FeedExpLostOnDefeat);
            }

            playingDeadAnim = false;
            PushController();
            callback?.Invoke();
        });
    }

    /// <summary>A capture ball is thrown at the fighter; a caught fighter leaves the field with no health.</summary>
    public void ApplyCaptured(bool success, Action? callback)
    {
        void Caught()
        {
            if (success)
            {
                inBag = true;
                health = 0;
                HideBFx();
            }

            callback?.Invoke();
        }

        if (BattleMgr.Instance?.view is { } view)
        {
            view.CatchElves(controller, success, Caught);
        }
        else
        {
            LogicHelper.WaitOneFrame(Caught);
        }
    }

    public void PlayExitAnim(Action? callback)
    {
        if (controller == null)
        {
            callback?.Invoke();
            return;
        }

        controller.RefreshIcons(string.Empty, new List<string>());
        ForgetShownIcons();
        controller.Nonuse(callback);
    }

    public void PullController()
    {
        BattlePlayer? side = GetPlayer();
        if (side is not null)
        {
            controller = side.PopCacheMbx();
        }
    }

    public void PushController()
    {
        BattlePlayer? side = GetPlayer();
        if (side is not null && controller != null)
        {
            side.PushCacheMbx(controller);
        }

        controller = null;
    }

    /// <summary>Makes the fighter's own copy of the aura cached under that name, once, with all its parts active; none when the cache lacks it.</summary>
    public void MakeBFx(string name)
    {
        if (bfx != null || BattleBuffMgr.Instance?.GetFxObj(name)?.template is not { } template)
        {
            return;
        }

        bfx = EngineObject.Instantiate(template);
        bfx.name = name;
        for (int i = 0; i < bfx.transform.childCount; i++)
        {
            bfx.transform.GetChild(i).gameObject.SetActive(true);
        }
    }

    public void ShowBFx(System.Numerics.Vector3 position)
    {
        if (bfx != null)
        {
            bfx.transform.position = position;
            bfx.SetActive(true);
            UnifiedChange.ResetShader(bfx);
        }
    }

    // The aura object loaded and parked in the effect cache, unless it is there already; then the next step.
    private static void LoadAura(string name, Action then)
    {
        if (string.IsNullOrEmpty(name) || BattleBuffMgr.Instance is not { } cache || cache.GetFxObj(name) is not null ||
            LoadResourceManager.Instance is not { } loader)
        {
            then();
            return;
        }

        loader.LoadObject(name, go =>
        {
            if (go is not null)
            {
                cache.SetParentResetShader(go, name);
            }

            then();
        });
    }

    public void HideBFx()
    {
        if (bfx != null)
        {
            bfx.SetActive(false);
        }
    }

    public void ReleaseBFx()
    {
        EngineObject.Destroy(bfx);
        bfx = null;
    }

    /// <summary>Every fighter on the field with no health falls, then waits for all animations.</summary>
    public static void WaitForAllMbxDead(Action? callback)
    {
        // By index: falling leaves the list as it is, and no copy is made. The list is read once (each read is a look-up).
        List<BattleMbx> all = allMbxs;
        for (int i = 0; i < all.Count; i++)
        {
            BattleMbx mbx = all[i];
            if (!mbx.inBag && mbx.deaded)
            {
                mbx.ApplyDead(null);
            }
        }

        WaitForAllMbxAnims(callback);
    }

    /// <summary>Calls back in the first frame in which none of the fighters registered now that are on the field is animating.</summary>
    public static void WaitForAllMbxAnims(Action? callback)
    {
        int n = allMbxs.Count;
        if (!AnyAnimating(n))
        {
            // Most often nothing is moving: no wait to set up.
            LogicHelper.ExcuteCB(callback);
            return;
        }

        WaitUntilStill(n, callback);
    }

    // One condition per number of fighters, made the first time: a wait is set up whenever something moves.
    [SurvivesReset("conditions over whichever battle runs, the same for every battle")]
    private static Func<bool>?[] stillConditions = [];

    private static void WaitUntilStill(int count, Action? callback)
    {
        if (count >= stillConditions.Length)
        {
            Array.Resize(ref stillConditions, count + 1);
        }

        LogicHelper.WaitUntil(stillConditions[count] ??= StillCondition(count), callback);
    }

    // Apart, so the closure over the count is made only when a condition is new.
    private static Func<bool> StillCondition(int count) => () => !AnyAnimating(count);

    /// <summary>
    /// As <see cref="WaitForAllMbxAnims(Action?)"/>, handing the state to the callback: with a static callback
    /// nothing is allocated when nothing is moving, the common case.
    /// </summary>
    public static void WaitForAllMbxAnims<T>(T state, Action<T> callback)
    {
        int n = allMbxs.Count;
        if (!AnyAnimating(n))
        {
            callback(state);
            return;
        }

        WaitUntilStill(n, Bind(callback, state));
    }

    // Apart: a lambda in the method above would have its closure made before the early return.
    private static Action Bind<T>(Action<T> callback, T state) => () => callback(state);

    /// <summary>True while a fighter on the field is animating.</summary>
    public static bool anyAnimating => AnyAnimating(allMbxs.Count);

    // Checked once a frame while a wait runs, and at every phase: a loop over the list's items read once, with
    // no size or bounds check per fighter (nothing is added or removed while it runs).
    private static bool AnyAnimating(int count)
    {
        ReadOnlySpan<BattleMbx> all = CollectionsMarshal.AsSpan(allMbxs);
        if (count < all.Length)
        {
            all = all[..count];
        }

        foreach (BattleMbx mbx in all)
        {
            if (!mbx.inBag && mbx.playingAnim)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The side that owns the fighter in the running battle, or null.</summary>
    public BattlePlayer? GetPlayer() => BattleMgr.Instance?.GetPlayer(teamLeft, playerId);
}
