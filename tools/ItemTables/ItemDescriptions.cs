/*
 * Words the English and Chinese description of an item from its class and its own settings, and
 * builds the names of effect stones and boosters the same way. Of is the entry point: it picks a
 * sentence by type and hands kinds with variants to small helpers that return a whole sentence or
 * a note to append. StoneName and BoosterName are called separately, when the item rows are named.
 * Stone names, stone descriptions and fruit descriptions all index the Stats table, so its order
 * binds them together. Nothing is stored between calls.
 */
using Mobbit.Battle;
using Mobbit.Items;
using Mobbit.State;

namespace Mobbit.ItemTables;

/// <summary>The descriptions of the items, worded from their kind and settings, and the names made the same way.</summary>
public static class ItemDescriptions
{
    // A card of a few tempers names them.
    private static (string en, string zh) TemperList(TemperCard card, IReadOnlyList<(string en, string zh)> tempers)
    {
        // The temper's number is its index in the list of names. A number past the end of the list
        // falls back to the enum's own text in both languages instead of failing.
        List<(string en, string zh)> names = card.toTemper.Select(t => (int)t < tempers.Count ? tempers[(int)t] : (t.ToString(), t.ToString())).ToList();
        // One temper gives a definite sentence, more give a list joined with ", " in English and
        // "、" in Chinese. An empty list would take the second form and end with no names.
        return card.toTemper.Count == 1
            ? ($"Gives a creature the temper {names[0].en}.", $"让一只精灵的性格变为{names[0].zh}。")
            : ($"Gives a creature one of these tempers at random: {string.Join(", ", names.Select(n => n.en))}.",
               $"让一只精灵随机获得以下性格之一：{string.Join("、", names.Select(n => n.zh))}。");
    }

    /// <summary>
    /// The order is fixed: Fruit uses the positions 0 to 5 directly, and the stones reach them by
    /// halving their type number. Moving an entry would change the stat named for both.
    /// </summary>
    private static readonly (string en, string zh)[] Stats =
    {
        ("health", "体力"), ("attack", "攻击"), ("defence", "防御"), ("special attack", "特攻"), ("special defence", "特防"), ("speed", "速度"),
    };

