/*
 * Plays the game's tutorials step by step from a table and checks that each step moves on at its
 * own action. Begin starts a tutorial, Do turns the table's action words into taps and drags, and
 * StepOf reads the live panels back into the table's step words. The table test replays the
 * earlier rows of the same tutorial, then tries a tap on the dark screen before the row's own
 * action. Further tests cover hooks, a missing menu and where a pointer's hole is placed. The
 * words in Table, StepOf and Do must match exactly, as they are compared as text.
 */
using System.Numerics;
using Mobbit.Challenges;
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Items;
using Mobbit.Net;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.Screens;

/// <summary>
/// Every tutorial as one table of (tutorial, step, what the player does, step after). Each row plays its
/// tutorial from its start through the rows before it, then checks that a tap on the dark screen leaves
/// the step as it is and that the row's action moves it on. "end" is the tutorial closed with its callback run.
/// </summary>
public sealed class TutorialTableTests : IDisposable
{
    /// <summary>
    /// StepOf gives this word when a tutorial is not open, which is true before it starts as well
    /// as after it closes.
    /// </summary>
    private const string End = "end";

    private readonly ScreensWorld game = new();
    /// <summary>
    /// Counts how often the callbacks given in Begin have run; the controls lesson is given none
    /// and leaves it at 0.
    /// </summary>
    private int callbacks;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Rows of one tutorial must stand in playing order, because a row is reached by doing those
    /// above it. A row may lead back to an earlier step, as cancelling the healing question does,
    /// or stay on its own, as a drag that is too short does. A new row placed in the middle must
    /// therefore join the step before it to the step after it.
    /// </summary>
    public static readonly (string tutorial, string step, string action, string next)[] Table =
    {
        ("lesson", "greeting", "tap the screen", "drag"),
        ("lesson", "drag", "drag the hand down", "drag"),
        ("lesson", "drag", "drag the hand up a little", "drag"),
        ("lesson", "drag", "drag the hand up", "press A"),
        ("lesson", "press A", "tap A", "open the menu"),
        ("lesson", "open the menu", "tap the menu button", "about the menu"),
        ("lesson", "about the menu", "tap the screen", "close the menu"),
        ("lesson", "close the menu", "tap the menu button", End),
        ("healing", "press A", "press A at the machine", "accept"),
        ("healing", "accept", "cancel the question", "press A"),
        ("healing", "press A", "press A at the machine", "accept"),
        ("healing", "accept", "tap OK", "healed"),
        ("healing", "healed", "tap OK", End),
        ("allot", "0", "tap the screen", "1"),
        ("allot", "1", "tap the screen", "2"),
        ("allot", "2", "tap the menu button", "3"),
        ("allot", "3", "tap the party button", "4"),
        ("allot", "4", "tap the first creature", "5"),
        ("allot", "5", "tap give experience", "6"),
        ("allot", "6", "tap maximum", "7"),
        ("allot", "7", "tap OK", End),
        ("save", "menu", "tap the screen", "save button"),
        ("save", "save button", "tap the screen", "panel's save button"),
        ("save", "panel's save button", "tap the screen", End),
        ("boss copy", "menu", "tap the screen", "boss copy button"),
        ("boss copy", "boss copy button", "tap the screen", End),
        ("blending", "menu", "tap the screen", "blending button"),
        ("blending", "blending button", "tap the screen", End),
    };

