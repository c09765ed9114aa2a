using Mobbit.Challenges;
using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Battle;

/// <summary>The outcome of a skill command: whether it is performed, its targets, every hit's damage, buff and status targets.</summary>
public sealed partial class BattleAction
{
    private static readonly int[] VoidedByGodSpecies = { 10071, 10128, 10178 };
    private const int PhysicalImmuneSpecies = 10072;

    private void NotPerformed()
    {
        skiResult = false;
        hitTimes = 0;
        hitResult = bufResult = abnResult = false;
    }

    private void CaculateSkill()
    {
        abnAnim = AbnormalState.None;
        SkillDataInDB? row = SkillDataMgr.Instance.GetData(skillId);
        BattleMbx? user = actioner?.GetBattleMbx();
        if (row is null)
        {
            Log.Warning(string.Format(System.Globalization.CultureInfo.InvariantCulture, "[Error] 哈哈哈哈哈哈, skill = {0}", skillId));
            NotPerformed();
            return;
        }

        if (user is null)
        {
            Log.Warning("[Error] 哈哈哈哈哈哈");
            NotPerformed();
            return;
        }

        if (user.deaded || user.inBag || !user.GetSkill(skillId, out _) || (skillId == SkillSpecialRules.CounterSkill && user.isBeAtk))
        {
            NotPerformed();
            return;
        }

        skiResult = true;
        CheckStatus(user);
        if (skiResult)
        {
            CheckAbleToAct(user);
        }

        if (!skiResult)
        {
            NotPerformed();
            return;
        }

        bool selfHit = user.abnormal == AbnormalState.Chaos && GameRandom.value < 0.5f && row.damageType != DamageType.Buff;
        if (selfHit)
        {
            skillId = SkillSpecialRules.SelfHitSkill;
            row = SkillDataMgr.Instance.GetData(skillId) ?? row;
        }

        bool godSide = user.teamLeft && Mode == BattleMode.GodMonster;
        hitTimes = row.SetUpHitTimes();
        hitResult = true;
        bufResult = BattleBuffMgr.Instance?.GetRawBuff(skillId) is not null && GameRandom.value <= row.buffOdds;
        abnResult = row.SetUpAbnormalResult();
        ApplyFirstActorSkills(user);
        BattleMbx? chosen = target?.GetBattleMbx();
        if (row.damageType == DamageType.Buff)
        {
            hitResult = false;
            BattleDataMgr.BuffNoDamage(user, row, chosen ?? user);
        }
        else
        {
            ComputeDamage(user, row, chosen, selfHit);
            if (hitResult && (godSide || FightClubDataMgr.Instance?.FightClubMode == true) && IsVoidedByImmunity(row))
            {
                hitResult = false;
                invalidDmg = true;
            }
            else if (hitResult)
            {
                hitResult = GameRandom.value <= BattleDataMgr.Instance.GetDexterityOdds(row.dexterityRank + user.modifyRanks.DEX);
            }
        }

        ChooseBuffTargets(user, row, chosen);
        if (bufResult && godSide && bufTargets.Count > 0 && SkillSpecialRules.IsBuffVoidOnGod(Mode, skillId, user, bufTargets[0].GetBattleMbx()))
        {
            invalidDmg = true;
            bufResult = false;
            bufTargets.Clear();
        }

        if (!hitResult && row.damageType != DamageType.Buff)
        {
            bufResult = false;
        }

        if (hitResult && abnResult)
        {
            abnTargets.Clear();
            abnTargets.AddRange(dmgTargets);
        }
        else
        {
            abnResult = false;
        }
    }

    // The actioner's own status decides first whether the skill goes on this turn.
    private void CheckStatus(BattleMbx user)
    {
        if (user.abnormal == AbnormalState.Afraid)
        {
            if (GameRandom.value < 0.2f && user.Afraid >= 1)
            {
                user.Afraid = 0;
                battleMsg = Localization.Format("k900086", user.mbxName);
                return;
            }

            Blocked("k5071", AbnormalState.Afraid, user);
            user.abnormal = AbnormalState.None;
            user.Afraid = 1;
            return;
        }

        user.Afraid = 0;
        switch (user.abnormal)
        {
            case AbnormalState.Palsy when GameRandom.value < 0.25f:
                Blocked("k5068", AbnormalState.Palsy, user);
                break;
            case AbnormalState.Sleep when user.sleepCounter >= 1:
                user.SleepCounterTick();
                Blocked("k5069", AbnormalState.Sleep, user);
                break;
            case AbnormalState.Sleep:
                user.SetAbnormalState(AbnormalState.None);
                break;
            case AbnormalState.Frozen when GameRandom.value < 0.3f:
                user.SetAbnormalState(AbnormalState.None);
                break;
            case AbnormalState.Frozen:
                Blocked("k5070", AbnormalState.Frozen, user);
                break;
            case AbnormalState.Chaos:
                battleMsg = Localization.Format("k5072", user.mbxName);
                abnAnim = AbnormalState.Chaos;
                break;
        }
    }

