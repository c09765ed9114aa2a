using System.Collections;
using Mobbit.BattleScene;
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Battle;

/// <summary>Playing out a skill that took effect: announcement, effect, hits, knock-outs, buffs, statuses, misses.</summary>
public sealed partial class BattleMgr
{
    private static readonly IReadOnlyDictionary<AbnormalState, string> StateNameKeys = new Dictionary<AbnormalState, string>
    {
        [AbnormalState.Poisoning] = "k5052",
        [AbnormalState.Burn] = "k5053",
        [AbnormalState.Palsy] = "k5054",
        [AbnormalState.Sleep] = "k5055",
        [AbnormalState.Frozen] = "k5056",
        [AbnormalState.Chaos] = "k5057",
        [AbnormalState.Afraid] = "k5058",
    };

    /// <summary>Plays the current skill action; ends with <see cref="ApplyActionEnd"/>.</summary>
    public void ApplySkillAction()
    {
        BattleAction action = lastAction!;
        SkillDataInDB? row = SkillDataMgr.Instance.GetData(action.skillId);
        BattleMbx? user = action.actioner?.GetBattleMbx();
        if (row is null || user is null)
        {
            ApplyActionEnd();
            return;
        }

        if (!row.HasFx)
        {
            NoFxBranch(action, row, user);
            return;
        }

        BattleMsg.Log(user.teamLeft, Localization.Format("k5083", user.mbxName, row.GetName()), () =>
            LoadSkillFx(row.fxName, fx => FxBranch(action, row, user, fx)));
    }

    /// <summary>
    /// The player of a skill's effect object: the cached one, or the object loaded and parked in the effect
    /// cache; null when it cannot be had. A cached object is used again rather than loaded a second time.
    /// </summary>
    public static void LoadSkillFx(string fxName, Action<SkillFxAnim?> then)
    {
        if (BattleBuffMgr.Instance is not { } cache)
        {
            then(null);
            return;
        }

        if (cache.GetFxObj(fxName) is not null || LoadResourceManager.Instance is not { } loader)
        {
            then(cache.GetSkillFxAnim(fxName));
            return;
        }

        loader.LoadObject(fxName, go =>
        {
            if (go is not null)
            {
                cache.SetParentResetShader(go, fxName);
            }

            then(cache.GetSkillFxAnim(fxName));
        });
    }

    private void FxBranch(BattleAction action, SkillDataInDB row, BattleMbx user, SkillFxAnim? fx)
    {
        if (fx is null)
        {
            Log.WarningOnce("skill fx", row.fxName, static name => "[Error] 没有这个技能特效的预制[" + name + "]或加载出错或取不到SkillFxAnim组件");
            NoFxBranch(action, row, user);
            return;
        }

        if (row.damageType == DamageType.Buff)
        {
            if (!action.bufResult)
            {
                MissBranch(action, row, user);
                return;
            }

            fx.SetOnFinished(() => StartRoutine(AfterSkillFxAnimEnd()));
        }
        else if (!action.hitResult)
        {
            MissBranch(action, row, user);
            return;
        }
        else if (action.IsAttackSelf())
        {
            StartRoutine(AttackSelf(action, user, withMessage: true, () => DamageEnd(action)));
            return;
        }
        else
        {
            fx.SetMaxHitTimes(action.hitTimes)
                .SetOnHitTarget(() => HitThroughFx(action, fx.curHitTimes))
                .SetOnFinished(() => DamageEnd(action));
        }

        fx.SetInfo(action.GetSkillFxInfo()).Play();
    }

    private void HitThroughFx(BattleAction action, int hit)
    {
        int total = action.GetTotalDmgs();
        foreach (LeftPairTarget handle in action.dmgTargets)
        {
            m_LeftPairTargetList.Add(handle);
            if (handle.GetBattleMbx() is { } target && hit < handle.skDmgs.Count)
            {
                target.skillohurt = total;
                target.ApplyDamage(handle.skDmgs[hit]);
            }
        }
    }

    private void NoFxBranch(BattleAction action, SkillDataInDB row, BattleMbx user)
    {
        bool took = row.damageType == DamageType.Buff ? action.bufResult : action.hitResult;
        if (!took)
        {
            MissBranch(action, row, user);
        }
        else if (row.damageType == DamageType.Buff)
        {
            StartRoutine(AfterSkillFxAnimEnd());
        }
        else
        {
            StartRoutine(TryApplyDamage(action, user, () => DamageEnd(action)));
        }
    }

    /// <summary>Hits without an effect: the attack towards the first target, then hit by hit, waiting for the health bars.</summary>
    private IEnumerator TryApplyDamage(BattleAction action, BattleMbx user, Action callback)
    {
        if (action.dmgTargets.Count == 0)
        {
            callback();
            yield break;
        }

        bool attacking = true;
        IFightElvesControl? targetSprite = action.dmgTargets[0].GetBattleMbx()?.controller;
        if (user.controller != null)
        {
            user.controller.PlayAtkAnim(targetSprite, () => attacking = false);
        }
        else
        {
            attacking = false;
        }

        while (attacking)
        {
            yield return null;
        }

        for (int h = 0; h < action.hitTimes; h++)
        {
            foreach (LeftPairTarget handle in action.dmgTargets)
            {
                if (handle.GetBattleMbx() is { } target && h < handle.skDmgs.Count)
                {
                    target.ApplyDamage(handle.skDmgs[h]);
                }
            }

            while (action.dmgTargets.Any(t => t.GetBattleMbx()?.playingHPBarAnim == true))
            {
                yield return null;
            }
        }

        callback();
    }

