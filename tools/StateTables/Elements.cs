/*
 * Holds the fixed word lists and stat weights that give each element its names, descriptions and
 * strengths. Most tables are indexed by element number, with slot 0 belonging to no element so
 * that Wood can sit at 1; the suffix tables are indexed by evolution stage instead, and the move
 * words by neither. Each English table has a Chinese twin of the same shape, so one pair of
 * indexes finds the matching entry in both. BuffWords reads the element names by casting a
 * BattleProp to int, which ties the row order to that enum's values. Each element's row in
 * StatShape adds up to 100, which a change of weights should preserve.
 */
namespace Mobbit.StateTables;

/// <summary>The word lists of each element (index 1 Wood … 10 Dark, 11 None), English and Chinese side by side.</summary>
public static class Elements
{
    /// <summary>
    /// In lower case because ElementEn puts the word in the middle of a sentence, as in "fire
    /// skills". ElementEn and ElementZh answer for BattleProp.All before they index, as it has no
    /// entry here; another value outside 0 to 11 would throw. The last entry, 11, is the None
    /// element and reads "normal".
    /// </summary>
    public static readonly string[] EnglishName = { "", "wood", "water", "wind", "fire", "soil", "thunder", "machine", "fighting", "light", "dark", "normal" };
    /// <summary>
    /// The bare element word: ElementZh adds 属性 after it, so 火 at index 4 becomes 火属性. Adding 属性 to
    /// an entry here would double it.
    /// </summary>
    public static readonly string[] ChineseName = { "", "木", "水", "风", "火", "土", "雷", "机械", "格斗", "光", "暗", "普通" };

    /// <summary>Roots of creature names; one root per evolution line.</summary>
    public static readonly string[][] RootEn =
    {
        Array.Empty<string>(),
        new[] { "Sprout", "Bramble", "Moss", "Fern", "Thistle", "Acorn", "Ivy", "Cedar", "Clover", "Willow", "Bamboo", "Petal" },
        new[] { "Ripple", "Brook", "Coral", "Tide", "Mist", "Pearl", "Kelp", "Drizzle", "Bubble", "Reef", "Surf", "Dew" },
        new[] { "Gust", "Breeze", "Zephyr", "Swirl", "Plume", "Cirrus", "Whistle", "Squall", "Kite", "Drift", "Vane", "Azure" },
        new[] { "Ember", "Blaze", "Cinder", "Flare", "Scorch", "Pyre", "Spark", "Magma", "Ash", "Torch", "Flint", "Sol" },
        new[] { "Pebble", "Clay", "Boulder", "Dune", "Quarry", "Loam", "Crag", "Mud", "Gravel", "Ridge", "Geode", "Burrow" },
        new[] { "Volt", "Static", "Bolt", "Zap", "Storm", "Arc", "Jolt", "Rumble", "Flash", "Pulse", "Surge", "Ion" },
        new[] { "Cog", "Gear", "Rivet", "Piston", "Sprocket", "Wrench", "Gizmo", "Turbo", "Chrome", "Servo", "Dynamo", "Alloy" },
        new[] { "Brawl", "Grapple", "Knuckle", "Rush", "Sumo", "Jab", "Tackle", "Kick", "Judo", "Muscle", "Slam", "Guard" },
        new[] { "Glimmer", "Halo", "Lumen", "Prism", "Dawn", "Shine", "Aurora", "Glow", "Star", "Radiant", "Beam", "Lux" },
        new[] { "Shade", "Dusk", "Gloom", "Umbra", "Night", "Shadow", "Murk", "Raven", "Eclipse", "Void", "Hex", "Noct" },
        new[] { "Pip", "Fluff", "Nib", "Dot", "Tuft", "Bun", "Hop", "Mochi", "Wisp", "Paddle", "Snout", "Whisker" },
    };

    /// <summary>
    /// Twin of RootEn: the same row and column hold the same root, so RootEn[2][2] "Coral" goes
    /// with 珊. Each element has twelve roots in both tables, and one added, removed or moved in one
    /// table has to be changed in the other, or the two languages would name different creatures. A
    /// root may have more than one character, such as 活塞 for "Piston", so code must not count on a
    /// length of one.
    /// </summary>
    public static readonly string[][] RootZh =
    {
        Array.Empty<string>(),
        new[] { "芽", "棘", "苔", "蕨", "蓟", "橡", "藤", "柏", "苜", "柳", "竹", "瓣" },
        new[] { "涟", "溪", "珊", "潮", "雾", "珠", "藻", "霖", "泡", "礁", "浪", "露" },
        new[] { "飒", "风", "翎", "旋", "羽", "云", "啸", "飚", "鸢", "飘", "翔", "穹" },
        new[] { "烬", "焰", "炭", "炽", "灼", "燎", "燧", "熔", "灰", "炬", "燹", "曜" },
        new[] { "砾", "陶", "岩", "沙", "矿", "壤", "崖", "泥", "碛", "岭", "晶", "鼹" },
        new[] { "伏", "静", "霆", "闪", "暴", "弧", "震", "雷", "电", "脉", "涌", "离" },
        new[] { "齿", "轮", "铆", "活塞", "链", "钳", "械", "涡", "铬", "伺", "擎", "钢" },
        new[] { "斗", "擒", "拳", "撼", "扑", "刺", "撞", "踢", "柔", "筋", "摔", "御" },
        new[] { "辉", "环", "明", "棱", "晨", "耀", "极", "萤", "星", "灿", "光", "昼" },
        new[] { "影", "暮", "幽", "冥", "夜", "魅", "晦", "鸦", "蚀", "渊", "咒", "宵" },
        new[] { "啾", "绒", "喵", "豆", "簇", "团", "跳", "糯", "絮", "掌", "鼻", "须" },
    };

