/*
 * Turns one buff object into a finished English and Chinese description. Describe calls Effect,
 * which chooses a sentence by the buff's class and offers a class it doesn't list to HealthEffect,
 * DamageEffect and TurnEffect in turn; null from one passes the buff on, and null from the last
 * ends in an exception. The phrases of BuffWords come in plain verb form without a full stop, and
 * Chance, Certain and Both make finished sentences of them. No state is kept between calls. An arm
 * gives both languages together, so a change of meaning in one needs the same change in the other.
 */
using Mobbit.Battle;
using Mobbit.Battle.Buffs;
using Mobbit.State;
using static Mobbit.StateTables.BuffWords;

namespace Mobbit.StateTables;

/// <summary>
/// What a skill's registered buff does, in both languages, read from the buff's class and parameters so the
/// description says what the battle does. <c>user</c> tells whether the buff is laid on the skill's user;
/// <c>odds</c> is the skill's chance to lay it, which makes a sentence start with "May" below certainty.
/// </summary>
public static class BuffTexts
{
    /// <summary>
    /// The buff must be of a class that has an arm below; otherwise this throws
    /// InvalidOperationException, so a new buff class shows up as an error and not as a blank
    /// description.
    /// </summary>
    public static (string en, string zh) Describe(BattleBuff buff, bool user, float odds)
    {
        (string en, string zh) line = Effect(buff, user, odds);
        // The builders start their English in lower case because a line may still get words put
        // before it, so the capital comes last. Both has by then capitalised a second sentence
        // itself.
        return (Capital(line.en), line.zh);
    }

    /// <summary>
    /// The arms that read Stages(...)!.Value need at least one non-zero stage: Stages returns null
    /// for no change, and Value then throws. Where the buff has odds of its own they are multiplied
    /// by the skill's: 1 × 0.5 gives 0.5, so the line says "may". Arms that bypass Chance state
    /// their effect as certain whatever the odds. Buff_RanksModifierSS describes two fighters, so
    /// its second set of stages takes !user.
    /// </summary>
    private static (string, string) Effect(BattleBuff buff, bool user, float odds) => buff switch
    {
        Buff_RanksModifier b => Chance(odds, Stages(b.modifyRanks, user)!.Value),
        Buff_RanksModifierLimit b => Lasting(Chance(odds, Stages(b.modifyRanks, user)!.Value)),
        Buff_ModifyFilterAttr b => OnlyElement(b.battleProp, user, Chance(odds * b.buffOdds, Stages(b.modifyRanks, user)!.Value)),
        Buff_RanksModifierSS b => Both(Chance(odds, Stages(b.modifyRanks, user)!.Value), Chance(odds, Stages(b.RightMbxRanks, !user)!.Value)),
        Buff_SpeedChange b => SpeedChange(b, user),
        Buff_ToAbnormalState b => Chance(odds, Status(b.abnormalState, Who(user), WhoZh(user))),
        Buff_BuffAndAbnormal b => BuffAndStatus(b, user, odds),
        Buff_AbnormalAndCantLeaveBattle b => Both(Chance(odds * b.abOdds, Status(b.abnormalState, Who(user), WhoZh(user))), Locked(b.round, user)),
        Buff_CantLeaveBattle b => Locked(b.round, user),
        Buff_BothDamAndabnormal b => BothStatus(b.abnormal, user, odds),
        Buff_KeeponBuff b => ($"{Who(user)} rampages for 2 or 3 turns, repeating this skill, then {Becomes(b.abnormalState)}.",
            $"{WhoZh(user)}会连续2到3回合使用这个技能，之后陷入{StatusZh(b.abnormalState)}。"),
        Buff_ChangeGround b => ($"for {b.roundNum} turns, no creature can {GetStatus(b.abnormalState)}.", $"{b.roundNum}回合内所有精灵都不会陷入{StatusZh(b.abnormalState)}。"),
        Buff_RemoveAllAbs => ($"cures the status conditions of {Who(user)}'s side on the field.", $"治愈{WhoZh(user)}一方在场精灵的异常状态。"),
        _ => HealthEffect(buff, user, odds) ?? DamageEffect(buff, user, odds) ?? TurnEffect(buff, user, odds)
            ?? throw new InvalidOperationException($"no description for the buff {buff.GetType().Name}; add one"),
    };

