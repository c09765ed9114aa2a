/*
 * Turns hard-coded tables and lists into pairs of buff id and prototype, the parameters from which
 * working buffs are filled. Prototypes is the only public way in: it walks the StageChanges table
 * first, then chains six private iterators that group the remaining ids by effect. All of them are
 * lazy, so an object is made when the caller's loop reaches it, and a second enumeration makes a
 * fresh set. No id occurs twice across the table and the groups, and a new entry should keep it
 * so. The ids also matter outside: BuffContext.SkillName looks a buff's id up in the skill table.
 */
using Mobbit.Battle.Buffs;
using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Battle;

/// <summary>
/// The buff prototypes the registry builds at start-up: for each buff id, a new object of its buff
/// class with that id's parameters. Every stage set is a record of its own.
/// </summary>
public static class BuffCatalogue
{
    // The one-time stage changes, by the ids that lay them.
    private static readonly (ModifyRanks change, int[] ids)[] StageChanges =
    {
        (new ModifyRanks(atk: -1), new[] { 1001, 1240 }),
        (new ModifyRanks(dex: -1), new[] { 1002, 1039, 1061, 1064, 1117, 1140, 1272 }),
        (new ModifyRanks(def: 1, sdef: 1), new[] { 1003 }),
        (new ModifyRanks(atk: 2, satk: 2), new[] { 1005 }),
        (new ModifyRanks(atk: 2), new[] { 1006, 1224 }),
        (new ModifyRanks(satk: 2), new[] { 1007 }),
        (new ModifyRanks(satk: -2), new[] { 1008, 1105, 1166 }),
        (new ModifyRanks(atk: -2), new[] { 1009 }),
        (new ModifyRanks(def: -2), new[] { 1010, 1211, 1213 }),
        (new ModifyRanks(spe: -2), new[] { 1027, 1121, 1194 }),
        (new ModifyRanks(spe: 1, cri: 1), new[] { 1029 }),
        (new ModifyRanks(sdef: -2), new[] { 1043, 1118 }),
        (new ModifyRanks(spe: 1), new[] { 1044, 1050, 1069, 1095 }),
        (new ModifyRanks(def: 1), new[] { 1047, 1135 }),
        (new ModifyRanks(def: -1, satk: -1, spe: -1), new[] { 1049 }),
        (new ModifyRanks(spe: -1), new[] { 1057, 1060, 1108, 1180, 1198, 1282 }),
        (new ModifyRanks(cri: 3), new[] { 1070 }),
        (new ModifyRanks(atk: 1), new[] { 1072, 1138, 1199, 1202, 1230, 1243, 1260 }),
        (new ModifyRanks(def: -1, sdef: -1), new[] { 1075, 1157, 1159, 1220 }),
        (new ModifyRanks(atk: 1, satk: 1), new[] { 1077, 1081 }),
        (new ModifyRanks(satk: 1), new[] { 1082, 1102, 1178 }),
        (new ModifyRanks(def: -1, sdef: -1, spe: -1), new[] { 1098 }),
        (new ModifyRanks(spe: 2), new[] { 1106, 1120, 1221 }),
        (new ModifyRanks(atk: 1, def: 1, satk: 1, sdef: 1, spe: 1, cri: 1, dex: 1), new[] { 1113 }),
        (new ModifyRanks(dex: 2), new[] { 1119 }),
        (new ModifyRanks(dex: -2), new[] { 1122, 1192, 1236 }),
        (new ModifyRanks(def: 2), new[] { 1129 }),
        (new ModifyRanks(def: -1), new[] { 1137, 1237, 1252, 1268 }),
        (new ModifyRanks(sdef: -1), new[] { 1139, 1153, 1205, 1284 }),
        (new ModifyRanks(atk: -1, satk: -1), new[] { 1141, 1155 }),
        (new ModifyRanks(def: -1, cri: 2), new[] { 1144 }),
        (new ModifyRanks(atk: 1, def: 1), new[] { 1206, 1254, 1280 }),
        (new ModifyRanks(atk: -1, def: -1), new[] { 1218 }),
        (new ModifyRanks(def: 1, spe: 1), new[] { 1225 }),
        (new ModifyRanks(satk: 1, spe: 1), new[] { 1226 }),
        (new ModifyRanks(sdef: 1), new[] { 1248 }),
        (new ModifyRanks(def: -1, spe: -1), new[] { 1251, 1258, 1267 }),
        (new ModifyRanks(sdef: -1, spe: -1), new[] { 1285 }),
    };

