using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Missions;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.World;

namespace Mobbit.Game.Tests.Screens;

/// <summary>The area and mission banner beside the main menu.</summary>
public sealed class BannerTests : IDisposable
{
    private readonly ScreensWorld game = new();

    public BannerTests() => game.EnterWorld();

    public void Dispose() => game.Dispose();

    private static Panel_Information banner => Panel_Information.Instance!;

    [Fact]
    public void A_battle_hides_the_banner_within_a_fifth_of_a_second_and_its_end_shows_it_again()
    {
        BattleMgr battles = BattleMgr.Instance!;
        battles.mode = BattleMode.FieldMonster;
        game.play.Until("hidden", () => !banner.root!.activeSelf, 0.21f);

        battles.mode = BattleMode.NotBattling;
        game.play.Until("shown", () => banner.root!.activeSelf, 0.21f);
    }

    [Fact]
    public void While_the_menu_is_hidden_the_banner_and_its_button_are_hidden_and_between_close_and_open_the_poll_leaves_it_hidden()
    {
        game.ui.NotAllowControl();
        game.play.Wait(0.25f);
        Assert.False(banner.root!.activeSelf);
        Assert.False(banner.btn!.activeSelf);
        game.ui.AllowControl();

        banner.Close_RootAll();
        game.play.Wait(0.5f);
        Assert.False(banner.root.activeSelf);
        Assert.False(banner.root3!.activeSelf);

        banner.Open_RootAll();
        Assert.True(banner.root.activeSelf && banner.root3.activeSelf);
    }

    [Fact]
    public void The_area_comes_in_bold_from_an_area_change_and_as_given_from_the_map()
    {
        EventManager.TriggerEvent(MOEvent.SET_AREA, GameAreaType.WO_T1);
        Assert.StartsWith("[b]", banner.lab_AreaName!.text, StringComparison.Ordinal);

        banner.SetAreaName("Sproutvale");
        Assert.Equal("Sproutvale", banner.lab_AreaName.text);
    }

    [Fact]
    public void Without_a_mission_to_follow_the_line_is_empty_and_a_hook_left_by_a_gone_banner_does_nothing()
    {
        game.play.Wait(0.25f);
        Assert.True(banner.istag);
        Assert.False(banner.Task_sp!.activeSelf);
        Assert.Equal(string.Empty, banner.labtext!.text);
        Assert.Equal(string.Empty, banner.lab_TaskInfo!.text);

        Action<int, Mission.State, Mission.State> hook = Mission.onStateChange!;
        Panel_Information gone = banner;
        EngineObject.Destroy(game.menu.gameObject);
        game.host.Step();
        hook(2001, Mission.State.UnLocked, Mission.State.PickUped);
        Assert.True(gone.isDestroyed);
    }
}