    /// <summary>
    /// Null means the buff is not one of these and DamageEffect is tried next. The Absorption arm
    /// has to stand before the general Buff_GetHpForEveryTurn arm, which would match it too.
    /// HpPrecent, scale and addHpNum are printed as divisors (8 reads "1/8"), while count and
    /// recoveryHpProportion are shares for Percent (0.5 reads "50%").
    /// </summary>
    private static (string, string)? HealthEffect(BattleBuff buff, bool user, float odds) => buff switch
    {
        Buff_ForCountHp b => CountHp(b, user),
        Buff_GetHpForEveryTurn { way: Buff_GetHpForEveryTurn.UseWay.Absorption } b =>
            ($"drains 1/{b.HpPrecent} of {Who(user)}'s maximum health each turn for a few turns.",
                $"几回合内每回合吸取{WhoZh(user)}最大体力的1/{b.HpPrecent}，给予自己。"),
        Buff_GetHpForEveryTurn b => Chance(odds, ($"make {Who(user)} lose 1/{b.HpPrecent} of its maximum health each turn for a few turns",
            $"使{WhoZh(user)}在几回合内每回合失去最大体力的1/{b.HpPrecent}")),
        Buff_ShacklesAtk b => ($"binds {Who(user)}: it loses 1/{b.scale} of its maximum health, up to 200, each turn.",
            $"束缚{WhoZh(user)}：每回合失去最大体力的1/{b.scale}（最多200点）。"),
        Buff_Shackles b => ($"binds {Who(user)}: it loses 1/{b.scale} of its maximum health each turn and can't switch out.",
            $"束缚{WhoZh(user)}：每回合失去最大体力的1/{b.scale}，且无法被替换。"),
        Buff_Groupreply b => ($"heals {Who(user)} and the rest of its party by {Percent(b.count)} of their maximum health and cures their status conditions.",
            $"使{WhoZh(user)}和队伍中的其他精灵恢复最大体力的{Percent(b.count)}，并治愈异常状态。"),
        Buff_RecoveryInHurt => ("the user gets back half of the damage it took in the previous turn.", "自己恢复上回合所受伤害的一半。"),
        Buff_ClearModifyRanksAndAddHp b => ($"removes {Who(user)}'s lowered stats and heals 1/{b.addHpNum} of its maximum health.",
            $"清除{WhoZh(user)}下降的能力，并恢复最大体力的1/{b.addHpNum}。"),
        Buff_DmgFailureAndRises b => ($"if the skill works, {Who(user)} can't be hit this turn and heals {Percent(b.recoveryHpProportion)} of its maximum health.",
            $"若技能没有失败，{WhoZh(user)}本回合不会受到攻击，并恢复最大体力的{Percent(b.recoveryHpProportion)}。"),
        _ => null,
    };

