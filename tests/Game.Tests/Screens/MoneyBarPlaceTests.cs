using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.UI;
using Mobbit.Screens;
using Mobbit.Shell;

namespace Mobbit.Game.Tests.Screens;

/// <summary>The gold and diamond bar over the panels the main menu opens: it covers none of what they show.</summary>
public sealed class MoneyBarPlaceTests : IDisposable
{
    private readonly ScreensWorld game = new();

    public void Dispose() => game.Dispose();

    public static TheoryData<string, GameUIType> Panels => new()
    {
        { "btnMall", GameUIType.panel_Mall },
        { "btnSkillBook", GameUIType.panel_Mall },
        { "btnTiaohe", GameUIType.Panel_Backpack },
        { "btnCopyBoss", GameUIType.Panel_CopyBoss },
        { "btnProfile", GameUIType.Panel_PersonalInformation },
        { "btnParty", GameUIType.pnl_elves },
        { "btnBag", GameUIType.Panel_Backpack },
        { "btnMission", GameUIType.pnl_mission },
    };

    [Theory]
    [MemberData(nameof(Panels))]
    public void The_bar_shown_over_a_panel_covers_neither_its_frame_nor_its_title(string button, GameUIType panel)
    {
        game.EnterWorld(data => (data.isCanClickTiaoheBtn, data.isTheFirstEnterFuben) = (true, false)).Unfold();

        game.play.Tap(button).Until(panel + " to open", () => game.Open(panel) is not null).UntilTappable("btnToBuyGold");

        Rect bar = BarOf(Panel_Money.Instance!).worldRect;
        var covered = new List<string>();
        Collect(game.Open(panel)!.transform, bar, covered);
        Assert.True(covered.Count == 0, $"the bar at {bar.x:0},{bar.y:0} {bar.width:0}×{bar.height:0} covers: " + string.Join("; ", covered));
    }

    private static UIWidget BarOf(Panel_Money money) => money.root!.GetComponentInChildren<UIWidget>()!;

    // Whatever fills the whole screen (a shade, a panel's body) lies under the bar by design.
    private static void Collect(Transform t, Rect bar, List<string> covered)
    {
        if (!t.gameObject.activeSelf)
        {
            return;
        }

        if (t.gameObject.GetComponent<UIWidget>() is { enabled: true } widget && !Fills(widget.worldRect) && widget.worldRect.Overlaps(bar))
        {
            Rect r = widget.worldRect;
            covered.Add($"{StepDriver.PathOf(widget.gameObject)} ({r.x:0},{r.y:0} {r.width:0}×{r.height:0})");
        }

        for (int i = 0; i < t.childCount; i++)
        {
            Collect(t.GetChild(i), bar, covered);
        }
    }

    private static bool Fills(Rect r) => r.width >= UIRoot.screenRect.width && r.height >= UIRoot.screenRect.height;
}