    /// <summary>The confused self-hit: the first target's records land on the actioner.</summary>
    private IEnumerator AttackSelf(BattleAction action, BattleMbx user, bool withMessage, Action callback)
    {
        if (withMessage)
        {
            BattleMsg.Log(user.teamLeft, Localization.Format("k5084", user.mbxName), null);
        }

        foreach (DmgInfo record in action.dmgTargets[0].skDmgs)
        {
            bool done = false;
            user.ApplyDamage(record, _ => done = true);
            while (!done)
            {
                yield return null;
            }
        }

        callback();
    }

    private void DamageEnd(BattleAction action)
    {
        cacheMbxs.Clear();
        foreach (LeftPairTarget handle in action.dmgTargets)
        {
            if (handle.GetBattleMbx() is { } target)
            {
                target.isBeAtk = true;
                if (!target.deaded)
                {
                    cacheMbxs.Add(target);
                }
            }
        }

        UpdateCachedBuffs(BattlePhase.AfterDamage, updateEnd);
    }

    private void MissBranch(BattleAction action, SkillDataInDB row, BattleMbx user)
    {
        void Message()
        {
            BattleMsg.Log(user.teamLeft, Localization.Format(action.invalidDmg ? "k5081" : "k5082", user.mbxName), null);
            if (row.damageType == DamageType.Buff)
            {
                UpdateEnd();
                return;
            }

            cacheMbxs.Clear();
            foreach (LeftPairTarget handle in action.dmgTargets)
            {
                if (handle.GetBattleMbx() is { deaded: false } target)
                {
                    if (target.controller != null)
                    {
                        view?.PlayRiseText(target.controller.GetElvesPos(), action.invalidDmg ? 3 : 4);
                    }

                    cacheMbxs.Add(target);
                }
            }

            SkillMissHitDeal.Instance.HitMissDeal(lastSkillID, user);
            UpdateCachedBuffs(BattlePhase.AfterDodge, updateEnd);
        }

        if (user.controller != null && row.damageType != DamageType.Buff)
        {
            user.controller.PlayAtkAnim(null, Message);
        }
        else
        {
            Message();
        }
    }

    private void UpdateEnd() => BattleMbx.WaitForAllMbxAnims(this, static mgr =>
    {
        mgr.StartRoutine(mgr.AfterSkillFxAnimEnd());
        BattleMbx.UpdateAllMbxIconsUnderHPBar();
    });

    /// <summary>The tail: knock-outs fall, buffs are laid, statuses set and announced, then the action ends.</summary>
    private IEnumerator AfterSkillFxAnimEnd()
    {
        BattleAction? action = lastAction;
        if (action is { hitResult: true, dmgTargets.Count: > 0 })
        {
            foreach (LeftPairTarget handle in action.dmgTargets)
            {
                if (handle.GetBattleMbx() is { inBag: false, deaded: true } fallen)
                {
                    fallen.ApplyDead(null);
                }
            }

            if (BattleMbx.anyAnimating)
            {
                yield return WaitAllAnims();
            }
            else
            {
                BattleMbx.UpdateAllMbxIconsUnderHPBar();
            }
        }

        if (action is not null)
        {
            bool attached = false;
            action.TryAttachBuff(() => attached = true);
            while (!attached)
            {
                yield return null;
            }

            if (BattleMbx.anyAnimating)
            {
                yield return WaitAllAnims();
            }
            else
            {
                BattleMbx.UpdateAllMbxIconsUnderHPBar();
            }
        }

        if (action is null || !action.TrySetAbnState())
        {
            ApplyActionEnd();
            yield break;
        }

        yield return null;
        foreach (LeftPairTarget handle in action.abnTargets)
        {
            if (handle.GetBattleMbx() is { } mbx && StateNameKeys.TryGetValue(mbx.abnormal, out string? key))
            {
                BattleMsg.Log(mbx.teamLeft, Localization.Format("k5085", mbx.mbxName, Localization.Get(key)), null);
            }
        }

        if (BattleMbx.anyAnimating)
        {
            yield return WaitAllAnims();
        }
        else
        {
            BattleMbx.UpdateAllMbxIconsUnderHPBar();
        }

        ApplyActionEnd();
    }

    // Waits for every fighter's animations and refreshes the icons under the health bars (when nothing moves
    // the callers refresh them at once, sparing this routine).
    private static IEnumerator WaitAllAnims()
    {
        bool done = false;
        BattleMbx.WaitForAllMbxAnims(() =>
        {
            BattleMbx.UpdateAllMbxIconsUnderHPBar();
            done = true;
        });
        while (!done)
        {
            yield return null;
        }
    }
}