    /// <summary>
    /// Scales written as factors lose 1 before Percent: a dmgPoint of 1.5 reads "50% more". The
    /// isOther arm must come before the plain Buff_UpDMGAndModify arm. In the arms with Both the
    /// stage change is optional, so Stages may return null here. The 30% and 50% of Buff_Block and
    /// Buff_AtkUp are fixed text, not read from the buff, and must be kept in step with the battle
    /// by hand. Buff_ReturnDamLimit prints the English name of its DamageType value, so renaming
    /// that value changes the sentence.
    /// </summary>
    private static (string, string)? DamageEffect(BattleBuff buff, bool user, float odds) => buff switch
    {
        Buff_AddPower b => ($"{Boost(b.power)} the power of the {ElementEn(b.currentProp)} skills of {Who(user)}'s side.",
            $"使{WhoZh(user)}一方的{ElementZh(b.currentProp)}技能威力{BoostZh(b.power)}。"),
        Buff_ReturnDam b => ($"for a few turns, attackers take back {Percent(b.dmgScale)} of the damage they deal to {Who(user)}.",
            $"几回合内，攻击{WhoZh(user)}的对手会受到所造成伤害{Percent(b.dmgScale)}的反弹。"),
        Buff_ReturnDamLimit b => ($"for a few turns, {b.damageType.ToString().ToLowerInvariant()} attackers {(b.dmgodds < 1f ? "may " : string.Empty)}take back {Percent(b.dmgScale)} of the damage they deal to {Who(user)}.",
            $"几回合内，用{KindZh(b.damageType)}技能攻击{WhoZh(user)}的对手{(b.dmgodds < 1f ? "有几率" : "会")}受到所造成伤害{Percent(b.dmgScale)}的反弹。"),
        Buff_ReturnDamBlock b => ($"for a turn, attackers take back {Percent(b.dmgScale)} of the damage they deal to {Who(user)} as a soil attack that can't knock them out.",
            $"本回合内，攻击{WhoZh(user)}的对手会受到所造成伤害{Percent(b.dmgScale)}的土属性反弹，但不会因此倒下。"),
        Buff_DontMoveReturnDam b => ($"{Who(user)} stays still for a few turns, storing the damage it takes, then pays {(b.dmgScale >= 1f ? "all of it" : Percent(b.dmgScale) + " of it")} back to the foe.",
            $"{WhoZh(user)}几回合内无法行动并积蓄所受的伤害，之后将{ShareZh(b.dmgScale)}伤害返还给对手。"),
        Buff_HPShield b => ($"for a few turns, {Percent(b.dmgScale)} of the damage {Who(user)} deals becomes a health shield.",
            $"几回合内，{WhoZh(user)}造成伤害的{Percent(b.dmgScale)}会化为体力护盾。"),
        Buff_UpDMGAndModify { isOther: true } b => Both(Stages(b.modifyRanks, user),
            ($"{Who(user)}'s {ElementEn(b.battleProp)} skills deal {Percent(b.dmgPoint - 1f)} more damage next turn.",
                $"下回合{WhoZh(user)}的{ElementZh(b.battleProp)}技能伤害提升{Percent(b.dmgPoint - 1f)}。")),
        Buff_UpDMGAndModify b => Both(Stages(b.modifyRanks, user),
            ($"the user pays {Percent(b.subHpRare)} of its health to deal {More(b.dmgPoint)} damage next turn.",
                $"自己消耗{Percent(b.subHpRare)}的体力，下回合造成{MoreZh(b.dmgPoint)}伤害。")),
        Buff_Block b => Both(Stages(b.modifyRanks, user), ($"{Who(user)} deals only 30% of its damage next turn.", $"下回合{WhoZh(user)}只能造成30%的伤害。")),
        Buff_AtkUp b => Both(Stages(b.modifyRanks, user), ($"{Who(user)} takes 50% more damage next turn.", $"下回合{WhoZh(user)}受到的伤害增加50%。")),
        _ => null,
    };

