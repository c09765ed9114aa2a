/*
 * Builds the item objects that ItemMgr.Init adds to its dictionary one at a time. Make is an
 * iterator, so the caller registers each pair before the next one is built, and Cards depends on
 * that: it asks the callback for temper cards yielded earlier in the same pass. Collecting the
 * whole sequence before registering anything would leave the temper packages without cards. The
 * private helpers number runs of ids (Sequence), build a set of boosters (Boosters) and gather
 * cards (Cards).
 */
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>
/// Every item id of the game in its registration order, each with the object of its kind and the
/// kind's settings. The registry, not the table row, decides an item's kind.
/// </summary>
public static class ItemRegistry
{
    /// <summary>
    /// Make picks one of these two species lists by InstanceHolder.IsVersion2(); the gift packs
    /// later draw one species from their own copy of it.
    /// </summary>
    private static readonly int[] FirstGiftCreatures = { 11004, 11005, 11006, 11007, 11008, 11009, 11010 };
    private static readonly int[] SecondGiftCreatures = { 11026, 11027, 11028, 11029, 11030, 11031, 11032 };

    /// <summary>
    /// The items in order. Enumerated lazily: <paramref name="registered"/> answers for the ids made
    /// before (the temper packages take their cards from it).
    /// </summary>
    public static IEnumerable<(int id, Item item)> Make(Func<int, Item?> registered)
    {
        // The order of the yields is the order in which ItemMgr.GetItems lists items of a kind, so
        // it need not follow the ids. If an id is yielded twice, ItemMgr.AddItem keeps the first
        // object and drops the later one.
        yield return (3168, new SaodangCard { type = SaodangCard.Enums.Saodang });
        yield return (3166, new JiangPai { type = JiangPai.Enums.Tiaozhan });
        yield return (3167, new JiangPai { type = JiangPai.Enums.Yousheng });
        // MobbitGift.LotteryTicket holds this same id, so the two must change together.
        yield return (3000, new MonsterLottery { type = MonsterLottery.Enums.Normal });
        // The index becomes the enum value: 3147 gives 0, 3153 gives 6, and the detached id 3164
        // gives 7.
        foreach ((int id, int i) in Sequence(3147, 3153, 3164))
        {
            yield return (id, new MonsterDebris { type = (MonsterDebris.Enums)i });
        }

        // Same scheme as the debris: 3154 to 3160 give 0 to 6 and 3165 gives 7.
        foreach ((int id, int i) in Sequence(3154, 3160, 3165))
        {
            yield return (id, new MonsterEgg { type = (MonsterEgg.Enums)i });
        }

        yield return (3146, new Incubator { type = Incubator.Enums.Normal });
        // Pairs with ballIds by position, so both arrays must keep the same length and order. The
        // types are spelled out because their values jump from 3 to 17: 3004 is Diamond (3), while
        // 3140, the next ball, is Dream (17).
        MobbitBall.Enums[] balls =
        {
            MobbitBall.Enums.Normal, MobbitBall.Enums.Good, MobbitBall.Enums.High, MobbitBall.Enums.Diamond, MobbitBall.Enums.Dream,
            MobbitBall.Enums.Rainbow, MobbitBall.Enums.Eternal, MobbitBall.Enums.Fate, MobbitBall.Enums.Hunt, MobbitBall.Enums.Overawe,
        };
        int[] ballIds = { 3001, 3002, 3003, 3004, 3140, 3141, 3142, 3143, 3144, 3145 };
        for (int i = 0; i < ballIds.Length; i++)
        {
            yield return (ballIds[i], new MobbitBall { type = (int)balls[i] });
        }

        // The position sets the id: 3005 restores 50 and 3008 restores 300. Inserting a value in
        // the middle would shift the later ids' amounts.
        int[] hp = { 50, 100, 200, 300 };
        for (int i = 0; i < hp.Length; i++)
        {
            yield return (3005 + i, new HPMedicine { hpUp = hp[i] });
        }

        int[] pp = { 5, 10, 20 };
        for (int i = 0; i < pp.Length; i++)
        {
            yield return (3009 + i, new PPMedicine { ppUp = pp[i] });
        }

        // The position sets the id, from 3012 for Sleep to 3017 for All.
        // ItemMgr.removeAbnormalItem lists the same six ids, so a cure added here needs adding
        // there too.
        AbnormalState[] cures = { AbnormalState.Sleep, AbnormalState.Poisoning, AbnormalState.Palsy, AbnormalState.Burn, AbnormalState.None, AbnormalState.All };
        for (int i = 0; i < cures.Length; i++)
        {
            yield return (3012 + i, new RemoveAbnormal { toRemove = cures[i] });
        }

        yield return (3018, new AbilityFruit());
        // These cards have to come before packages 3044 and 3045, which look them up while being
        // built. Cards 3019 and 3024 go into neither package.
        for (int id = 3019; id <= 3028; id++)
        {
            yield return (id, new TemperCard { toTemper = TemperCards.Tempers(id) });
        }

        for (int id = 3029; id <= 3032; id++)
        {
            yield return (id, new Emblem());
        }

        yield return (3033, new LearnMachine { expRateGet = 0.5f });
        yield return (3034, new ExpMachine { expScale = 2 });
        yield return (3035, new GoldMachine { goldScale = 2 });
        yield return (3036, new StruggleMachine { struggleScale = 2 });
        yield return (3037, new RunningShoes());
        yield return (3038, new Bicycle());
        yield return (3039, new GoldPackage { getGoldCount = 10000 });
        yield return (3040, new GoldPackage { getGoldCount = 50000 });
        // Fills 3603 to 3608, just below the revival item 3609; the second call fills 3610 to
        // 3615, just below 3616.
        foreach ((int id, ItemUpRanks booster) in Boosters(3603))
        {
            yield return (id, booster);
        }

        yield return (3609, new ResurrectionMbx());
        foreach ((int id, ItemUpRanks booster) in Boosters(3610))
        {
            yield return (id, booster);
        }

        yield return (3616, new ResurrectionMbx());
        yield return (3041, new ExpPackage { getExpCount = 100000 });
        yield return (3042, new ExpPackage { getExpCount = 200000 });
        yield return (3043, new ExpPackage { getExpCount = 500000 });
        yield return (3107, new ExpPackage { getExpCount = 50000 });
        // Cards runs only when the enumeration reaches this point, after the caller has handled
        // the card ids. The package holds the registered card objects themselves, not copies, so a
        // change to a card shows in both.
        yield return (3044, new SpecialTemperPackage { temperList = Cards(registered, 3020, 3021, 3022, 3023) });
        yield return (3045, new ExclusiveTemperPackage { temperList = Cards(registered, 3025, 3026, 3027, 3028) });
        yield return (3046, new StoneBreaker());
        yield return (3047, new CarpenterSaw());
        yield return (3048, new Submersible());
        yield return (3049, new Aircraft());
        yield return (3050, new Extinguisher());
        yield return (3051, new FishingPole { type = FishingPole.Enums.Shabby, odds = 1f });
        yield return (3052, new FishingPole { type = FishingPole.Enums.Nice, odds = 1f });
        yield return (3053, new FishingPole { type = FishingPole.Enums.Best, odds = 1f });
        yield return (3163, new KeyItem3163());
        yield return (3054, new HPFruit());
        yield return (3055, new ATKFruit());
        yield return (3056, new DEFFruit());
        yield return (3057, new SATKFruit());
        yield return (3058, new SDEFFruit());
        yield return (3059, new SPEFruit());
        yield return (3060, new GoldFruit { goldUp = 50000 });
        yield return (3061, new DiamonFruit { diamondUp = 15 });
        yield return (3062, new TimeHourglass());
        yield return (3063, new MagicGloves());
        // Ids 3064 to 3069 take the TType values 0 to 5; the later task items name their type
        // because their ids do not follow this run.
        for (int i = 0; i <= 5; i++)
        {
            yield return (3064 + i, new TaskItem { tType = (TaskItem.TType)i });
        }

        yield return (3070, new Insecticide { tType = Insecticide.TType.Normal });
        yield return (3071, new Insecticide { tType = Insecticide.TType.Good });
        yield return (3072, new Insecticide { tType = Insecticide.TType.Best });
        yield return (3073, new MagicBox());
        // The version is read when the enumeration gets here, so it must be settled before
        // ItemMgr.Init runs. Each pack gets its own copy of the list, so changing one pack's
        // species leaves the other pack and the static array alone.
        List<int> giftCreatures = new(InstanceHolder.IsVersion2() ? SecondGiftCreatures : FirstGiftCreatures);
        yield return (4100, new Diamond_MobbitdGift2 { Diamond = 6468, Exp = 1000000, mobbitId = new List<int>(giftCreatures) });
        yield return (3074, new Diamond_MobbitdGift { Diamond = 4268, mobbitId = new List<int>(giftCreatures) });
        yield return (3075, new Diamond_GoldGift { Gold = 100000, Diamond = 2538 });
        yield return (3076, new Diamond_ExpGift { Diamond = 1638, Exp = 500000 });
        yield return (3077, new Diamond_PropGift
        {
            Diamond = 878,
            addItem = new List<ItemData> { new(3004, 3), new(3124, 45), new(3033, 1), new(3034, 1) },
        });
        yield return (3081, new LeaveCave());
        // Ids 3082 to 3095 take the TType values 0 to 13, so reordering that enum would change
        // which stone an id is.
        for (int i = 0; i <= 13; i++)
        {
            yield return (3082 + i, new EffectStone { tType = (EffectStone.TType)i });
        }

        yield return (3096, new TaskItem { tType = TaskItem.TType.Card });
        yield return (3097, new TaskItem { tType = TaskItem.TType.Rose });
        yield return (3098, new TaskItem { tType = TaskItem.TType.Widget });
        yield return (3099, new ElasticPlate());
        yield return (3100, new Emblem());
        yield return (3101, new SpaceDebris());
        yield return (3102, new Emblem());
        yield return (3103, new Emblem());
        yield return (3162, new Emblem());
        yield return (3104, new ConversionFruit());
        for (int id = 3847; id <= 3864; id++)
        {
            yield return (id, new FeedFruit());
        }

        yield return (3105, new TaskItem { tType = TaskItem.TType.Goods2 });
        yield return (3106, new TaskItem { tType = TaskItem.TType.Mine });
        yield return (3161, new EvoItem());
        for (int id = 3501; id <= 3556; id++)
        {
            yield return (id, new EvoItem());
        }

        yield return (3108, new ElvesCompositionBP());
        yield return (3109, new ElvesCompositionBP());
        foreach (int id in SkillBookIds())
        {
            yield return (id, new ElvesSkillBook());
        }

        yield return (3125, new SkillBookMaterials());
        // Gives the same amounts as 3039 and 3040 but through new objects: AddItem writes the
        // table row into the object, so one object under two ids would end up with the row of the
        // later id.
        yield return (3110, new GoldPackage { getGoldCount = 10000 });
        yield return (3111, new GoldPackage { getGoldCount = 50000 });
        yield return (3112, new ElvesCompositionBP());
        yield return (3113, new ElvesCompositionBP());
        yield return (3114, new LearnMachine { expRateGet = 0.5f });
        yield return (3115, new ExpMachine { expScale = 2 });
        for (int id = 3116; id <= 3124; id++)
        {
            yield return (id, new SuperEvolutionMaterial());
        }

        // Names its content by id only, and that id is looked up when the package is opened in the
        // mall, so unlike the temper packages it does not depend on its place in the order.
        yield return (3126, new ItemPackage { getItems = new List<ItemData> { new(3104, 100) } });
        // Ids 3127 to 3130 take the Type values 0 to 3.
        for (int i = 0; i <= 3; i++)
        {
            yield return (3127 + i, new Fertilizer { type = (Fertilizer.Type)i });
        }

        yield return (3131, new SpringWater());
        yield return (3132, new FruitSeed { type = FruitSeed.Type.Normal });
        yield return (3133, new FruitSeed { type = FruitSeed.Type.Miracle });
        yield return (3138, new Item3138());
        yield return (3139, new Item3139());
        yield return (3137, new Item3137());
        yield return (3134, new Item3134());
        yield return (3135, new Item3135());
        yield return (3136, new Item3136());
        yield return (3601, new RigidFruit());
        yield return (3602, new MiracleFruit());
        yield return (5000, new AllMythMonsters());
        yield return (3909, new Ticket_Lottery());
        yield return (3910, new Ticket_Lottery());
        yield return (3911, new KeyDoor());
        yield return (3914, new Emblem());
    }

