/*
 * Feeds the side-mission half of the generator with a fixed cast. Program turns the array into a
 * dictionary by key, hands it to the SideBook, and writes English and Chinese name texts for the
 * rows marked as named. The SideBook then looks people up while missions are written: the look
 * picks their pictures, and the map and area go into the records that place them for a talk. The
 * main story's SideBook is built from StoryPeople.All instead, so a look or name changed here does
 * not reach the story's dialogues.
 */
using Mobbit.World;

namespace Mobbit.MissionTables;

/// <summary>
/// The NPCs of the side missions, with where they stand. The woodland's people are the map's (named
/// false): their rows, names and places come from the map maker's descriptions in tools/MapMaker/TM_Wood
/// and are only given their missions here. The others wait in their towns for those maps to be drawn.
/// </summary>
public static class Npcs
{
    /// <summary>
    /// Keys must be unique, because Program builds its dictionary with ToDictionary, which throws
    /// on a duplicate. Side missions name people by these keys, and SideBook.Look throws for one
    /// that is missing here. The look string becomes part of picture names: "NOldMan0" of k10002
    /// gives "icon_NOldMan0" for a mission k10002 gives out and "bust_NOldMan0" for its dialogue
    /// lines. HandTalk copies the map and area but writes -1 for both coordinates, so the two
    /// numbers here do not reach that record. A row with named: false gets no name text from
    /// Program.
    /// </summary>
    public static readonly Npc[] All =
    {
        // The world's own people of the woodland: their names and places are the map's.
        new("k10002", ("Old Rowan", "罗文老爷爷"), "NOldMan0", MapAreaType.TM_Wood, GameAreaType.WO_T1, 22, 13, named: false),
        new("k14014", ("Posy", "波茜"), "LittleGirl", MapAreaType.TM_Wood, GameAreaType.WO_T1, 25, 9, named: false),
        new("k14015", ("Farmer Hale", "农夫黑尔"), "Farmer", MapAreaType.TM_Wood, GameAreaType.WO_T1, 44, 8, named: false),
        new("k10099", ("Nurse Hana", "护士小花"), "Nurse", MapAreaType.TM_Wood, GameAreaType.WO_T1, 40, 14, named: false),
        new("k13001", ("Toby", "托比"), "LittleBoy", MapAreaType.TM_Wood, GameAreaType.WO_T1, 26, 8, named: false),
        new("k13002", ("Gardener Holt", "园丁霍尔特"), "Farmer", MapAreaType.TM_Wood, GameAreaType.WO_T1, 7, 9, named: false),
        new("k14013", ("Mrs. Linden", "林登太太"), "NWoman1", MapAreaType.TM_Wood, GameAreaType.WO_T1, 36, 12, named: false),
        new("k13013", ("Aunt May", "梅阿姨"), "NWoman0", MapAreaType.TM_Wood, GameAreaType.WO_T1_H1_L1, 143, 59, named: false),
        new("k10001", ("Mum", "妈妈"), "Sister", MapAreaType.TM_Wood, GameAreaType.WO_T1_H4_L1, 132, 31, named: false),
        new("k13203", ("Debris Trader Wren", "碎片商人雷恩"), "TravelShopMan", MapAreaType.TM_Wood, GameAreaType.WO_T2_H3_L1, 244, 60, named: false),
        new("k10034", ("Postman Ellis", "邮差埃利斯"), "Salesman", MapAreaType.TM_Wood, GameAreaType.WO_F5_A1, 78, 176, named: false),
        new("k10032", ("Ranger Moss", "护林员莫丝"), "TreeGirl", MapAreaType.TM_Wood, GameAreaType.WO_T3_H9_L1, 192, 116, named: false),
        new("k10033", ("Wanderer Fen", "流浪者芬"), "TreeMan", MapAreaType.TM_Wood, GameAreaType.WO_F4_A1, 90, 146, named: false),

        // The story's people of the wood, who have a word when the story has none for them, the wood's
        // other townsfolk, the shop and the healing centre of Fernhollow, and the road's trainers.
        new("k10003", ("Pip", "皮普"), "Assistant", MapAreaType.TM_Wood, GameAreaType.WO_F1_A1, 33, 30, named: false),
        new("k10004", ("#2#", "#2#"), "Rival", MapAreaType.TM_Wood, GameAreaType.WO_T1, 18, 13, named: false),
        new("k10005", ("Dr. Ezeno", "伊泽诺医生"), "Doctor", MapAreaType.TM_Wood, GameAreaType.WO_T2_H4_L1, 151, 91, named: false),
        new("k10006", ("Martha", "玛莎"), "VillainWomanA", MapAreaType.TM_Wood, GameAreaType.WO_F2_A1, 84, 70, named: false),
        new("k10007", ("Darkel", "达克尔"), "VillainMan", MapAreaType.TM_Wood, GameAreaType.WO_F2_A1, 86, 70, named: false),
        new("k10008", ("Professor Cline", "克莱恩教授"), "PurpleWoman", MapAreaType.TM_Wood, GameAreaType.WO_F2_A1, 79, 76, named: false),
        new("k10009", ("Grandpa Oswin", "奥斯温爷爷"), "OldMan", MapAreaType.TM_Wood, GameAreaType.WO_F3_A1, 46, 110, named: false),
        new("k10010", ("Yasi", "雅思"), "LittleGirl", MapAreaType.TM_Wood, GameAreaType.WO_T3, 25, 137, named: false),
        new("k10011", ("Colline", "柯琳"), "CountryGirl", MapAreaType.TM_Wood, GameAreaType.WO_T3, 40, 142, named: false),
        new("k10012", ("Anna", "安娜"), "RedGirl", MapAreaType.TM_Wood, GameAreaType.WO_T3_H3_L1, 238, 89, named: false),
        new("k10013", ("Zoe", "佐伊"), "Combatwoman", MapAreaType.TM_Wood, GameAreaType.WO_T3_H10_L1, 238, 117, named: false),
        new("k10035", ("Elder Birch", "伯奇长老"), "NOldMan0", MapAreaType.TM_Wood, GameAreaType.WO_T3_H2_L1, 189, 87, named: false),
        new("k12117", ("Woodcutter Abe", "樵夫阿贝"), "NMan0", MapAreaType.TM_Wood, GameAreaType.WO_F1_A1, 70, 31, named: false),
        new("k13003", ("Hiker Bram", "登山客布拉姆"), "TravelMan", MapAreaType.TM_Wood, GameAreaType.WO_F1_A1, 98, 33, named: false),
        new("k13004", ("Flower Seller Ivy", "卖花姑娘艾薇"), "NWoman1", MapAreaType.TM_Wood, GameAreaType.WO_T2, 76, 112, named: false),
        new("k13005", ("Granny Moll", "莫尔奶奶"), "OldWoman", MapAreaType.TM_Wood, GameAreaType.WO_T2, 100, 102, named: false),
        new("k13006", ("Runner Kip", "跑步少年基普"), "BlueBoy", MapAreaType.TM_Wood, GameAreaType.WO_T2, 72, 118, named: false),
        new("k13007", ("Baker Tam", "面包师塔姆"), "Cook", MapAreaType.TM_Wood, GameAreaType.WO_T2, 92, 100, named: false),
        new("k13008", ("Angler Pell", "钓鱼人佩尔"), "NMan0", MapAreaType.TM_Wood, GameAreaType.WO_F3_A1, 12, 104, named: false),
        new("k13009", ("Postwoman Rhea", "邮递员瑞雅"), "NWoman0", MapAreaType.TM_Wood, GameAreaType.WO_T3, 18, 144, named: false),
        new("k13010", ("Old Fisher Len", "老渔夫莱恩"), "NOldMan0", MapAreaType.TM_Wood, GameAreaType.WO_T3, 33, 158, named: false),
        new("k13011", ("Nico", "尼可"), "LittleBoy", MapAreaType.TM_Wood, GameAreaType.WO_T3, 46, 138, named: false),
        new("k13012", ("Farmer Bess", "农妇贝丝"), "Farmer", MapAreaType.TM_Wood, GameAreaType.WO_F4_A1, 70, 161, named: false),
        new("k13201", ("Shopkeeper Dorn", "店主多恩"), "Salesman", MapAreaType.TM_Wood, GameAreaType.WO_T2_H2_L1, 192, 61, named: false),
        new("k13202", ("Nurse Hazel", "护士小悦"), "Nurse", MapAreaType.TM_Wood, GameAreaType.WO_T2_H4_L1, 147, 93, named: false),
        new("k13101", ("Youngster Jem", "少年杰姆"), "Youth", MapAreaType.TM_Wood, GameAreaType.WO_F1_A1, 57, 32, named: false),
        new("k13102", ("Bug Catcher Rafi", "捕虫少年拉菲"), "LittleBoy", MapAreaType.TM_Wood, GameAreaType.WO_F1_A1, 74, 45, named: false),
        new("k13103", ("Picnicker Dell", "野餐少女黛尔"), "CountryGirl", MapAreaType.TM_Wood, GameAreaType.WO_F2_A1, 66, 80, named: false),
        new("k13104", ("Camper Otis", "露营少年奥蒂斯"), "GreenBoy", MapAreaType.TM_Wood, GameAreaType.WO_F2_A1, 99, 86, named: false),
        new("k13105", ("Youngster Wade", "少年韦德"), "Youth", MapAreaType.TM_Wood, GameAreaType.WO_F3_A1, 40, 108, named: false),
        new("k13106", ("Hiker Gus", "登山客格斯"), "TravelMan", MapAreaType.TM_Wood, GameAreaType.WO_F3_A1, 33, 118, named: false),
        new("k13107", ("Black Belt Koa", "空手道家科阿"), "FightMan", MapAreaType.TM_Wood, GameAreaType.WO_F4_A1, 70, 144, named: false),
        new("k13108", ("Swimmer Nia", "游泳健将妮娅"), "SwimMan", MapAreaType.TM_Wood, GameAreaType.WO_F5_A1, 88, 178, named: false),

        // The harbour town: the woodland map writes the rows of those its last chapter meets there.
        new("k10036", ("Fisher Lou", "渔夫卢"), "WaterMan", MapAreaType.TM_Water, GameAreaType.WA_T1, 20, 14, named: false),
        new("k10020", ("Diver Marin", "潜水员马林"), "EliteWater", MapAreaType.TM_Water, GameAreaType.WA_T1_H4_L1, 6, 5),
        new("k10015", ("Captain Reed", "里德船长"), "SwimMan", MapAreaType.TM_Water, GameAreaType.WA_T1, 32, 9, named: false),
        new("k10014", ("Keeper Orla", "灯塔守护人奥拉"), "OldWoman", MapAreaType.TM_Water, GameAreaType.WA_T1, 40, 22, named: false),
        new("k10038", ("Sailor Finn", "水手芬恩"), "NMan0", MapAreaType.TM_Water, GameAreaType.WA_T1, 12, 8),
        new("k10063", ("Traveller Bea", "旅人贝娅"), "NGirl0", MapAreaType.TM_Water, GameAreaType.WA_T1, 26, 30),

        // The wind towns and their road.
        new("k10040", ("Kite Maker Lila", "风筝匠莉拉"), "GoldGirl", MapAreaType.TM_Wind, GameAreaType.WI_T1, 18, 12),
        new("k10041", ("Herder Tobin", "牧人托宾"), "Farmer", MapAreaType.TM_Wind, GameAreaType.WI_T1, 30, 20),
        new("k10018", ("Scholar Ines", "学者伊内丝"), "PurpleWoman", MapAreaType.TM_Wind, GameAreaType.WI_T1, 10, 6),
        new("k12005", ("Messenger Tove", "传令员托芙"), "Youth", MapAreaType.TM_Wind, GameAreaType.WI_T1, 24, 9),
        new("k11005", ("Scout Ari", "侦察兵阿里"), "GreenBoy", MapAreaType.TM_Wind, GameAreaType.WI_F1_A1, 40, 15),
        new("k10043", ("Miner Cole", "矿工科尔"), "SoilMan", MapAreaType.TM_Wind, GameAreaType.WI_T2, 14, 18),
        new("k10044", ("Weaver Mae", "织女阿梅"), "NWoman0", MapAreaType.TM_Wind, GameAreaType.WI_T2_H5_L1, 5, 4),
        new("k10022", ("Chef Bruno", "厨师布鲁诺"), "Cook", MapAreaType.TM_Wind, GameAreaType.WI_T2, 28, 10),

        // The fire towns.
        new("k10029", ("Guard Rowe", "守卫罗伊"), "Security", MapAreaType.TM_Fire, GameAreaType.FI_T1, 20, 8),
        new("k10045", ("Smith Hilda", "铁匠希尔达"), "FireMan", MapAreaType.TM_Fire, GameAreaType.FI_T1, 34, 16),
        new("k10047", ("Glassblower Ivo", "吹玻璃匠伊沃"), "NOldMan0", MapAreaType.TM_Fire, GameAreaType.FI_T1_H9_L1, 6, 5),
        new("k10048", ("Fighter Dax", "武者达克斯"), "FightMan", MapAreaType.TM_Fire, GameAreaType.FI_T1, 12, 24),
        new("k12095", ("Monk Sora", "僧人空"), "Combatman", MapAreaType.TM_Fire, GameAreaType.FI_T2, 18, 20),
        new("k12029", ("Potter Nell", "陶匠内尔"), "OldWoman1", MapAreaType.TM_Fire, GameAreaType.FI_T2, 26, 12),
        new("k12108", ("Courier Pax", "信使帕克斯"), "BlueBoy", MapAreaType.TM_Fire, GameAreaType.FI_T2, 8, 14),
        new("k10055", ("Breeder Yuki", "饲育员由纪"), "CountryGirl", MapAreaType.TM_Fire, GameAreaType.FI_T2, 30, 22),

        // The machine town.
        new("k10057", ("Engineer Vik", "工程师维克"), "MachineMan", MapAreaType.TM_Machinery, GameAreaType.MA_T1, 16, 10),
        new("k10060", ("Inventor Ada", "发明家艾达"), "GoldGirl", MapAreaType.TM_Machinery, GameAreaType.MA_T1, 28, 18),
        new("k10056", ("Mechanic Rusty", "机械师拉斯蒂"), "MachineMan", MapAreaType.TM_Machinery, GameAreaType.MA_T1, 36, 8),
        new("k10061", ("Collector Nero", "收藏家尼禄"), "Regal", MapAreaType.TM_Machinery, GameAreaType.MA_T1, 10, 22),
        new("k10062", ("Sage Tern", "贤者特恩"), "OldMan", MapAreaType.TM_Machinery, GameAreaType.MA_T1, 22, 28),

        // The thunder town.
        new("k14043", ("Tinkerer Jun", "修补匠阿俊"), "ThunderMan", MapAreaType.TM_Pasai, GameAreaType.TH_T1, 18, 14),
        new("k14025", ("Blender Maris", "调和师玛丽丝"), "PurpleWoman", MapAreaType.TM_Pasai, GameAreaType.TH_T1_H1_L1, 5, 5),

        // The far road.
        new("k15048", ("Old Explorer Vance", "老探险家万斯"), "ArabUncle", MapAreaType.TM_Pasai, GameAreaType.Road_119_HOUSE_1, 5, 4),
    };
}