    /// <summary>
    /// The last group to be tried: null from here makes Effect throw. Only Buff_DontMove and
    /// Buff_SkillNotUse use the odds, so their phrases are in plain form ("make", "stop") for
    /// Chance to finish; the other arms are whole sentences with their full stop. For
    /// Buff_ClearModifyRanks a true upOrDown means that lowered stats are removed, a false one that
    /// raised stats are.
    /// </summary>
    private static (string, string)? TurnEffect(BattleBuff buff, bool user, float odds) => buff switch
    {
        Buff_UpMFAndDontMove b => Both(Stages(b.modifyRanks, user), ($"{Who(user)} then loses its next turn.", $"之后{WhoZh(user)}下回合无法行动。")),
        Buff_DontMove => Chance(odds, ($"make {Who(user)} lose its next turn", $"使{WhoZh(user)}下回合无法行动")),
        Buff_SkillNotUse => Chance(odds, ($"stop {Who(user)} from using skills for a few turns", $"使{WhoZh(user)}几回合内无法使用技能")),
        Buff_lapse => ($"{Who(user)} cannot be hit this turn.", $"{WhoZh(user)}本回合不会受到攻击。"),
        Buff_FailureToUse => ($"{Who(user)} cannot be hit by physical skills this turn.", $"{WhoZh(user)}本回合不会受到物理技能的攻击。"),
        Buff_ForceSwitchMbx => ($"if the user is at least as fast, {Who(user)}'s trainer must switch it out.", $"若自己的速度不低于{WhoZh(user)}，对方训练师必须换下{WhoZh(user)}。"),
        Buff_ContinueAddPowerDonMove b => ($"{Who(user)} keeps using this skill, {b.addPower} power stronger each turn.", $"{WhoZh(user)}会持续使用这个技能，每回合威力提升{b.addPower}。"),
        Buff_ContinueToAttack => ($"this skill strikes {Who(user)} again next turn.", $"下回合这个技能会再次击中{WhoZh(user)}。"),
        Buff_ChangeSkillAttr b => ($"turns {Who(user)}'s {SkillsOf(b.orginalSkillAttr)} into {ElementEn(b.afterSkillAttr)} skills for the rest of the battle.",
            $"本场战斗中{WhoZh(user)}的{SkillsOfZh(b.orginalSkillAttr)}变为{ElementZh(b.afterSkillAttr)}。"),
        Buff_ChangeSkillAttrLimitRound b => ($"turns all {Who(user)}'s skills into {ElementEn(b.afterProp)} skills for a few turns.",
            $"几回合内{WhoZh(user)}的所有技能变为{ElementZh(b.afterProp)}。"),
        Buff_SaveState => ($"stops {Who(user)}'s stats from being lowered for a few turns.", $"几回合内{WhoZh(user)}的能力不会被降低。"),
        Buff_ClearModifyRanks b => ($"removes {Who(user)}'s {(b.upOrDown ? "lowered" : "raised")} stats.", $"清除{WhoZh(user)}{(b.upOrDown ? "下降" : "提升")}的能力。"),
        Buff_CatchGod b => ($"against a celestial monster, lets you capture it once its health is {Percent(b.percent)} or less.",
            $"对战神兽时，其体力降到{Percent(b.percent)}或以下即可捕捉。"),
        _ => null,
    };

    /// <summary>
    /// Same, ReduceToSame and PerishTogether name the user and the holder side by side, so they
    /// read properly only with user false; BuffRecipients aims these three at the foe and the three
    /// healing ways at the user. A way without an arm throws.
    /// </summary>
    private static (string, string) CountHp(Buff_ForCountHp b, bool user) => b.buffWay switch
    {
        BuffWay.Same => ($"evens out the health of the user and {Who(user)}.", $"平分自己与{WhoZh(user)}的体力。"),
        BuffWay.ReduceToSame => ($"cuts {Who(user)}'s health down to the user's.", $"将{WhoZh(user)}的体力削减到与自己相同。"),
        BuffWay.GetSelfHalfHp => ($"{Who(user)} heals {Percent(b.percentNum)} of its maximum health.", $"{WhoZh(user)}恢复最大体力的{Percent(b.percentNum)}。"),
        BuffWay.GetSelfHpForTenTurn => ($"{Who(user)} heals {Percent(b.percentNum)} of its maximum health each turn for ten turns.",
            $"十回合内{WhoZh(user)}每回合恢复最大体力的{Percent(b.percentNum)}。"),
        BuffWay.AttackAndGetHp => ($"{Who(user)} heals {Percent(b.percentNum)} of the damage dealt.", $"{WhoZh(user)}恢复所造成伤害{Percent(b.percentNum)}的体力。"),
        BuffWay.PerishTogether => ($"the user gives up {Share(b.percentNum)} its health, and {Who(user)} loses as much.",
            $"自己失去{ShareZh(b.percentNum)}体力，{WhoZh(user)}也失去同样多的体力。"),
        _ => throw new InvalidOperationException($"no description for the health way {b.buffWay}; add one"),
    };

