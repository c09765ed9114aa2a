/*
 * Uses items from the bag and checks the message, the effect on the creature and the amount left.
 * A test fills the bag in setup, adds party creatures with screen.Creature, selects the item by
 * page and id, then either calls UseOn with a party row or taps btnUse alone for items that need
 * no creature. Rows follow the order in which creatures were added. The result message stays open
 * until Acknowledge, so its text must be read before that call and the next item can be used only
 * after it.
 */
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Items;
using Mobbit.Shops;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.Items;

/// <summary>Items used from the bag through the selection panel, by taps: the message, the creature and the bag after.</summary>
public sealed class BagUseTests
{
    private static string Name(int id) => ItemMgr.Instance.GetItem(id)!.GetName();

    private static string Species(MobbitData m) => m.GetDatabase()!.GetName();

    [Fact]
    public void A_potion_from_the_bag_heals_the_creature_picked_and_one_is_taken()
    {
        using var screen = new BagScreen(d => d.UpdateItemAmount(3005, 3));
        MobbitData sprout = screen.Creature();
        // Exactly 30 health is missing, so the message must name 30 and the creature must end up
        // full.
        sprout.health = sprout.GetMaxHealth() - 30;

        screen.OpenBag();
        screen.Select(1, 3005);
        screen.UseOn(0);

        Assert.Equal(Localization.Format("k8240", Species(sprout), Name(3005), Species(sprout), 30), BagScreen.Notice);
        Assert.True(sprout.IsFullHealth());
        Assert.Equal(2, screen.data.GetItemAmount(3005, false));
        // Only closing the message removes the selection panel; the bag below must then show the
        // new amount, 2.
        screen.Acknowledge();
        Assert.Null(Panel_Backpack_SelectPanel.Instance);
        Assert.Equal("2", BagScreen.Bag.itemNumber!.text);
    }

    [Fact]
    public void The_party_shown_for_a_potion_asks_for_no_missing_text()
    {
        var missing = new List<string>();
        // Collects only log messages about missing text, so other logging during the test does not
        // matter.
        void Note(LogLevel level, string message)
        {
            if (message.Contains("missing text", StringComparison.Ordinal))
            {
                missing.Add(message);
            }
        }

        using var screen = new BagScreen(d => d.UpdateItemAmount(3005, 3));
        // One healthy and one fainted creature make the panel draw rows in both conditions.
        screen.Creature();
        MobbitData hurt = screen.Creature();
        hurt.health = 0;
        screen.OpenBag();
        screen.Select(1, 3005);
        // Listening starts once the item is selected, so only what the selection panel logs while
        // opening is collected.
        Log.MessageLogged += Note;
        try
        {
            screen.play.Tap("btnUse").UntilTappable("Backpack_SelectPanel/btnConfirm");
        }
        finally
        {
            // The event outlives the test, so the handler is removed even when a tap fails;
            // otherwise later tests would still call it.
            Log.MessageLogged -= Note;
        }

        Assert.Empty(missing);
    }

    /// <summary>
    /// Only "hurt" and "attack effort full" change the creature. The other state texts describe how
    /// a new one already is: full health, full skills, no ailment.
    /// </summary>
    [Theory]
    [InlineData(1, 3005, "full health", "k8239")]
    [InlineData(1, 3009, "full skills", "k8237")]
    [InlineData(1, 3017, "healthy", "k8241")]
    [InlineData(1, 3609, "hurt", "k900089")]
    [InlineData(1, 3055, "attack effort full", "k5132")]
    public void An_item_that_cannot_help_the_creature_picked_says_why_and_stays(int page, int itemId, string state, string key)
    {
        using var screen = new BagScreen(d => d.UpdateItemAmount(itemId, 2));
        MobbitData sprout = screen.Creature(level: 30);
        if (state == "hurt")
        {
            sprout.health = 5;
        }

        // 255 is the full value that makes 3055 refuse; every other case starts from 0.
        sprout.struggling.attack = state == "attack effort full" ? 255 : 0;

        screen.OpenBag();
        screen.Select(page, itemId);
        screen.UseOn(0);

        // Messages k8237 and k8241 take the item's name before the species, the others the species
        // alone.
        string expected = key switch
        {
            "k8237" => Localization.Format(key, Name(itemId), Species(sprout)),
            "k8241" => Localization.Format(key, Name(itemId), Species(sprout)),
            _ => Localization.Format(key, Species(sprout)),
        };
        Assert.Equal(expected, BagScreen.Notice);
        // A refused item must not be used up, so both pieces remain.
        Assert.Equal(2, screen.data.GetItemAmount(itemId, false));
    }

