/*
 * Works the profile panel through taps and compares its labels and cells with the save data set up
 * in EnterWorld. OpenProfile is the common way in, and the static profile property then gives the
 * open panel, so it is read only after that call. Later tests go on from the profile to the trophy
 * window, the record card and the settings. Each case has its own ScreensWorld, disposed at its
 * end.
 */
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Engine.Input;
using Mobbit.Engine.UI;
using Mobbit.Items;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Game.Tests.Screens;

/// <summary>The player's profile, opened from the menu: play time, counts, renaming and the trophies.</summary>
public sealed class ProfileTests : IDisposable
{
    private readonly ScreensWorld game = new();

    public void Dispose() => game.Dispose();

    private static Panel_PersonalInformation profile => Panel_PersonalInformation.Instance!;

    /// <summary>
    /// Unfolds the menu first so that btnProfile can be tapped, and returns once the close button
    /// takes taps. Tests call it again after closing the profile.
    /// </summary>
    private void OpenProfile() => game.Unfold().play.Tap("btnProfile").UntilTappable("btn_Close");

    /// <summary>
    /// Hours are padded to two digits but neither cut nor turned into days, so 104 hours and 10
    /// minutes read 104:10.
    /// </summary>
    [Theory]
    [InlineData(3, 5, "03:05")]
    [InlineData(12, 30, "12:30")]
    [InlineData(0, 9, "00:09")]
    [InlineData(104, 10, "104:10")]
    public void The_play_time_reads_hours_and_minutes_with_two_digits_at_least(int hours, int minutes, string shown)
    {
        game.EnterWorld(data => (data.playHourCount, data.playMinuteCount, data.logBeginPlayGameTime) = (hours, minutes, "2026/5/1"));
        OpenProfile();

        Assert.Equal(shown, profile.lab_PlayTime!.text);
        Assert.Equal("2026/5/1", profile.lab_StartDate!.text);
    }

    [Fact]
    public void The_counts_are_read_afresh_each_time_the_profile_opens()
    {
        game.EnterWorld(data =>
        {
            data.UpdateItemAmount(3029, 1);
            data.isChallangeFireCelestialMonster = data.isChallangeWrestleCelestialMonster = true;
            MobbitDataInDB species = MobbitMgr.Instance.GetMobbitDataInDB(10004)!;
            data.mobbits.Add(species.RandomMobbit(100));
            data.mobbits.Add(species.RandomMobbit(5));
            data.store.Add(species.RandomMobbit(100));
        });
        OpenProfile();
        // One badge item; two celestial flags; three creatures, two in the party and one in the
        // store; two at level 100, one in each place. Stored creatures therefore count in both
        // creature figures.
        Assert.Equal(("1", "2", "3", "2"), (profile.lab_BadgeCount!.text, profile.lab_CelestialCount!.text, profile.lab_OwnedCount!.text, profile.lab_TopLevelCount!.text));

        game.play.Tap("btn_Close");
        // Two items are added while the profile is closed, one of them held by a creature, yet the
        // badge figure is expected to rise by just one, from 1 to 2. The wood flag takes the
        // celestial figure from 2 to 3.
        var held = new ItemData(3030, 1);
        game.data.mobbits[1].AttachHeldStack(held);
        game.data.items.Add(held);
        game.data.UpdateItemAmount(3031, 1);
        game.data.isChallangeWoodCelestialMonster = true;
        OpenProfile();

        Assert.Equal(("2", "3"), (profile.lab_BadgeCount!.text, profile.lab_CelestialCount!.text));
    }