    /// <summary>
    /// The stage change and the status each have their own odds, multiplied by the skill's, so one
    /// sentence may be certain and the other not: with odds 1, buffOdds 1 and abnormalOdds 0.3 only
    /// the second starts with "May".
    /// </summary>
    private static (string, string) BuffAndStatus(Buff_BuffAndAbnormal b, bool user, float odds)
    {
        // setSelfAbnormal is relative to the buff's holder, not to the skill's user. With the buff
        // on the target (user false), true gives false == true, hence the target, and false gives
        // false == false, hence the user.
        bool statusOnUser = b.setSelfAbnormal == user;
        (string en, string zh) status = Chance(odds * b.abnormalOdds, Status(b.abnormalState, Who(statusOnUser), WhoZh(statusOnUser)));
        // The stages must come first: Both capitalises only its second line, and Describe the
        // start of the whole.
        return Both(Chance(odds * b.buffOdds, Stages(b.modifyRanks, user)!.Value), status);
    }

    /// <summary>
    /// Passes a double subject to Status, so that one verb covers both fighters: "confuses both the
    /// user and the target". The Chinese 都 goes at the end of the subject, just before the status
    /// noun.
    /// </summary>
    private static (string, string) BothStatus(AbnormalState state, bool user, float odds)
    {
        (string en, string zh) status = Chance(odds, Status(state, "both the user and " + Who(user), "自己和" + WhoZh(user) + "都"));
        // Chance has already ended both lines, so [..^1] drops the full stop before the clause
        // about the cost is added.
        return ($"{status.en[..^1]}, costing the user a fifth of the damage it deals.", $"{status.zh[..^1]}，自己失去所造成伤害的五分之一。");
    }

    /// <summary>
    /// Takes no odds, so the change is stated as certain. It needs a non-zero stage, or Value
    /// throws.
    /// </summary>
    private static (string, string) SpeedChange(Buff_SpeedChange b, bool user)
    {
        (string en, string zh) = Stages(b.modifyRanks, user)!.Value;
        // Stages gives the plain form, and Certain adds the s without a full stop, which leaves
        // room for the rest: "raises the user's Speed by 1 for a few turns; …".
        return ($"{Certain(en)} for a few turns; using it again adds to it and makes it last longer.", $"几回合内{zh}；再次使用时效果叠加并延长。");
    }