    private void Blocked(string key, AbnormalState anim, BattleMbx user)
    {
        skiResult = false;
        battleMsg = Localization.Format(key, user.mbxName);
        abnAnim = anim;
    }

    private void CheckAbleToAct(BattleMbx user)
    {
        if (!user.actionAble)
        {
            skiResult = false;
            battleMsg = CantMoveToMsg(user);
        }
        else if (!user.skillAble)
        {
            skiResult = false;
            battleMsg = CantUseSkillToMsg(user);
        }
        else if (BattleMbx.GetMbxSize(!user.teamLeft, false, false) == 0)
        {
            skiResult = false;
        }
    }

    // Skills 1264 and 1255 act when the turn's first actor holds them.
    private void ApplyFirstActorSkills(BattleMbx user)
    {
        BattleMgr? mgr = BattleMgr.Instance;
        BattleMbx? first = mgr?.secondActionMbx?.GetBattleMbx();
        if (first is null || first != user)
        {
            return;
        }

        if (skillId == SkillSpecialRules.ExtraHitSkill)
        {
            hitTimes += 1;
        }
        else if (skillId == BattleDataMgr.Skill_1255 && Mode == BattleMode.FieldMonster)
        {
            mgr!.ChangeLastAction(MainAction.Escape, user, target?.GetBattleMbx());
        }
    }

    private void ComputeDamage(BattleMbx user, SkillDataInDB row, BattleMbx? chosen, bool selfHit)
    {
        switch (row.damageTarget)
        {
            case AffectTarget.Enemies when selfHit:
            case AffectTarget.Enemy or AffectTarget.RandomEnemy when selfHit:
                SingleTarget(user, row, user);
                break;
            case AffectTarget.Enemies:
                AllEnemies(user, row);
                break;
            case AffectTarget.RandomEnemy:
                SingleTarget(user, row, BattleMbx.GetMbxInSceneNotDeadedRandom(!user.teamLeft));
                break;
            case AffectTarget.Enemy:
                BattleMbx? aimed = chosen is { inBag: false, deaded: false } && chosen.teamLeft != user.teamLeft
                    ? chosen
                    : BattleMbx.GetMbxInSceneNotDeadedRandom(!user.teamLeft);
                SingleTarget(user, row, aimed);
                break;
            default:
                hitResult = false;
                break;
        }
    }

    // Hits are computed until their sum reaches the target's health or the rolled count is done.
    private void SingleTarget(BattleMbx user, SkillDataInDB row, BattleMbx? defender)
    {
        if (defender is null)
        {
            hitResult = false;
            return;
        }

        LeftPairTarget handle = HandleOf(defender);
        dmgTargets.Clear();
        dmgTargets.Add(handle);
        int startHealth = defender.health;
        int sum = 0;
        int computed = 0;
        while (computed < hitTimes && sum < startHealth)
        {
            DmgInfo hit = BattleDataMgr.CaculateDamage(user, row, defender);
            handle.skDmgs.Add(hit);
            sum += hit.dmgAmount;
            computed++;
        }

        hitTimes = computed;
        if (user.skilllapse)
        {
            hitResult = false;
            return;
        }

        if (defender.invincibility)
        {
            hitResult = false;
            invalidDmg = true;
            battleMsg = Localization.Format("k900086", defender.mbxName);
        }
        else if (defender.skillPhyInvincible && row.damageType == DamageType.Physical)
        {
            PhysicalShield(defender);
        }
    }

    private void PhysicalShield(BattleMbx defender)
    {
        float p = defender.SmallSkillCount == 1 ? 1f : MathF.Pow(0.6f, defender.SmallSkillCount - 1);
        defender.skillPhyInvincible = false;
        if (p > GameRandom.value)
        {
            hitResult = false;
            invalidDmg = true;
            defender.ChangeHealth(MathfEx.FloorToInt(0.2f * defender.maxHealth));
            battleMsg = Localization.Format("k900086", defender.mbxName);
            return;
        }

        defender.SmallSkillCount -= 1;
        battleMsg = Localization.Get("k1841");
    }

