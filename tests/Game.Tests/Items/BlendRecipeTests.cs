/*
 * Checks item blending at two levels: the recipe table manager, which looks recipes up by result
 * and sorts them into bag pages, and a single recipe's CanBlend and Blend against the bag held in
 * the game data. xUnit builds a new instance for each test, so the constructor's InitList always
 * runs on a newly loaded table and a test may replace recipes.list freely. The table tests read
 * that list, while the blending tests build their own recipe, stock the bag with UpdateItemAmount
 * and compare the amounts afterwards.
 */
using Mobbit.Engine.Core;
using Mobbit.Items;
using Mobbit.State;

namespace Mobbit.Game.Tests.Items;

public sealed class BlendRecipeTests : IDisposable
{
    private readonly ItemWorld world = new();
    private readonly ItemCompositionDataMgr recipes = new() { mgr = TableLoader.Load<ItemCompositionMgr>(ItemCompositionMgr.TableName) };

    public BlendRecipeTests() => recipes.InitList();

    public void Dispose() => world.Dispose();

    private GameData data => world.data;

    [Fact]
    public void The_recipes_fill_at_least_three_bag_pages_with_open_gold_and_diamond_unlocks()
    {
        List<List<ItemData>> pages = recipes.GetItems();
        // The page list holds 8 entries with empty pages kept in it, so the filled ones are
        // counted separately.
        Assert.Equal(8, pages.Count);
        Assert.True(pages.Count(p => p.Count > 0) >= 3);
        Assert.Equal(recipes.list.Count, pages.Sum(p => p.Count));
        Assert.Equal(new[] { 1, 2, 4 }, recipes.GetOpenConditionsType().Distinct().Order());
        Assert.Contains(recipes.list, r => r.ItemId3 == 0);
        Assert.Contains(recipes.list, r => r.ItemId3 != 0);
        Assert.Contains(recipes.list, r => r.Successrate < 1f);
        Assert.Contains(recipes.list, r => r.addedProbability > 0f);
        // The equality works both ways: a recipe open from the start lists no unlock materials,
        // and any other recipe must list some.
        Assert.All(recipes.list, r => Assert.Equal(r.OpenConditionsType == ItemCompositonInData.OpenFromStart, r.OpenConditionsMaterials.Length == 0));
    }

    [Fact]
    public void A_result_no_recipe_makes_gives_an_empty_recipe_that_always_succeeds()
    {
        // The id is 4000, which no recipe makes. The lookup answers with a filled-in object
        // instead of null, so callers recognise a miss by its zero ingredient ids.
        ItemCompositonInData none = recipes.GetInData(3001 + 999);
        Assert.Equal((100f, 4, 0, 0, 0), (none.Successrate, none.OpenConditionsType, none.ItemID1, none.ItemId2, none.ItemId3));
    }

    [Fact]
    public void Two_recipes_of_one_result_both_show_and_the_first_is_the_one_used()
    {
        ItemCompositonInData first = recipes.list[0];
        var second = new ItemCompositonInData { SuccessItemID = first.SuccessItemID, amount = 9, ItemID1 = 3001, ItemCount1 = 1, ItemId2 = 3002, ItemCount2 = 1 };
        recipes.list = new List<ItemCompositonInData> { first, second };

        Assert.Equal(first.amount, recipes.GetInData(first.SuccessItemID).amount);
        // The lookup hands out a different object from the one in the list, so identity cannot be
        // used to match a result to its list entry.
        Assert.NotSame(first, recipes.GetInData(first.SuccessItemID));
        // Single throws if more than one page is filled, so this also proves that both recipes
        // land on the same page.
        Assert.Equal(2, recipes.GetItems().Single(p => p.Count > 0).Count);
    }

    [Fact]
    public void A_sure_recipe_without_bonus_makes_exactly_its_amount_and_uses_its_ingredients()
    {
        var recipe = new ItemCompositonInData { SuccessItemID = 3006, amount = 2, Successrate = 1f, ItemID1 = 3005, ItemCount1 = 2, ItemId2 = 3847, ItemCount2 = 1 };
        data.UpdateItemAmount(3005, 5);
        data.UpdateItemAmount(3847, 2);

        for (int i = 0; i < 2; i++)
        {
            Assert.True(recipe.CanBlend(data));
            Assert.Equal(2, recipe.Blend(data));
        }

        // Two blends take 3005 from 5 to 1 and 3847 from 2 to 0 while 3006 grows to 4; a third
        // would need 2 and 1, so it is refused.
        Assert.False(recipe.CanBlend(data));
        Assert.Equal((1, 0, 4), (data.GetItemAmount(3005, false), data.GetItemAmount(3847, false), data.GetItemAmount(3006, false)));
    }

    [Fact]
    public void A_failed_blend_uses_the_ingredients_and_makes_nothing()
    {
        // A negative rate lies below any roll from zero up, so the failure is certain and does not
        // depend on how a roll of exactly zero is compared.
        var recipe = new ItemCompositonInData { SuccessItemID = 3017, amount = 1, Successrate = -1f, ItemID1 = 3012, ItemCount1 = 1, ItemId2 = 3013, ItemCount2 = 1, ItemId3 = 3014, ItemCount3 = 1 };
        foreach (int id in new[] { 3012, 3013, 3014 })
        {
            data.UpdateItemAmount(id, 1);
        }

        Assert.Equal(0, recipe.Blend(data));
        Assert.Equal(new[] { 0, 0, 0, 0 }, new[] { 3012, 3013, 3014, 3017 }.Select(id => data.GetItemAmount(id, false)));
        Assert.Contains("調和失敗!", world.logs);
    }

    [Fact]
    public void A_bonus_roll_adds_its_extra_pieces()
    {
        var recipe = new ItemCompositonInData { SuccessItemID = 3002, amount = 2, Successrate = 1f, addedItem = 3, addedProbability = 1f, ItemID1 = 3001, ItemCount1 = 1, ItemId2 = 3854, ItemCount2 = 1 };
        data.UpdateItemAmount(3001, 1);
        data.UpdateItemAmount(3854, 1);
        // Blend returns the whole yield, the base amount plus the bonus: 2 + 3 = 5.
        Assert.Equal(5, recipe.Blend(data));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3007, false)]
    [InlineData(424242, true)]
    public void Only_the_ingredients_a_recipe_has_are_needed_and_an_unknown_one_counts_as_held(int thirdId, bool can)
    {
        // ItemCount3 stays 1 in each row, so only the id decides: 0 means there is no third
        // ingredient, 3007 is a real item the bag lacks, and 424242 is in no item table and does
        // not block the blend.
        var recipe = new ItemCompositonInData { ItemID1 = 3005, ItemCount1 = 1, ItemId2 = 3006, ItemCount2 = 1, ItemId3 = thirdId, ItemCount3 = 1 };
        data.UpdateItemAmount(3005, 1);
        data.UpdateItemAmount(3006, 1);
        Assert.Equal(can, recipe.CanBlend(data));
    }
}
