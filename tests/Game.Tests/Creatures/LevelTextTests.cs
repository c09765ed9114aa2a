/*
 * Walks through the screens that show a level within one world, once for each language, and
 * collects each label under the name of its screen. A single comparison at the end checks texts
 * and order together, so a failure shows all the readings at once.
 */
using Mobbit.Creatures;
using Mobbit.Engine.UI;
using Mobbit.Items;
using Mobbit.Shell;

namespace Mobbit.Game.Tests.Creatures;

/// <summary>A creature's level as the player reads it on the screens that show it: "Lv." straight before the number, in both languages.</summary>
public sealed class LevelTextTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    public void The_party_list_the_storage_box_the_details_the_chooser_and_the_fusion_machine_write_a_level_alike(string language)
    {
        using var world = new CareWorld(language);
        // The levels 60, 62 and 100 differ, so a label that shows the wrong creature is noticed.
        world.AddToParty(10003, 60);
        world.AddToParty(10006, 62);
        world.AddToStore(10001, 100);
        // With the box already unlocked, btnStore leads straight to its cells and no confirmation
        // comes between.
        world.data.allowOpenStoreInBag = true;
        var read = new List<(string screen, string level)>();

        world.OpenParty();
        read.Add(("party list", UIMobbitMenu.Instance!.items[0].labLv!.text));
        world.play.Tap("btnStore").TapWhenTappable("cell 0").UntilTappable("btnDetailBack");
        // The tags are stripped here so that only the text the player reads is compared.
        read.Add(("storage box", UIMarkup.StripTags(UIStoreInfo.Instance!.labLevel!.text)));
        world.play.Tap("btnDetailBack").Tap("grid/btnBack").Until("the party list", () => CareWorld.IsOpen(GameUIType.pnl_elves));
        world.play.Tap("slot 0").UntilTappable("btnLevel");
        read.Add(("details", Panel_Details.Instance!.labLevel!.text));
        world.play.Tap("Panel_Details/btnClose").Until("the details closed", () => Panel_Details.Instance is null);

        Panel_mobbitCompositing fusion = world.Open<Panel_mobbitCompositing>(GameUIType.Panel_mobbitCompositing);
        world.play.Step("choose the main creature").Tap("round1/AddElves").UntilTappable("Backpack_SelectPanel/Item0");
        read.Add(("chooser", Panel_Backpack_SelectPanel.Instance!.selectItemInfo[0].lab_LvNum!.text));
        // Item0 becomes the main creature and Item1 the partner. The partner can be chosen only
        // after the first choice is confirmed.
        world.play.Tap("Backpack_SelectPanel/Item0").Tap("Backpack_SelectPanel/btnConfirm")
            .Step("choose the partner").TapWhenTappable("round2/AddElves").UntilTappable("Backpack_SelectPanel/Item1")
            .Tap("Backpack_SelectPanel/Item1").Tap("Backpack_SelectPanel/btnConfirm").UntilTappable("btnLuckPlus");
        read.Add(("fusion main", fusion.main.labLevel!.text));
        read.Add(("fusion centre", fusion.centreLevel!.text));
        read.Add(("fusion partner", fusion.pair.labLevel!.text));

        // The centre repeats the main creature's 60, not the partner's 62.
        Assert.Equal(
            new[] { ("party list", "Lv.60"), ("storage box", "Lv.100"), ("details", "Lv.60"), ("chooser", "Lv.60"), ("fusion main", "Lv.60"), ("fusion centre", "Lv.60"), ("fusion partner", "Lv.62") },
            read);
    }
}