    /// <summary>
    /// Yields each id beside its prototype and does not write the id into the object, so the caller
    /// has to keep the two together. In the buff classes, Create makes a blank object and
    /// OnCopyFrom takes the parameters over from a prototype. A new parameter set in this catalogue
    /// must therefore also be copied in its class's OnCopyFrom, or the copy keeps the field's
    /// default.
    /// </summary>
    public static IEnumerable<(int id, BattleBuff prototype)> Prototypes()
    {
        foreach ((ModifyRanks change, int[] ids) in StageChanges)
        {
            foreach (int id in ids)
            {
                // The clone is needed because one table row serves several ids and the table lives
                // as long as the process. Without it, ids 1001 and 1240 would hold the same
                // ModifyRanks object, and a change made through one would show in the other, in
                // the table and in every later enumeration.
                yield return (id, new Buff_RanksModifier { modifyRanks = change.Clone() });
            }
        }

        foreach ((int id, BattleBuff prototype) entry in StatusAndFieldBuffs()
            .Concat(HealthBuffs())
            .Concat(DamageBuffs())
            .Concat(StageBuffs())
            .Concat(LockBuffs())
            .Concat(SkillBuffs()))
        {
            // An iterator cannot hand back a whole inner sequence, so the chained groups are
            // passed on one entry at a time. A new group method yields nothing to the caller until
            // it is added to the chain above.
            yield return entry;
        }
    }

    private static IEnumerable<(int, BattleBuff)> StatusAndFieldBuffs()
    {
        yield return (1004, new Buff_ToAbnormalState { abnormalState = AbnormalState.Sleep });
        yield return (1026, new Buff_ToAbnormalState { abnormalState = AbnormalState.Sleep });
        yield return (1076, new Buff_ToAbnormalState { abnormalState = AbnormalState.Chaos });
        yield return (1090, new Buff_ToAbnormalState { abnormalState = AbnormalState.Burn });
        yield return (1164, new Buff_ToAbnormalState { abnormalState = AbnormalState.Palsy });
        yield return (1207, new Buff_ToAbnormalState { abnormalState = AbnormalState.Frozen });
        yield return (1281, new Buff_ToAbnormalState { abnormalState = AbnormalState.Frozen });
        yield return (1028, new Buff_RemoveAllAbs());
        // Buff_BuffAndAbnormal rolls the two odds separately, so one lay can bring both the
        // confusion and the dex drop, just one of them, or neither. With setSelfAbnormal true,
        // both effects fall on the holder.
        yield return (1130, new Buff_BuffAndAbnormal
        {
            abnormalState = AbnormalState.Chaos, abnormalOdds = 0.5f, modifyRanks = new ModifyRanks(dex: -1), buffOdds = 0.5f, setSelfAbnormal = true,
        });
        // Here the two effects go to different sides: the Afraid status is tried on a random
        // opponent of the holder, while the stage rises go to the holder. The roll is compared
        // with <=, so odds of 1 let every roll up to 1 pass and the stages do not depend on luck.
        yield return (1214, new Buff_BuffAndAbnormal
        {
            abnormalState = AbnormalState.Afraid, abnormalOdds = 0.5f, modifyRanks = new ModifyRanks(atk: 1, def: 2, satk: 1, sdef: 2), buffOdds = 1f,
            setSelfAbnormal = false,
        });
        yield return (1165, new Buff_ChangeGround { abnormalState = AbnormalState.Sleep, roundNum = 5 });
        // skillID repeats the entry's own id, as it does for 1245 and 1209, so change both numbers
        // when copying one of these lines.
        yield return (1203, new Buff_CantLeaveBattle { round = 3, skillID = 1203 });
        yield return (1245, new Buff_CantLeaveBattle { round = 3, skillID = 1245 });
        // Odds of 1 mean the burn is tried at each lay, before the lock of the base class. It can
        // still fail to land, because TryGiveStatus asks the fighter's CanToAbnormalState first.
        yield return (1209, new Buff_AbnormalAndCantLeaveBattle { abnormalState = AbnormalState.Burn, round = 5, abOdds = 1f, skillID = 1209 });
    }