    /// <summary>
    /// The arms are tried from top to bottom, so a class must stand ahead of any base class it has
    /// here. Numbers such as hpUp or goldUp are read from the item, so those texts follow its
    /// settings; an expRateGet of 0.5 reads as 50%. A temper card with 25 or more tempers counts as
    /// fully random, while 24 or fewer are listed by name. An item package must hold at least one
    /// entry, because the first one's amount is quoted. A kind without an arm gets the general last
    /// sentence, not an error.
    /// </summary>
    public static (string en, string zh) Of(Item item, IReadOnlyList<(string en, string zh)> tempers) => item switch
    {
        MobbitBall b => ($"Throw it at a wild creature in battle to catch it.{BallNote(b.type).en}", $"在战斗中向野生精灵投掷，就能捕捉它。{BallNote(b.type).zh}"),
        HPMedicine m => ($"Restores {m.hpUp} health to one creature. Fainted creatures cannot take it.", $"为一只精灵恢复{m.hpUp}点体力。对倒下的精灵无效。"),
        PPMedicine m => ($"Gives every skill of one creature {m.ppUp} more uses.", $"为一只精灵的每个技能恢复{m.ppUp}次使用次数。"),
        RemoveAbnormal r => Cure(r.toRemove),
        ResurrectionMbx => ("Revives a fainted creature with half of its health.", "让倒下的精灵复活，并恢复一半体力。"),
        StruggleFruit f => Fruit(f),
        GoldFruit g => ($"Worth {g.goldUp} gold when used.", $"使用后可获得{g.goldUp}金币。"),
        DiamonFruit d => ($"Worth {d.diamondUp} diamonds when used.", $"使用后可获得{d.diamondUp}钻石。"),
        TemperCard c => c.toTemper.Count >= 25
            ? ("Gives a creature a random temper.", "随机改变一只精灵的性格。")
            : TemperList(c, tempers),
        LearnMachine l => ($"Held: the holder gains {l.expRateGet * 100:0}% of the battle experience even when it stays out of the fight.", $"携带后：即使没有出战，也能获得战斗经验的{l.expRateGet * 100:0}%。"),
        ExpMachine e => ($"Held: the holder gains {e.expScale} times the experience of the battles it fights in.", $"携带后：出战获得的经验变为{e.expScale}倍。"),
        GoldMachine => ("Held: trainers you beat pay their gold twice.", "携带后：战胜训练师时获得双倍金币。"),
        StruggleMachine s => ($"Held: the holder gains {s.struggleScale} times the effort values.", $"携带后：获得的努力值变为{s.struggleScale}倍。"),
        EffectStone s => Stone(s.tType),
        GoldPackage g => ($"Open it for {g.getGoldCount} gold.", $"打开可获得{g.getGoldCount}金币。"),
        ExpPackage e => ($"Open it for {e.getExpCount} experience in your shared pool.", $"打开可为经验池增加{e.getExpCount}点经验。"),
        SpecialTemperPackage => ("Holds one each of four temper cards.", "内含四种性格卡各一张。"),
        ExclusiveTemperPackage => ("Holds one each of the four single-temper cards.", "内含四种专属性格卡各一张。"),
        ItemPackage p => ($"Holds {p.getItems[0].amount} conversion fruits.", $"内含{p.getItems[0].amount}个转换果。"),
        Diamond_MobbitdGift2 g => ($"Holds {g.Diamond} diamonds, {g.Exp} experience and a level-100 creature.", $"内含{g.Diamond}钻石、{g.Exp}经验和一只100级精灵。"),
        Diamond_MobbitdGift g => ($"Holds {g.Diamond} diamonds and a level-100 creature.", $"内含{g.Diamond}钻石和一只100级精灵。"),
        Diamond_GoldGift g => ($"Holds {g.Gold} gold and {g.Diamond} diamonds.", $"内含{g.Gold}金币和{g.Diamond}钻石。"),
        Diamond_ExpGift g => ($"Holds {g.Diamond} diamonds and {g.Exp} experience.", $"内含{g.Diamond}钻石和{g.Exp}经验。"),
        Diamond_PropGift g => ($"Holds {g.Diamond} diamonds and useful supplies.", $"内含{g.Diamond}钻石和实用补给。"),
        ItemUpRanks b => Booster(b),
        Insecticide w => ($"Keeps wild creatures away for {(int)w.tType} steps.", $"在{(int)w.tType}步之内不会遇到野生精灵。"),
        LeaveCave => ("Takes you out of a cave at once.", "立即离开洞窟。"),
        FishingPole p => ($"Use it at the water's edge to fish.{RodNote(p.type).en}", $"在水边使用即可钓鱼。{RodNote(p.type).zh}"),
        FruitSeed s => s.type == FruitSeed.Type.Miracle
            ? ("Plant it on an empty farm plot; it grows rare fruit.", "种在空的果园地里，能结出稀有的果实。")
            : ("Plant it on an empty farm plot.", "种在空的果园地里。"),
        Fertilizer f => Fertilize(f.type),
        SpringWater => ($"Gives a farm plot {SpringWater.Humidity} more humidity.", $"为果园地增加{SpringWater.Humidity}点湿度。"),
        MonsterLottery => ("Use it to open the creature lottery.", "使用后打开精灵抽奖。"),
        MonsterDebris => ("Collect enough of it to trade it for an egg.", "收集足够的碎片可以兑换精灵蛋。"),
        MonsterEgg => ("Put it in the incubator to hatch a creature.", "放进孵化器里可以孵化出精灵。"),
        Incubator => ("Hatches creature eggs.", "用来孵化精灵蛋。"),
        Emblem => ("Proof of a victory over a town's champion.", "战胜城镇馆主的证明。"),
        TaskItem => ("Someone is looking for this.", "有人正在寻找这件东西。"),
        SaodangCard => ("Clears a boss stage you have beaten before at once.", "可以立即完成已经通关的首领关卡。"),
        JiangPai => ("Earned in the fight club; trade it at the club's exchange.", "在格斗俱乐部获得，可以在俱乐部兑换奖励。"),
        Ticket_Lottery => ("A ticket for one draw of the item lottery.", "可以在道具抽奖中抽一次。"),
        SpaceDebris => ("Dust of the time-space tower; trade it at the tower's exchange.", "时空塔的尘埃，可以在塔中兑换奖励。"),
        FeedFruit => ("Feed it to a creature to raise its feeding level.", "喂给精灵可以提升喂养等级。"),
        EvoItem => ("Needed for a super evolution.", "超进化需要的道具。"),
        SuperEvolutionMaterial => ("A material for making evolution items.", "制作进化道具的材料。"),
        ElvesCompositionBP => ("A material for creature fusion.", "精灵融合的材料。"),
        SkillBookMaterials => ("Lets a creature swap one of its skills.", "可以让精灵更换一个技能。"),
        AbilityFruit or ConversionFruit or RigidFruit or MiracleFruit => ("Used to train a creature's stats.", "用于培养精灵的能力。"),
        Item3134 or Item3135 or Item3136 or Item3137 or Item3138 or Item3139 => ("A curio that collectors like to buy.", "收藏家喜欢收购的珍品。"),
        RunningShoes => ("Lets you run on the map.", "可以在地图上奔跑。"),
        Bicycle => ("Lets you ride across the map.", "可以在地图上骑行。"),
        _ => ("An important item for your journey.", "旅途中重要的道具。"),
    };

