/*
 * Checks three kinds of items given to a creature: fruits that raise an effort stat, cards that
 * change its temper, and stones that raise computed stats. Fruits and cards go through ItemWorld's
 * Use, which returns the message and the change in item count, -1 when taken and 0 when kept.
 * Stones are equipped, or applied straight to a MobbitAbility.
 */
using Mobbit.Engine.Core;
using Mobbit.Items;
using Mobbit.State;
using static Mobbit.Game.Tests.Items.ItemWorld;

namespace Mobbit.Game.Tests.Items;

public sealed class FruitAndCardTests : IDisposable
{
    private readonly ItemWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A fruit gives 6 unless a limit cuts it: one stat stops at 255, so 252 gains 3, and all stats
    /// together stop at 510, so 506 elsewhere leaves 4. With no room left the gain is 0, the fruit
    /// is kept and the message has no number.
    /// </summary>
    [Theory]
    [InlineData(3055, 1, 252, 0, 3, "k5133")]
    [InlineData(3055, 1, 255, 0, 0, "k5132")]
    [InlineData(3056, 2, 0, 0, 6, "k5136")]
    [InlineData(3054, 0, 100, 250, 6, "k5143")]
    [InlineData(3059, 5, 0, 506, 4, "k5155")]
    [InlineData(3057, 3, 0, 510, 0, "k5147")]
    public void An_effort_fruit_raises_its_stat_within_the_limits(int fruit, int stat, int start, int elsewhere, int gained, string key)
    {
        MobbitData sprout = world.Creature();
        sprout.struggling.SetAbilityParam(stat, start);
        // The rest of the total goes into a stat the fruit does not raise, stat 0, or stat 1 when
        // 0 is the one tested. It may exceed 255 because only its share of the total matters.
        sprout.struggling.SetAbilityParam(stat == 0 ? 1 : 0, elsewhere);

        (string message, int count) = Use(fruit, sprout);

        Assert.Equal(start + gained, sprout.struggling.GetAbilityParam(stat));
        Assert.Equal(gained > 0 ? -1 : 0, count);
        Assert.Equal(gained > 0 ? Localization.Format(key, Species(sprout), gained) : Localization.Format(key, Species(sprout)), message);
    }

    [Fact]
    public void A_single_temper_card_always_gives_its_temper_and_the_all_temper_card_may_give_any()
    {
        MobbitData sprout = world.Creature();
        // Repeating shows that the result is not luck, and that a card is used up even when the
        // creature already has that temper.
        for (int i = 0; i < 5; i++)
        {
            (string message, int count) = Use(3025, sprout);
            Assert.Equal((int)MobbitTemper.Enums.ADAMANT, sprout.temper);
            Assert.Equal(-1, count);
            Assert.Equal(Localization.Format("k8289", Name(3025), Species(sprout), sprout.GetTemperName(), sprout.GetTemperDesc()), message);
        }

        var seen = new HashSet<int>();
        // With 25 equally likely tempers, 400 draws miss at least one about twice in a million
        // runs.
        for (int i = 0; i < 400; i++)
        {
            Use(3019, sprout);
            seen.Add(sprout.temper);
        }

        Assert.Equal(25, seen.Count);
    }

    [Fact]
    public void A_card_without_tempers_is_kept()
    {
        var card = Item<TemperCard>(3024);
        List<MobbitTemper.Enums> tempers = card.toTemper;
        // Use reaches this same card through the item manager, so the emptied list must be put
        // back in the finally block. Assigning a new list leaves the saved one intact.
        card.toTemper = new List<MobbitTemper.Enums>();
        try
        {
            MobbitData sprout = world.Creature();
            Assert.Equal((Localization.Get("k8290"), 0), Use(3024, sprout));
            Assert.False(card.UseTemperCard(sprout));
            Assert.Contains("The TemperCard is not exist", world.warnings);
        }
        finally
        {
            card.toTemper = tempers;
        }
    }

    [Fact]
    public void A_held_stone_raises_the_computed_stats_of_its_holder()
    {
        MobbitData sprout = world.Creature();
        // Taken before any stone is held, so both bonuses are measured from the same base and the
        // second does not stack on the first.
        MobbitAbility plain = sprout.GetAbility();
        foreach ((int stone, int bonus) in new[] { (3094, 15), (3095, 30) })
        {
            var stack = new ItemData(stone, 1);
            world.data.items.Add(stack);
            sprout.UnEquipItem();
            Assert.True(sprout.EquipItem(stack));
            MobbitAbility held = sprout.GetAbility();
            Assert.All(Enumerable.Range(0, 6), i => Assert.Equal(plain.GetAbilityParam(i) + bonus, held.GetAbilityParam(i)));
        }
    }

    [Theory]
    [InlineData(3082, 0, 20)]
    [InlineData(3085, 1, 50)]
    [InlineData(3090, 4, 20)]
    [InlineData(3093, 5, 50)]
    public void A_single_stat_stone_raises_one_stat(int stone, int stat, int bonus)
    {
        var ability = new MobbitAbility(10, 10, 10, 10, 10, 10);
        // The stone changes the object passed in. The bonus is a flat addition, not a percentage:
        // 10 becomes 30 with a stone of 20.
        Item<EffectStone>(stone).ApplyModifyAbility(ability);
        Assert.All(Enumerable.Range(0, 6), i => Assert.Equal(i == stat ? 10 + bonus : 10, ability.GetAbilityParam(i)));
    }
}
