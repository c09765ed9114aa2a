/*
 * Types on the number keypad as a player would and checks what it reports, when it closes and what
 * a hint costs. OpenPuzzle loads the panel and hands it the code with results.Add as callback, so
 * results holds one entry for each confirmed try, in order. Type taps the digit buttons and Typed
 * reads the display back.
 */
using Mobbit.Engine.Core;
using Mobbit.Screens;
using Mobbit.Shell;

namespace Mobbit.Game.Tests.Screens;

/// <summary>The number-code keypad a story step opens with the code "57268": typed, confirmed, retried and hinted.</summary>
public sealed class CodePuzzleTests : IDisposable
{
    private const string Code = "57268";

    private readonly ScreensWorld game = new();
    private readonly List<bool> results = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up on each use, so it also finds the panel after it has been closed and opened again.
    /// </summary>
    private Panel_Numerical_decryption puzzle => game.ui.FindPanelByName(nameof(GameUIType.Panel_Numerical_decryption))!.GetComponent<Panel_Numerical_decryption>()!;

    /// <summary>The story step's part: opens the keypad with the code and keeps what it reports.</summary>
    private void OpenPuzzle()
    {
        // ShowUI can run only once the panel is loaded, hence in the callback; the wait after it
        // keeps the tests from tapping too early.
        game.ui.LoadUI(GameUIType.Panel_Numerical_decryption, false, true, panel => panel?.GetComponent<Panel_Numerical_decryption>()?.ShowUI(Code, results.Add));
        game.play.UntilTappable("btn_confrim");
    }

    private void Type(string digits)
    {
        foreach (char d in digits)
        {
            game.play.Tap("btn " + d);
        }
    }

    private string Typed => string.Concat(puzzle.showLab.Select(l => l.text));

    [Fact]
    public void The_right_code_passes_and_the_keypad_closes_once_its_sparkles_have_gone()
    {
        game.EnterWorld();
        OpenPuzzle();
        Type(Code);
        Assert.Equal(Code, Typed);
        // The display is full at five digits, so a sixth changes nothing and the code can still be
        // confirmed.
        Type("9");
        Assert.Equal(Code, Typed);

        game.play.Tap("btn_confrim");
        // The success is reported at the tap, while the panel stays open until the particles end.
        // A wrong code closes it at once.
        Assert.Equal(new[] { true }, results);
        Assert.True(puzzle.ps!.isPlaying);
        Assert.NotNull(game.Open(GameUIType.Panel_Numerical_decryption));
        game.play.Until("closed after the sparkles", () => game.Open(GameUIType.Panel_Numerical_decryption) is null, 2f);
    }

    /// <summary>
    /// Nothing typed, a correct beginning, and the full length with only the last digit wrong.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("57")]
    [InlineData("57269")]
    public void A_wrong_code_fails_at_once_and_the_keypad_opened_again_is_empty_and_whole(string typed)
    {
        game.EnterWorld();
        OpenPuzzle();
        Type(typed);
        game.play.Tap("btn_confrim");
        Assert.Equal(new[] { false }, results);
        Assert.Null(game.Open(GameUIType.Panel_Numerical_decryption));

        OpenPuzzle();
        Assert.Equal(string.Empty, Typed);
        Assert.True(puzzle.root2!.activeSelf && puzzle.mask!.activeSelf);
        Type(Code);
        game.play.Tap("btn_confrim");
        Assert.Equal(new[] { false, true }, results);
    }

    [Fact]
    public void With_nine_diamonds_the_hint_says_so_and_costs_nothing()
    {
        // One short of the price: the test below pays with 10 and is left with 0.
        game.EnterWorld(data => data.diamond = 9);
        OpenPuzzle();
        game.play.Tap("btn_hint").UntilTappable("pnl_confirmation/btnAccept");

        Assert.Equal(Localization.Get("k4006"), UIConfirmationBox.Instance!.labBody!.text);
        Assert.False(UIConfirmationBox.Instance.btnCancel!.activeSelf);
        Assert.Equal(9, game.data.diamond);
    }

    [Fact]
    public void A_paid_hint_clears_the_digits_typed_and_leads_the_finger_through_the_code_one_button_at_a_time()
    {
        game.EnterWorld(data => data.diamond = 10);
        OpenPuzzle();
        // A correct beginning, yet the hint clears it, because the finger leads from the first
        // digit again.
        Type("57");
        game.play.Tap("btn_hint").TapWhenTappable("pnl_confirmation/btnAccept")
            .Until("the hint", () => puzzle.guideMasker!.gameObject.activeSelf);

        Assert.Equal(0, game.data.diamond);
        Assert.Equal(string.Empty, Typed);
        Assert.False(GameUIControl.Instance!.pnlTips!.activeSelf);
        foreach (char d in Code)
        {
            // The buttons are stored from 1 upwards, so '5' is at index 4. Equal rectangles mean
            // that the opening in the mask lies exactly over the button to press.
            Assert.Equal(puzzle.btns[d - '1'].GetComponent<Engine.UI.UIWidget>()!.worldRect, puzzle.guideMasker!.center!.worldRect);
            // A button other than the guided one must be blocked. 9 is not in the code, so it
            // serves for every digit; btn 1 would step in if a code had a 9.
            Assert.False(game.play.CanTap(d == '9' ? "btn 1" : "btn 9"));
            game.play.Tap("btn " + d);
        }

        Assert.False(puzzle.guideMasker!.gameObject.activeSelf);
        // The hint ends with the last digit, and confirming is still up to the player.
        game.play.Tap("btn_confrim");
        Assert.Equal(new[] { true }, results);
    }
}
