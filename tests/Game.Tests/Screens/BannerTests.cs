/*
 * Checks when the banner beside the menu is shown and what it says. Its visibility follows the
 * battle mode and the control lock through a poll, so those tests wait a little over a fifth of a
 * second, while explicit opening, area names and mission changes must show at once and are checked
 * without waiting. Every test starts from a world entered in the constructor.
 */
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
        // Only the mode is set and no battle is run, as the banner looks at nothing more. The
        // limit of 0.21 is the fifth of a second with a small margin.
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
        // Long enough for two polls, neither of which may bring back a banner closed on purpose.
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
    public void The_mission_line_shows_the_mission_to_follow_changes_with_it_at_once_and_a_hook_left_by_a_gone_banner_does_nothing()
    {
        // Gives the banner one poll to fill in its first mission.
        game.play.Wait(0.25f);
        Mission first = MissionManager.Instance!.GetCurrentMissionOnMainPanel()!;
        AssertLineShows(first);

        first.SetState(Mission.Awarded);
        Mission? next = MissionManager.Instance.GetCurrentMissionOnMainPanel();
        Assert.NotSame(first, next);
        // No wait here: the state change itself has to refresh the line.
        AssertLineShows(next);

        // The hook is kept before the menu is destroyed and called afterwards by hand. The step
        // lets the destruction take effect, and the test passes if the call throws nothing.
        Action<int, int, int> hook = Mission.onStateChange!;
        Panel_Information gone = banner;
        EngineObject.Destroy(game.menu.gameObject);
        game.host.Step();
        hook(first.hashId, Mission.UnLocked, Mission.PickUped);
        Assert.True(gone.isDestroyed);
    }

    private static void AssertLineShows(Mission? mission)
    {
        Assert.Same(mission, banner.miss);
        Assert.Equal(mission is not null, banner.Task_sp!.activeSelf);
        Assert.Equal(mission is null ? string.Empty : "[b]" + mission.GetTitle(Panel_Information.TitleColor), banner.labtext!.text);
        Assert.Equal(mission?.GetTargetDescWithoutSetp(Color.white) ?? string.Empty, banner.lab_TaskInfo!.text);
        // With a mission both texts must be filled; without one they are not.
        Assert.NotEqual(mission is null, banner.labtext.text.Length > 0 && banner.lab_TaskInfo.text.Length > 0);
    }
}
