/*
 * Plays the stat panel through its dialogs and checks what each purchase, fruit or card does to
 * the creature and to the player's holdings. The constructor sets known individual and effort
 * values, and most expected numbers follow from them. A test puts items or diamonds into
 * world.data first, then calls OpenStats, then taps. Outcomes are read in three places: the
 * creature, the amounts left in world.data, and the tips or confirmation box on screen. The
 * confirmation box is one shared instance, so waits on it compare its text as well as whether it
 * is open.
 */
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.Shops;
using Mobbit.State;

namespace Mobbit.Game.Tests.Creatures;

/// <summary>
/// The stat panel played from the creature details: individual values raised with Ability Fruits or bought
/// for diamonds, effort points moved with Conversion Fruits, and temper cards.
/// </summary>
public sealed class StatPanelTests : IDisposable
{
    private const int AbilityFruit = 3018;
    private const int ConversionFruit = 3104;

    private readonly CareWorld world = new();
    private readonly MobbitData creature;

    public StatPanelTests()
    {
        creature = world.AddToParty(10003, 40);
        // The second value is attack; at 28 it is three points below the limit of 31, which the
        // fruit test relies on.
        creature.individual = new MobbitAbility(10, 28, 10, 10, 10, 10);
        // Attack starts at 60 and specificAttack, the fourth value, at 0, so effort points moved
        // from one to the other are easy to count.
        creature.struggling = new MobbitAbility(20, 60, 30, 0, 10, 40);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Reads the price from the mall's own data, so the tests follow a price change. An item the
    /// mall does not list makes this throw.
    /// </summary>
    private static int PointPrice(int itemId) => MallManager.Instance!.GetMallByItemId(itemId)!.payAmount;

    private void OpenStats()
    {
        world.OpenParty();
        world.play.Tap("slot 0").TapWhenTappable("btnAbility").UntilTappable("btnTemper");
    }

    /// <summary>
    /// Searches every tip line in the scene for the translated text, so several tips may be up at
    /// once and their order does not matter.
    /// </summary>
    private bool TipShown(string key) =>
        EngineObject.FindObjectsOfType<AwardsItem>().Any(line => line.lab_Name?.text == Localization.Get(key));

    [Fact]
    public void The_temper_lines_give_the_temper_and_the_suited_one_each_with_its_effect_in_brackets()
    {
        OpenStats();

        UIAbilityMenu menu = UIAbilityMenu.Instance!;
        Assert.Equal(creature.GetTemperName() + " (" + creature.GetTemperDesc() + ")", menu.labTemper!.text);
        Assert.Equal(creature.GetRecommendTemperName() + " (" + creature.GetRecommendTemperDesc() + ")", menu.lab_Temper_tuijian!.text);
    }

    [Fact]
    public void Ability_fruits_raise_an_individual_value_up_to_31_and_the_result_shows_before_and_after()
    {
        world.data.UpdateItemAmount(AbilityFruit, 5);
        OpenStats();

        // Four taps on add are one more than fits: 28 + 3 = 31, so the dialog has to hold at 3.
        // Accepting then spends 3 of the 5 fruits and leaves 2.
        world.play.Step("raise attack").Tap("btnAdd1").UntilTappable("fruit dialog/btnAccept")
            .Tap("fruit dialog/btnAdd").Tap("fruit dialog/btnAdd").Tap("fruit dialog/btnAdd").Tap("fruit dialog/btnAdd")
            .Assert("no more than the 3 that reach 31", UIAbilityUp.Instance!.useItemAmount == 3)
            .Tap("fruit dialog/btnAccept").UntilTappable("result/btnAccept");

        Assert.Equal((31, 2), (creature.individual.attack, world.data.GetItemAmount(AbilityFruit, false)));
        Assert.Equal(("28", "31", "+3"), (UIAbilityResult.Instance!.labOld!.text, UIAbilityResult.Instance.labNew!.text, UIAbilityResult.Instance.labUp!.text));
        world.play.Tap("result/btnAccept");
        // Index 1 is the attack row, the same row that btnAdd1 raises.
        Assert.Equal("31", UIAbilityMenu.Instance!.lab2[1].text);
    }

    [Fact]
    public void With_no_fruit_chosen_accept_does_nothing()
    {
        world.data.UpdateItemAmount(AbilityFruit, 5);
        OpenStats();
        world.play.Tap("btnAdd1").TapWhenTappable("fruit dialog/btnAccept");
        // The dialog stays open, so the player can still choose an amount.
        Assert.True(UIAbilityUp.Instance!.root!.activeSelf);
        Assert.Equal((28, 5), (creature.individual.attack, world.data.GetItemAmount(AbilityFruit, false)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void At_31_the_raise_shows_the_top_tip_and_with_fruits_the_notice_too(bool fruitsHeld)
    {
        creature.individual.attack = 31;
        if (fruitsHeld)
        {
            world.data.UpdateItemAmount(AbilityFruit, 5);
        }

        OpenStats();
        world.play.Tap("btnAdd1").Wait(0.2f);

        Assert.True(TipShown("k4063"));
        // The notice depends on holding fruits, while the tip above appears either way. A box that
        // was never created counts as not open.
        Assert.Equal(fruitsHeld, UIConfirmationBox.Instance?.opening == true);
        // At the limit neither way of raising the value may start, so the fruit dialog and the buy
        // box both stay hidden.
        Assert.False(UIAbilityUp.Instance!.root!.activeSelf);
        Assert.False(UIBuyPanel.Instance!.root!.activeSelf);
    }

    [Theory]
    [InlineData(1, 0, 31, "k4004")]
    [InlineData(0, 1, 30, "k5037")]
    public void Without_fruits_points_are_bought_for_diamonds_and_holding_exactly_the_price_is_enough(int spare, int missing, int attackAfter, string tip)
    {
        creature.individual.attack = 30;
        int price = PointPrice(AbilityFruit);
        // The first case holds one diamond more than the price and ends with 1 left and attack at
        // 31. The second holds one less, so the purchase fails and attack stays at 30.
        world.data.diamond = price + spare - missing;
        OpenStats();

        // Plus is tapped twice to push against the limit: from 30 only one point fits, so the
        // count must stay at 1.
        world.play.Step("open the buy box").Tap("btnAdd1").UntilTappable("buy box/btnConfirm")
            .Tap("buy box/btnPlus").Tap("buy box/btnPlus")
            .Assert("one point is the most a stat at 30 takes", UIBuyPanel.Instance!.buyCount == 1)
            .Tap("buy box/btnConfirm").Wait(0.2f);

        // Expected in both cases, even when the purchase fails, so this tip does not depend on the
        // point being bought.
        Assert.True(TipShown("k4063"));
        Assert.True(TipShown(tip));
        Assert.Equal(attackAfter, creature.individual.attack);
        // A failed purchase takes nothing, so the full starting amount, price - missing, is still
        // there.
        Assert.Equal(missing == 0 ? spare : price - missing, world.data.GetDiamond());
    }

    [Fact]
    public void Cancelling_the_buy_box_changes_nothing()
    {
        world.data.diamond = 500;
        OpenStats();
        world.play.Tap("btnAdd1").UntilTappable("buy box/btnConfirm").Tap("buy box/btnMax").Tap("buy box/btnCancel");
        Assert.Equal((28, 500), (creature.individual.attack, world.data.GetDiamond()));
    }

    [Fact]
    public void The_rows_of_the_stats_and_of_the_effort_view_have_their_cell_pictures()
    {
        OpenStats();
        AssertRowsDrawn(UIAbilityMenu.Instance!.gameObject);
        world.play.Tap("btn_show").UntilTappable("btn_change");
        AssertRowsDrawn(UIAbilityChange.Instance!.root!);
    }

    private static void AssertRowsDrawn(GameObject view)
    {
        // Rows are found by their name prefix, so renaming them breaks the count of six, one for
        // each stat value.
        List<UISprite> rows = view.GetComponentsInChildren<UISprite>().Where(s => s.name.StartsWith("row ", StringComparison.Ordinal)).ToList();
        Assert.Equal(6, rows.Count);
        // Looks the sprite name up in the row's atlas, because a name the atlas lacks would leave
        // the row without a picture.
        Assert.All(rows, row => Assert.NotNull(row.atlas?.GetSprite(row.spriteName)));
    }

    /// <summary>
    /// Three points are moved in each case. With 5 fruits, 2 remain. With 2 fruits and one diamond
    /// over the price of the third, everything goes through and 1 diamond is left. With diamonds
    /// exactly at the price the purchase is refused and the 2 fruits stay.
    /// </summary>
    [Theory]
    [InlineData("enough fruits", 5, 0, 2, 0)]
    [InlineData("a shortfall paid in diamonds", 2, 1, 0, 1)]
    [InlineData("diamonds exactly the price", 2, 0, 2, -1)]
    public void Moving_effort_points_costs_a_conversion_fruit_each_and_a_shortfall_is_bought_above_its_price(
        string situation, int fruits, int spareDiamonds, int fruitsLeft, int diamondsLeftOverPrice)
    {
        world.data.UpdateItemAmount(ConversionFruit, fruits);
        // Never below zero: 5 fruits for 3 points gives 0, which makes the price 0 and means no
        // purchase box is expected.
        int shortfall = Math.Max(0, 3 - fruits);
        int price = shortfall * PointPrice(ConversionFruit);
        world.data.diamond = price + spareDiamonds;
        OpenStats();

        world.play.Step(situation).Tap("btn_show").UntilTappable("btn_change");
        for (int i = 0; i < 3; i++)
        {
            // Each point is taken from attack and placed on specificAttack before the next, so
            // nothing is left unplaced when the change is asked for.
            world.play.Tap("take1").Tap("place3");
        }

        world.play.Tap("btn_change").Wait(0.2f);
        // The purchase box is part of the route only when fruits are short; waiting for it
        // otherwise would never end.
        if (shortfall > 0)
        {
            world.play.UntilTappable("buytipsPan/btn_Confirm_tips")
                .Assert("the box names the shortfall", UIAbilityChange.Instance!.lab_needBuyNum!.text == shortfall.ToString(System.Globalization.CultureInfo.InvariantCulture) && UIAbilityChange.Instance.payAmount == price)
                .Tap("buytipsPan/btn_Confirm_tips").Wait(0.2f);
        }

        // The last parameter works as a marker: a negative value means the move is refused. The
        // amounts themselves come from spareDiamonds and price below.
        bool moved = diamondsLeftOverPrice >= 0;
        Assert.Equal(moved ? (57, 3) : (60, 0), (creature.struggling.attack, creature.struggling.specificAttack));
        Assert.Equal(fruitsLeft, world.data.GetItemAmount(ConversionFruit, false));
        Assert.True(TipShown(moved ? "k4056" : "k4006"));
        Assert.Equal(moved ? spareDiamonds : price, world.data.GetDiamond());
    }

    [Fact]
    public void Cancelling_the_purchase_of_a_shortfall_keeps_the_view_as_it_was()
    {
        world.data.diamond = 500;
        OpenStats();
        // No conversion fruit is given, so moving a single point already leads to the purchase
        // box.
        world.play.Tap("btn_show").UntilTappable("btn_change").Tap("take1").Tap("place3").Tap("btn_change")
            .TapWhenTappable("buytipsPan/btn_cancel").UntilTappable("btn_return");
        // The pending cost of 1 survives the cancel, so the planned move is still in the view
        // although the creature's own attack remains 60.
        Assert.Equal((1, 500), (UIAbilityChange.Instance!.payNumerial, world.data.GetDiamond()));
        Assert.Equal(60, creature.struggling.attack);
    }

    [Fact]
    public void Points_taken_but_not_placed_block_the_change_and_return_leaves_the_creature_as_it_was()
    {
        world.data.UpdateItemAmount(ConversionFruit, 5);
        OpenStats();
        // Two points are taken and one is placed, leaving one without a stat, which is what blocks
        // the change.
        world.play.Tap("btn_show").UntilTappable("btn_change").Tap("take1").Tap("take1").Tap("place3").Tap("btn_change").Wait(0.2f);
        Assert.True(TipShown("k4057"));

        world.play.Tap("btn_return").UntilTappable("btnTemper");
        // The creature's values are written only when a change goes through, so returning has
        // nothing to undo.
        Assert.Equal((60, 0), (creature.struggling.attack, creature.struggling.specificAttack));
        Assert.Equal(5, world.data.GetItemAmount(ConversionFruit, false));
    }

    [Fact]
    public void A_temper_card_changes_the_temper_and_after_the_last_card_the_mall_is_offered()
    {
        world.data.UpdateItemAmount(3020, 1);
        OpenStats();

        // The question and its answer use the same box, so the wait also requires the text to
        // differ from k6016; the open state alone would be true too early.
        world.play.Step("use the card").Tap("btnTemper").TapWhenTappable("btnUse")
            .UntilTappable("pnl_confirmation/btnAccept")
            .Assert("the card asks first", UIConfirmationBox.Instance!.labBody!.text == Localization.Get("k6016"))
            .Tap("pnl_confirmation/btnAccept")
            .Until("the new temper is told", () => UIConfirmationBox.Instance!.opening && UIConfirmationBox.Instance.labBody!.text != Localization.Get("k6016"));

        Assert.Equal(0, world.data.GetItemAmount(3020, false));
        // Built after the change, so GetTemper already gives the new temper that the message must
        // name.
        Assert.Equal(Localization.Format("k8044", creature.GetDatabase()!.GetName(), creature.GetTemper()), UIConfirmationBox.Instance!.labBody!.text);
        // Accepting here asks for another card; with the single card spent, the mall is offered
        // instead.
        world.play.Step("ask for another card").TapWhenTappable("pnl_confirmation/btnAccept")
            .Until("the mall is offered", () => UIConfirmationBox.Instance!.opening && UIConfirmationBox.Instance.labBody!.text == Localization.Get("k8061"));
    }

    [Fact]
    public void Every_temper_question_names_its_buttons_in_words()
    {
        world.data.UpdateItemAmount(3020, 1);
        OpenStats();

        world.play.Step("use the card").Tap("btnTemper").TapWhenTappable("btnUse").UntilTappable("pnl_confirmation/btnAccept");
        // The same two labels serve every question, so each step must set them again. Comparing
        // them after each step catches captions left over from the one before.
        Assert.Equal(Captions("k8008", "k8007"), ShownCaptions());
        world.play.Tap("pnl_confirmation/btnAccept")
            .Until("the new temper is told", () => UIConfirmationBox.Instance!.opening && UIConfirmationBox.Instance.labBody!.text != Localization.Get("k6016"));
        Assert.Equal(Captions("k8043", "k8008"), ShownCaptions());
        world.play.Step("ask for another card").TapWhenTappable("pnl_confirmation/btnAccept")
            .Until("the mall is offered", () => UIConfirmationBox.Instance!.opening && UIConfirmationBox.Instance.labBody!.text == Localization.Get("k8061"));
        Assert.Equal(Captions("k8062", "k8007"), ShownCaptions());

        // With no card left, btnTemper leads straight to the mall question, without the btnUse
        // step that a held card brings.
        world.play.Step("change the temper again with no card left").TapWhenTappable("pnl_confirmation/btnCancel")
            .TapWhenTappable("btnTemper").UntilTappable("pnl_confirmation/btnAccept");
        Assert.Equal(Localization.Get("k8061"), UIConfirmationBox.Instance!.labBody!.text);
        Assert.Equal(Captions("k8062", "k8007"), ShownCaptions());
    }

    private static (string accept, string cancel) Captions(string accept, string cancel) => (Localization.Get(accept), Localization.Get(cancel));

    private static (string accept, string cancel) ShownCaptions() => (UIConfirmationBox.Instance!.labAccept!.text, UIConfirmationBox.Instance.labCancel!.text);

    [Fact]
    public void Cancelling_the_temper_card_question_spends_nothing()
    {
        world.data.UpdateItemAmount(3020, 1);
        // Remembered before the panel opens, so that the comparison is with the creature's
        // starting temper.
        int temper = creature.temper;
        OpenStats();
        world.play.Tap("btnTemper").TapWhenTappable("btnUse").TapWhenTappable("pnl_confirmation/btnCancel");
        Assert.Equal((1, temper), (world.data.GetItemAmount(3020, false), creature.temper));
    }
}
