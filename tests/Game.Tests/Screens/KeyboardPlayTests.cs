using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Input;
using Mobbit.Items;
using Mobbit.Screens;
using Mobbit.Shell;

namespace Mobbit.Game.Tests.Screens;

/// <summary>The screens a player without a mouse meets, played by keys alone once they are up.</summary>
public sealed class KeyboardPlayTests : IDisposable
{
    private readonly ScreensWorld game = new();

    public void Dispose() => game.Dispose();

    private static bool BagOpen() => Panel_Backpack.Instance is { } bag && bag.gameObject.activeInHierarchy;

    [Fact]
    public void Tab_unfolds_the_menu_the_arrows_and_Enter_open_the_bag_and_each_Escape_closes_one_thing()
    {
        game.EnterWorld();
        Panel_Main menu = game.menu;
        StepDriver play = game.play;

        play.Step("unfold the menu").Press(KeyCode.Tab)
            .Until("the rows have slid out", () => menu.bShow && !menu.bPlaying);
        play.Step("frame the profile, then the bag two to its right").Press(KeyCode.RightArrow)
            .Assert("the frame is on the profile", menu.keyFocus!.focused == menu.horList[0])
            .Press(KeyCode.RightArrow).Press(KeyCode.RightArrow)
            .Assert("the frame is on the bag", menu.keyFocus.focused == menu.horList[2]);
        play.Step("open it").Press(KeyCode.Return).Until("the bag is open", BagOpen).UntilTappable("Panel_Backpack/btnReturn");

        play.Step("move the bag's frame").Press(KeyCode.RightArrow).Press(KeyCode.DownArrow)
            .Assert("the bag's frame moves", Panel_Backpack.Instance!.keyFocus!.focused is not null);

        play.Step("Escape closes the bag").Press(KeyCode.Escape).Until("the bag has closed", () => !BagOpen()).Wait(0.5f)
            .Assert("the same Escape left the menu unfolded", menu.bShow)
            .Assert("the menu's frame stayed on the bag while the bag covered it", menu.keyFocus.focused == menu.horList[2]);
        play.Step("Escape folds the menu").Press(KeyCode.Escape)
            .Until("the rows have slid back", () => !menu.bShow && !menu.bPlaying);
        play.Step("Tab again unfolds it").Press(KeyCode.Tab)
            .Until("the rows have slid out again", () => menu.bShow && !menu.bPlaying);
    }

    [Theory]
    [InlineData(KeyCode.Return, true)]
    [InlineData(KeyCode.Space, true)]
    [InlineData(KeyCode.Escape, false)]
    public void Enter_or_Space_answers_yes_to_loading_a_save_and_Escape_answers_no(KeyCode key, bool loads)
    {
        ScreensWorld.SaveAGame("Hero", _ => { });
        game.ReachTitle();
        game.play.Tap("btnContinue").TapWhenTappable("btn_Load")
            .UntilTappable("pnl_confirmation/btnAccept")
            .Press(key);

        if (loads)
        {
            game.play.Until("the world is up", ScreensWorld.InWorld);
            return;
        }

        game.play.Assert("the question is gone", !UIConfirmationBox.Instance!.opening).Wait(1f)
            .Assert("the title is still up", SceneManager.GetActiveScene().name == SceneName.Start)
            .Assert("its slot can be loaded again", game.play.CanTap("btn_Load"));
    }

    [Fact]
    public void Escape_acknowledges_a_notice_with_one_button()
    {
        ScreensWorld.SaveAGame("Hero", _ => { });
        game.ReachTitle();
        game.play.Tap("btnContinue").TapWhenTappable("btn_Save")
            .UntilTappable("pnl_confirmation/btnAccept")
            .Press(KeyCode.Escape)
            .Assert("the notice is gone", !UIConfirmationBox.Instance!.opening)
            .Assert("the save panel can be used again", game.play.CanTap("btn_Load"));
    }
}
