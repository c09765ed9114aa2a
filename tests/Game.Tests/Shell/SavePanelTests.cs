/*
 * Checks loading and saving from the title through a real save file. A test first writes a slot,
 * may then spoil it, and only afterwards starts the game, so the title finds the file as it would
 * after a restart. StepDriver taps buttons by path and runs frames until a condition holds.
 * Afterwards the tests read scene, hero, notice text and file bytes to see what the taps did.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Net;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.Shell;

/// <summary>
/// The title's save panel, played as a player plays it: taps on what is on screen and waits for what
/// comes next, never calls of the panel's handlers. (A model for screen tests: see docs/ui-layout.md.)
/// </summary>
public sealed class SavePanelTests : ShellTest
{
    private readonly StepDriver play;

    public SavePanelTests()
    {
        Application.languageOverride = "en";
        play = new StepDriver(host);
    }

    [Fact]
    public void Continue_loads_a_saved_slot_into_the_world_with_the_hero_where_it_was_saved()
    {
        // These values are read back from the hero at the end, in the same order.
        SaveAGame("Hero", data => (data.x, data.y, data.direction, data.inLayer, data.isInRun) = (19, 16, RoleDir.left, 9, true));
        ReachTitle();
        play.Assert("the first button says Continue the game", Panel_Start.Instance!.lab_start!.key == "k900054");

        // Arguments of a chained call are evaluated only after the calls before it have returned.
        // Instance and rows[0] are therefore read once Until has seen the row, and putting the
        // Assert first would read a panel that may not exist yet.
        play.Step("open the save panel").Tap("btnContinue")
            .Until("the save panel lists the slot", () => Panel_SaveOrLoad.Instance?.rows.Count == 1)
            .Assert("the slot shows the save's name", Panel_SaveOrLoad.Instance!.rows[0].lab_Name!.text == "Hero");
        play.Step("load it").Tap("btn_Load").UntilTappable("pnl_confirmation/btnAccept")
            .Assert("on the title, with no game being played, the question warns of no progress lost",
                UIConfirmationBox.Instance!.labBody!.text is { Length: > 0 } asked && !asked.Contains("lost", StringComparison.Ordinal))
            .Tap("pnl_confirmation/btnAccept")
            .Until("the world is up", () => SceneManager.GetActiveScene().name == SceneName.Play && !HandleLoadScene.bLoading);

        Assert.Equal(SceneChange.StartToPlay, LoadSceneManager.Instance!.currSChange);
        PlayerControl hero = PlayerControl.Instance!;
        Assert.Equal((19, 16, RoleDir.left, 9, true), (hero.tX, hero.tY, hero.roleDir, hero.inLayer, hero.bRun));
        // The flag marks a load in progress and has to be down again once the world is up.
        Assert.False(HandleLoadScene.bLoadSave);
    }

    /// <summary>
    /// A damaged file and one from another machine give the same notice; a missing file has its
    /// own.
    /// </summary>
    [Theory]
    [InlineData("the slot file is damaged", Unreadable)]
    [InlineData("the save was made on another machine", Unreadable)]
    [InlineData("the slot file is gone", "This save could not be loaded.")]
    public void A_save_that_cannot_be_read_shows_a_notice_over_the_title_that_OK_closes(string fault, string notice)
    {
        SaveAGame("Broken", _ => { });
        foreach (string slot in Directory.GetFiles(content.PathOf("data"), "gdata_*", SearchOption.AllDirectories))
        {
            if (fault == "the slot file is damaged")
            {
                File.WriteAllText(slot, "not a save");
            }
            else if (fault == "the slot file is gone")
            {
                File.Delete(slot);
            }
        }

        if (fault == "the save was made on another machine")
        {
            // The slot was written under the earlier device id, so changing the id now makes the
            // untouched file one from another machine. It has to happen after saving and before
            // the game starts.
            Prefs.SetString(DeviceIdentity.DeviceIdPref, "another machine");
        }

        ReachTitle();
        play.Tap("btnContinue").TapWhenTappable("btn_Load")
            .TapWhenTappable("pnl_confirmation/btnAccept")
            .Until("the notice that the save could not be read", () => UIConfirmationBox.Instance!.opening);

        Assert.Equal(notice, UIConfirmationBox.Instance!.labBody!.text);
        // A notice is shown in the same box as the question, so its OK is the accept button.
        play.Tap("pnl_confirmation/btnAccept");
        Assert.False(UIConfirmationBox.Instance.opening);
        Assert.Equal(SceneName.Start, SceneManager.GetActiveScene().name);
        Assert.False(HandleLoadScene.bLoadSave);
        // The save panel beneath must be usable again, so another slot could be tried after the
        // failure.
        Assert.True(play.CanTap("btn_Load"));
    }

    /// <summary>
    /// A constant, because attribute arguments such as those of InlineData must be known at compile
    /// time.
    /// </summary>
    private const string Unreadable = "This save cannot be read: its file is damaged or was made on another computer. The file is kept as it is.";

    [Fact]
    public void Save_on_the_title_says_saving_is_for_play_and_writes_nothing()
    {
        SaveAGame("Hero", _ => { });
        // Single throws unless there is exactly one slot file, so the later call also proves that
        // no second slot was written.
        string slot = Directory.GetFiles(content.PathOf("data"), "gdata_*", SearchOption.AllDirectories).Single();
        byte[] before = File.ReadAllBytes(slot);
        ReachTitle();

        play.Tap("btnContinue").TapWhenTappable("btn_Save")
            .Until("the notice", () => UIConfirmationBox.Instance!.opening);

        Assert.Equal("You can only save while playing.", UIConfirmationBox.Instance!.labBody!.text);
        // A notice offers nothing to decide, so cancel is hidden and only accept remains.
        Assert.False(UIConfirmationBox.Instance.btnCancel!.activeSelf);
        play.Tap("pnl_confirmation/btnAccept");
        Assert.Equal(before, File.ReadAllBytes(Directory.GetFiles(content.PathOf("data"), "gdata_*", SearchOption.AllDirectories).Single()));
        // The index is still -1: the refused save has not made any slot the current one.
        Assert.Equal((SceneName.Start, -1), (SceneManager.GetActiveScene().name, DataManager.I.currIndex));
    }

    [Fact]
    public void The_save_panel_closed_on_the_title_opens_again_with_Continue()
    {
        SaveAGame("Hero", _ => { });
        ReachTitle();

        play.Tap("btnContinue").TapWhenTappable("btn_Back")
            .TapWhenTappable("btnContinue");

        play.UntilTappable("btn_Load", 1f);
        // Opening the panel a second time must not list the same slot twice.
        Assert.Single(Panel_SaveOrLoad.Instance!.rows);
    }

    /// <summary>Writes a save slot the way the game saves, then forgets it, as a fresh start would.</summary>
    private static void SaveAGame(string name, Action<GameData> change) => Screens.ScreensWorld.SaveAGame(name, change);

    /// <summary>Starts the game, waits for the title and closes the notice it opens with.</summary>
    private void ReachTitle()
    {
        // The notice lies over the title, so it has to be closed before btnContinue can be tapped.
        ShellTestContent.StartGame(host);
        play.Until("the title with its notice", ShellTestContent.TitleIsUp)
            .Tap("pnl_update_notice/btnBack")
            .UntilTappable("btnContinue");
    }
}
