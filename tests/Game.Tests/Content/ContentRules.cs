/*
 * Holds the data that drives the content checker: a list of rules, and a list of text keys whose
 * texts must be sprite names. Both are handed to ContentChecker.Check, and the rules are built
 * through ContentRule's factory methods, which fix the kind of each. Table, list and field names
 * are plain strings that the compiler can't check against the JSON, so they have to match its keys
 * letter for letter, odd spellings such as "setttings" and "FixedDataMar" included. A new
 * reference field is covered only once it has a line here.
 */
namespace Mobbit.Game.Tests.Content;

/// <summary>
/// Every reference rule of the content, in one place: each table that names ids, texts, pictures,
/// sounds or templates adds its lines here. A rule whose table does not exist yet is skipped; a rule
/// whose target table is missing is reported.
/// </summary>
public static class ContentRules
{
    /// <summary>
    /// Spread entries expand families of like-named fields: four mission states times five rules
    /// make twenty, so "UnLocked" gives "setMissionStateWhenUnLocked[].id", and "leftAI0" becomes
    /// the field "leftAI0[]". Adding a state or team to such an array adds its rules. An Id rule
    /// matches the target's hashId unless told otherwise, as evoItemID is, which is looked up by
    /// composeItemID. An id may point into its own table, as evolveId does, or be the row's own
    /// hashId, which ties a buff to the skill of the same id and a battle to its mission.
    /// </summary>
    public static readonly ContentRule[] All =
    [
        // Species
        ContentRule.Text("MobbitMgr", "database", "nameKey"),
        ContentRule.Text("MobbitMgr", "database", "descKey"),
        ContentRule.Text("MobbitMgr", "database", "getWayKey"),
        ContentRule.Picture("MobbitMgr", "database", "image"),
        ContentRule.Picture("MobbitMgr", "database", "imageBack"),
        ContentRule.Sprite("MobbitMgr", "database", "icon"),
        ContentRule.Id("MobbitMgr", "database", "evolveId", "MobbitMgr", "database"),
        ContentRule.Id("MobbitMgr", "database", "defaultSkill", "SkillDataMgr", "database"),
        ContentRule.Id("MobbitMgr", "database", "activeLearnSkill[].skillId", "SkillDataMgr", "database"),
        ContentRule.Id("MobbitMgr", "database", "evolveGroupId", "MobbitMgr", "database"),
        ContentRule.Text("MobbitMgr", "mobbitTempers", "nameKey"),
        ContentRule.Text("MobbitMgr", "mobbitTempers", "descKey"),

        // Opponent templates, the areas and fishing spots that field them, and chaos battles
        ContentRule.Id("MobbitMgr", "mobbitAISettings", "mobbitId", "MobbitMgr", "database"),
        ContentRule.Id("MobbitMgr", "mobbitAISettings", "skillEquiped[]", "SkillDataMgr", "database"),
        ContentRule.Id("MobbitMgr", "mobbitAISettings", "itemFallList[].itemID", "ItemDataMgr", "database"),
        ContentRule.Id("MobbitMgr", "mobbitAreaSettings", "aiSettings[]", "MobbitMgr", "mobbitAISettings"),
        ContentRule.Id("MobbitMgr", "fishingSettings", "setttings[].aiId", "MobbitMgr", "mobbitAISettings"),
        ContentRule.Id("MobbitMgr", "mobbitchoasbattleself", "mobbitId", "MobbitMgr", "database"),
        ContentRule.Id("MobbitMgr", "mobbitchoasbattleself", "skillEquiped1[]", "SkillDataMgr", "database"),
        ContentRule.Id("MobbitMgr", "mobbitchoasbattleself", "skillEquiped2[]", "SkillDataMgr", "database"),
        ContentRule.Id("MobbitMgr", "mobbitchoasbattleself", "skillEquiped3[]", "SkillDataMgr", "database"),

        // Skills, each with its effect object
        ContentRule.Text("SkillDataMgr", "database", "nameKey"),
        ContentRule.Text("SkillDataMgr", "database", "descKey"),
        ContentRule.Template("SkillDataMgr", "database", "hashId", "skillfx{0}"),

        // Buffs: each is laid by the skill of the same id
        ContentRule.Id("BattleBuffDataMgr", "database", "hashId", "SkillDataMgr", "database"),
        ContentRule.Id("BattleBuffDataMgr", "database", "toCancel[]", "BattleBuffDataMgr", "database"),
        ContentRule.Id("BattleBuffDataMgr", "database", "toCover[]", "BattleBuffDataMgr", "database"),
        ContentRule.Sprite("BattleBuffDataMgr", "database", "iconNames[]"),

        // Loading-screen tips and the names of the people of the map
        ContentRule.Text("FixedDataMar", "", "loadingTexKey[]"),
        ContentRule.Text("FixedDataMar", "npcAreaDatas", "areaDatas[].npccDatas[].nameKey"),

        // Items
        ContentRule.Text("ItemDataMgr", "database", "nameKey"),
        ContentRule.Text("ItemDataMgr", "database", "descKey"),
        ContentRule.Sprite("ItemDataMgr", "database", "icon"),

        // Skill books and super evolutions
        ContentRule.Id("limitLearnSkillMgr", "datalist", "SkillItemID", "SkillDataMgr", "database"),
        ContentRule.Id("SuperEvolutionDataMGR", "dataList", "mxOrginID", "MobbitMgr", "database"),
        ContentRule.Id("SuperEvolutionDataMGR", "dataList", "mxAfterID", "MobbitMgr", "database"),
        ContentRule.Id("SuperEvolutionDataMGR", "dataList", "evoSkillID", "SkillDataMgr", "database"),

        // Feeding, evolution-item recipes, the debris exchange and the mall's offers
        ContentRule.Id("MobbitFeedDataMgr", "mbfeeddata", "mbid", "MobbitMgr", "database"),
        ContentRule.Id("MobbitFeedDataMgr", "mbfeeddata", "fruitid[]", "ItemDataMgr", "database"),
        ContentRule.Id("MobbitFeedDataMgr", "fruitdata", "fid", "ItemDataMgr", "database"),
        ContentRule.Id("SuperEvolutionComposeData", "dataList", "composeItemID", "ItemDataMgr", "database"),
        ContentRule.Id("SuperEvolutionComposeData", "dataList", "cpItemID1", "ItemDataMgr", "database"),
        ContentRule.Id("SuperEvolutionComposeData", "dataList", "cpItemID2", "ItemDataMgr", "database"),
        ContentRule.Id("SuperEvolutionComposeData", "dataList", "cpItemID3", "ItemDataMgr", "database"),
        ContentRule.Id("SuperEvolutionDataMGR", "dataList", "evoItemID", "SuperEvolutionComposeData", "dataList", "composeItemID"),
        ContentRule.Picture("MobbitIncubatorDataMgr", "database", "icon"),
        ContentRule.Id("MallDataMgr", "mallList", "itemId", "ItemDataMgr", "database"),

        // Blend recipes: the item made and its ingredients
        ContentRule.Id("ItemCompositionMgr", "datalist", "SuccessItemID", "ItemDataMgr", "database"),
        ContentRule.Id("ItemCompositionMgr", "datalist", "ItemID1", "ItemDataMgr", "database"),
        ContentRule.Id("ItemCompositionMgr", "datalist", "ItemId2", "ItemDataMgr", "database"),
        ContentRule.Id("ItemCompositionMgr", "datalist", "ItemId3", "ItemDataMgr", "database"),

        // Missions: children, the missions each state raises, the NPC records and signs they set, dialogues, awards and hidden rules
        ContentRule.Id("MissionDataMgr", "missions", "childs[]", "MissionDataMgr", "missions"),
        .. new[] { "UnLocked", "PickUped", "Finished", "Awarded" }.SelectMany(state => new[]
        {
            ContentRule.Id("MissionDataMgr", "missions", $"setMissionStateWhen{state}[].id", "MissionDataMgr", "missions"),
            ContentRule.Id("MissionDataMgr", "missions", $"setMissionTargetInPanelWhen{state}[].missionId", "MissionDataMgr", "missions"),
            ContentRule.Id("MissionDataMgr", "missions", $"setNPCLoadDataWhen{state}[].toMissionId", "MissionDataMgr", "missions"),
            ContentRule.Text("MissionDataMgr", "missions", $"setNPCSignWhen{state}[].npcKey"),
            ContentRule.Text("MissionDataMgr", "missions", $"setNPCLoadDataWhen{state}[].npcKey"),
        }),
        ContentRule.Id("MissionDataMgr", "missions", "needFinishTask", "MissionDataMgr", "missions"),
        ContentRule.Id("MissionDataMgr", "missions", "pickUpDialogIds[]", "DialogMgr", "database"),
        ContentRule.Id("MissionDataMgr", "missions", "undoneDialogId", "DialogMgr", "database"),
        ContentRule.Id("MissionDataMgr", "missions", "failureDialogId", "DialogMgr", "database"),
        ContentRule.Id("MissionDataMgr", "missions", "successDialogId", "DialogMgr", "database"),
        ContentRule.Id("MissionDataMgr", "missions", "funcDialogId", "DialogMgr", "database"),
        ContentRule.Id("MissionDataMgr", "missions", "awards[]", "MissionDataMgr", "awards"),
        ContentRule.Id("MissionDataMgr", "missions", "funcMbxList[]", "MobbitMgr", "database"),
        ContentRule.Id("MissionDataMgr", "missions", "funcItemList[]", "ItemDataMgr", "database"),
        ContentRule.Id("MissionDataMgr", "missions", "needFirstMbxInBag", "MobbitMgr", "database"),
        ContentRule.Text("MissionDataMgr", "missions", "titleKey"),
        ContentRule.Text("MissionDataMgr", "missions", "targetKey"),
        ContentRule.Text("MissionDataMgr", "missions", "pickUpKey"),
        ContentRule.Text("MissionDataMgr", "missions", "funcNpcKey"),
        ContentRule.Sprite("MissionDataMgr", "missions", "pickUpIcon"),
        ContentRule.Sprite("MissionDataMgr", "missions", "targetIcon"),
        ContentRule.Text("MissionDataMgr", "awards", "titleKey"),
        ContentRule.Sprite("MissionDataMgr", "awards", "icon"),
        ContentRule.Text("MissionDataMgr", "battles", "leftKeys[]"),
        ContentRule.Text("MissionDataMgr", "battles", "rightKeys[]"),
        .. new[] { "leftAI0", "leftAI1", "rightAI0", "rightAI1", "rightAI2" }.Select(team =>
            ContentRule.Id("MissionDataMgr", "battles", team + "[]", "MobbitMgr", "mobbitAISettings")),
        ContentRule.Id("MissionDataMgr", "battles", "hashId", "MissionDataMgr", "missions"),

        // Dialogues: speakers, lines and portraits ("#1#" is the hero's)
        ContentRule.Text("DialogMgr", "database", "items[].nameKey"),
        ContentRule.Text("DialogMgr", "database", "items[].contentKey"),
        ContentRule.Picture("DialogMgr", "database", "items[].image").Except("#1#"),

        // The NPCs' dialogues, missions, pending texts and gifts
        .. new[] { "_default", "_beforeBattle", "_afterBattleWinner", "_afterBattleLoser", "_interceptTips", "_beforePresented" }.Select(occasion =>
            ContentRule.Id("FixedDataMar", "npcAreaDatas", "areaDatas[].npccDatas[].extendData." + occasion, "DialogMgr", "database")),
        ContentRule.Id("FixedDataMar", "npcAreaDatas", "areaDatas[].npccDatas[].extendData._missions[]", "MissionDataMgr", "missions"),
        ContentRule.Id("FixedDataMar", "npcAreaDatas", "areaDatas[].npccDatas[].extendData._presenteds[].hdID", "ItemDataMgr", "database"),
        ContentRule.Id("FixedDataMar", "npcAreaDatas", "areaDatas[].npccDatas[].extendData._afterTaskDats[].hdID", "MissionDataMgr", "missions"),
        ContentRule.Id("FixedDataMar", "npcAreaDatas", "areaDatas[].npccDatas[].extendData._afterTaskDats[].hdDat", "DialogMgr", "database"),
        ContentRule.Id("FixedDataMar", "npcAreaDatas", "areaDatas[].npccDatas[].defDialogDatas[].undoneMissionId", "MissionDataMgr", "missions"),
        ContentRule.Id("FixedDataMar", "npcAreaDatas", "areaDatas[].npccDatas[].defDialogDatas[].undoneDialogId", "DialogMgr", "database"),
        ContentRule.Text("FixedDataMar", "npcAreaDatas", "areaDatas[].npccDatas[].nameKey"),

        // Music by area, clips by sound index
        ContentRule.Sound("AudioDataManager", "", "BGMAreaName[]"),
        ContentRule.Sound("AudioDataManager", "", "SoundName[]"),
    ];

    /// <summary>Text keys whose text, in each language, is the name of a sprite (status icons, rise words, rarity badges).</summary>
    public static readonly string[] SpriteKeys =
    [
        "1 zhongdu", "1 shaoshang", "1 mabi", "1 shuimian", "1 bingdong", "1 huanlun", "1 haipa", "1 binsi",
        "baoji", "kezhi", "mianyi", "weimingzhong", "weiruo",
        "Ordinary", "Elite", "Rare", "Celestial",
    ];
}
