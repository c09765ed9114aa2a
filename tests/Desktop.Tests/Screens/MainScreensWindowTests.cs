using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Desktop.Tests.Screens;

/// <summary>
/// The main screens in a real window, played from the title: the menu folded and open with the money bar
/// and the banner. The screenshots ("screenshots/screens-*.png") are there to be looked at.
/// </summary>
public class MainScreensWindowTests
{
    private const float Settle = 0.6f;

    [SkippableTheory]
    [InlineData("en")]
    [InlineData("zh")]
    public void The_menu_folds_out_over_the_world_with_the_banner_beside_it(string language)
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on");
        using var window = new ScriptedWindow("screens-" + language, language);
        window.StartToTitle();
        StepDriver play = window.play;
        play.Tap("pnl_update_notice/btnBack").UntilTappable("btnStart").Tap("btnStart")
            .UntilTappable("btnGoOn", 30f).Tap("btnGoOn")
            .Until("the world", () => SceneManager.GetActiveScene().name == SceneName.Play && !HandleLoadScene.bLoading, 30f)
            .UntilTappable("pnl_opreation_tutorial/container").Wait(Settle).Screenshot("lesson-1")
            .Tap("pnl_opreation_tutorial/container").Wait(Settle).Screenshot("lesson-2")
            .Drag("pnl_opreation_tutorial/finger/down", new System.Numerics.Vector2(0f, -160f), 0.2f)
            .UntilTappable("btnShow").Wait(Settle).Screenshot("lesson-4")
            .Tap("btnShow").Wait(1f).Screenshot("lesson-5")
            .Tap("pnl_opreation_tutorial/container").Wait(Settle).Screenshot("lesson-6")
            .Tap("btnShow")
            .UntilTappable("Panel_GetCeleMonsterData/btnAccept").Wait(Settle).Screenshot("new-creature")
            .Tap("Panel_GetCeleMonsterData/btnAccept")
            .UntilTappable("btnShow").Wait(Settle).Screenshot("menu-folded")
            .Tap("btnShow").Wait(1f).Screenshot("menu-open");
        Panel_Money.Instance?.Show(true, 0f);
        play.Wait(Settle).Screenshot("money-bar");
    }
}