    /// <summary>Name endings by stage (1 first form, 2 middle, 3 final, 0 a species that never evolves).</summary>
    public static readonly string[][] SuffixEn =
    {
        new[] { "mane", "wing", "shell", "heart", "eye" },
        new[] { "pup", "kit", "ling", "bud", "nip" },
        new[] { "fang", "claw", "back", "tail", "horn" },
        new[] { "king", "drake", "titan", "queen", "lord" },
    };

    /// <summary>
    /// Twin of SuffixEn, five endings for each stage. The row is the stage and not the element, and
    /// row 0 is in real use here, for species that never evolve, unlike the slot 0 of the element
    /// tables. SuffixEn[3][2] "titan" pairs with 巨兽, again an ending of two characters.
    /// </summary>
    public static readonly string[][] SuffixZh =
    {
        new[] { "鬃", "翼", "壳", "心", "瞳" },
        new[] { "仔", "崽", "宝", "苗", "丸" },
        new[] { "牙", "爪", "甲", "尾", "角" },
        new[] { "王", "龙", "巨兽", "后", "君" },
    };

    /// <summary>How a creature of each element lives, for descriptions.</summary>
    public static readonly string[] NatureEn =
    {
        "",
        "It soaks up sunlight through its leaves and grows a little every morning.",
        "It keeps its skin wet at all times and sings softly when it rains.",
        "It rides the warm updrafts and can glide for hours without a wingbeat.",
        "The flame on its body burns hotter when it is happy.",
        "It digs long tunnels and knows every stone beneath its home.",
        "Its fur crackles with static, and it recharges during thunderstorms.",
        "Its joints whir and click; it likes to take apart anything with screws.",
        "It trains from dawn to dusk and never backs down from a challenge.",
        "It gives off a gentle glow that guides lost travellers at night.",
        "It hides in shadows and only shows itself to those it trusts.",
        "It is friendly and curious and gets along with almost everyone.",
    };

    /// <summary>
    /// The same sentence as NatureEn at the same index, so index 4 speaks of the flame that burns
    /// hotter in both. The lines are whole sentences with their own subject and full stop, and can
    /// be joined to other text without more punctuation.
    /// </summary>
    public static readonly string[] NatureZh =
    {
        "",
        "它用叶子吸收阳光，每天清晨都会长大一点。",
        "它的皮肤总是湿润的，下雨时会轻声歌唱。",
        "它乘着上升的暖风，不用扇动翅膀也能滑翔好几个小时。",
        "它高兴的时候，身上的火焰会烧得更旺。",
        "它擅长挖掘长长的地道，熟悉家园地下的每一块石头。",
        "它的毛发噼啪作响，打雷时会给自己充电。",
        "它的关节嗡嗡作响，喜欢拆开任何带螺丝的东西。",
        "它从早到晚刻苦修炼，从不在挑战面前退缩。",
        "它散发着柔和的光芒，为夜里迷路的旅人指引方向。",
        "它躲在阴影里，只在信任的人面前现身。",
        "它友善又好奇，几乎和谁都能相处得很好。",
    };

    /// <summary>
    /// Where each element is found, by element number like NatureEn. The English lines leave out
    /// the subject ("Lives in…", "Found by…"), so they suit any creature name but need the creature
    /// to be clear from the context. They also name places and ways of catching, such as fishing
    /// with a rod for water at index 2, so they should agree with where the game puts creatures of
    /// that element.
    /// </summary>
    public static readonly string[] HabitatEn =
    {
        "",
        "Lives in the woods and tall grass around the starting town.",
        "Found by rivers, lakes and along the coast; fish for it with a rod.",
        "Nests on windy hilltops and the cliffs of the wind city.",
        "Gathers near hot springs and the volcano of the fire town.",
        "Lives in caves, quarries and dry canyons.",
        "Appears on open plains when a storm is coming.",
        "Seen around factories and the old workshops of the machine town.",
        "Trains in the mountains near the fight club.",
        "Shows itself in sunny meadows and on clear nights.",
        "Comes out in dark caves and old ruins after sunset.",
        "Common on roads and in fields all over the region.",
    };

