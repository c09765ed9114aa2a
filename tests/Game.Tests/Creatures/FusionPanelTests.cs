/*
 * The constructor builds a party of three with known levels, gold and stones and saves it; tests
 * then open the panel, choose creatures by their position and tap the fusion button. The outcome
 * is forced by replacing GameRandom.Default with a generator from RollingFirst just before the
 * attempt. Chosen creatures live in the static fields mobbitUImgr.mainMobb and pairMobb, while
 * costs are read from loopscript. IconShows judges the element icons by what the panel draws, not
 * by their flags.
 */
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;
using Mobbit.Game.Tests.State;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Game.Tests.Creatures;

/// <summary>The fusion machine played as a player plays it: both creatures chosen in the selection panel, a luck stone added, an attempt decided by a set roll and saved.</summary>
public sealed class FusionPanelTests : IDisposable
{
    private readonly CareWorld world = new();
    private readonly MobbitData main;
    private readonly MobbitData pair;

    public FusionPanelTests()
    {
        // The order of adding fixes the selection panel's items: Item0 is the main creature, Item1
        // the partner, and a creature added later by a test becomes Item3.
        main = world.AddToParty(10003, 60);
        pair = world.AddToParty(10006, 62);
        world.AddToParty(10009, 20);
        world.data.gold = 10000;
        world.data.UpdateItemAmount(FusionRules.CompoStoneID2, 3);
        world.data.UpdateItemAmount(FusionRules.CompoStoneID, 20);
        world.data.UpdateItemAmount(FusionRules.LuckStoneID, 2);
        // The state before an attempt is on disk with three creatures, so a reload that finds two
        // proves the attempt saved by itself.
        Assert.True(DataManager.I.SaveData("Fusion"));
    }

    public void Dispose() => world.Dispose();

    private void OpenAndChoose()
    {
        world.Open<Panel_mobbitCompositing>(GameUIType.Panel_mobbitCompositing);
        Choose();
    }

    /// <summary>
    /// Needs the panel to be open already. The partner list still counts the main creature as
    /// Item0, so the partner is Item1.
    /// </summary>
    private void Choose()
    {
        world.play.Step("choose the main creature").Tap("round1/AddElves").TapWhenTappable("Backpack_SelectPanel/Item0")
            .Tap("Backpack_SelectPanel/btnConfirm")
            .Step("choose the partner").TapWhenTappable("round2/AddElves").TapWhenTappable("Backpack_SelectPanel/Item1")
            .Tap("Backpack_SelectPanel/btnConfirm").UntilTappable("btnLuckPlus");
    }

