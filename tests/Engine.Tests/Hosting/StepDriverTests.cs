/*
 * Plays a small menu scene through StepDriver as a player would, and checks both the clicks that
 * arrive and the wording of the failures. The constructor builds the scene on a headless host and
 * runs one frame; after that the driver's calls move the frames on. Widgets write their names into
 * the shared clicks list, so an empty list proves that a refused tap reached nothing. The driver
 * also remembers its steps and adds them to a failure message.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Input;
using Mobbit.Engine.Tests.UI;
using Mobbit.Engine.UI;

namespace Mobbit.Engine.Tests.Hosting;

public sealed class StepDriverTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> clicks = new();
    private readonly StepDriver play;

    /// <summary>A menu with two buttons, a switched-off one, a hidden page, and a dialog whose shade covers the left half.</summary>
    public StepDriverTests()
    {
        play = new StepDriver(host);
        UIPanel menu = UIFixture.Panel("menu", 1);
        Button(menu, "play", UIPlace.TopLeft(100, 100, 200, 60));
        Button(menu, "options", UIPlace.TopLeft(900, 100, 200, 60));
        Button(menu, "shop", UIPlace.TopLeft(900, 300, 200, 60)).isEnabled = false;
        UIWidget page = UIWidget.Add<UIWidget>(menu, "page", UIPlace.Fill());
        Button(page, "next", UIPlace.TopLeft(900, 500, 200, 60));
        page.gameObject.SetActive(false);
        UIPanel dialog = UIFixture.Panel("dialog", 5);
        // Covers x from 0 to 640 at panel depth 5, above the menu's depth 1. "play" lies under it
        // with its centre at (200, 130), while "options" at (1000, 130) stays free.
        UIFixture.Clickable(dialog, "shade", new Rect(0, 0, 640, 720), clicks);
        UIPanel other = UIFixture.Panel("other", 2);
        // A second widget named "options" makes the bare name ambiguous. It starts at y 200, below
        // the menu's button, which ends at 160, so it does not cover that one.
        UIFixture.Clickable(other, "options", new Rect(900, 200, 100, 50), clicks);
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_tap_goes_through_the_pointer_to_the_button_under_the_widgets_centre()
    {
        play.Tap("menu/options");

        Assert.Equal(new[] { "options" }, clicks);
    }

    [Theory]
    [InlineData("play", "menu/play is covered by dialog/shade (panel depth 5)")]
    [InlineData("next", "menu/page/next is hidden: menu/page is switched off")]
    [InlineData("shop", "menu/shop does not take taps: its hit area is switched off")]
    [InlineData("settings", "there is no settings")]
    [InlineData("options", "options is ambiguous: menu/options, other/options")]
    public void A_tap_the_player_could_not_make_fails_saying_why(string target, string why)
    {
        // A bare name is looked up anywhere in the scene and reported by its full path. For "next"
        // the message names the switched-off ancestor, menu/page, and not the button itself.
        var failure = Assert.Throws<StepFailedException>(() => play.Tap(target));

        Assert.StartsWith(why + "\nsteps so far:", failure.Message);
        Assert.Empty(clicks);
    }

    /// <summary>
    /// A card in the menu panel with a badge of its own hit area over its middle, inside a frame whose hit
    /// area comes above the card's caption: taps are not passed up or down, so neither the card nor its
    /// caption can be tapped there, while the badge and the frame's own label can.
    /// </summary>
    [Theory]
    [InlineData("card", "menu/frame/card is covered by menu/frame/card/badge (panel depth 1)")]
    [InlineData("caption", "menu/frame/card/caption is covered by menu/frame (panel depth 1)")]
    [InlineData("badge", null)]
    [InlineData("frame/label", null)]
    public void A_widget_of_higher_depth_in_the_same_panel_takes_the_taps_it_covers(string target, string? why)
    {
        UIPanel menu = GameObject.Find("menu")!.GetComponent<UIPanel>()!;
        // Starts at x 680, to the right of the dialog's shade, so only widgets of the menu panel
        // compete for these taps.
        UISprite frame = UIFixture.Clickable(menu, "frame", new Rect(680, 380, 400, 200), clicks, depth: 5);
        UIFixture.Widget<UILabel>(frame, "label", new Rect(0, 0, 60, 60), depth: 6);
        // Rects count from the parent, so the card covers (780, 430, 200×100) on screen and its
        // centre is (880, 480).
        UISprite card = UIFixture.Clickable(frame, "card", new Rect(100, 50, 200, 100), clicks, depth: 2);
        // The caption's centre, (810, 480), lies in both the card and the frame. The frame's hit
        // area has depth 5 against the card's 2, so it takes the tap.
        UIFixture.Widget<UILabel>(card, "caption", new Rect(0, 0, 60, 100), depth: 3);
        // Covers (860, 460, 40×40) on screen, which includes the card's centre.
        UIFixture.Clickable(card, "badge", new Rect(80, 30, 40, 40), clicks, depth: 7);
        host.Step();

        if (why is null)
        {
            play.Tap(target);
            Assert.Single(clicks);
            return;
        }

        var failure = Assert.Throws<StepFailedException>(() => play.Tap(target));
        Assert.StartsWith(why + "\nsteps so far:", failure.Message);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_tap_that_something_covers_as_the_finger_goes_down_fails_naming_it()
    {
        UIPanel cover = UIFixture.Panel("cover", 9);
        UIFixture.Clickable(cover, "veil", new Rect(0, 0, 1280, 720), clicks);
        // Switched off at first, so the driver's check before the tap finds the button free; the
        // cover comes up only once the pointer has moved.
        cover.gameObject.SetActive(false);
        new GameObject("mask").AddComponent<CoverWhenPointerMoves>().cover = cover.gameObject;

        var failure = Assert.Throws<StepFailedException>(() => play.Tap("menu/options"));

        Assert.StartsWith("the tap on menu/options landed on cover/veil, which came over it as the finger went down", failure.Message);
        // The press really happened and went to the veil, so the driver has to notice afterwards
        // where it landed.
        Assert.Equal(new[] { "veil" }, clicks);
    }

    [Fact]
    public void A_wait_that_runs_out_names_what_it_waited_for_and_the_steps_before()
    {
        play.Step("open the menu").Tap("menu/options");

        var failure = Assert.Throws<StepFailedException>(() => play.Until("the door to open", () => false, 0.5f));

        // The trail holds the free-text step, the tap and the wait that failed, in the order they
        // were called.
        Assert.Equal("waited 0.5 s for the door to open\nsteps so far:\n  open the menu\n  tap menu/options\n  until the door to open", failure.Message);
        Assert.True(Time.unscaledTime >= 0.5f);
    }

    [Fact]
    public void A_wait_gives_work_that_ends_off_the_game_thread_real_time_while_headless_game_time_races_ahead()
    {
        // Takes 200 ms of real time. The limit below is 1 s of game time, only 60 frames, which a
        // headless host could run through long before the reply arrives if the wait did not also
        // give real time.
        Task reply = Task.Delay(200);

        play.Until("the reply", () => reply.IsCompleted, 1f);
    }

    [Fact]
    public void Waiting_for_a_widget_to_be_tappable_ends_when_what_covers_it_goes_and_reports_it_while_it_stays()
    {
        GameObject shade = GameObject.Find("dialog")!;
        var failure = Assert.Throws<StepFailedException>(() => play.UntilTappable("play", 0.2f));
        Assert.StartsWith("waited 0.2 s for play to be tappable: menu/play is covered by dialog/shade", failure.Message);

        // Destroy does not take the dialog away at once, so the next call has to wait for the
        // button to come free before it taps.
        EngineObject.Destroy(shade);
        play.TapWhenTappable("play");

        Assert.Equal(new[] { "play" }, clicks);
    }

    [Fact]
    public void Keys_are_pressed_for_one_frame_or_held_and_typing_reaches_the_game()
    {
        KeyWatcher watcher = new GameObject("watcher").AddComponent<KeyWatcher>();

        play.Press(KeyCode.Return).Hold(KeyCode.RightArrow, 0.5f).Type("Mobbit");

        Assert.Equal(1, watcher.returnFrames);
        // Half a second at 60 frames a second is 30 frames with the key down.
        Assert.Equal(30, watcher.rightFrames);
        Assert.Equal("Mobbit", watcher.typed);
    }

    private UIButton Button(Component parent, string name, UIPlace place)
    {
        UISprite face = UIWidget.Add<UISprite>(parent, name, place);
        face.gameObject.AddComponent<BoxCollider>();
        UIButton button = face.gameObject.AddComponent<UIButton>();
        button.onClick = () => clicks.Add(name);
        return button;
    }

    /// <summary>Shows a cover once the pointer has moved, as a loading mask comes up between two frames.</summary>
    private sealed class CoverWhenPointerMoves : Behaviour
    {
        public GameObject? cover;

        /// <summary>
        /// Stays off while the pointer is at x 0 and comes on in the first update after it moves
        /// right, between the driver's move and its press.
        /// </summary>
        protected override void Update() => cover?.SetActive(Input.Input.mousePosition.X > 0);
    }

    private sealed class KeyWatcher : Behaviour
    {
        public int returnFrames;
        public int rightFrames;
        public string typed = string.Empty;

        protected override void Update()
        {
            returnFrames += Input.Input.GetKey(KeyCode.Return) ? 1 : 0;
            rightFrames += Input.Input.GetKey(KeyCode.RightArrow) ? 1 : 0;
            // Adds up the text of successive frames, so the result is the same whether typing
            // arrives in one frame or is spread over several.
            typed += Input.Input.inputString;
        }
    }
}
