/*
 * Turns a fixed list of recipes into table rows, each making one result from two or three
 * ingredients. Build names the ids, counts, rate, opening condition and bonus of every recipe, and
 * the Recipe overloads turn these into rows. The form with two ingredients passes an empty third
 * one to the form with three, so the fields are filled in one place. Item names are looked up by
 * id in the dictionary given to Build, which has to be complete before Build is called.
 */
using Mobbit.Items;

namespace Mobbit.ItemTables;

/// <summary>
/// The blend recipes: medicines, balls and fruits, field and farm items, stones and evolution items.
/// Some are open from the start, some are unlocked once for gold or diamonds; some can fail, some may
/// give bonus pieces.
/// </summary>
public static class BlendRecipes
{
    /// <summary>
    /// Short names for the opening conditions. Start is also compared in Recipe, where it decides
    /// whether a price is written at all.
    /// </summary>
    private const int Start = ItemCompositonInData.OpenFromStart;
    private const int Gold = ItemCompositonInData.OpenForGold;
    private const int Diamonds = ItemCompositonInData.OpenForDiamonds;

    /// <summary>
    /// Every result and ingredient id needs an entry in englishNames, since a missing one throws
    /// and no list is returned. The pairs are (id, count), and the bonus is (pieces, chance): the
    /// first recipe takes two of 3005 and one of 3847 for one 3006, with a 0.2 chance of one more
    /// piece.
    /// </summary>
    public static List<ItemCompositonInData> Build(IReadOnlyDictionary<int, string> englishNames) => new()
    {
        Recipe(englishNames, 3006, 1, (3005, 2), (3847, 1), rate: 1f, open: Start, bonus: (1, 0.2f)),
        Recipe(englishNames, 3007, 1, (3006, 2), (3848, 2), rate: 0.9f, open: Start),
        Recipe(englishNames, 3008, 1, (3007, 2), (3849, 2), (3853, 1), rate: 0.8f, open: Gold, price: 5000, bonus: (1, 0.1f)),
        Recipe(englishNames, 3010, 1, (3009, 2), (3850, 1), rate: 1f, open: Start),
        Recipe(englishNames, 3011, 1, (3010, 2), (3851, 2), rate: 0.85f, open: Gold, price: 3000),
        Recipe(englishNames, 3017, 1, (3012, 1), (3013, 1), (3014, 1), rate: 0.9f, open: Start, bonus: (1, 0.25f)),
        Recipe(englishNames, 3609, 1, (3008, 1), (3852, 3), rate: 0.7f, open: Diamonds, price: 20),
        Recipe(englishNames, 3002, 2, (3001, 3), (3854, 1), rate: 1f, open: Start, bonus: (1, 0.3f)),
        Recipe(englishNames, 3003, 1, (3002, 3), (3855, 2), rate: 0.9f, open: Gold, price: 2000),
        Recipe(englishNames, 3056, 1, (3857, 3), (3858, 3), rate: 0.6f, open: Diamonds, price: 30),
        Recipe(englishNames, 3071, 1, (3070, 2), (3859, 1), rate: 1f, open: Start),
        Recipe(englishNames, 3072, 1, (3071, 2), (3860, 1), rate: 0.9f, open: Gold, price: 2500),
        Recipe(englishNames, 3128, 1, (3131, 2), (3861, 1), rate: 1f, open: Start),
        Recipe(englishNames, 3129, 1, (3127, 1), (3128, 1), (3862, 2), rate: 0.75f, open: Gold, price: 8000),
        Recipe(englishNames, 3025, 1, (3020, 2), (3863, 1), rate: 0.5f, open: Diamonds, price: 50, bonus: (1, 0.1f)),
        Recipe(englishNames, 3083, 1, (3082, 2), (3116, 1), rate: 0.8f, open: Gold, price: 10000),
        Recipe(englishNames, 3085, 1, (3084, 2), (3117, 1), rate: 0.8f, open: Gold, price: 10000),
        Recipe(englishNames, 3094, 1, (3083, 1), (3085, 1), (3118, 1), rate: 0.6f, open: Diamonds, price: 100),
        Recipe(englishNames, 3502, 1, (3501, 3), (3116, 1), rate: 0.9f, open: Start, bonus: (1, 0.15f)),
        Recipe(englishNames, 3509, 1, (3508, 3), (3117, 1), rate: 0.9f, open: Gold, price: 6000),
        Recipe(englishNames, 3121, 1, (3119, 2), (3120, 2), (3864, 1), rate: 0.7f, open: Diamonds, price: 40),
    };

    /// <summary>
    /// Id 0 marks the missing third ingredient, so no real item may use that id in a recipe.
    /// </summary>
    private static ItemCompositonInData Recipe(IReadOnlyDictionary<int, string> names, int result, int amount, (int id, int count) first, (int id, int count) second,
        float rate, int open, int price = 0, (int items, float chance) bonus = default) =>
        Recipe(names, result, amount, first, second, (0, 0), rate, open, price, bonus);

    /// <summary>
    /// Id 0 for the third ingredient skips the name lookup and leaves an empty name with count 0.
    /// The price becomes culture-free text, such as 5000 to "5000", and is dropped for a recipe
    /// open from the start. Without a bonus argument, pieces and chance are both 0.
    /// </summary>
    private static ItemCompositonInData Recipe(IReadOnlyDictionary<int, string> names, int result, int amount, (int id, int count) first, (int id, int count) second,
        (int id, int count) third, float rate, int open, int price = 0, (int items, float chance) bonus = default) => new()
    {
        Successrate = rate,
        SuccessItemName = names[result],
        SuccessItemID = result,
        amount = amount,
        ItemName1 = names[first.id],
        ItemID1 = first.id,
        ItemCount1 = first.count,
        ItemName2 = names[second.id],
        ItemId2 = second.id,
        ItemCount2 = second.count,
        itemName3 = third.id == 0 ? string.Empty : names[third.id],
        ItemId3 = third.id,
        ItemCount3 = third.count,
        OpenConditionsType = open,
        OpenConditionsMaterials = open == Start ? string.Empty : price.ToString(System.Globalization.CultureInfo.InvariantCulture),
        addedItem = bonus.items,
        addedProbability = bonus.chance,
    };
}