    private static IEnumerable<(int, BattleBuff)> HealthBuffs()
    {
        yield return (1011, CountHp(BuffWay.Same, 1f));
        yield return (1012, CountHp(BuffWay.ReduceToSame, 1f));
        // The way's name says half, but the share is the second argument: 0.5 for this id and
        // 1051, 0.15 for 1217 and 0.1 for 1234.
        yield return (1030, CountHp(BuffWay.GetSelfHalfHp, 0.5f));
        yield return (1051, CountHp(BuffWay.GetSelfHalfHp, 0.5f));
        yield return (1217, CountHp(BuffWay.GetSelfHalfHp, 0.15f));
        yield return (1234, CountHp(BuffWay.GetSelfHalfHp, 0.1f));
        yield return (1031, CountHp(BuffWay.GetSelfHpForTenTurn, 0.125f));
        // These five ids drain the same share, half of the skill's damage: a hit of 80 is worth 40
        // health. Ids with other shares have their own lines below.
        foreach (int id in new[] { 1036, 1037, 1038, 1179, 1273 })
        {
            yield return (id, CountHp(BuffWay.AttackAndGetHp, 0.5f));
        }

        yield return (1065, CountHp(BuffWay.AttackAndGetHp, 0.2f));
        yield return (1088, CountHp(BuffWay.AttackAndGetHp, 0.75f));
        yield return (1210, CountHp(BuffWay.AttackAndGetHp, 0.6f));
        yield return (1278, CountHp(BuffWay.AttackAndGetHp, 0.6f));
        yield return (1276, CountHp(BuffWay.PerishTogether, 1f));
        // HpPrecent is not on the 0 to 1 scale of the CountHp entries, so values cannot be moved
        // between the two kinds unchanged.
        yield return (1025, new Buff_GetHpForEveryTurn { way = Buff_GetHpForEveryTurn.UseWay.Absorption, HpPrecent = 8f });
        yield return (1055, new Buff_GetHpForEveryTurn { way = Buff_GetHpForEveryTurn.UseWay.ReduceOther, HpPrecent = 16f });
        yield return (1116, new Buff_Shackles { scale = 16 });
        yield return (1231, new Buff_Shackles { scale = 5 });
        yield return (1279, new Buff_ShacklesAtk { scale = 6 });
        yield return (1233, new Buff_Groupreply { count = 0.08f });
        yield return (1271, new Buff_RecoveryInHurt());
    }

    private static IEnumerable<(int, BattleBuff)> DamageBuffs()
    {
        // Buff_AddPower finds the element word for its log line by buff id, in a dictionary that
        // knows just 1048, 1089 and 1247. A further id here needs an entry there too, or the line
        // is logged with an empty word.
        yield return (1048, new Buff_AddPower { currentProp = BattleProp.Water, power = 1.5f });
        yield return (1089, new Buff_AddPower { currentProp = BattleProp.Fire, power = 1.5f });
        yield return (1247, new Buff_AddPower { currentProp = BattleProp.Thunder, power = 1.5f });
        yield return (1128, new Buff_ReturnDam { dmgScale = 1.5f });
        yield return (1149, new Buff_ReturnDam { dmgScale = 0.25f });
        yield return (1172, new Buff_ReturnDam { dmgScale = 0.05f });
        yield return (1190, new Buff_ReturnDamLimit { dmgScale = 0.3f, dmgodds = 0.3f, damageType = DamageType.Physical });
        yield return (1257, new Buff_ReturnDamLimit { dmgScale = 0.5f, dmgodds = 1f, damageType = DamageType.Physical });
        yield return (1228, new Buff_ReturnDamBlock { dmgScale = 0.6f });
        yield return (1195, new Buff_DontMoveReturnDam { dmgScale = 1f });
        // Only the status is a parameter; the recoil of a fifth is fixed in the class. It rounds
        // against the user: 52 damage gives -10.4, which is floored to a loss of 11.
        yield return (1174, new Buff_BothDamAndabnormal { abnormal = AbnormalState.Palsy });
        yield return (1189, new Buff_HPShield { dmgScale = 0.3f, affectRound = 1 });
        yield return (1161, new Buff_UpDMGAndModify
        {
            modifyRanks = new ModifyRanks(sdef: 1), battleProp = BattleProp.Thunder, dmgPoint = 1.25f, nextRound = 1, subHpRare = 0f, isOther = true,
        });
        yield return (1259, new Buff_UpDMGAndModify
        {
            modifyRanks = new ModifyRanks(), battleProp = BattleProp.All, dmgPoint = 2f, nextRound = 1, subHpRare = 0.3f, isOther = false,
        });

        // The registry hands this class a factor of 3.3333333; it keeps the whole part.
        yield return (1235, new Buff_Block { modifyRanks = new ModifyRanks(atk: 1, satk: 1), affectRound = 1, scale = MathfEx.FloorToInt(3.3333333f) });
        // The received-damage factor in play comes from the class's FactorValue, as the
        // dealt-damage factor of Buff_Block above does, so tune either one in its class.
        yield return (1239, new Buff_AtkUp { modifyRanks = new ModifyRanks(atk: 1, def: 1), affectRound = 1, scale = 1.5f });
    }