    /// <summary>
    /// Gives the test row numbers in place of the rows themselves, since it needs the position to
    /// find the rows to replay.
    /// </summary>
    public static TheoryData<int> Rows()
    {
        var rows = new TheoryData<int>();
        for (int i = 0; i < Table.Length; i++)
        {
            rows.Add(i);
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_step_moves_on_only_on_its_own_action(int row)
    {
        (string tutorial, string step, string action, string next) = Table[row];
        Begin(tutorial);
        // Row 11, "accept" with "tap OK" in the healing lesson, first replays rows 8 to 10: press
        // A, cancel the question, press A again. Rows of other tutorials above it are filtered
        // out.
        foreach (var before in Table.Take(row).Where(r => r.tutorial == tutorial))
        {
            Do(before.action);
            // Waits out each change before the next action. Between steps StepOf can give words
            // such as "moving" or "working", which no row uses, so the wait goes on through them.
            game.play.Until($"{tutorial} at {before.next}", () => StepOf(tutorial) == before.next, 3f);
        }

        game.play.Assert($"{tutorial} at {step}", StepOf(tutorial) == step);
        // Has to come before the row's own action, while the step is still the one under test.
        TapTheDarkScreen(tutorial);
        game.play.Assert($"a tap on the dark screen leaves {tutorial} at {step}", StepOf(tutorial) == step);

        Do(action);
        game.play.Until($"{tutorial} from {step} to {next}", () => StepOf(tutorial) == next, 3f);
        // The lesson is started by the new game itself and is given no counting callback here.
        if (tutorial != "lesson")
        {
            // The callback must have run once at the end and not at all before it, so a tutorial
            // that reports too early fails here too.
            Assert.Equal(next == End ? 1 : 0, callbacks);
        }
    }

    [Fact]
    public void The_allot_lesson_swallows_the_menu_button_while_it_points_at_the_party_and_clears_every_hook_it_set()
    {
        Begin("allot");
        foreach (string action in new[] { "tap the screen", "tap the screen", "tap the menu button" })
        {
            Do(action);
        }

        // Step 3 alone is not enough: the highlight must also have reached the party button before
        // the menu button is tried.
        game.play.Until("pointing at the party", () => StepOf("allot") == "3" && UIAllotExpTutorial.Instance!.pointedAt == UIAllotExpTutorial.GetMbxBtn());
        // The menu button cannot be tapped although the mask count is 0, so it is the lesson and
        // not a leftover mask that holds the tap back.
        Assert.False(game.play.CanTap("btnShow"));
        Assert.Equal(0, game.ui.maskCount);
        foreach (string action in new[] { "tap the party button", "tap the first creature", "tap give experience", "tap maximum", "tap OK" })
        {
            Do(action);
            // Gives the panel just opened some frames before the next control is looked for.
            game.play.Wait(0.1f);
        }

        Assert.Equal(1, callbacks);
        // A hook left on the menu, the party list or the details panel would go on calling into a
        // lesson that is over, so each must be null again.
        Assert.Null(game.menu.tutorialEvent);
        Assert.Null(UIMobbitMenu.Instance!.tutorialEvent);
        Assert.Null(Panel_Details.Instance!.tutorialEvent);
        Assert.Equal(0, game.ui.maskCount);
    }

    [Fact]
    public void A_pointer_tutorial_without_the_main_menu_closes_at_once_and_runs_its_callback()
    {
        game.EnterWorld();
        EngineObject.Destroy(game.menu.gameObject);
        // Runs a frame so that the destroyed menu is really gone when the tutorial looks for it.
        game.host.Step();
        game.ui.LoadUI(GameUIType.Panel_tutorial_Save, false, false, panel => panel!.GetComponent<Panel_tutorial_Save>()!.PlayTutorial(() => callbacks++));
        // Nobody taps anything here: the tutorial has to notice the missing menu and finish by
        // itself, or the feature waiting for its callback would hang.
        game.play.Until("the callback", () => callbacks == 1);

        Assert.Null(game.Open(GameUIType.Panel_tutorial_Save));
    }

    [Fact]
    public void The_first_tap_of_a_pointer_tutorial_opens_a_menu_already_open_no_further()
    {
        // Unfolds the menu before the tutorial starts; its first tap would otherwise be the one
        // that opens the menu.
        game.EnterWorld().Unfold();
        Pointer<Panel_tutorial_Save>(GameUIType.Panel_tutorial_Save);
        game.play.Until("the menu pointed at", () => StepOf("save") == "menu");
        Do("tap the screen");
        game.play.Until("the save button pointed at", () => StepOf("save") == "save button");

        Assert.True(game.menu.bShow);
        // The hole is compared with the place where the save row comes to rest, so the check does
        // not depend on how far a slide has got.
        Assert.Equal(game.menu.HomePosition(game.menu.verList[3]), Panel_tutorial_Save.Instance!.filter!.center!.transform.position);
    }

    [Fact]
    public void The_boss_copy_pointer_puts_the_hole_where_the_button_stops_while_the_button_is_still_on_its_way()
    {
        Begin("boss copy");
        Do("tap the screen");
        game.play.Until("the boss copy button pointed at", () => StepOf("boss copy") == "boss copy button");

        GameObject button = game.menu.verList[7];
        Vector3 home = game.menu.HomePosition(button)!.Value;
        // Proves that the button is still sliding, without which the next check would not tell its
        // resting place from its present one.
        Assert.NotEqual(home, button.transform.position);
        // The hole is already at the resting place, so it need not follow the button.
        Assert.Equal(home, Panel_tutorial_Copyboss.Instance!.filter!.center!.transform.position);
        Assert.False(Panel_tutorial_Copyboss.Instance.isVerList_7_2);
        Assert.False(button.transform.Find("mask")!.gameObject.activeSelf);
    }

    /// <summary>Starts a tutorial the way the feature or story step that shows it does.</summary>
    private void Begin(string tutorial)
    {
        switch (tutorial)
        {
            case "lesson":
                game.NewGameToLesson();
                return;
            case "blending":
                game.StandIn((GameUIType.Panel_Backpack, null));
                break;
        }

        // The changes are made to the save before it is written and loaded, so the world comes up
        // with them in place.
        game.EnterWorld(data =>
        {
            data.isTheFirstEnterFuben = tutorial != "boss copy";
            // The lesson has the player tap the party's first slot, so a creature is added when
            // the save has none.
            if (tutorial == "allot" && data.mobbits.Count == 0)
            {
                data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(10004)!.RandomMobbit(5));
            }

            if (tutorial == "healing")
            {
                // Pressing A acts on the tile ahead, so the hero must already stand before the
                // machine and face it.
                ScreensWorld.BeforeTheHealingMachine(data);
            }
        });
        switch (tutorial)
        {
            case "healing":
                // Sets the lesson up by hand: the open flag is what StepOf reads, and the callback
                // is in place before the first tip is shown.
                game.ui.LoadUI(GameUIType.pnl_AddHP_tutorial, false, false, _ =>
                {
                    Panel_Control.Instance?.ShowUI(true);
                    AddHPTutorial.Instance!.isOpen = true;
                    AddHPTutorial.Instance.callback = () => callbacks++;
                    UIAddHPTutorial.Instance!.ShowTip(1);
                });
                break;
            case "allot":
                // The callback closes the panel as well as counting, because StepOf reports the
                // end of this lesson only when its instance is gone.
                game.ui.LoadUI(GameUIType.pnl_allotexp_tutorial, false, false, panel => panel!.GetComponent<UIAllotExpTutorial>()!.PlayIt(() =>
                {
                    callbacks++;
                    game.ui.DeletePanel(GameUIType.pnl_allotexp_tutorial);
                }));
                break;
            case "save":
                Pointer<Panel_tutorial_Save>(GameUIType.Panel_tutorial_Save);
                break;
            case "boss copy":
                Pointer<Panel_tutorial_Copyboss>(GameUIType.Panel_tutorial_CopyBoss);
                break;
            case "blending":
                Pointer<Panel_tutorial_Tiaohe>(GameUIType.Panel_tutorial_Tiaohe);
                break;
        }

        // Before the panel has loaded StepOf also answers "end", so this wait keeps a tutorial
        // that has not begun from being taken for a finished one.
        game.play.Until(tutorial + " to begin", () => StepOf(tutorial) != End);
    }

    /// <summary>
    /// Loads a pointer tutorial and starts it with the counting callback. The constraint ties T to
    /// its own MenuPointerTutorial base, which is where PlayTutorial is found.
    /// </summary>
    private void Pointer<T>(GameUIType type)
        where T : MenuPointerTutorial<T> =>
        game.ui.LoadUI(type, false, false, panel => panel!.GetComponent<T>()!.PlayTutorial(() => callbacks++));

    /// <summary>The step a tutorial shows now, in the table's words.</summary>
    private string StepOf(string tutorial) => tutorial switch
    {
        "lesson" => UIOperationTutorial.Instance is not { } lesson ? End
            : lesson.step == 2 ? (lesson.finger!.gameObject.activeSelf ? "drag" : "greeting")
            : lesson.step == 3 ? "press A"
            : lesson.step == 5 || lesson.step == 4 ? (lesson.step == 5 ? "about the menu" : "open the menu")
            : lesson.step == 6 ? (lesson.filter is { } f && f.gameObject.activeSelf ? "close the menu" : "about the menu")
            : lesson.step.ToString(System.Globalization.CultureInfo.InvariantCulture),
        "healing" => AddHPTutorial.Instance is not { isOpen: true } ? End
            : UIAddHPTutorial.Instance!.pointedAt == Panel_Control.Instance?.btnA?.GetComponent<UIWidget>() && UIAddHPTutorial.Instance.tips1!.activeSelf ? "press A"
            : UIConfirmationBox.Instance is { opening: true } box && box.labBody!.text == Localization.Get("k8012") && UIAddHPTutorial.Instance.filter!.gameObject.activeSelf ? "healed"
            : UIConfirmationBox.Instance is { opening: true } && UIAddHPTutorial.Instance.filter!.gameObject.activeSelf ? "accept"
            : "working",
        "allot" => UIAllotExpTutorial.Instance is not { } allot ? End
            : game.ui.maskCount > 0 ? "moving"
            : allot.tips.FindIndex(t => t.activeSelf).ToString(System.Globalization.CultureInfo.InvariantCulture),
        "save" => PointerStep(Panel_tutorial_Save.Instance, "save button", Panel_SaveOrLoad.Instance is { root.activeSelf: true } ? "panel's save button" : null),
        "boss copy" => PointerStep(Panel_tutorial_Copyboss.Instance, "boss copy button", null),
        "blending" => PointerStep(Panel_tutorial_Tiaohe.Instance, "blending button", null),
        _ => throw new ArgumentOutOfRangeException(nameof(tutorial)),
    };

    /// <summary>
    /// Names the step of a pointer tutorial from what it points at. The third name is passed only
    /// while the panel behind the button is open and then takes the place of the second: with the
    /// save panel shown, "save" gives "panel's save button" instead of "save button".
    /// </summary>
    private static string PointerStep<T>(MenuPointerTutorial<T>? tutorial, string second, string? third)
        where T : MenuPointerTutorial<T>
    {
        if (tutorial is null)
        {
            return End;
        }

        // Both the tap panel and the dark filter must be showing; with either hidden the pointer
        // is between two targets and the answer is "moving".
        bool pointing = tutorial.ClickPanel!.activeSelf && tutorial.filter is { } f && f.gameObject.activeSelf;
        return !pointing ? "moving" : tutorial.pointedAt == Panel_Main.Instance?.btnShow?.GetComponent<UIWidget>() ? "menu" : third ?? second;
    }

    /// <summary>
    /// Performs one action in the table's words, waiting where needed for the control to be ready,
    /// but not for the step that follows; that wait is the caller's.
    /// </summary>
    private void Do(string action)
    {
        switch (action)
        {
            case "tap the screen":
                game.play.Tap(TapTarget());
                break;
            case "drag the hand down":
                // A positive y drags downwards, the wrong way for this step, so the lesson must
                // stay at "drag".
                game.play.Drag("pnl_opreation_tutorial/finger/down", new Vector2(0f, 150f), 0.1f);
                break;
            case "drag the hand up a little":
                // The right way but too short: 60 up leaves the step as it is, while the 150 up of
                // the next case moves it on.
                game.play.Drag("pnl_opreation_tutorial/finger/down", new Vector2(0f, -60f), 0.1f);
                break;
            case "drag the hand up":
                game.play.Drag("pnl_opreation_tutorial/finger/down", new Vector2(0f, -150f), 0.1f);
                break;
            case "tap A":
                game.play.TapWhenTappable("btnA");
                break;
            case "tap the menu button":
                // The menu button is tapped only after the menu has stopped sliding, so that the
                // tap is not lost in the movement.
                game.play.Until("the menu still", () => !game.menu.bPlaying).Tap("btnShow");
                break;
            case "press A at the machine":
                // Checks the tile ahead before pressing A, so a wrong starting place is reported
                // as such and not as a tutorial that failed to move on.
                PlayerControl.Instance!.GetForwardPoint(out int x, out int y);
                game.play.Assert("the hero faces the healing machine", MapManager.Instance!.GetNodeEvent(x, y, 8) == 65)
                    .TapWhenTappable("btnA");
                break;
            case "cancel the question":
                game.play.TapWhenTappable("pnl_confirmation/btnCancel");
                break;
            case "tap OK":
                // "tap OK" means two different buttons: the amount panel's Apply during the
                // experience lesson, and the confirmation box's accept button otherwise.
                game.play.UntilTappable(UIAllotExpTutorial.Instance is null ? "pnl_confirmation/btnAccept" : "btnApply");
                game.play.Tap(UIAllotExpTutorial.Instance is null ? "pnl_confirmation/btnAccept" : "btnApply");
                break;
            case "tap the party button":
                game.play.TapWhenTappable("btnParty");
                break;
            case "tap the first creature":
                game.play.TapWhenTappable("pnl_elves/slot 0");
                break;
            case "tap give experience":
                game.play.TapWhenTappable("btnLevel");
                break;
            case "tap maximum":
                game.play.TapWhenTappable("btnMax");
                break;
            default:
                // An action word missing from this switch fails at once, so a misspelt table row
                // cannot pass as an action that did nothing.
                throw new ArgumentOutOfRangeException(nameof(action), action);
        }
    }

    /// <summary>The full-screen tap target of the tutorial on screen.</summary>
    private static string TapTarget() =>
        UIOperationTutorial.Instance is not null ? "pnl_opreation_tutorial/container"
        : UIAllotExpTutorial.Instance is not null ? "pnl_allotexp_tutorial/container"
        : "ClickPanel";

    /// <summary>A tap on the dark screen, away from any highlighted control, where the step waits for a particular control.</summary>
    private void TapTheDarkScreen(string tutorial)
    {
        // These steps are left without a tap. In most of them a tap anywhere is the very action
        // that moves on, as from "greeting" to "drag", so trying one would spoil the row. Those
        // left to be tried, such as "press A", want a particular control.
        bool waitsForAnyTap = tutorial is "save" or "boss copy" or "blending" || StepOf(tutorial) is "greeting" or "drag" or "0" or "1" or "about the menu";
        if (waitsForAnyTap)
        {
            return;
        }

        // The healing lesson's filter lets taps through (its question must stay cancellable); the others swallow them.
        GameObject? hit = UICamera.Raycast(new Vector2(300f, 400f));
        // The filter may sit above the object that was hit, so its parents are searched too.
        bool swallowed = hit is not null && hit.GetComponentInParent<UIFilter>() is not null;
        // Healing must report a tap that was not swallowed and the others one that was; the
        // message names what was hit instead.
        Assert.True(swallowed == (tutorial != "healing"), $"the dark screen's tap went to {(hit is null ? "nothing" : ScreensPath(hit))}");
        // Sends the pointer by hand because the tap goes to a bare point and not to a named
        // control. A frame runs after the move, the press and the release, so the game sees each
        // of them separately.
        game.host.input.MovePointer(new Vector2(300f, 400f));
        game.host.Step();
        game.host.input.PointerDown(new Vector2(300f, 400f));
        game.host.Step();
        game.host.input.PointerUp();
        game.host.Step(2);
    }

    /// <summary>
    /// Gives the object's path for the failure message above.
    /// </summary>
    private static string ScreensPath(GameObject go) => Engine.Hosting.StepDriver.PathOf(go);
}