    // A generator whose first roll lies below or above the chance.
    private static GameRandom RollingFirst(Func<float, bool> wanted)
    {
        // Tries seeds upward until the first value fits; it would not end for a condition that no
        // value between 0 and 1 meets.
        for (int seed = 0; ; seed++)
        {
            if (wanted(new GameRandom(seed).Value))
            {
                // A new generator with the same seed is returned because testing the value has
                // used up the first roll of the other one.
                return new GameRandom(seed);
            }
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_attempt_pays_uses_up_the_partner_and_saves_whether_it_succeeds_or_fails(bool succeeds)
    {
        OpenAndChoose();
        world.play.Tap("btnLuckPlus");
        float chance = Panel_mobbitCompositing.Instance!.GetComponent<mobbitUImgr>()!.gaiLv;
        Assert.Equal(8000, loopscript.GoldConsume);
        // The partner's level 62 gives 0.6 × 12 = 7.2 over the base of 20, and the one luck stone
        // adds 5: 32.2 per cent in all.
        Assert.Equal(0.6f * (62 - 50) + 20 + 5, chance, 3);

        // Chance is in per cent and the roll a fraction, so the border is 0.322, with a roll
        // exactly on it a success. Set after the choosing, the generator still has its first roll
        // when the attempt begins.
        GameRandom.Default = RollingFirst(roll => succeeds ? roll <= chance * 0.01f : roll > chance * 0.01f);
        // The result is held back for more than 3 seconds, during which the partner is still in
        // the party; the wait after the decision lets the panel settle.
        world.play.Step("fuse").Tap("Composition_btn").Wait(3f)
            .Assert("nothing is decided before the wait ends", world.data.GetMobbitSize() == 3)
            .Until("the attempt is decided", () => !Panel_mobbitCompositing.Instance!.GetComponent<mobbitUImgr>()!.attempting, 5f)
            .Wait(0.2f);

        Assert.Equal(succeeds ? 4 : 0, main.battleAttribute2);
        Assert.DoesNotContain(pair, world.data.GetMobbits());
        // Costs are the same for success and failure: 10000 − 8000 gold, and ten fusion stones
        // taken as 3 of the second kind and 7 of the 20 others, which leaves 13.
        Assert.Equal(2000, world.data.GetGold());
        Assert.Equal((0, 13, 1), (world.data.GetItemAmount(FusionRules.CompoStoneID2, false), world.data.GetItemAmount(FusionRules.CompoStoneID, false), world.data.GetItemAmount(FusionRules.LuckStoneID, false)));
        Assert.Equal(succeeds, Panel_mobbitCompositing.Instance!.GetComponent<mobbitUImgr>()!.resultView!.activeSelf);
        Assert.Same(main, mobbitUImgr.mainMobb);
        Assert.Null(mobbitUImgr.pairMobb);

        // Reads the save through a restarted manager, so the values come from disk and not from
        // the objects in memory.
        DataManager saved = StateFixture.Restart();
        Assert.True(saved.LoadData(0));
        Assert.Equal(2, saved.currData!.GetMobbitSize());
        Assert.Equal(succeeds ? 4 : 0, saved.currData.GetMobbit(0)!.battleAttribute2);
    }

    [Fact]
    public void An_empty_slot_shows_no_element_icon_before_choosing_and_after_a_failed_attempt()
    {
        Panel_mobbitCompositing panel = world.Open<Panel_mobbitCompositing>(GameUIType.Panel_mobbitCompositing);
        world.play.UntilTappable("round1/AddElves");
        Assert.Equal((false, false), (IconShows(panel.main.attriu!), IconShows(panel.pair.attriu!)));

        Choose();
        Assert.Equal((true, true), (IconShows(panel.main.attriu!), IconShows(panel.pair.attriu!)));

        // Without a luck stone the chance is 27.2 per cent, so a roll above 0.5 is bound to fail.
        GameRandom.Default = RollingFirst(roll => roll > 0.5f);
        world.play.Step("fuse and fail").Tap("Composition_btn")
            .Until("the attempt is decided", () => !panel.GetComponent<mobbitUImgr>()!.attempting, 5f)
            .Wait(0.2f);
        Assert.Null(mobbitUImgr.pairMobb);
        // Failure uses up the partner, so its slot icon and the second centre icon go blank while
        // the main creature's two remain.
        Assert.Equal((true, false, true, false), (IconShows(panel.main.attriu!), IconShows(panel.pair.attriu!), IconShows(panel.centreIcon1!), IconShows(panel.centreIcon2!)));
    }

    // What the panel draws over the icon's place: a picture, nothing, or (for a cleared icon gone wrong) a plain box.
    private static bool IconShows(UISprite icon)
    {
        // Draws the icon's panel into a separate list and looks for items whose rectangle equals
        // the icon's exactly. A sprite there means the icon shows; a plain fill there fails the
        // test at once.
        var list = new DrawList();
        icon.panel!.Draw(list);
        Rect place = icon.worldRect;
        bool box = false, picture = false;
        foreach (DrawItem item in list.Items)
        {
            box |= item.kind == DrawKind.Fill && item.rect == place;
            picture |= item.kind == DrawKind.Sprite && item.rect == place;
        }

        Assert.False(box, icon.name + " is drawn as a plain box");
        return picture;
    }

    [Fact]
    public void Choosing_the_main_species_as_partner_empties_the_main_slot()
    {
        // Same species as the main creature but a different individual. Choosing it as partner
        // clears the main slot, so the attempt is then refused with the notice for a missing
        // creature.
        MobbitData twin = world.AddToParty(10003, 55);
        world.Open<Panel_mobbitCompositing>(GameUIType.Panel_mobbitCompositing);
        world.play.Tap("round1/AddElves").TapWhenTappable("Backpack_SelectPanel/Item0").Tap("Backpack_SelectPanel/btnConfirm")
            .TapWhenTappable("round2/AddElves").TapWhenTappable("Backpack_SelectPanel/Item3")
            .Tap("Backpack_SelectPanel/btnConfirm").UntilTappable("Composition_btn");

        Assert.Null(mobbitUImgr.mainMobb);
        Assert.Same(twin, mobbitUImgr.pairMobb);
        world.play.Tap("Composition_btn").UntilTappable("pnl_confirmation/btnAccept");
        Assert.Equal(Localization.Get("k1051006"), UIConfirmationBox.Instance!.labBody!.text);
    }

    [Fact]
    public void A_refused_attempt_takes_nothing_and_leaving_gives_control_back()
    {
        // One short of the 8000 that a level 62 partner costs. It replaces the constructor's gold
        // before the panel opens.
        world.data.gold = 7999;
        OpenAndChoose();
        world.play.Tap("Composition_btn").UntilTappable("pnl_confirmation/btnAccept");
        Assert.Equal(Localization.Get("k1051007"), UIConfirmationBox.Instance!.labBody!.text);
        world.play.Tap("pnl_confirmation/btnAccept").TapWhenTappable("btnExit");

        Assert.Equal((3, 7999), (world.data.GetMobbitSize(), world.data.GetGold()));
        Assert.False(Panel_mobbitCompositing.ComPositonPanelBtn);
        Assert.False(CareWorld.IsOpen(GameUIType.Panel_mobbitCompositing));
    }
}