    /// <summary>
    /// These stage effects need a class or parameters beyond a plain ModifyRanks, which is why they
    /// are not rows of StageChanges. Each ModifyRanks is built in place for one prototype, so no
    /// clone is needed.
    /// </summary>
    private static IEnumerable<(int, BattleBuff)> StageBuffs()
    {
        yield return (1125, new Buff_ClearModifyRanks { upOrDown = false });
        yield return (1126, new Buff_SaveState());
        yield return (1127, new Buff_SaveState());
        yield return (1131, new Buff_ClearModifyRanksAndAddHp { addHpNum = 3 });
        yield return (1162, new Buff_ModifyFilterAttr { battleProp = BattleProp.Thunder, modifyRanks = new ModifyRanks(def: 1, sdef: 1), buffOdds = 1f });
        yield return (1193, new Buff_ModifyFilterAttr { battleProp = BattleProp.Fire, modifyRanks = new ModifyRanks(satk: -2), buffOdds = 1f });
        yield return (1187, new Buff_RanksModifierLimit { modifyRanks = new ModifyRanks(def: 2, sdef: -2) });
        yield return (1188, new Buff_RanksModifierLimit { modifyRanks = new ModifyRanks(spe: -1) });
        yield return (1200, new Buff_RanksModifierLimit { modifyRanks = new ModifyRanks(def: -1) });
        yield return (1222, new Buff_SpeedChange { modifyRanks = new ModifyRanks(spe: 2), scRound = 6 });
        yield return (1223, new Buff_RanksModifierSS { modifyRanks = new ModifyRanks(def: 1, sdef: 1), RightMbxRanks = new ModifyRanks(spe: -1) });
    }

    private static IEnumerable<(int, BattleBuff)> LockBuffs()
    {
        // The class takes no parameters here, yet each id gets an object of its own, so state set
        // on one prototype cannot reach the other eight.
        foreach (int id in new[] { 1024, 1046, 1068, 1104, 1112, 1147, 1148, 1204, 1219 })
        {
            yield return (id, new Buff_DontMove());
        }

        yield return (1143, new Buff_UpMFAndDontMove { modifyRanks = new ModifyRanks(cri: 2) });
        yield return (1066, new Buff_SkillNotUse());
        yield return (1232, new Buff_lapse { affectRound = 1 });
        yield return (1256, new Buff_FailureToUse { affectRound = 1 });
        yield return (1249, new Buff_DmgFailureAndRises { recoveryHpProportion = 0.25f });
        yield return (1255, new Buff_ForceSwitchMbx());
    }

    private static IEnumerable<(int, BattleBuff)> SkillBuffs()
    {
        yield return (1196, new Buff_ContinueAddPowerDonMove { addPower = 20 });
        // Same parameters as 1216 below, but the entries stay separate because a buff's id names
        // the skill that lays it.
        yield return (1041, new Buff_KeeponBuff { abnormalState = AbnormalState.Chaos });
        yield return (1216, new Buff_KeeponBuff { abnormalState = AbnormalState.Chaos });
        yield return (1244, new Buff_ContinueToAttack { affectRound = 1 });
        yield return (1250, new Buff_ContinueToAttack { affectRound = 1 });
        yield return (1163, new Buff_ChangeSkillAttr { orginalSkillAttr = BattleProp.None, afterSkillAttr = BattleProp.Thunder });
        yield return (1167, new Buff_ChangeSkillAttrLimitRound { afterProp = BattleProp.Thunder });
        yield return (1215, new Buff_CatchGod { percent = 0.8f });
    }

    /// <summary>
    /// Makes a new object at each call, so entries with equal arguments, such as 1030 and 1051,
    /// still do not share one. percent is a fraction, with 1 for the whole, and the way decides
    /// what it is a share of.
    /// </summary>
    private static Buff_ForCountHp CountHp(BuffWay way, float percent) => new() { buffWay = way, percentNum = percent };
}
