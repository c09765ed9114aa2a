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

        playingAction = action;
        playingRow = row;
        playingUser = user;
        if (!row.HasFx)
        {
            NoFxBranch(action, row, user);
            return;
        }

        BattleMsg.LogKey(user.teamLeft, "k5083", user.mbxName, row.GetName(), loadPlayingFx);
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

        LoadSkillFxObject(loader, cache, fxName, then);
    }

    // Apart: its closure would otherwise be made on every call above, even when the effect is cached.
    private static void LoadSkillFxObject(LoadResourceManager loader, BattleBuffMgr cache, string fxName, Action<SkillFxAnim?> then) =>
        loader.LoadObject(fxName, go =>
        {
            if (go is not null)
            {
                cache.SetParentResetShader(go, fxName);
            }

            then(cache.GetSkillFxAnim(fxName));
        });

    // The skill's effect is loaded: it plays the hits, or the skill goes on without it.
    private void FxBranch(SkillFxAnim? fx)
    {
        BattleAction action = playingAction!;
        SkillDataInDB row = playingRow!;
        BattleMbx user = playingUser!;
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
                MissBranch(row, user);
                return;
            }

            fx.SetOnFinished(startAfterSkillFx);
        }
        else if (!action.hitResult)
        {
            MissBranch(row, user);
            return;
        }
        else if (action.IsAttackSelf())
        {
            StartUnheldRoutine(AttackSelf(action, user));
            return;
        }
        else
        {
            playingFx = fx;
            fx.SetMaxHitTimes(action.hitTimes)
                .SetOnHitTarget(hitThroughFx)
                .SetOnFinished(damageEnd);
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
            MissBranch(row, user);
        }
        else if (row.damageType == DamageType.Buff)
        {
            StartUnheldRoutine(AfterSkillFxAnimEnd());
        }
        else
        {
            StartUnheldRoutine(TryApplyDamage(action, user));
        }
    }

    /// <summary>Hits without an effect: the attack towards the first target, then hit by hit, waiting for the health bars.</summary>
    private IEnumerator TryApplyDamage(BattleAction action, BattleMbx user)
    {
        if (action.dmgTargets.Count == 0)
        {
            DamageEnd(action);
            yield break;
        }

        IFightElvesControl? targetSprite = action.dmgTargets[0].GetBattleMbx()?.controller;
        if (user.controller != null)
        {
            waitingForStep = true;
            user.controller.PlayAtkAnim(targetSprite, stepDone);
            while (waitingForStep)
            {
                yield return null;
            }
        }

        for (int h = 0; h < action.hitTimes; h++)
        {
            // Indexed, as the loops over the targets below: no enumerator call in code compiled ahead of time.
            for (int i = 0; i < action.dmgTargets.Count; i++)
            {
                LeftPairTarget handle = action.dmgTargets[i];
                if (handle.GetBattleMbx() is { } target && h < handle.skDmgs.Count)
                {
                    target.ApplyDamage(handle.skDmgs[h]);
                }
            }

            while (AnyHealthBarMoving(action.dmgTargets))
            {
                yield return null;
            }
        }

        DamageEnd(action);
    }

    private static bool AnyHealthBarMoving(List<LeftPairTarget> targets)
    {
        for (int i = 0; i < targets.Count; i++)
        {
            if (targets[i].GetBattleMbx()?.playingHPBarAnim == true)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The confused self-hit: the first target's records land on the actioner.</summary>
    private IEnumerator AttackSelf(BattleAction action, BattleMbx user)
    {
        BattleMsg.LogKey(user.teamLeft, "k5084", user.mbxName, null);
        foreach (DmgInfo record in action.dmgTargets[0].skDmgs)
        {
            waitingForStep = true;
            user.ApplyDamage(record, hitDone);
            while (waitingForStep)
            {
                yield return null;
            }
        }

        DamageEnd(action);
    }

    private void DamageEnd(BattleAction action)
    {
        cacheMbxs.Clear();
        for (int i = 0; i < action.dmgTargets.Count; i++)
        {
            if (action.dmgTargets[i].GetBattleMbx() is { } target)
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

    private void MissBranch(SkillDataInDB row, BattleMbx user)
    {
        if (user.controller != null && row.damageType != DamageType.Buff)
        {
            user.controller.PlayAtkAnim(null, missMessage);
        }
        else
        {
            MissMessage();
        }
    }

    // A miss is told once the attack has played: the targets' rise texts, then the dodge buffs.
    private void MissMessage()
    {
        BattleAction action = playingAction!;
        SkillDataInDB row = playingRow!;
        BattleMbx user = playingUser!;
        BattleMsg.LogKey(user.teamLeft, action.invalidDmg ? "k5081" : "k5082", user.mbxName, null);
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

    private void UpdateEnd() => BattleMbx.WaitForAllMbxAnims(this, static mgr =>
    {
        mgr.StartUnheldRoutine(mgr.AfterSkillFxAnimEnd());
        BattleMbx.UpdateAllMbxIconsUnderHPBar();
    });

    /// <summary>The tail: knock-outs fall, buffs are laid, statuses set and announced, then the action ends.</summary>
    private IEnumerator AfterSkillFxAnimEnd()
    {
        BattleAction? action = lastAction;
        if (action is { hitResult: true, dmgTargets.Count: > 0 })
        {
            for (int i = 0; i < action.dmgTargets.Count; i++)
            {
                if (action.dmgTargets[i].GetBattleMbx() is { inBag: false, deaded: true } fallen)
                {
                    fallen.ApplyDead(null);
                }
            }

            AwaitAllAnims();
            while (waitingForStep)
            {
                yield return null;
            }
        }

        if (action is not null)
        {
            waitingForStep = true;
            action.TryAttachBuff(stepDone);
            while (waitingForStep)
            {
                yield return null;
            }

            AwaitAllAnims();
            while (waitingForStep)
            {
                yield return null;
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
                BattleMsg.LogKey(mbx.teamLeft, "k5085", mbx.mbxName, Localization.Get(key), null);
            }
        }

        AwaitAllAnims();
        while (waitingForStep)
        {
            yield return null;
        }

        ApplyActionEnd();
    }

    // Waits (through waitingForStep) for every fighter's animations, then refreshes the icons under the
    // health bars; when nothing moves they are refreshed at once and there is nothing to wait for.
    private void AwaitAllAnims()
    {
        if (!BattleMbx.anyAnimating)
        {
            waitingForStep = false;
            BattleMbx.UpdateAllMbxIconsUnderHPBar();
            return;
        }

        waitingForStep = true;
        BattleMbx.WaitForAllMbxAnims(animsDone);
    }
}
