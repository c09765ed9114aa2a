/*
 * Prepares a save on disk, starts the game in a window and plays it with one chain of StepDriver
 * steps, each starting from the view the step before left behind. The save has to be written
 * before StartToTitle, because SaveAGame puts a new data manager in place when it is done. After
 * the chain, AssertScreenshots reads the pictures back from disk and checks their size and
 * content. Without a display the tests are skipped.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Net;
using Mobbit.Shell;
using Mobbit.State;
using StbImageSharp;

namespace Mobbit.Desktop.Tests;

/// <summary>
/// Window runs played by taps: from the start screen through the title and its notice, the save panel
/// and the loading screen into the world; and a save that cannot be read. The screenshots stay in the
/// test output folder ("screenshots/flow-*.png").
/// </summary>
public class SceneFlowWindowTests
{
    /// <summary>Real seconds a view is left to settle (fades, the first picture) before its screenshot.</summary>
    private const float Settle = 0.7f;

    [SkippableFact]
    public void The_title_leads_through_the_save_panel_and_the_loading_screen_into_the_world()
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on");
        // These names must match the ones passed to Screenshot below, as the check at the end
        // opens a file for each.
        string[] views = { "notice", "title", "saves", "confirm", "loading", "play" };
        using (var window = new ScriptedWindow("flow", "en"))
        {
            window.SaveAGame("Hero", data => (data.x, data.y) = (31, 12));
            window.StartToTitle();
            // The receiver of a chained call runs before its arguments are evaluated, so the plain
            // conditions given to Assert see the state after the earlier steps, while Until takes
            // a lambda it can ask again. The loading picture has no Wait before it, as the bar
            // might be gone by then. The banner check needs an existing, hidden root: a null would
            // not equal false.
            window.play.Wait(Settle).Screenshot("notice")
                .Tap("pnl_update_notice/btnBack").UntilTappable("btnContinue").Wait(Settle).Screenshot("title")
                .Tap("btnContinue").UntilTappable("btn_Load").Wait(Settle).Screenshot("saves")
                .Tap("btn_Load").UntilTappable("pnl_confirmation/btnAccept").Wait(Settle).Screenshot("confirm")
                .Tap("pnl_confirmation/btnAccept")
                .Until("the loading bar a third full", () => HandleLoadScene.bLoading && GameUIControl.Instance?.ldPanel?.loadingCount?.value > 0.3f)
                .Screenshot("loading")
                .Until("the world", () => SceneManager.GetActiveScene().name == SceneName.Play && !HandleLoadScene.bLoading, 30f)
                .Wait(Settle).Screenshot("play")
                .Assert("the hero stands where the game was saved", DataManager.I.currData?.x == 31)
                .Assert("no area banner over Elmbrook, whose name is never announced", Mobbit.World.Panel_DoorPlateShow.Instance?.root?.activeSelf == false);
            AssertScreenshots(window, views);
        }
    }

    [SkippableTheory]
    [InlineData("en", "This save cannot be read")]
    [InlineData("zh", "无法读取这个存档")]
    public void A_save_from_another_machine_shows_the_notice_that_it_could_not_be_read(string language, string notice)
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on");
        using var window = new ScriptedWindow("flow-" + language, language);
        window.SaveAGame("Hero", _ => { });
        // Changed after the save is written and before the game starts, so the stored save belongs
        // to a different device id than the one now in the preferences.
        Prefs.SetString(DeviceIdentity.DeviceIdPref, "another machine");
        window.StartToTitle();
        // The button pnl_confirmation/btnAccept serves twice: first it agrees to load, then it is
        // the OK of the notice that opens in the same box. UIConfirmationBox.Instance is read
        // after Until has seen it open.
        window.play.Tap("pnl_update_notice/btnBack").TapWhenTappable("btnContinue")
            .TapWhenTappable("btn_Load")
            .TapWhenTappable("pnl_confirmation/btnAccept")
            .Until("the notice", () => UIConfirmationBox.Instance?.opening == true)
            .Assert("it says the save cannot be read on this machine", UIConfirmationBox.Instance!.labBody!.text.StartsWith(notice, StringComparison.Ordinal))
            .Wait(Settle).Screenshot("unreadable-save")
            .Assert("the notice fits its box", UILayoutAudit.Check(UIConfirmationBox.Instance.gameObject).Count == 0)
            .Tap("pnl_confirmation/btnAccept")
            .Assert("OK closes it over the title", !UIConfirmationBox.Instance.opening && Panel_SaveOrLoad.Instance?.root?.activeSelf == true);
        AssertScreenshots(window, new[] { "unreadable-save" });
    }

    /// <summary>
    /// A missing picture throws while being read. Counting colours catches a window that drew
    /// nothing: three or fewer distinct colours fail.
    /// </summary>
    private static void AssertScreenshots(ScriptedWindow window, string[] views)
    {
        foreach (string view in views)
        {
            ImageResult image = ImageResult.FromMemory(File.ReadAllBytes(window.PathOf(view)), ColorComponents.RedGreenBlueAlpha);
            Assert.Equal((1280, 720), (image.Width, image.Height));
            Assert.True(WindowTests.DistinctColours(image.Data) > 3, $"the {view} screenshot is one flat colour");
        }
    }
}