    /// <summary>
    /// Names a stone from its type number alone, reading the number in the same way as Stone does
    /// for the description. The two must change together, or a stone's name and its effect text
    /// would disagree.
    /// </summary>
    public static (string en, string zh) StoneName(EffectStone.TType type)
    {
        // Numbers 0 to 11 are six pairs in the order of Stats: half the number, rounded down,
        // picks the stat, and even or odd picks small or large.
        int kind = (int)type;
        if (kind >= 12)
        {
            // From 12 on there is no single stat, and kind / 2 would run past the six entries of
            // Stats, so these return before the lookup. Any number above 12 gets the great
            // version.
            return kind == 12 ? ("Harmony Stone", "调和石") : ("Great Harmony Stone", "大调和石");
        }

        (string en, string zh) stat = Stats[kind / 2];
        // Capitalises each word, so "special attack" becomes "Special Attack". It relies on single
        // spaces between the words, because an empty word has no first letter to take.
        string en = string.Join(' ', stat.en.Split(' ').Select(w => char.ToUpperInvariant(w[0]) + w[1..]));
        // Type 7, for example, has 7 / 2 = 3, the special attack, and is odd, so it is the "Large
        // Special Attack Stone".
        return kind % 2 == 0 ? ($"Small {en} Stone", $"小{stat.zh}石") : ($"Large {en} Stone", $"大{stat.zh}石");
    }

    /// <summary>
    /// The type picks the family and the number picks the strength: 30 is the plain charm for the
    /// two stat families and 1 for the remaining one, while any other number gives the great
    /// version. Rank types other than the two named ones all count as the study family.
    /// </summary>
    public static (string en, string zh) BoosterName(ItemUpRanks b, bool shopVersion)
    {
        (string en, string zh) name = b.Type switch
        {
            RankType.AtkSatk => b.number == 30 ? ("Power Charm", "力量护符") : ("Great Power Charm", "强力护符"),
            RankType.DefSdef => b.number == 30 ? ("Guard Charm", "守护护符") : ("Great Guard Charm", "坚盾护符"),
            _ => b.number == 1 ? ("Study Charm", "学习护符") : ("Great Study Charm", "智慧护符"),
        };
        // The suffix keeps the names of two boosters apart when they share type and number but one
        // is the shop version.
        return shopVersion ? (name.en + " (Bound)", name.zh + "（绑定）") : name;
    }

    /// <summary>
    /// A sentence to append to the ball's description. The English notes start with a space because
    /// they follow a full stop directly, while the Chinese ones need none. Type 0 is the ball the
    /// others are compared with and adds nothing; every number outside 0 to 3 is described as a
    /// rare ball.
    /// </summary>
    private static (string en, string zh) BallNote(int type) => type switch
    {
        0 => (string.Empty, string.Empty),
        1 => (" It catches better than a Capture Ball.", "比精灵球更容易捕捉。"),
        2 => (" It catches much better than a Capture Ball.", "比精灵球容易得多。"),
        3 => (" It never fails.", "一定能捕捉成功。"),
        _ => (" A rare ball made for special creatures.", "为特殊精灵制作的稀有球。"),
    };

    /// <summary>
    /// Appended like the ball notes, with the same leading space in English. The shabby rod adds
    /// nothing, and any rod that is neither shabby nor nice is described as the strongest.
    /// </summary>
    private static (string en, string zh) RodNote(FishingPole.Enums rod) => rod switch
    {
        FishingPole.Enums.Shabby => (string.Empty, string.Empty),
        FishingPole.Enums.Nice => (" Stronger creatures bite.", "能钓到更强的精灵。"),
        _ => (" The strongest creatures bite.", "能钓到最强的精灵。"),
    };