    // Every enemy takes the rolled hits; the shared count is cut back to the largest count any target needed.
    private void AllEnemies(BattleMbx user, SkillDataInDB row)
    {
        List<BattleMbx> enemies = BattleMbx.GetAllMbxs(!user.teamLeft, false, false);
        if (enemies.Count == 0)
        {
            hitResult = false;
            return;
        }

        int shared = 0;
        foreach (BattleMbx enemy in enemies)
        {
            LeftPairTarget handle = HandleOf(enemy);
            int needed = hitTimes;
            int sum = 0;
            for (int h = 0; h < hitTimes; h++)
            {
                DmgInfo hit = BattleDataMgr.CaculateDamage(user, row, enemy);
                handle.skDmgs.Add(hit);
                sum += hit.dmgAmount;
                if (sum >= enemy.health && needed == hitTimes)
                {
                    needed = h + 1;
                }
            }

            shared = Math.Max(shared, needed);
            dmgTargets.Add(handle);
        }

        hitTimes = Math.Min(hitTimes, shared);
        foreach (LeftPairTarget handle in dmgTargets)
        {
            if (handle.skDmgs.Count > hitTimes)
            {
                handle.skDmgs.RemoveRange(hitTimes, handle.skDmgs.Count - hitTimes);
            }
        }
    }

    private bool IsVoidedByImmunity(SkillDataInDB row)
    {
        foreach (LeftPairTarget handle in dmgTargets)
        {
            BattleMbx? mbx = handle.GetBattleMbx();
            if (mbx is null)
            {
                continue;
            }

            bool voided = row.damageType == DamageType.Physical
                ? mbx.hashId == PhysicalImmuneSpecies || (mbx.immuneATk == 1 && !mbx.teamLeft)
                : !mbx.teamLeft && (Array.IndexOf(VoidedByGodSpecies, mbx.hashId) >= 0 || mbx.immuneSatk == 1);
            if (voided)
            {
                return true;
            }
        }

        return false;
    }

    // The buff targets are filled into the action's own list; a side's fighters are listed only when asked for.
    private void ChooseBuffTargets(BattleMbx user, SkillDataInDB row, BattleMbx? chosen)
    {
        if (!bufResult || (!hitResult && row.damageType != DamageType.Buff))
        {
            return;
        }

        bufTargets.Clear();
        if (row.buffSelect == TargetSelectType.Damage)
        {
            if (hitResult)
            {
                bufTargets.AddRange(dmgTargets);
            }

            bufResult = bufTargets.Count > 0;
            return;
        }

        switch (row.buffTarget)
        {
            case AffectTarget.Member when row.damageType == DamageType.Buff:
                if (chosen is null)
                {
                    AddBuffTarget(user);
                }
                else if (Side(user.teamLeft).Contains(chosen))
                {
                    AddBuffTarget(chosen);
                }

                break;
            case AffectTarget.Self:
                AddBuffTarget(user);
                break;
            case AffectTarget.Enemy:
                AddEnemyBuffTarget(user, chosen);
                break;
            case AffectTarget.All:
                AddBuffTargets(Side(user.teamLeft));
                AddBuffTargets(Side(!user.teamLeft));
                break;
            case AffectTarget.RandomEnemy:
                AddRandomBuffTarget(Side(!user.teamLeft));
                break;
            case AffectTarget.RandomMember:
                AddRandomBuffTarget(Side(user.teamLeft));
                break;
            case AffectTarget.Members:
                AddBuffTargets(Side(user.teamLeft));
                break;
            case AffectTarget.Enemies:
                AddBuffTargets(Side(!user.teamLeft));
                break;
        }

        bufResult = bufTargets.Count > 0;
    }

    private static List<BattleMbx> Side(bool left) => BattleMbx.GetAllMbxs(left, false, false);

    private void AddBuffTarget(BattleMbx mbx) => bufTargets.Add(HandleOf(mbx));

    private void AddBuffTargets(List<BattleMbx> mbxs)
    {
        foreach (BattleMbx mbx in mbxs)
        {
            AddBuffTarget(mbx);
        }
    }

    private void AddEnemyBuffTarget(BattleMbx user, BattleMbx? chosen)
    {
        BattleMbx? aimed = chosen ?? BattleMbx.GetMbxInSceneNotDeadedRandom(!user.teamLeft);
        if (chosen is null && aimed is not null)
        {
            target = HandleOf(aimed);
        }

        if (aimed is not null && Side(!user.teamLeft).Contains(aimed))
        {
            AddBuffTarget(aimed);
        }
    }

    private void AddRandomBuffTarget(List<BattleMbx> mbxs)
    {
        if (mbxs.Count > 0)
        {
            AddBuffTarget(mbxs[GameRandom.RangeInt(0, mbxs.Count)]);
        }
    }
}