    /// <summary>
    /// "Ashley" has six characters and passes, "Ashleys" has seven and fails. "A]b" is short
    /// enough, so only its bracket refuses it; labels read brackets as markup, as in [b].
    /// </summary>
    [Theory]
    [InlineData("Robin", true)]
    [InlineData("Ashley", true)]
    [InlineData("小明", true)]
    [InlineData("Ashleys", false)]
    [InlineData("", false)]
    [InlineData("[ff0000]", false)]
    [InlineData("A]b", false)]
    public void A_new_name_of_one_to_six_characters_without_brackets_is_taken_and_any_other_refused_with_the_tip(string name, bool taken)
    {
        game.EnterWorld(data => data.playerName = "Hero");
        OpenProfile();

        game.play.Tap("btn_Rename").Tap("input_Name").Type(name).Tap("btn_RenameConfirm");

        Assert.Equal(taken ? name : "Hero", game.data.playerName);
        // A refusal shows the tip and keeps the box open for another try; a taken name closes the
        // box and leaves the tip hidden.
        Assert.Equal(!taken, profile.lab_RenameTip!.activeSelf);
        Assert.Equal(!taken, profile.renameBox!.activeSelf);
        Assert.All(profile.lab_Names, label => Assert.Equal(taken ? name : "Hero", label.text));
        if (!taken)
        {
            // The refused text is cleared, so the next try starts from an empty field.
            Assert.Equal(string.Empty, profile.input_Name!.value);
        }
    }

    [Fact]
    public void Enter_in_the_rename_field_renames_the_hero_as_OK_does()
    {
        game.EnterWorld(data => data.playerName = "Hero");
        OpenProfile();

        // No tap on btn_RenameConfirm here: Return alone has to submit the name and close the box.
        game.play.Tap("btn_Rename").Tap("input_Name").Type("Robin").Press(KeyCode.Return);

        Assert.Equal("Robin", game.data.playerName);
        Assert.False(profile.renameBox!.activeSelf);
    }

    [Fact]
    public void A_name_typed_in_the_rename_box_stands_in_the_middle_of_its_field()
    {
        game.EnterWorld();
        OpenProfile();

        game.play.Tap("btn_Rename").Tap("input_Name").Type("Robin");

        PrintedText.AssertInTheMiddle("input_Name", "text");
    }

    [Fact]
    public void The_trophy_window_lights_what_is_won_and_shows_each_trophy_once_however_often_it_opens()
    {
        game.EnterWorld(data =>
        {
            data.UpdateItemAmount(3029, 1);
            data.isChallangeWaterCelestialMonster = true;
        });
        OpenProfile();
        // Only ids with an item in the game's tables get a cell, so the expected number is worked
        // out here and not fixed.
        int badges = Panel_PersonalInformation.BadgeIds.Count(id => ItemMgr.Instance.GetItem(id) is not null);

        // The second round catches cells left over from the first, which would double the number
        // found.
        for (int round = 0; round < 2; round++)
        {
            game.play.Tap("btn_Badge").UntilTappable("btn_TrophyClose");
            UIBadgeItem[] cells = profile.trophyTable!.GetComponentsInChildren<UIBadgeItem>();
            Assert.Equal(badges, cells.Length);
            // An inactive mask means the trophy is won, and just one badge item was given.
            Assert.Single(cells, c => !c.spriteMask!.gameObject.activeSelf);
            Assert.Equal("Badges", profile.lab_TrophyTitle!.processedText);
            game.play.Tap("btn_TrophyClose").Wait(0.05f);
        }

        game.play.Tap("btn_Celestial").UntilTappable("btn_TrophyClose");
        UIBadgeItem[] monsters = profile.trophyTable!.GetComponentsInChildren<UIBadgeItem>();
        // The same table now holds the celestial monsters in place of the badges. With only the
        // water one beaten, cell 1 is unmasked and the other seven of eight stay masked.
        Assert.Equal(8, monsters.Length);
        Assert.False(monsters[1].spriteMask!.gameObject.activeSelf);
        Assert.Equal(7, monsters.Count(c => c.spriteMask!.gameObject.activeSelf));
    }