    [Fact]
    public void Medicine_cures_and_revives_as_picked_from_the_bag()
    {
        using var screen = new BagScreen(d =>
        {
            d.UpdateItemAmount(3013, 1);
            d.UpdateItemAmount(3616, 1);
            d.UpdateItemAmount(3010, 1);
        });
        // Order of creation sets the row: the poisoned creature is row 0, the fainted one row 1.
        MobbitData poisoned = screen.Creature(level: 30);
        poisoned.abnormal = AbnormalState.Poisoning;
        MobbitData fainted = screen.Creature(level: 30);
        fainted.health = 0;
        // The first skill starts with no uses, so any found at the end were restored by the items.
        fainted.skillEquiped[0].SetTimes(0);

        screen.OpenBag();
        screen.Select(1, 3013);
        screen.UseOn(0);
        screen.Acknowledge();
        // The 3010 goes to the creature while it is still fainted; the 3616 that revives it comes
        // last.
        screen.Select(1, 3010);
        screen.UseOn(1);
        screen.Acknowledge();
        screen.Select(1, 3616);
        screen.UseOn(1);

        Assert.Equal(AbnormalState.None, poisoned.abnormal);
        // Health returns to half the maximum, rounded down (75 would give 37), and the skill has
        // ten uses, or its maximum if that is lower.
        Assert.Equal((fainted.GetMaxHealth() / 2, Math.Min(10, fainted.skillEquiped[0].MaxTimes())), (fainted.health, fainted.skillEquiped[0].times));
        // The last message is left open so that it can still be read here.
        Assert.Equal(Localization.Format("k900090", Species(fainted)), BagScreen.Notice);
        Assert.Equal(new[] { 0, 0, 0 }, new[] { 3013, 3010, 3616 }.Select(id => screen.data.GetItemAmount(id, false)));
    }

    [Fact]
    public void A_stone_given_to_a_creature_stays_in_the_bag_as_its_held_item_and_a_machine_takes_its_place()
    {
        using var screen = new BagScreen(d =>
        {
            d.UpdateItemAmount(3094, 1);
            d.UpdateItemAmount(3034, 1);
        });
        MobbitData sprout = screen.Creature();
        // Read before the stone is given, so that the gain of 15 can be measured against it.
        int plainAttack = sprout.GetAbility().attack;

        screen.OpenBag();
        screen.Select(3, 3094);
        screen.UseOn(0);
        Assert.Equal(Localization.Format("k8234", Name(3094), Species(sprout), Name(3094)), BagScreen.Notice);
        Assert.Equal(plainAttack + 15, sprout.GetAbility().attack);
        screen.Acknowledge();
        // A held item leaves the bag's list although it is still owned.
        Assert.DoesNotContain(BagScreen.Bag.shownList, s => s.hashId == 3094);

        screen.Select(3, 3034);
        screen.UseOn(0);
        Assert.Equal(Localization.Format("k4001", Species(sprout), Name(3034), Name(3094)), BagScreen.Notice);
        Assert.Equal(3034, sprout.itemId);
        // Passing true counts held pieces too: 3034 is now held and 3094 has come back, and each
        // still counts as one.
        Assert.Equal((1, 1), (screen.data.GetItemAmount(3094, true), screen.data.GetItemAmount(3034, true)));
    }

    [Fact]
    public void A_gift_opens_without_a_creature_and_a_creature_gift_also_makes_the_next_creature_draw_free()
    {
        using var screen = new BagScreen(d =>
        {
            d.UpdateItemAmount(3074, 1);
            // Cleared first, so finding it true afterwards can only come from the gift.
            d.isTheFirstLottery = false;
        });
        int diamonds = screen.data.GetDiamond();

        screen.OpenBag();
        screen.Select(5, 3074);
        screen.play.Tap("btnUse").Until("the gift's message", () => BagScreen.Notice is not null);

        Assert.Equal(Localization.Format("k4009", Name(3074)), BagScreen.Notice);
        // The panel object exists to run the gift, but its list of creatures stays hidden because
        // none has to be picked.
        Assert.False(Panel_Backpack_SelectPanel.Instance!.selectPanel!.activeSelf);
        Assert.Equal(diamonds + 4268, screen.data.GetDiamond());
        Assert.Equal((0, 1, true), (screen.data.GetItemAmount(3074, false), screen.data.GetItemAmount(3000, false), screen.data.isTheFirstLottery));
        // No creature was added by the test, so the single one in the party, at level 100, is the
        // gift's.
        Assert.Equal(100, Assert.Single(screen.data.mobbits).level);
        screen.Acknowledge();
        Assert.Null(Panel_Backpack_SelectPanel.Instance);
    }