    /// <summary>The skill books: 1001 to 1215 without 1191, then 1254 to 1277; each id is its skill's.</summary>
    public static IEnumerable<int> SkillBookIds() =>
        Enumerable.Range(1001, 215).Where(id => id != 1191).Concat(Enumerable.Range(1254, 24));

    // Ids from..to with their index, then one more id with the next index.
    private static IEnumerable<(int id, int index)> Sequence(int from, int to, int last)
    {
        for (int id = from; id <= to; id++)
        {
            yield return (id, id - from);
        }

        // Continues the count past the run: for 3147 to 3153 the loop ends on index 6, and 3153 -
        // 3147 + 1 gives 7 for the last id.
        yield return (last, to - from + 1);
    }

    // The six boosters from a first id: attack pair 30 and 50, defence pair 30 and 50, experience ×1.5 and ×2.
    private static IEnumerable<(int id, ItemUpRanks booster)> Boosters(int first)
    {
        (RankType type, int number, RankTypeCount mark)[] kinds =
        {
            (RankType.AtkSatk, 30, RankTypeCount.SmallAtkSatk), (RankType.AtkSatk, 50, RankTypeCount.BigAtkSatk),
            (RankType.DefSdef, 30, RankTypeCount.SmallDefSdef), (RankType.DefSdef, 50, RankTypeCount.BigDefSdef),
            (RankType.exp, 1, RankTypeCount.SmallExp), (RankType.exp, 2, RankTypeCount.BigExp),
        };
        // The position in kinds is the offset from the first id: with 3603, the small attack
        // booster is 3603 and the big experience booster is 3608. Reordering the rows would change
        // what existing ids do in both sets.
        for (int i = 0; i < kinds.Length; i++)
        {
            // A new object per id, since the registry binds each one to its own table row.
            var booster = new ItemUpRanks();
            booster.InitRanks(kinds[i].type, kinds[i].number, kinds[i].mark);
            yield return (first + i, booster);
        }
    }

    // The registered cards of the ids, in order; a missing card ends the list there, with a warning.
    private static List<TemperCard> Cards(Func<int, Item?> registered, params int[] ids)
    {
        var cards = new List<TemperCard>();
        foreach (int id in ids)
        {
            // Fails both for an id with no registered item and for an item of another kind. A card
            // without a row in the item table also ends up here, because AddItem drops it.
            if (registered(id) is not TemperCard card)
            {
                Log.Warning($"[Error] temper card {id} is not registered; the package keeps {cards.Count} cards");
                // Stops instead of skipping: if 3021 is missing from 3020 to 3023, the package
                // keeps only 3020, even when 3022 and 3023 are registered. The package itself is
                // still yielded, with an empty list if the first card is missing.
                break;
            }

            cards.Add(card);
        }

        return cards;
    }
}
