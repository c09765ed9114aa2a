/*
 * Builds the fixed list of item rows that drops refer to by number. Build runs a series of small
 * loops over literal name tables, and its rows all pass through the local function Add, which
 * registers a name and a description under keys made from the id and then appends the row. Most
 * ids are a base number plus the loop index, so moving an entry inside a name array renumbers
 * items. The caller's Texts collects the wording as a side effect.
 */
using Mobbit.Items;

namespace Mobbit.StateTables;

/// <summary>The items the game state, drops and encounters name: balls, medicines, cures, badges, stones, cards and fruit.</summary>
public static class ItemTable
{
    public static List<ItemDataInDB> Build(Texts texts)
    {
        var rows = new List<ItemDataInDB>();
        // kind counts for two classes only: it lands in type for a MobbitBall and in tType for an
        // EffectStone, and both are 0 for other rows. Pass an id that no other call uses, since
        // the text keys are made from it too.
        void Add(int id, string en, string zh, string descEn, string descZh, ItemType type, string itemClass, int maxSize, bool inBattle, int kind = 0)
        {
            rows.Add(new ItemDataInDB
            {
                hashId = id,
                nameKey = texts.Add("k360" + id, en, zh),
                descKey = texts.Add("k361" + id, descEn, descZh),
                icon = "icon_item" + id,
                itemType = type,
                itemClass = itemClass,
                maxSize = maxSize,
                useAbleInBattle = inBattle,
                type = itemClass == nameof(MobbitBall) ? kind : 0,
                tType = itemClass == nameof(EffectStone) ? kind : 0,
            });
        }

        (string en, string zh)[] balls = { ("Capture Ball", "精灵球"), ("Great Ball", "超级球"), ("Ultra Ball", "高级球"), ("Master Ball", "大师球") };
        // Id and kind both follow the array position: Great Ball at 1 becomes 3002 with kind 1.
        // The four names fill 3001 to 3004, and 3005 is already the first potion.
        for (int i = 0; i < balls.Length; i++)
        {
            Add(3001 + i, balls[i].en, balls[i].zh, "Throw it at a wild creature to catch it.", "向野生精灵投掷，就能捕捉它。",
                ItemType.Consumable, nameof(MobbitBall), 99, true, i);
        }

        (int id, string en, string zh, int amount)[] potions = { (3005, "Potion", "伤药", 20), (3006, "Super Potion", "好伤药", 60), (3007, "Hyper Potion", "厉害伤药", 120), (3008, "Max Potion", "全满药", 9999), (3609, "Herbal Tonic", "草本补剂", 200) };
        // The amount goes into the description only; Add does not receive it.
        foreach (var p in potions)
        {
            Add(p.id, p.en, p.zh, $"Restores {p.amount} health to one creature.", $"为一只精灵恢复{p.amount}点体力。",
                ItemType.Consumable, nameof(HPMedicine), 99, true);
        }

        (string en, string zh)[] ethers = { ("Ether", "技能水"), ("Max Ether", "技能水满"), ("Elixir", "万能药") };
        for (int i = 0; i < ethers.Length; i++)
        {
            Add(3009 + i, ethers[i].en, ethers[i].zh, "Restores the uses of a creature's skills.", "恢复精灵技能的使用次数。",
                ItemType.Consumable, nameof(PPMedicine), 99, true);
        }

        (string en, string zh)[] cures = { ("Antidote", "解毒药"), ("Burn Salve", "灼伤药"), ("Paralysis Cure", "解麻药"), ("Awakening", "醒神药"), ("Ice Melt", "解冻药"), ("Full Heal", "万灵药") };
        for (int i = 0; i < cures.Length; i++)
        {
            Add(3012 + i, cures[i].en, cures[i].zh, "Cures a creature's status condition.", "治愈精灵的异常状态。", ItemType.Consumable, string.Empty, 99, true);
        }

        // The three badge arrays are read with one index, so a new badge needs an entry at the
        // same position in each.
        int[] badges = { 3029, 3030, 3031, 3032, 3100, 3102, 3103, 3162 };
        string[] badgeEn = { "Forest Badge", "Tide Badge", "Gale Badge", "Flame Badge", "Stone Badge", "Storm Badge", "Gear Badge", "Fist Badge" };
        string[] badgeZh = { "森林徽章", "潮汐徽章", "疾风徽章", "火焰徽章", "岩石徽章", "雷暴徽章", "齿轮徽章", "铁拳徽章" };
        for (int i = 0; i < badges.Length; i++)
        {
            Add(badges[i], badgeEn[i], badgeZh[i], "Proof of a victory over a town's champion.", "战胜城镇馆主的证明。", ItemType.Importance, string.Empty, 1, false);
        }

        Add(3914, "Legend Badge", "传说徽章", "Proof of a victory over the champions of the plateau.", "战胜高原冠军的证明。", ItemType.Importance, string.Empty, 1, false);
        Add(3049, "Flying Feather", "飞行羽毛", "A light feather that carries you through the sky to places you have been. It is never used up.",
            "一根轻盈的羽毛，能带你飞往去过的地方，永远不会用尽。", ItemType.Importance, string.Empty, 1, false);

        // Indexed by kind / 2 below. Speed comes last here, while the nature grid has it third.
        string[] statEn = { "health", "attack", "defence", "special attack", "special defence", "speed" };
        string[] statZh = { "体力", "攻击", "防御", "特攻", "特防", "速度" };
        // Kinds 0 to 11 come in pairs per stat, even small and odd large: kind 7 gives stat 7 / 2
        // = 3, so a Large Special Attack Stone of 50 with id 3508. Kinds 12 and 13 raise all stats
        // and must stay away from the name arrays, where index 6 is past the end.
        for (int kind = 0; kind < 14; kind++)
        {
            bool all = kind >= 12;
            int amount = all ? (kind == 12 ? 15 : 30) : (kind % 2 == 0 ? 20 : 50);
            string en = all ? (kind == 12 ? "Harmony Stone" : "Great Harmony Stone") : (kind % 2 == 0 ? "Small " : "Large ") + Cap(statEn[kind / 2]) + " Stone";
            string zh = all ? (kind == 12 ? "调和石" : "大调和石") : (kind % 2 == 0 ? "小" : "大") + statZh[kind / 2] + "石";
            string descEn = all ? $"Raises all stats by {amount} while held." : $"Raises {statEn[kind / 2]} by {amount} while held.";
            string descZh = all ? $"携带时全部能力提升{amount}。" : $"携带时{statZh[kind / 2]}提升{amount}。";
            Add(3501 + kind, en, zh, descEn, descZh, ItemType.Equipment, nameof(EffectStone), 1, false, kind);
        }

        for (int i = 0; i < 5; i++)
        {
            // 'A' + i is an int, so without the cast back to char the name would end in a number
            // such as 65.
            Add(3019 + i, "Temper Card " + (char)('A' + i), "性格卡" + (char)('A' + i), "Changes a creature's temper.", "改变精灵的性格。", ItemType.Function, nameof(TemperCard), 99, false);
            Add(3054 + i, new[] { "Sweet Berry", "Sour Berry", "Bitter Berry", "Spicy Berry", "Golden Berry" }[i],
                new[] { "甜果", "酸果", "苦果", "辣果", "金果" }[i], "Feed it to a creature to raise its feeding level.", "喂给精灵可以提升喂养等级。",
                ItemType.Consumable, nameof(FeedFruit), 99, false);
        }

        return rows;
    }

    /// <summary>
    /// Capitalises word by word, so "special attack" becomes "Special Attack". An empty word, as a
    /// double space would give, fails at w[0].
    /// </summary>
    private static string Cap(string s) => string.Join(' ', s.Split(' ').Select(w => char.ToUpperInvariant(w[0]) + w[1..]));
}
