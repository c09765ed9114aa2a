/*
 * Plays the save panel from the world's menu with real slot files in a private data folder, and
 * checks both the panel and what DataManager holds or reads back. Most tests enter the world
 * through EnterWorld, which writes a save named "Hero" and loads it, so one loaded save exists
 * from the start. OpenSaves then unfolds the menu and opens the panel, and Accept answers the
 * confirmation box that follows a tap. Accept does not wait for the outcome, so each caller waits
 * for the list, the box or the closed panel before checking.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Input;
using Mobbit.Net;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.Screens;

/// <summary>The save panel opened from the main menu: saving, overwriting, loading and deleting in play, and what each refuses.</summary>
public sealed class SaveFromPlayTests : IDisposable
{
    private readonly ScreensWorld game = new();

    public void Dispose() => game.Dispose();

    /// <summary>The panel, shown or put back in the pool.</summary>
    private Panel_SaveOrLoad saves => game.ui.FindPanelByName(nameof(GameUIType.Panel_SaveOrLoad))!.GetComponent<Panel_SaveOrLoad>()!;

    /// <summary>
    /// The text of the confirmation box, compared with a localized key to tell which question or
    /// notice is up. The box must have been created already.
    /// </summary>
    private static string Box => UIConfirmationBox.Instance!.labBody!.text;

    /// <summary>
    /// Unfolds the menu first, because the save button sits in its rows, and returns once the
    /// panel's own Save button can be tapped.
    /// </summary>
    private ScreensWorld OpenSaves()
    {
        game.Unfold().play.Tap("btnSaveOrLoad").UntilTappable("btn_Save");
        return game;
    }

    /// <summary>
    /// Waits for the box's accept button and taps it, then returns at once; the caller waits for
    /// whatever the answer sets going.
    /// </summary>
    private void Accept() => game.play.TapWhenTappable("pnl_confirmation/btnAccept");

    /// <summary>In the world with its only save deleted, taps Save: the name box of a first save comes up.</summary>
    private void AskForAFirstSaveName()
    {
        game.EnterWorld();
        // EnterWorld has left one save, which must go first: with a loaded save, Save would offer
        // to overwrite it and ask no name.
        OpenSaves().play.Tap("btn_Delete");
        Accept();
        // The list must be empty and the panel shown again before Save is tapped, or the tap could
        // come while the deletion is still under way. The last Accept answers the question that
        // leads to the name box, which callers still have to wait for.
        game.play.Until("the list emptied", () => saves.rows.Count == 0 && saves.root!.activeSelf).Tap("btn_Save");
        Accept();
    }

    [Fact]
    public void Deleting_the_loaded_save_leaves_no_current_save_and_the_next_save_asks_for_a_name_even_an_empty_one()
    {
        game.EnterWorld();
        OpenSaves();
        // One save in one slot; after the deletion the same label must read 0/1.
        Assert.Equal("Saves: 1/1", saves.lab_count!.processedText);
        game.play.Tap("btn_Delete");
        Assert.Equal(Localization.Get("k8282"), Box);
        Accept();
        game.play.Until("the list emptied", () => saves.rows.Count == 0 && saves.root!.activeSelf);
        // An index of -1 stands for no current save, which is what makes the next save count as a
        // first one.
        Assert.Equal(-1, DataManager.I.currIndex);
        Assert.Equal("Saves: 0/1", saves.lab_count.processedText);

        game.play.Tap("btn_Save");
        Assert.Equal(Localization.Get("k8294"), Box);
        Accept();
        // Confirms with nothing typed, so the save is stored under an empty name and not refused.
        game.play.TapWhenTappable("btn_InptuConfirm")
            .Until("saved and closed", () => game.Open(GameUIType.Panel_SaveOrLoad) is null);

        // One save, current at index 0, with the empty name kept as it was given.
        Assert.Equal((1, 0, string.Empty), (DataManager.I.Size(), DataManager.I.currIndex, DataManager.I.GetSave_Name(0)));
        game.play.Until("the menu folds away", () => game.menu.IsFolding() && !game.menu.bPlaying, 1f);
    }

    [Theory]
    [InlineData("a tap on Cancel")]
    [InlineData("Escape, once to end the typing and once more")]
    public void The_name_box_of_a_first_save_is_cancelled_saving_nothing_and_the_next_save_asks_again(string how)
    {
        AskForAFirstSaveName();
        game.play.TapWhenTappable("lab_Input").Type("Oops");
        // The row's text picks the way to cancel by how it begins, so a reworded row must still
        // start with "a tap" to reach the Cancel button.
        if (how.StartsWith("a tap", StringComparison.Ordinal))
        {
            game.play.Tap("btn_InputClose");
        }
        else
        {
            // The first Escape only ends the typing in the field; the second closes the name box.
            game.play.Press(KeyCode.Escape).Press(KeyCode.Escape);
        }

        game.play.Wait(0.2f)
            .Assert("the name box closed", !saves.pnlInput!.activeSelf)
            .Assert("the list stays open", saves.root!.activeSelf && game.Open(GameUIType.Panel_SaveOrLoad) is not null);
        Assert.Equal(0, DataManager.I.Size());

        // Nothing was saved, so the same question must come again, and the "Oops" typed before
        // must not be left in the field.
        game.play.Tap("btn_Save");
        Assert.Equal(Localization.Get("k8294"), Box);
        Accept();
        game.play.UntilTappable("lab_Input").Assert("the name box is empty again", saves.lab_Input!.value.Length == 0)
            .Tap("lab_Input").Type("Home").Tap("btn_InptuConfirm")
            .Until("saved and closed", () => game.Open(GameUIType.Panel_SaveOrLoad) is null);
        Assert.Equal((1, "Home"), (DataManager.I.Size(), DataManager.I.GetSave_Name(0)));
    }

    [Fact]
    public void Enter_in_the_name_field_of_a_first_save_saves_under_that_name()
    {
        AskForAFirstSaveName();
        game.play.TapWhenTappable("lab_Input").Type("Home").Press(KeyCode.Return)
            .Until("saved and closed", () => game.Open(GameUIType.Panel_SaveOrLoad) is null);

        Assert.Equal((1, "Home"), (DataManager.I.Size(), DataManager.I.GetSave_Name(0)));
    }

    [Fact]
    public void A_loaded_save_is_overwritten_in_place_without_asking_a_name()
    {
        game.EnterWorld();
        // Single throws unless there is exactly one slot file, so here and after the save it also
        // proves that no second file was written.
        string file = Directory.GetFiles(game.content.PathOf("data"), "gdata_*", SearchOption.AllDirectories).Single();
        // Changes the running game only; the value reaches the disk if the overwrite really writes
        // the current data.
        game.data.gold = 4321;
        OpenSaves().play.Tap("btn_Save");
        Assert.Equal(Localization.Get("k8280"), Box);
        Accept();
        game.play.Until("saved", () => game.Open(GameUIType.Panel_SaveOrLoad) is null);

        Assert.False(saves.pnlInput!.activeSelf);
        Assert.Equal(file, Directory.GetFiles(game.content.PathOf("data"), "gdata_*", SearchOption.AllDirectories).Single());
        // A fresh DataManager has none of the running game's data, so the 4321 read below must
        // come from the file.
        Services.Set(new DataManager());
        DataManager.I.Init();
        Assert.True(DataManager.I.LoadData(0));
        Assert.Equal(4321, DataManager.I.currData!.gold);
    }

    [Theory]
    [InlineData("from the world's menu")]
    [InlineData("from the title, as after a new start")]
    public void The_hero_faces_after_a_load_the_way_he_faced_when_the_game_was_saved(string loadedFrom)
    {
        game.EnterWorld();
        // Waits for the hero to stand as well as to face right, so that the save is not made in
        // the middle of a step.
        game.play.Step("turn right").HoldUntil(KeyCode.D, "the hero faces right", () => PlayerControl.Instance!.roleDir == RoleDir.right)
            .Until("the hero stands", () => !PlayerControl.Instance!.bMove);
        OpenSaves().play.Tap("btn_Save");
        Accept();
        game.play.Until("saved", () => game.Open(GameUIType.Panel_SaveOrLoad) is null);
        // Turns him away from the saved direction; otherwise he would face right after the load
        // even if the direction were not restored.
        game.play.Step("turn up").HoldUntil(KeyCode.W, "the hero faces up", () => PlayerControl.Instance!.roleDir == RoleDir.up)
            .Until("the hero stands", () => !PlayerControl.Instance!.bMove);

        if (loadedFrom == "from the world's menu")
        {
            OpenSaves().play.Tap("btn_Load");
        }
        else
        {
            // Drops the data in memory and starts from the title again, so the direction can come
            // only from the slot file.
            Services.Set(new DataManager());
            game.ReachTitle().play.Tap("btnContinue").TapWhenTappable("btn_Load");
        }

        Accept();
        // The old world already satisfies InWorld, so waiting for that alone would end before the
        // load had begun. The start of the load is awaited first.
        game.play.Until("the load begins", () => HandleLoadScene.bLoading)
            .Until("the world is built again", ScreensWorld.InWorld);

        Assert.Equal(RoleDir.right, PlayerControl.Instance!.roleDir);
    }

    [Fact]
    public void A_new_game_cannot_save_over_the_one_slot_another_game_holds()
    {
        // Fills the slot with another game and forgets it, so the new game has no current save of
        // its own while the slot is taken.
        ScreensWorld.SaveAGame("Old", null);
        game.NewGame();
        OpenSaves().play.Tap("btn_Save");

        Assert.Equal(Localization.Get("k8284"), Box);
        // With no Cancel button the box is a notice to acknowledge, not a question that could lead
        // to overwriting.
        Assert.False(UIConfirmationBox.Instance!.btnCancel!.activeSelf);
    }

    [Theory]
    [InlineData("[c]")]
    [InlineData("a]b")]
    public void A_save_name_with_brackets_is_refused_with_the_tip(string name)
    {
        AskForAFirstSaveName();
        game.play.TapWhenTappable("lab_Input").Type(name).Tap("btn_InptuConfirm");

        // The tip shows, the name box stays for another try and nothing is stored.
        Assert.True(saves.lab_InputTip!.gameObject.activeSelf);
        Assert.True(saves.pnlInput!.activeSelf);
        Assert.Equal(0, DataManager.I.Size());
    }

    [Fact]
    public void A_save_that_cannot_be_written_says_so_and_keeps_the_panel_open_with_the_old_save()
    {
        game.EnterWorld();
        string file = Directory.GetFiles(game.content.PathOf("data"), "gdata_*", SearchOption.AllDirectories).Single();
        byte[] before = File.ReadAllBytes(file);
        File.Delete(file);
        // A directory under the slot file's name makes writing that file fail, while the rest of
        // the data folder stays usable.
        Directory.CreateDirectory(file);
        OpenSaves().play.Tap("btn_Save");
        Accept();
        // The text is checked along with the opening flag, because the question just accepted used
        // the same box.
        game.play.Until("the notice", () => UIConfirmationBox.Instance!.opening && Box == Localization.Get(Panel_SaveOrLoad.SaveFailedKey));

        Assert.True(saves.root!.activeSelf);
        Assert.False(game.menu.IsFolding());
        // The directory has to go before the old bytes can be put back under the same name.
        Directory.Delete(file);
        File.WriteAllBytes(file, before);
    }

    [Fact]
    public void A_save_that_cannot_be_read_in_play_says_so_and_the_game_goes_on_where_it_was()
    {
        game.EnterWorld(data => data.gold = 77);
        // The slots are spoiled after the world was loaded, so the running game is whole and only
        // the next load meets the bad text.
        foreach (string slot in Directory.GetFiles(game.content.PathOf("data"), "gdata_*", SearchOption.AllDirectories))
        {
            File.WriteAllText(slot, "not a save");
        }

        // Kept to compare afterwards: the same menu object shows that the world was not torn down
        // and built again.
        GameObject world = game.menu.gameObject;
        // The save held 77 and the running game now holds 99, so 99 after the failed load shows
        // that the current data was not replaced.
        game.data.gold = 99;
        OpenSaves().play.Tap("btn_Load");
        Assert.Equal(Localization.Get("k8281"), Box);
        Accept();
        game.play.Until("the notice", () => UIConfirmationBox.Instance!.opening && Box.StartsWith("This save cannot be read", StringComparison.Ordinal));

        Assert.False(HandleLoadScene.bLoading);
        Assert.Equal(99, game.data.gold);
        Assert.Same(world, game.menu.gameObject);
        Assert.True(saves.root!.activeSelf);
    }

    [Fact]
    public void Closing_in_play_gives_the_panel_back_and_leaves_the_menu_as_it_is()
    {
        game.EnterWorld();
        OpenSaves().play.Tap("btn_Back");

        Assert.Null(game.Open(GameUIType.Panel_SaveOrLoad));
        Assert.True(game.menu.bShow);
        // The cloud button is not offered when the panel is opened in play.
        Assert.False(saves.btn_Cloud!.gameObject.activeSelf);
    }
}