    /// <summary>
    /// A state without an arm of its own is described as having no effect, so a tonic for a further
    /// state needs its own arm here to be described rightly.
    /// </summary>
    private static (string en, string zh) Cure(AbnormalState state) => state switch
    {
        AbnormalState.Sleep => ("Wakes a sleeping creature.", "让睡着的精灵醒来。"),
        AbnormalState.Poisoning => ("Cures a poisoned creature.", "治愈中毒的精灵。"),
        AbnormalState.Palsy => ("Cures a paralysed creature.", "治愈麻痹的精灵。"),
        AbnormalState.Burn => ("Heals a creature's burn.", "治愈烧伤的精灵。"),
        AbnormalState.All => ("Cures any status condition.", "治愈所有异常状态。"),
        _ => ("A tonic without an effect; it cures nothing.", "没有效果的药剂，什么都治不了。"),
    };

    /// <summary>
    /// The 6 is part of the wording and is not read from the fruit, so a change of the fruit's
    /// effect has to be repeated here.
    /// </summary>
    private static (string en, string zh) Fruit(StruggleFruit fruit)
    {
        // Maps the fruit's class to its place in Stats. A fruit matching none of the five named
        // classes is taken as the speed fruit, index 5.
        int stat = fruit switch { HPFruit => 0, ATKFruit => 1, DEFFruit => 2, SATKFruit => 3, SDEFFruit => 4, _ => 5 };
        return ($"Raises a creature's {Stats[stat].en} effort value by 6.", $"让一只精灵的{Stats[stat].zh}努力值提升6点。");
    }

    /// <summary>
    /// Describes the bonus of a held stone. The amounts are written here and not taken from the
    /// stone, so they have to be kept in step with its effect.
    /// </summary>
    private static (string en, string zh) Stone(EffectStone.TType type)
    {
        // Read as in StoneName: below 12 a stat and a size, from 12 on all stats at once.
        int kind = (int)type;
        if (kind >= 12)
        {
            // Type 12 raises all stats by 15, and any higher number by 30.
            int all = kind == 12 ? 15 : 30;
            return ($"Held: raises all stats by {all}.", $"携带后：全部能力提升{all}。");
        }

        // Even types are the small stones with 20, odd ones the large with 50. Type 5 gives 5 / 2
        // = 2, so it raises defence by 50.
        int amount = kind % 2 == 0 ? 20 : 50;
        return ($"Held: raises {Stats[kind / 2].en} by {amount}.", $"携带后：{Stats[kind / 2].zh}提升{amount}。");
    }

    /// <summary>
    /// For the stat boosters the number is the amount added. For the experience booster it is the
    /// factor, except that 1 stands for 1.5: number 1 reads "×1.5", while number 2 reads "×2". The
    /// length of 5 battles is fixed in the text.
    /// </summary>
    private static (string en, string zh) Booster(ItemUpRanks b) => b.Type switch
    {
        RankType.AtkSatk => ($"Raises attack and special attack by {b.number} for the next 5 battles.", $"接下来的5场战斗中，攻击和特攻提升{b.number}。"),
        RankType.DefSdef => ($"Raises defence and special defence by {b.number} for the next 5 battles.", $"接下来的5场战斗中，防御和特防提升{b.number}。"),
        _ => b.number == 1
            ? ("Experience ×1.5 for the next 5 battles.", "接下来的5场战斗中，获得的经验变为1.5倍。")
            : ($"Experience ×{b.number} for the next 5 battles.", $"接下来的5场战斗中，获得的经验变为{b.number}倍。"),
    };

    /// <summary>
    /// The quarter and the 3 hours are fixed wording, not values read from the fertilizer. A type
    /// without an arm gets the sentence about ripe fruit keeping longer.
    /// </summary>
    private static (string en, string zh) Fertilize(Fertilizer.Type type) => type switch
    {
        Fertilizer.Type.Ripener => ("A growing plant needs a quarter less time.", "让正在生长的果树少用四分之一的时间。"),
        Fertilizer.Type.Humectant => ("The plot keeps its water better until the next planting.", "在下次种植前，果园地更能保持水分。"),
        Fertilizer.Type.BigAndRipeFruits => ("The plot yields more fruit.", "果园地能结出更多果实。"),
        _ => ("Ripe fruit keeps 3 hours longer.", "成熟的果实能多保存3小时。"),
    };
}
