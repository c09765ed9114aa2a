/*
 * Checks the registry that BuffBattle builds from the buff table: which class each buff id maps
 * to, how many there are, and that attached copies disappear with their battle. Ids come from two
 * independent sources, the table rows read by AllBuffIds and the hand-kept ClassIds map, and the
 * theory compares both with what the registry built. The remaining tests lay buffs through
 * BuffBattle.Lay and look at the fighters and at the shared Buff_BattleGroundMgr.
 */
using Mobbit.Battle;

namespace Mobbit.Game.Tests.Battle.Buffs;

/// <summary>
/// The map lists 42 classes and 88 ids. With the 89 ids of Buff_RanksModifier that gives the 177
/// buffs and 43 classes asserted below, so a new table row means updating the counts, and the map
/// too unless it is a plain stage change.
/// </summary>
public sealed class BuffRegistryTests : IDisposable
{
    // Every buff class but the one-time stage change, with the buff ids it is registered for.
    private static readonly Dictionary<string, int[]> ClassIds = new()
    {
        ["Buff_ToAbnormalState"] = new[] { 1004, 1026, 1076, 1090, 1164, 1207, 1281 },
        ["Buff_ForCountHp"] = new[] { 1011, 1012, 1030, 1031, 1036, 1037, 1038, 1051, 1065, 1088, 1179, 1210, 1217, 1234, 1273, 1276, 1278 },
        ["Buff_DontMove"] = new[] { 1024, 1046, 1068, 1104, 1112, 1147, 1148, 1204, 1219 },
        ["Buff_GetHpForEveryTurn"] = new[] { 1025, 1055 },
        ["Buff_ShacklesAtk"] = new[] { 1279 },
        ["Buff_RemoveAllAbs"] = new[] { 1028 },
        ["Buff_KeeponBuff"] = new[] { 1041, 1216 },
        ["Buff_AddPower"] = new[] { 1048, 1089, 1247 },
        ["Buff_SkillNotUse"] = new[] { 1066 },
        ["Buff_Shackles"] = new[] { 1116, 1231 },
        ["Buff_ClearModifyRanks"] = new[] { 1125 },
        ["Buff_SaveState"] = new[] { 1126, 1127 },
        ["Buff_ReturnDam"] = new[] { 1128, 1149, 1172 },
        ["Buff_BuffAndAbnormal"] = new[] { 1130, 1214 },
        ["Buff_ClearModifyRanksAndAddHp"] = new[] { 1131 },
        ["Buff_UpMFAndDontMove"] = new[] { 1143 },
        ["Buff_UpDMGAndModify"] = new[] { 1161, 1259 },
        ["Buff_ModifyFilterAttr"] = new[] { 1162, 1193 },
        ["Buff_ChangeSkillAttr"] = new[] { 1163 },
        ["Buff_ChangeGround"] = new[] { 1165 },
        ["Buff_ChangeSkillAttrLimitRound"] = new[] { 1167 },
        ["Buff_BothDamAndabnormal"] = new[] { 1174 },
        ["Buff_RanksModifierLimit"] = new[] { 1187, 1188, 1200 },
        ["Buff_HPShield"] = new[] { 1189 },
        ["Buff_Block"] = new[] { 1235 },
        ["Buff_AtkUp"] = new[] { 1239 },
        ["Buff_ReturnDamLimit"] = new[] { 1190, 1257 },
        ["Buff_ReturnDamBlock"] = new[] { 1228 },
        ["Buff_DontMoveReturnDam"] = new[] { 1195 },
        ["Buff_ContinueAddPowerDonMove"] = new[] { 1196 },
        ["Buff_CantLeaveBattle"] = new[] { 1203, 1245 },
        ["Buff_AbnormalAndCantLeaveBattle"] = new[] { 1209 },
        ["Buff_CatchGod"] = new[] { 1215 },
        ["Buff_SpeedChange"] = new[] { 1222 },
        ["Buff_RanksModifierSS"] = new[] { 1223 },
        ["Buff_ContinueToAttack"] = new[] { 1244, 1250 },
        ["Buff_DmgFailureAndRises"] = new[] { 1249 },
        ["Buff_ForceSwitchMbx"] = new[] { 1255 },
        ["Buff_FailureToUse"] = new[] { 1256 },
        ["Buff_RecoveryInHurt"] = new[] { 1271 },
        ["Buff_lapse"] = new[] { 1232 },
        ["Buff_Groupreply"] = new[] { 1233 },
    };

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own
    /// battle and registry, and Dispose tears them down before the next.
    /// </summary>
    private readonly BuffBattle fight = new();