    /// <summary>
    /// Twin of HabitatEn, index for index; a place renamed in one, such as the fire town at index
    /// 4, has to be renamed in the other.
    /// </summary>
    public static readonly string[] HabitatZh =
    {
        "",
        "栖息在起始小镇周围的森林和高草丛中。",
        "生活在河流、湖泊和海岸边，可以用钓竿钓到。",
        "在多风的山顶和风之城的悬崖上筑巢。",
        "聚集在温泉和火之镇的火山附近。",
        "生活在洞穴、采石场和干燥的峡谷中。",
        "暴风雨来临前会出现在开阔的平原上。",
        "常在工厂和机械之镇的旧作坊附近出没。",
        "在格斗俱乐部附近的山里修炼。",
        "在阳光明媚的草地和晴朗的夜晚现身。",
        "日落后出现在昏暗的洞穴和古老的遗迹中。",
        "在整个地区的道路和田野中都很常见。",
    };

    /// <summary>Words for skill names of each element, and the move words they combine with.</summary>
    public static readonly string[][] SkillWordEn =
    {
        Array.Empty<string>(),
        new[] { "Leaf", "Vine", "Thorn", "Pollen", "Root", "Bloom" },
        new[] { "Aqua", "Bubble", "Tide", "Frost", "Rain", "Torrent" },
        new[] { "Gale", "Feather", "Cyclone", "Air", "Sky", "Tempest" },
        new[] { "Flame", "Ember", "Inferno", "Heat", "Lava", "Blaze" },
        new[] { "Rock", "Sand", "Quake", "Mud", "Stone", "Boulder" },
        new[] { "Spark", "Volt", "Thunder", "Static", "Lightning", "Plasma" },
        new[] { "Steel", "Gear", "Iron", "Laser", "Rocket", "Drill" },
        new[] { "Power", "Karate", "Focus", "Fury", "Combo", "Iron-Fist" },
        new[] { "Shining", "Solar", "Holy", "Prism", "Star", "Dazzling" },
        new[] { "Shadow", "Night", "Curse", "Phantom", "Dread", "Void" },
        new[] { "Quick", "Body", "Double", "Tail", "Wild", "Mega" },
    };

    /// <summary>
    /// Twin of SkillWordEn, six words for each element at the same row and column: [4][0] is
    /// "Flame" and 火焰. Row 0 has no words, so an element number of 0 finds nothing to pick from.
    /// </summary>
    public static readonly string[][] SkillWordZh =
    {
        Array.Empty<string>(),
        new[] { "飞叶", "藤蔓", "尖刺", "花粉", "扎根", "绽放" },
        new[] { "水流", "泡沫", "潮汐", "冰霜", "骤雨", "激流" },
        new[] { "疾风", "羽毛", "旋风", "空气", "苍穹", "暴风" },
        new[] { "火焰", "火花", "烈焰", "热浪", "熔岩", "炽焰" },
        new[] { "岩石", "沙尘", "地震", "泥浆", "落石", "巨岩" },
        new[] { "电火花", "伏特", "雷霆", "静电", "闪电", "等离子" },
        new[] { "钢铁", "齿轮", "铁甲", "激光", "火箭", "钻头" },
        new[] { "力量", "空手", "气合", "怒气", "连环", "铁拳" },
        new[] { "闪耀", "日光", "神圣", "棱镜", "星辰", "炫目" },
        new[] { "暗影", "黑夜", "诅咒", "幻影", "恐惧", "虚空" },
        new[] { "迅捷", "身体", "二连", "甩尾", "狂野", "超级" },
    };

    /// <summary>
    /// Second half of a skill name, shared by all elements, so the index here is a plain position
    /// from 0 to 12 with no unused slot in front.
    /// </summary>
    public static readonly string[] MoveEn = { "Strike", "Blast", "Wave", "Fang", "Rush", "Guard", "Storm", "Burst", "Slash", "Barrage", "Veil", "Spiral", "Roar" };
    /// <summary>
    /// Twin of MoveEn by position. The entries are written to follow the skill word directly,
    /// without a space: 火焰 with 之牙 at index 3 gives 火焰之牙, the partner of "Flame" with "Fang". That
    /// is why 之牙 starts with a linking character and would not stand well alone.
    /// </summary>
    public static readonly string[] MoveZh = { "击", "爆破", "波", "之牙", "冲撞", "守护", "风暴", "迸发", "斩", "连弹", "帷幕", "螺旋", "咆哮" };

    /// <summary>Stat weights (health, attack, defence, special attack, special defence, speed) of each element.</summary>
    public static readonly int[][] StatShape =
    {
        Array.Empty<int>(),
        new[] { 18, 15, 17, 16, 19, 15 },
        new[] { 19, 14, 17, 18, 17, 15 },
        new[] { 15, 16, 13, 16, 15, 25 },
        new[] { 16, 19, 14, 20, 14, 17 },
        new[] { 19, 19, 22, 12, 15, 13 },
        new[] { 15, 15, 14, 21, 15, 20 },
        new[] { 16, 18, 22, 16, 17, 11 },
        new[] { 19, 24, 17, 10, 14, 16 },
        new[] { 17, 13, 16, 20, 19, 15 },
        new[] { 16, 20, 14, 18, 14, 18 },
        new[] { 20, 17, 16, 15, 16, 16 },
    };
}
