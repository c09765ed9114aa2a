/*
 * Opens panels the way play does and checks that no widget on them lies under the money bar. Each
 * test enters a ScreensWorld, reaches its panel by taps, by an NPC function or through the lab,
 * and ends in AssertUncovered. That method waits for the panel and the bar, takes the bar's
 * rectangle and lets Collect walk the panel's transform tree. Offending widgets are gathered as
 * path and rectangle, so one failure names them together. xUnit builds a new instance for each
 * case, so no row sees the state of another.
 */
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Input;
using Mobbit.Engine.UI;
using Mobbit.Game.Tests.Creatures;
using Mobbit.Missions;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.Screens;

/// <summary>The gold and diamond bar over the panels it is shown with: it covers none of what they show.</summary>
public sealed class MoneyBarPlaceTests : IDisposable
{
    private readonly ScreensWorld game = new();

    public void Dispose() => game.Dispose();

    /// <summary>The buttons a player taps from the world, in order, and the panel they open.</summary>
    public static TheoryData<string[], GameUIType> Panels => new()
    {
        { ["btnMall"], GameUIType.panel_Mall },
        { ["btnSkillBook"], GameUIType.panel_Mall },
        { ["btnTiaohe"], GameUIType.Panel_Backpack },
        { ["btnCopyBoss"], GameUIType.Panel_CopyBoss },
        { ["btnProfile"], GameUIType.Panel_PersonalInformation },
        { ["btnParty"], GameUIType.pnl_elves },
        { ["btnBag"], GameUIType.Panel_Backpack },
        { ["btnMission"], GameUIType.pnl_mission },
        { ["btnParty", "slot 0", "btnSkill"], GameUIType.pnl_skill },
        { ["btnProfile", "Panel_PersonalInformation/portrait"], GameUIType.Panel_MobbitRent },
        { ["btnProfile", "Panel_PersonalInformation/portrait", "Panel_MobbitRent/portrait"], GameUIType.Panel_HaveMobbit },
        { ["btnProfile", "Panel_PersonalInformation/portrait", "mobbitBtn"], GameUIType.Panel_MobbitRent },
        { ["btnParty", "slot 0"], GameUIType.Panel_Details },
        { ["btnParty", "slot 0", "btnAbility"], GameUIType.pnl_ability },
        { ["btnParty", "slot 0", "btnFeed"], GameUIType.Panel_Details },
        { ["btnParty", "slot 0", "btnUseItems"], GameUIType.Panel_Details },
        { ["btnParty", "slot 0", "btnEquip"], GameUIType.Panel_Details },
        { ["btnParty", "btnHandBook"], GameUIType.Panel_Handbook },
        { ["btnParty", "btnHandBook", "nsLeft/0"], GameUIType.Panel_HBMsg },
        { ["btnParty", "btnStore"], GameUIType.pnl_store },
        { ["btnParty", "btnStore", "cell 0"], GameUIType.pnl_store },
    };

    [Theory]
    [MemberData(nameof(Panels))]
    public void The_bar_shown_over_a_panel_covers_neither_its_frame_nor_its_title(string[] taps, GameUIType panel)
    {
        // One state serves each row of Panels, so it has to hold what the longest tap paths need,
        // such as a party creature for "slot 0" and a stored one for "cell 0".
        game.EnterWorld(data =>
        {
            (data.isCanClickTiaoheBtn, data.isTheFirstEnterFuben, data.allowOpenStoreInBag) = (true, false, true);
            data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(10004)!.RandomMobbit(20));
            data.store.Add(MobbitMgr.Instance.GetMobbitDataInDB(10001)!.RandomMobbit(20));
            data.UpdateItemAmount(3005, 2);
            data.UpdateItemAmount(3033, 1);
        }).Unfold();
        // Arriving heals the party; a hurt creature can be given medicine from its details.
        DataManager.I.currData!.mobbits[0].health /= 2;

        foreach (string button in taps)
        {
            // Waits for each button before tapping it, because a later button sits on a panel that
            // the tap before it opens.
            game.play.TapWhenTappable(button);
        }

        AssertUncovered(panel);
    }

    [Fact]
    public void The_bar_shown_over_the_debris_exchange_an_npc_opens_covers_none_of_it()
    {
        game.EnterWorld().Unfold();

        // Calls the static delegate directly, so no dialogue has to be played; the world must have
        // been entered first.
        UIDialogMenu.openFunctionUI!(FunctionUIs.MonsterExchange);

        AssertUncovered(GameUIType.Panel_MonsterExchange);
    }

    [Fact]
    public void The_bar_shown_over_the_super_evolution_machine_in_the_lab_covers_none_of_it()
    {
        game.EnterWorld(data =>
        {
            (data.mapType, data.areaType, data.x, data.y, data.direction) = (MapAreaType.TM_Wood, GameAreaType.WO_T2_H3_L1, 239, LabWalk.DoorRow, RoleDir.up);
            MobbitData ready = MobbitMgr.Instance.GetMobbitDataInDB(10003)!.RandomMobbit(50);
            (ready.feedLevel, ready.feedExp) = (10, MobbitFeedMgr.GetExp(9));
            data.mobbits.Add(ready);
        });

        // The hero starts at 239 in the door's row, set in the callback above, and is brought to
        // 236 before Return is pressed.
        LabWalk.UpTo(game.play, 236);
        game.play.Press(KeyCode.Return).UntilTappable("EvoBtn");

        AssertUncovered(GameUIType.Panel_SuperEvolution);
    }

    private void AssertUncovered(GameUIType panel)
    {
        // Two waits in order: the panel has to exist, then the bar's buy button has to take taps.
        // Rectangles read earlier could belong to a screen still opening.
        game.play.Until(panel + " to open", () => game.Open(panel) is not null).UntilTappable("btnToBuyGold");

        Rect bar = BarOf(Panel_Money.Instance!).worldRect;
        var covered = new List<string>();
        Collect(game.Open(panel)!.transform, bar, covered);
        Assert.True(covered.Count == 0, $"the bar at {bar.x:0},{bar.y:0} {bar.width:0}×{bar.height:0} covers: " + string.Join("; ", covered));
    }

    /// <summary>
    /// The first widget found under the root stands for the whole bar, so it must be the one that
    /// spans it.
    /// </summary>
    private static UIWidget BarOf(Panel_Money money) => money.root!.GetComponentInChildren<UIWidget>()!;

    // Whatever fills the whole screen (a shade, a panel's body) lies under the bar by design.
    private static void Collect(Transform t, Rect bar, List<string> covered)
    {
        // A hidden branch is left out with its children. As the walk comes from the top,
        // activeSelf is enough at each step.
        if (!t.gameObject.activeSelf)
        {
            return;
        }

        if (t.gameObject.GetComponent<UIWidget>() is { enabled: true } widget && !Fills(widget.worldRect) && widget.worldRect.Overlaps(bar))
        {
            Rect r = widget.worldRect;
            covered.Add($"{StepDriver.PathOf(widget.gameObject)} ({r.x:0},{r.y:0} {r.width:0}×{r.height:0})");
        }

        // Children are visited even when their parent was skipped as a full-screen body, since the
        // widgets that matter sit inside it.
        for (int i = 0; i < t.childCount; i++)
        {
            Collect(t.GetChild(i), bar, covered);
        }
    }

    /// <summary>
    /// Both sides must reach the screen's size: a strip as wide as the screen but 60 high is no
    /// fill and is still checked.
    /// </summary>
    private static bool Fills(Rect r) => r.width >= UIRoot.screenRect.width && r.height >= UIRoot.screenRect.height;
}
