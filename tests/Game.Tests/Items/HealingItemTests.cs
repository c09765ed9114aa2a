/*
 * Checks potions, revival items, skill medicine and cures through ItemWorld's Use, which returns
 * the message shown and the change in item count. Each kind is tested where it helps, giving -1,
 * and where it is refused, giving 0 with the creature unchanged. Expected messages are built from
 * the same localization keys, so the tests hold for whichever texts are loaded.
 */
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.State;
using static Mobbit.Game.Tests.Items.ItemWorld;

namespace Mobbit.Game.Tests.Items;

public sealed class HealingItemTests : IDisposable
{
    private readonly ItemWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_potion_heals_what_is_missing_up_to_its_amount_and_is_used()
    {
        MobbitData sprout = world.Creature();
        // Only 30 is missing, less than the potion can give, so the message must report the 30
        // restored and not the potion's full amount.
        sprout.health = sprout.GetMaxHealth() - 30;

        (string message, int count) = Use(3005, sprout);

        Assert.Equal(-1, count);
        Assert.True(sprout.IsFullHealth());
        Assert.Equal(Localization.Format("k8240", Species(sprout), Name(3005), Species(sprout), 30), message);
    }

    /// <summary>
    /// The potion 3005 refuses a fainted creature and the revival item 3609 refuses a living one,
    /// each with its own message. Full health gives the same message for both.
    /// </summary>
    [Theory]
    [InlineData(3005, "full", "k8239")]
    [InlineData(3005, "fainted", "k900088")]
    [InlineData(3609, "hurt", "k900089")]
    [InlineData(3609, "full", "k8239")]
    public void Healing_that_makes_no_sense_keeps_the_item_and_says_why(int itemId, string state, string key)
    {
        MobbitData sprout = world.Creature();
        // Any state other than full or fainted, here hurt, leaves 5 health.
        sprout.health = state switch { "full" => sprout.GetMaxHealth(), "fainted" => 0, _ => 5 };
        int before = sprout.health;

        (string message, int count) = Use(itemId, sprout);

        Assert.Equal(0, count);
        Assert.Equal(before, sprout.health);
        Assert.Equal(Localization.Format(key, Species(sprout)), message);
    }

    [Fact]
    public void A_creature_of_an_unknown_species_is_refused_by_its_number()
    {
        // An unknown species has no name to show, so the message carries the raw number.
        var stranger = new MobbitData { hashId = 424242 };
        Assert.Equal((Localization.Format("k4011", 424242), 0), Use(3005, stranger));
    }

    [Theory]
    [InlineData(3609)]
    [InlineData(3616)]
    public void A_revival_item_brings_a_fainted_creature_back_with_half_its_health(int itemId)
    {
        MobbitData sprout = world.Creature();
        sprout.health = 0;

        (string message, int count) = Use(itemId, sprout);

        // The half is an integer division, so an odd maximum rounds down.
        Assert.Equal((-1, sprout.GetMaxHealth() / 2), (count, sprout.health));
        Assert.Equal(Localization.Format("k900090", Species(sprout)), message);
    }

    [Fact]
    public void Skill_medicine_fills_only_the_skills_below_their_maximum_and_is_kept_when_all_are_full()
    {
        MobbitData sprout = world.Creature(level: 30);
        // The test needs one skill to drain and at least one other that stays full, hence level 30
        // and this guard.
        Assert.True(sprout.skillEquiped.Count >= 2);
        Assert.Equal((Localization.Format("k8237", Name(3009), Species(sprout)), 0), Use(3009, sprout));

        SkillData low = sprout.skillEquiped[0];
        low.SetTimes(1);
        (string message, int count) = Use(3009, sprout);

        Assert.Equal(-1, count);
        // The medicine adds 5 uses up to the skill's maximum, so 1 becomes 6 at most; the message
        // below reports the 5 gained.
        Assert.Equal(Math.Min(6, low.MaxTimes()), low.times);
        Assert.All(sprout.skillEquiped.Skip(1), s => Assert.True(s.IsMaxTimes()));
        Assert.Equal(Localization.Format("k8238", Name(3009), Species(sprout), 5), message);
    }

    [Fact]
    public void A_fainted_creature_still_takes_skill_medicine()
    {
        MobbitData sprout = world.Creature(level: 30);
        // Zero health blocks a potion but is not a reason to refuse skill medicine, which leaves
        // health out of account.
        sprout.health = 0;
        sprout.skillEquiped[0].SetTimes(0);
        Assert.Equal(-1, Use(3010, sprout).count);
    }

    /// <summary>
    /// 3017 clears any condition, shown here with two different ones, while the others clear only
    /// their own. A mismatch keeps the item, leaves the condition in place and names it in the
    /// message.
    /// </summary>
    [Theory]
    [InlineData(3012, AbnormalState.Sleep, true)]
    [InlineData(3013, AbnormalState.Poisoning, true)]
    [InlineData(3017, AbnormalState.Burn, true)]
    [InlineData(3017, AbnormalState.Chaos, true)]
    [InlineData(3012, AbnormalState.Poisoning, false)]
    [InlineData(3016, AbnormalState.Sleep, false)]
    public void A_cure_clears_its_own_condition_or_any_for_the_all_cure(int itemId, AbnormalState has, bool cures)
    {
        MobbitData sprout = world.Creature();
        sprout.abnormal = has;

        (string message, int count) = Use(itemId, sprout);

        Assert.Equal(cures ? AbnormalState.None : has, sprout.abnormal);
        Assert.Equal(cures ? -1 : 0, count);
        string expected = cures
            ? Localization.Format("k8242", Name(itemId), Species(sprout), string.Empty)
            : Localization.Format("k8243", Name(itemId), Species(sprout), Mobbit.BattleScene.AbnormalStateUtils.GetName(has));
        Assert.Equal(expected, message);
    }

    [Fact]
    public void A_cure_on_a_healthy_creature_is_kept()
    {
        MobbitData sprout = world.Creature();
        // With no condition to clear, even the all-cure is refused, under a different key from a
        // mismatch.
        Assert.Equal((Localization.Format("k8241", Name(3017), Species(sprout)), 0), Use(3017, sprout));
    }
}
