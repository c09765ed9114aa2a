using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Input;
using Mobbit.Shell;

namespace Mobbit.Game.Tests.Screens;

/// <summary>The screens a player without a mouse meets, played by keys alone once they are up.</summary>
public sealed class KeyboardPlayTests : IDisposable
{
    private readonly ScreensWorld game = new();

    public void Dispose() => game.Dispose();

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
