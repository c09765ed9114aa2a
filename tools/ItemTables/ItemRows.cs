/*
 * Makes the item table by walking the registry once and giving each item a row with its flags,
 * price and text keys. Build drives it: Row settles everything that depends on the kind, then the
 * name and description are added to the texts under keys made from the id. Skill books differ, as
 * they borrow the text keys of their skill. Name and Row both choose by class, but Name also does
 * arithmetic on the id, so the id ranges of some kinds must stay as they are.
 */
using Mobbit.Battle;
using Mobbit.Items;
using Mobbit.State;

namespace Mobbit.ItemTables;

/// <summary>
/// One item-table row per registered id, in registration order: the kind decides the bag page, the
/// flags, the stack size and the wording of the description; names come from <see cref="ItemNames"/>,
/// a skill book's name and description from its skill, a debris's or egg's name from the species it trades for.
/// </summary>
public static class ItemRows
{
    /// <summary>The page of the skill books, which has no member of the item types.</summary>
    public const ItemType SkillBookPage = (ItemType)8;

    /// <param name="traded">the name of the species each debris and egg trades for, by item id</param>
    public static List<ItemDataInDB> Build(Texts texts, SkillDataMgr skills, IReadOnlyList<(string en, string zh)> tempers, IReadOnlyDictionary<int, (string en, string zh)> traded)
    {
        // Filled during the loop, so the lookup given to the registry answers with items from
        // earlier passes and with null for an id not reached yet.
        var made = new Dictionary<int, Item>();
        var rows = new List<ItemDataInDB>();
        foreach ((int id, Item item) in ItemRegistry.Make(id => made.GetValueOrDefault(id)))
        {
            // Stored at once, so that the item can be looked up when the registry goes on to the
            // next one.
            made[id] = item;
            ItemDataInDB row = Row(id, item);
            // A book's id is also the id of its skill, which is how the skill is found without any
            // further table.
            if (item is ElvesSkillBook)
            {
                // A book without a skill would have no text to show, so the run stops and names
                // the id.
                SkillDataInDB skill = skills.GetData(id) ?? throw new InvalidOperationException("no skill for book " + id);
                // The book points at the skill's own keys and adds nothing to the texts, so the
                // wording of a skill is kept in one place.
                row.nameKey = skill.nameKey;
                row.descKey = skill.descKey;
            }
            else
            {
                (string en, string zh) name = Name(id, item, traded);
                (string en, string zh) desc = ItemDescriptions.Of(item, tempers);
                // The id is appended to a fixed prefix, so each id has one name key and one
                // description key: item 3006 gets k373006 and k383006.
                row.nameKey = texts.Add("k37" + id, name.en, name.zh);
                row.descKey = texts.Add("k38" + id, desc.en, desc.zh);
            }

            rows.Add(row);
        }

        return rows;
    }

    /// <summary>
    /// Gives an item its name in both languages. A fixed name wins over the rules below, so a
    /// single item can be named by hand even if its kind has a rule.
    /// </summary>
    private static (string en, string zh) Name(int id, Item item, IReadOnlyDictionary<int, (string en, string zh)> traded)
    {
        if (ItemNames.Fixed.TryGetValue(id, out var fixedName))
        {
            return fixedName;
        }

        // These rules count from the first id of a kind: feed fruits from 3847 and materials from
        // 3116, so the name lists must follow the id order without holes. Evolution items run in
        // blocks of seven forms per element: 3509 is 8 past 3501, so element 8 / 7 = 1 and form 8
        // % 7 = 1, both counted from 0. Boosters from 3610 up are the shop versions. A debris or
        // egg missing from traded throws, as does a kind without a rule, so no row is left
        // unnamed.
        return item switch
        {
            MonsterDebris => WithSuffix(traded[id], " Debris", "碎片"),
            MonsterEgg => WithSuffix(traded[id], " Egg", "之蛋"),
            EffectStone s => ItemDescriptions.StoneName(s.tType),
            ItemUpRanks b => ItemDescriptions.BoosterName(b, id >= 3610),
            FeedFruit => ItemNames.FeedFruits[id - 3847],
            EvoItem => WithSuffix(ItemNames.Elements[(id - 3501) / 7], " " + ItemNames.EvoForms[(id - 3501) % 7].en, ItemNames.EvoForms[(id - 3501) % 7].zh),
            SuperEvolutionMaterial => ItemNames.Materials[id - 3116],
            _ => throw new InvalidOperationException("no name for item " + id),
        };
    }

    private static (string en, string zh) WithSuffix((string en, string zh) stem, string en, string zh) => (stem.en + en, stem.zh + zh);