    [Theory]
    [InlineData(3060, "k5140")]
    [InlineData(3071, "k5146")]
    public void A_fruit_worth_gold_and_a_repel_act_at_once_and_take_one(int itemId, string key)
    {
        using var screen = new BagScreen(d => d.UpdateItemAmount(itemId, 2));
        int gold = screen.data.GetGold();
        screen.OpenBag();
        // The fruit lies on page 1 and the repel on page 0; neither opens a choice of creature, so
        // btnUse alone is tapped.
        screen.Select(itemId == 3060 ? 1 : 0, itemId);
        screen.play.Tap("btnUse").Until("the notice", () => BagScreen.Notice is not null);

        string expected = itemId == 3060 ? Localization.Format(key, Name(itemId), 50000) : Localization.Format(key, 200);
        Assert.Equal(expected, BagScreen.Notice);
        Assert.Equal(1, screen.data.GetItemAmount(itemId, false));
        // Each case also checks the other's effect: the repel must leave the gold alone, and the
        // fruit the encounter counter at 0.
        Assert.Equal(itemId == 3060 ? gold + 50000 : gold, screen.data.GetGold());
        Assert.Equal(itemId == 3071 ? 200 : 0, screen.data.noEncountCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_escape_item_works_only_in_a_cave_where_it_is_used_up_and_closes_the_bag(bool inCave)
    {
        using var screen = new BagScreen(d => d.UpdateItemAmount(3081, 2));
        TransferManager transfer = TransferManager.Instance!;
        // Both cases stand in the same area; only its entry in allCaveAreas differs, so that alone
        // decides the outcome.
        transfer.SetArea(MapAreaType.TM_Wood, GameAreaType.WO_F1_A1);
        if (inCave)
        {
            transfer.allCaveAreas.Add(GameAreaType.WO_F1_A1);
        }

        screen.OpenBag();
        screen.Select(0, 3081);
        // The wait accepts either ending, as the cave closes the bag without a message and
        // elsewhere a message appears over the open bag.
        screen.play.Tap("btnUse").Until("the notice or the bag's close", () => BagScreen.Notice is not null || BagScreen.BagClosed());

        Assert.Equal(inCave ? null : Localization.Get("k111019"), BagScreen.Notice);
        Assert.Equal(inCave, BagScreen.BagClosed());
        // One of the two is spent in the cave, none outside it.
        Assert.Equal(inCave ? 1 : 2, screen.data.GetItemAmount(3081, false));
    }

    [Fact]
    public void A_booster_starts_its_five_battles_and_the_bag_closes()
    {
        using var screen = new BagScreen(d => d.UpdateItemAmount(3604, 2));
        screen.OpenBag();
        screen.Select(0, 3604);
        screen.play.Tap("btnUse").Until("the bag to close", BagScreen.BagClosed);

        // Five battles are counted down from atkItemCount, with a boost of 50 stored beside it.
        Assert.Equal((5, 50), (screen.data.atkItemCount, screen.data.atksatkUp));
        Assert.Equal(1, screen.data.GetItemAmount(3604, false));
    }

    [Fact]
    public void The_lottery_ticket_opens_the_creature_lottery_over_the_bag_and_is_kept()
    {
        using var screen = new BagScreen(d => d.UpdateItemAmount(3000, 1));
        screen.OpenBag();
        screen.Select(0, 3000);
        screen.play.Tap("btnUse").UntilTappable("Panel_MonsterLottery/btnBack");

        // The lottery opens on top, so the bag must still exist, and going back must make it
        // tappable again.
        Assert.NotNull(Panel_Backpack.Instance);
        Assert.Equal(1, screen.data.GetItemAmount(3000, false));
        screen.play.Tap("Panel_MonsterLottery/btnBack").UntilTappable("Panel_Backpack/btnReturn");
    }

    [Fact]
    public void The_mall_button_of_an_empty_page_opens_the_mall_at_its_best_goods_under_the_name_the_button_gives()
    {
        using var screen = new BagScreen();
        screen.OpenBag().Tap("tabs/3");
        // The button's text is read before the tap, because the bag is closed once the mall is
        // open.
        string button = Panel_Backpack.Instance!.btnMall!.GetComponentInChildren<Engine.UI.UILabel>()!.processedText;
        screen.play.Tap("Panel_Backpack/btnMall").UntilTappable("panel_Mall/btnBack");

        Assert.True(BagScreen.BagClosed());
        Assert.Equal(Panel_Mall.GroupType.Boutique, Panel_Mall.Instance!.group);
        Assert.Equal(button, Panel_Mall.Instance.labTitle!.processedText);
    }
}
