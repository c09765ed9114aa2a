/*
 * Taps from the menu to the first creature's abilities, tries to raise a value that cannot go
 * higher, and looks for the k4063 text among the AwardsItem lines.
 */
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.Shops;
using Mobbit.State;

namespace Mobbit.Game.Tests.Screens;

/// <summary>The one-line notices of play reach the reward pop-up of the world's own start-up, with nothing added by the test.</summary>
public sealed class NoticeInPlayTests : IDisposable
{
    private readonly ScreensWorld game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Raising_an_individual_value_already_at_its_top_shows_the_notice_on_screen()
    {
        game.EnterWorld(data =>
        {
            if (data.mobbits.Count == 0)
            {
                data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(10004)!.RandomMobbit(20));
            }

            // 31 is the top, so the tap on btnAdd1 brings the notice instead of a raise.
            data.mobbits[0].individual.attack = 31;
        });

        game.Unfold().play.Step("open the first creature's stats from the menu").Tap("btnParty")
            .TapWhenTappable("pnl_elves/slot 0")
            .TapWhenTappable("btnAbility").TapWhenTappable("btnAdd1")
            .Until("the notice on screen", () => Shown(Localization.Get("k4063")));

        // The pop-up on screen must be the very one the manager holds, not a second copy.
        Assert.Same(GetAwardsManager.Instance!.pg, Panel_GetAwards.Instance);
    }

    /// <summary>
    /// A line counts only while active in the hierarchy, so hidden ones with the same text do not
    /// pass.
    /// </summary>
    private static bool Shown(string text) =>
        EngineObject.FindObjectsOfType<AwardsItem>().Any(line => line.lab_Name?.text == text && line.gameObject.activeInHierarchy);
}