    // The row of a kind: bag page, flags, price and stack size.
    private static ItemDataInDB Row(int id, Item item)
    {
        var row = new ItemDataInDB { hashId = id, icon = "icon_item" + id };
        // The first matching case wins, so a special kind must stand above any case that would
        // also take in its base class.
        switch (item)
        {
            // Balls are thrown in battle, not given to a creature: they lie with the tools, not the medicines.
            case MobbitBall ball:
                Set(row, ItemType.Function, sell: BallPrice(ball.type), use: false, battle: true);
                break;
            case HPMedicine hp:
                // The price follows the strength, two gold for each point of health: a medicine
                // restoring 50 sells for 100.
                Set(row, ItemType.Consumable, sell: hp.hpUp * 2, battle: true, select: true);
                break;
            case PPMedicine pp:
                // Thirty gold for each use given back, so 10 uses sell for 300.
                Set(row, ItemType.Consumable, sell: pp.ppUp * 30, battle: true, select: true);
                break;
            case RemoveAbnormal cure:
                Set(row, ItemType.Consumable, sell: cure.toRemove == AbnormalState.All ? 300 : 100, battle: true, select: true);
                break;
            case ResurrectionMbx:
                // Of the reviving items, only the one whose id the battle code names as its
                // revival item may be used in battle.
                Set(row, ItemType.Consumable, sell: 750, battle: id == BattlePlayer.RevivalItem, select: true);
                break;
            case StruggleFruit:
                Set(row, ItemType.Consumable, sell: 500, select: true);
                break;
            case GoldFruit or DiamonFruit:
                Set(row, ItemType.Consumable, sell: 0, sale: false);
                break;
            case TemperCard:
                Set(row, ItemType.Function, sell: 1000, select: true);
                break;
            case HeldItem:
                // Effect stones are held items too and share this case, at half the price of the
                // others.
                Set(row, ItemType.Equipment, sell: item is EffectStone ? 1500 : 3000, select: true, maxSize: 1);
                break;
            case Package:
                Set(row, ItemType.Recharge, sell: 0, sale: false);
                break;
            case ItemUpRanks or Insecticide or LeaveCave:
                Set(row, ItemType.Function, sell: item is ItemUpRanks ? 400 : 200);
                break;
            case FarmItem:
                Set(row, ItemType.Function, sell: item is FruitSeed ? 50 : 100);
                break;
            case FishingPole:
                Set(row, ItemType.Importance, sell: 0, sale: false, maxSize: 1);
                break;
            case MonsterLottery:
                Set(row, ItemType.Function, sell: 0, sale: false);
                break;
            case MonsterEgg:
                Set(row, ItemType.Function, sell: 0, sale: false);
                break;
            case MonsterDebris or SpaceDebris or SaodangCard or JiangPai or Ticket_Lottery:
                // One case for items that are neither sold nor used from the bag; the lottery
                // ticket differs only in its page.
                Set(row, item is Ticket_Lottery ? ItemType.Recharge : ItemType.Function, sell: 0, sale: false, use: false);
                break;
            case Emblem:
                Set(row, ItemType.Importance, sell: 0, sale: false, use: false, maxSize: 1);
                break;
            case TaskItem:
                Set(row, ItemType.Task, sell: 0, sale: false, use: false);
                break;
            case ElvesSkillBook:
                Set(row, SkillBookPage, sell: 800, select: true);
                break;
            case EvoItem or SuperEvolutionMaterial or ElvesCompositionBP or SkillBookMaterials:
                Set(row, ItemType.SuperEvolution, sell: 200, use: false);
                break;
            case FeedFruit or AbilityFruit or ConversionFruit or RigidFruit or MiracleFruit:
                Set(row, ItemType.Consumable, sell: 20, use: false);
                break;
            case Item3134 or Item3135 or Item3136 or Item3137 or Item3138 or Item3139:
                Set(row, ItemType.Task, sell: 250, use: false);
                break;
            default:
                // A kind without a case is treated as a key item: a stack of one that can be
                // neither sold nor used from the bag. A new kind that should behave otherwise
                // needs its own case.
                Set(row, ItemType.Importance, sell: 0, sale: false, use: false, maxSize: 1);
                break;
        }

        return row;
    }

    /// <summary>
    /// The defaults describe a common item: it can be sold and used from the bag but not in battle,
    /// needs no creature chosen, and stacks to 60. Callers name only what differs. A sell price of
    /// 0 does not block the sale by itself, so sale: false is passed along with it.
    /// </summary>
    private static void Set(ItemDataInDB row, ItemType type, int sell, bool sale = true, bool use = true, bool battle = false, bool select = false, int maxSize = 60)
    {
        row.itemType = type;
        row.sell = sell;
        row.saleAble = sale;
        row.useAbleInPanel = use;
        row.useAbleInBattle = battle;
        row.openSelect = select;
        row.maxSize = maxSize;
    }

    /// <summary>
    /// Uses the same type numbers as the ball notes in the descriptions. The ball that never fails,
    /// type 3, is the dearest, and the rare types outside 0 to 3 share one price.
    /// </summary>
    private static int BallPrice(int type) => type switch
    {
        0 => 50,
        1 => 150,
        2 => 300,
        3 => 1000,
        _ => 500,
    };
}