    /// <summary>
    /// Takes a line already finished by Chance and puts the condition in front. The fighter is
    /// named in the condition, so the line's own mention is shortened: "lowers the target's Attack
    /// by 1." becomes "if the target is a fire creature, lowers its Attack by 1." In Chinese the
    /// owner is dropped altogether. The replacement relies on the exact wording of Stages.
    /// </summary>
    private static (string, string) OnlyElement(BattleProp prop, bool user, (string en, string zh) line) =>
        ($"if {Who(user)} is a {ElementEn(prop)} creature, {line.en.Replace(Who(user) + "'s", "its")}", $"若{WhoZh(user)}是{ElementZh(prop)}精灵，{line.zh.Replace(WhoZh(user) + "的", string.Empty)}");

    /// <summary>
    /// A whole sentence with its full stop, in lower case, so that it can stand alone or be the
    /// second line of Both.
    /// </summary>
    private static (string, string) Locked(int turns, bool user) =>
        ($"for {turns} turns, {Who(user)} can't switch out or flee.", $"{turns}回合内{WhoZh(user)}无法被替换或逃跑。");

    /// <summary>
    /// Expects a line that ends in a full stop. English puts the duration last and so moves the
    /// stop; Chinese puts it first and keeps its own.
    /// </summary>
    private static (string, string) Lasting((string en, string zh) line) => ($"{line.en[..^1]} for a few turns.", $"几回合内{line.zh}");

    // The status given, as an unfinished phrase for Chance: "put the target to sleep" / "使目标睡眠".
    private static (string, string) Status(AbnormalState state, string who, string whoZh) => (GiveStatus(state, who), $"使{whoZh}{StatusZh(state)}");

    // A phrase said as certain ("Raises …", "使…") or as a chance ("May raise …", "有几率使…"); ends the sentence.
    private static (string, string) Chance(float odds, (string en, string zh) phrase)
    {
        // Odds of 1 or more count as certain.
        if (odds >= 1f)
        {
            return (Certain(phrase.en) + ".", phrase.zh + "。");
        }

        return ("may " + phrase.en + ".", "有几率" + phrase.zh + "。");
    }

    // The verb phrases are written in the plain form for "may"; said as certain, their verbs take an s.
    private static string Certain(string phrase)
    {
        // The phrase must begin with its verb and contain a space; without one IndexOf gives -1
        // and the slice throws.
        int space = phrase.IndexOf(' ');
        // Stages may join a second verb with "and", which needs its s as well: "raise the user's
        // Attack by 2 and lower its Speed by 1" becomes "raises … and lowers its Speed by 1".
        return Third(phrase[..space]) + phrase[space..].Replace(" and lower its ", " and lowers its ").Replace(" and raise its ", " and raises its ");
    }

    private static string Third(string verb) => verb.EndsWith('s') ? verb : verb + "s";

    // "becomes confused", "falls asleep".
    private static string Becomes(AbnormalState state) => GetStatus(state) is var get && get.StartsWith("be ") ? "becomes" + get[2..] : Certain(get);

    // Two sentences; a missing first one (no stage change) leaves the second alone.
    private static (string, string) Both((string en, string zh)? first, (string en, string zh) second)
    {
        // Null comes from Stages when the buff changes no stage.
        if (first is null)
        {
            return second;
        }

        // The first line may be finished by Chance or be a bare phrase from Stages. The full stop
        // tells them apart, and only the bare phrase still needs Certain; a "may" line sent
        // through it would come out as "mays".
        string firstEn = first.Value.en.EndsWith('.') ? first.Value.en : Certain(first.Value.en) + ".";
        string firstZh = first.Value.zh.EndsWith('。') ? first.Value.zh : first.Value.zh + "。";
        return (firstEn + " " + Capital(second.en), firstZh + second.zh);
    }

    // "all", "60% of"; the Chinese "全部", "60%的".
    private static string Share(float share) => share >= 1f ? "all" : Percent(share) + " of";

    private static string ShareZh(float share) => share >= 1f ? "全部" : Percent(share) + "的";

    /// <summary>
    /// Fits before "damage": 2 gives "double", 1.5 gives "50% more".
    /// </summary>
    private static string More(float factor) => factor == 2f ? "double" : Percent(factor - 1f) + " more";

    private static string MoreZh(float factor) => factor == 2f ? "双倍" : $"多{Percent(factor - 1f)}的";

    /// <summary>
    /// Fits before "the power of": 2 gives "doubles", 1.5 gives "adds 50% to".
    /// </summary>
    private static string Boost(float power) => power == 2f ? "doubles" : $"adds {Percent(power - 1f)} to";

    /// <summary>
    /// Has no special word for 2, which reads 提升100%.
    /// </summary>
    private static string BoostZh(float power) => $"提升{Percent(power - 1f)}";

    private static string KindZh(DamageType type) => type == DamageType.Physical ? "物理" : "特殊";

    /// <summary>
    /// All and None put no limit on the skills, so no element is named; ElementEn would otherwise
    /// say "all" or "normal".
    /// </summary>
    private static string SkillsOf(BattleProp prop) => prop is BattleProp.All or BattleProp.None ? "skills" : ElementEn(prop) + " skills";

    private static string SkillsOfZh(BattleProp prop) => prop is BattleProp.All or BattleProp.None ? "技能" : ElementZh(prop) + "技能";
}
