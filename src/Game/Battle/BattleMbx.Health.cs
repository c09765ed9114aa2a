using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Battle;

/// <summary>Health, the health shield and skill uses of a fighter.</summary>
public sealed partial class BattleMbx
{
    /// <summary>
    /// The part of a damage that gets through the shield; the shield loses what it covers. A shield at or
    /// below zero counts as none (the end of the shield buff can leave one below zero).
    /// </summary>
    public int HPShield(int damage)
    {
        if (hpShield <= 0)
        {
            hpShield = 0;
            return damage;
        }

        BattleMsg.Log(Localization.Format("k900019", hpShield), null);
        if (hpShield >= damage)
        {
            hpShield -= damage;
            return 0;
        }

        int through = damage - hpShield;
        hpShield = 0;
        return through;
    }

    /// <summary>Damage (negative) or healing of a fighter on the field by buffs, items and side effects; true when it is down.</summary>
    public bool ChangeHealth(int amount)
    {
        if (amount == 0)
        {
            buffhurt = 0;
            return deaded;
        }

        if (inBag)
        {
            return deaded;
        }

        if (amount < 0)
        {
            int through = HPShield(-amount);
            health = Math.Clamp(health - through, 0, maxHealth);
            buffhurt += Math.Clamp(through, 0, maxHealth);
        }
        else
        {
            health = Math.Clamp(health + amount, 0, maxHealth);
            buffhurt += Math.Min(amount, maxHealth);
        }

        RefreshHPBox();
        return deaded;
    }

    /// <summary>Damage or healing of a fighter off the field: no display and no count; true when it is down.</summary>
    public bool ChangeInbagHealth(int amount)
    {
        if (amount != 0 && inBag)
        {
            int change = amount < 0 ? -HPShield(-amount) : amount;
            health = Math.Clamp(health + change, 0, maxHealth);
        }

        return deaded;
    }

    /// <summary>The damage of one hit (at least 1); true when it brings the fighter down.</summary>
    public bool ApplyDamage(DmgInfo info)
    {
        if (health <= 0)
        {
            return true;
        }

        PlayRiseTexts(info);
        info.dmgAmount = Math.Max(1, info.dmgAmount);
        health = Math.Max(0, health - HPShield(info.dmgAmount));
        if (controller != null)
        {
            if (!playingFlickerAnim)
            {
                playingFlickerAnim = true;
                controller.Flicker(6, 0.5f, flickerDone ??= () => playingFlickerAnim = false);
            }

            if (!playingHPBarAnim)
            {
                RefreshHPBox();
            }
        }

        return deaded;
    }

    /// <summary>As <see cref="ApplyDamage(DmgInfo)"/>, calling back once the flicker and the health box are done.</summary>
    public void ApplyDamage(DmgInfo info, Action<BattleMbx>? callback)
    {
        ApplyDamage(info);
        LogicHelper.WaitUntil(() => !playingFlickerAnim && !playingHPBarAnim, () => callback?.Invoke(this));
    }

    public void ForceDead() => health = 0;

    public void SetSkillHurtValue(int value) => skillthurt = value;

    /// <summary>
    /// Shares health among the fighters of the list on the field (the others are removed from the list):
    /// each gets the average, within its maximum. The result is the average, at least 1.
    /// </summary>
    public static int AverageHealth(List<BattleMbx> mbxs)
    {
        if (mbxs.Count == 0)
        {
            return 1;
        }

        mbxs.RemoveAll(m => m.inBag);
        int average = mbxs.Count == 0 ? 1 : Math.Max(1, mbxs.Sum(m => m.health) / mbxs.Count);
        foreach (BattleMbx mbx in mbxs)
        {
            mbx.health = Math.Min(average, mbx.maxHealth);
            mbx.RefreshHPBox();
        }

        return average;
    }

    /// <summary>The first skill with that id.</summary>
    public bool GetSkill(int skillId, out SkillData? skill)
    {
        // An indexed loop: asked for every skill command, where a search with a lambda would make a closure each
        // time, and a foreach calls the list's enumerator for each skill in code compiled ahead of time.
        for (int i = 0; i < skills.Count; i++)
        {
            SkillData known = skills[i];
            if (known.hashId == skillId)
            {
                skill = known;
                return true;
            }
        }

        skill = null;
        return false;
    }

    /// <summary>True when some skill has uses left.</summary>
    public bool HasPP() => skills.Exists(s => s.times > 0);

    /// <summary>True when every skill has all its uses (also for no skills).</summary>
    public bool CheckAllPPIsFull() => skills.TrueForAll(s => s.IsMaxTimes());

    /// <summary>The first skill with that id loses one use, unless it has none.</summary>
    public void SkillTimesTick(int skillId)
    {
        if (GetSkill(skillId, out SkillData? skill) && skill!.times > 0)
        {
            skill.ChangTimes(-1);
        }
    }

    /// <summary>Changes every skill's uses, within 0 and its maximum.</summary>
    public void ChangePP(int amount)
    {
        foreach (SkillData skill in skills)
        {
            skill.ChangTimes(amount);
        }
    }

    /// <summary>The element a skill has for this fighter: a skill-element buff's, else the skill's own.</summary>
    public BattleProp GetBattleSkillAttr(int skillId)
    {
        if (changgeSkillAttr.TryGetValue(skillId, out BattleProp prop))
        {
            return prop;
        }

        return (BattleProp)(SkillDataMgr.Instance.GetData(skillId)?.attribute ?? (int)BattleProp.None);
    }

    private void PlayRiseTexts(DmgInfo info)
    {
        IBattleView? screen = BattleMgr.Instance?.view;
        if (screen is null || controller == null)
        {
            return;
        }

        if (info.dmgTypes.Contains(DmgType.Restraint))
        {
            screen.PlayRiseText(controller.GetElvesPos(), 2);
        }

        if (info.dmgTypes.Contains(DmgType.Critical) || info.dmgTypes.Contains(DmgType.ForceCritical))
        {
            screen.PlayRiseText(controller.GetElvesPos(), 1);
        }

        if (info.dmgTypes.Contains(DmgType.AttWeak))
        {
            screen.PlayRiseText(controller.GetElvesPos(), 5);
        }
    }

    // The ends of the flicker and of the health box's refresh, made once: every hit starts both.
    private Action? flickerDone;
    private Action? hpBarDone;

    // Refreshes the health box; a refresh started while another runs leaves the flag to the running one.
    private void RefreshHPBox()
    {
        if (controller == null)
        {
            return;
        }

        if (playingHPBarAnim)
        {
            controller.Refresh(HealthBoxRecord(), null);
            return;
        }

        playingHPBarAnim = true;
        controller.Refresh(HealthBoxRecord(), hpBarDone ??= () => playingHPBarAnim = false);
    }
}