    [Theory]
    [InlineData("btn_Badge")]
    [InlineData("btn_Celestial")]
    public void Every_trophy_shows_in_the_window_without_scrolling(string view)
    {
        game.EnterWorld();
        OpenProfile();

        // The short wait gives the cells time to be laid out before their rectangles are read.
        game.play.Tap(view).UntilTappable("btn_TrophyClose").Wait(0.1f);
        Rect window = profile.trophyScroll!.GetComponent<UIWidget>()!.worldRect;
        UIBadgeItem[] cells = profile.trophyTable!.GetComponentsInChildren<UIBadgeItem>();
        // Assert.All passes on an empty array, so an empty window has to be ruled out first.
        Assert.NotEmpty(cells);
        Assert.All(cells, c =>
        {
            Rect cell = c.GetComponent<UIWidget>()!.worldRect;
            // All four edges are compared, with half a unit of slack for rounding.
            Assert.True(cell.x >= window.x - 0.5f && cell.xMax <= window.xMax + 0.5f && cell.y >= window.y - 0.5f && cell.yMax <= window.yMax + 0.5f,
                $"{c.badgename!.text} at {cell} lies outside the window {window}");
        });
    }

    [Fact]
    public void The_celestial_monsters_names_are_written_light_and_outlined_on_their_dark_cells_won_or_not()
    {
        game.EnterWorld(data => data.isChallangeWoodCelestialMonster = true);
        OpenProfile();

        game.play.Tap("btn_Celestial").UntilTappable("btn_TrophyClose");

        UIBadgeItem[] monsters = profile.trophyTable!.GetComponentsInChildren<UIBadgeItem>();
        // Makes sure a won cell is among those checked, so the loop below covers both looks.
        Assert.Contains(monsters, c => !c.spriteMask!.gameObject.activeSelf);
        Assert.All(monsters, c =>
        {
            Engine.Core.Color ink = c.badgename!.color;
            // The weakest channel decides, so the ink must be close to white: a full yellow fails
            // because its blue is 0.
            Assert.True(Math.Min(ink.r, Math.Min(ink.g, ink.b)) > 0.8f, c.badgename.text + " is written dark on a dark cell");
            Assert.Equal(Engine.UI.UILabelEffect.Outline, c.badgename.effectStyle);
        });
    }

    [Fact]
    public void Tapping_the_hero_picture_shows_the_record_card_filled_in_the_profiles_place_and_its_return_goes_back_to_play()
    {
        game.EnterWorld(data =>
        {
            data.playerName = "Robin";
            data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(10004)!.RandomMobbit(100));
        });
        OpenProfile();

        game.play.Step("tap the hero's picture").Tap("portrait").UntilTappable("mobbitBtn");

        Panel_MobbitRent card = Panel_MobbitRent.Instance!;
        // Passes whether the profile was removed or only hidden, as the pattern matches nothing
        // but an active panel.
        Assert.False(GameUIControl.Instance!.FindPanelByName(nameof(GameUIType.Panel_PersonalInformation)) is { activeSelf: true });
        Assert.Equal("Robin", card.labName!.text);
        // Worked out from the live data, party and store together, so it holds whatever creatures
        // the world began with.
        Assert.Equal((game.data.mobbits.Count + game.data.store.Count).ToString(), card.labOwned!.text);
        Assert.Equal("1", card.labFull!.text);
        Assert.True(Panel_Money.Instance!.root!.activeInHierarchy);

        // Being able to tap btnProfile again shows that play is back, not just that the card has
        // gone.
        game.play.Tap("btnReturn").Until("the card is gone", () => Panel_MobbitRent.Instance is null).UntilTappable("btnProfile");
    }

    [Fact]
    public void Leaving_the_settings_opened_from_the_record_card_gives_back_play_without_the_money_bar()
    {
        game.EnterWorld(data => data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(10004)!.RandomMobbit(5)));
        OpenProfile();

        // The check that the card is gone is an argument in the chain, so it is evaluated only
        // after the wait for btn_Return has finished. Leaving counts as done when the settings
        // panel is either missing or inactive.
        game.play.Step("the record card's settings").Tap("portrait").TapWhenTappable("btnSetting").UntilTappable("btn_Return")
            .Assert("the settings stand alone", Panel_MobbitRent.Instance is null)
            .Step("leave the settings").Tap("btn_Return").Until("the settings are gone", () => Panel_SystemSetting.Instance is not { gameObject.activeInHierarchy: true });

        // The bar came up with the profile and the card, so returning to play by way of the
        // settings must hide it too.
        Assert.False(Panel_Money.Instance!.root!.activeInHierarchy);
    }
}