    public void Dispose() => fight.Dispose();

    /// <summary>
    /// Member data has to be static and is read before any BuffBattle exists, so the ids come
    /// straight from the table rather than from the registry. A row the registry failed to build
    /// therefore still produces a case, which then fails.
    /// </summary>
    public static TheoryData<int> AllBuffIds()
    {
        var ids = new TheoryData<int>();
        foreach (var row in Mobbit.State.TableLoader.Load<BattleBuffDataMgr>(BattleBuffDataMgr.TableName).database)
        {
            ids.Add(row.hashId);
        }

        return ids;
    }

    [Fact]
    public void The_registry_holds_177_buffs_of_43_classes_and_89_are_one_time_stage_changes()
    {
        Assert.Equal(177, fight.registry.dic.Count);
        Assert.Equal(43, fight.registry.dic.Values.Select(b => b.GetType()).Distinct().Count());
        Assert.Equal(89, fight.registry.dic.Values.Count(b => b.GetType().Name == "Buff_RanksModifier"));
        // The captured lines hold warnings as well as battle text, so this also demands that
        // building the registry and the battle reports nothing.
        Assert.Empty(fight.lines);
    }

    [Theory]
    [MemberData(nameof(AllBuffIds))]
    public void Every_buff_row_lays_a_fresh_copy_of_its_class(int id)
    {
        // A missing id yields a default pair whose Key is null, which selects the stage-change
        // class. An id such as 1001, absent from the map, is thus expected to be
        // Buff_RanksModifier.
        string expected = ClassIds.FirstOrDefault(c => c.Value.Contains(id)).Key ?? "Buff_RanksModifier";
        BattleBuff prototype = fight.registry.GetRawBuff(id)!;

        // The copy is given the foe's bag index and player id instead of the creature itself;
        // Target() must later resolve them to the same object.
        BattleBuff copy = BattleBuff.Create(id, false, fight.foe.inBagIndex, fight.foe.playerId)!;

        Assert.Equal(expected, prototype.GetType().Name);
        Assert.Same(prototype.GetType(), copy.GetType());
        Assert.Equal(id, copy.hashId);
        // The copy shares the table row with its prototype, so changing the row through one would
        // show in the other.
        Assert.Same(prototype.database, copy.database);
        Assert.Equal(prototype.lifeTime, copy.lifeTime);
        Assert.Same(fight.foe, copy.Target());
    }

    [Theory]
    [InlineData(1269)]
    [InlineData(1277)]
    public void The_cant_move_skills_lay_no_buff(int id)
    {
        // Attaching an id without a registered buff has to pass quietly and leave the holder's
        // list empty.
        fight.Lay(id, fight.foe, fight.hero);

        Assert.Null(fight.registry.GetRawBuff(id));
        Assert.Empty(fight.foe.allBuffs);
    }

    [Fact]
    public void No_buff_outlives_its_battle()
    {
        // These ids cover different kinds of state, among them a shield, a bind and a lock that is
        // kept by the field manager, so the clean-up is tried on more than the buff list.
        foreach (int id in new[] { 1024, 1116, 1126, 1167, 1189, 1196, 1203, 1215, 1222 })
        {
            fight.Lay(id, fight.foe, fight.hero, damage: 10);
        }

        fight.Lay(1165, fight.hero);
        // Without this check the test would pass even if nothing had been attached in the first
        // place.
        Assert.NotEmpty(fight.foe.allBuffs);

        fight.EndBattle();

        // The foe is still reachable through the fixture after the static fighter list is emptied,
        // so its own buff list can be inspected.
        Assert.Empty(fight.foe.allBuffs);
        Assert.Empty(BattleMbx.allMbxs);
        Assert.Empty(Buff_BattleGroundMgr.Instance.limitAbnormal);
        Assert.Empty(Buff_BattleGroundMgr.Instance.cantLeaveTeamFalse);
    }
}
