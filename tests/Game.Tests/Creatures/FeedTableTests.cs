/*
 * Look-ups are asserted directly on the live MobbitFeedMgr, while panel behaviour is driven
 * through world.play, where each step waits for a control or a condition before the next. xUnit
 * builds a new instance per test, so each one starts with its own CareWorld and ends it in
 * Dispose. The feed property reads the singleton again on each use, so it needs that world to
 * exist first.
 */
using Mobbit.Creatures;
using Mobbit.Engine.Input;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Game.Tests.Creatures;

/// <summary>The feeding table's look-ups, which species count as feedable, and the growth panels played from the keys.</summary>
public sealed class FeedTableTests : IDisposable
{
    private readonly CareWorld world = new();

    public void Dispose() => world.Dispose();

    private static MobbitFeedMgr feed => MobbitFeedMgr.Instance!;

    [Theory]
    [InlineData(3847, 10003, 20, 1)]
    [InlineData(3848, 10003, 9, 4)]
    [InlineData(3018, 10003, 0, 0)]
    [InlineData(3847, 10001, 0, 0)]
    public void A_fruit_gives_its_own_experience_and_tip_for_each_species_and_nothing_outside_the_table(int fruit, int species, int exp, int tip)
    {
        Assert.Equal(new FeedExpData(exp, tip), feed.GetFruitAddExp(fruit, species));
    }

    [Fact]
    public void An_open_super_evolution_without_a_feeding_row_is_neither_feedable_nor_listed()
    {
        // Feed level 10 with the experience of GetExp(9) makes this creature ready. Both checks
        // pass first, so their later reversal can come only from the removed table row.
        MobbitData ready = world.AddToParty(10003, 60);
        (ready.feedLevel, ready.feedExp) = (10, MobbitFeedMgr.GetExp(9));
        Assert.True(feed.CanFeed(10003));
        Assert.Single(SuperEvolutionDataManager.Instance.GetSuperEvolvableMbxs());

        feed.dataMgr!.mbfeeddata.RemoveAll(r => r.mbid == 10003);

        Assert.False(feed.CanFeed(10003));
        Assert.Empty(SuperEvolutionDataManager.Instance.GetSuperEvolvableMbxs());
    }

    [Fact]
    public void Escape_leaves_the_stat_panel_for_the_details_and_closes_the_fusion_machine()
    {
        world.AddToParty(10003, 40);
        world.OpenParty();
        world.play.Tap("slot 0").TapWhenTappable("btnAbility").UntilTappable("btnTemper")
            .Press(KeyCode.Escape).Until("the details are back", () => CareWorld.IsOpen(GameUIType.Panel_Details) && !CareWorld.IsOpen(GameUIType.pnl_ability));

        // Each press waits for its own panel to close, so the next Escape reaches the panel
        // beneath it.
        world.play.Press(KeyCode.Escape).Until("the details are closed", () => !CareWorld.IsOpen(GameUIType.Panel_Details))
            .Press(KeyCode.Escape).Until("the party list is closed", () => !CareWorld.IsOpen(GameUIType.pnl_elves));
        world.Open<Panel_mobbitCompositing>(GameUIType.Panel_mobbitCompositing);
        world.play.Press(KeyCode.Escape).Until("the machine closes", () => !CareWorld.IsOpen(GameUIType.Panel_mobbitCompositing));
        // The flag is static and outlives the panel, so closing by Escape has to lower it.
        Assert.False(Panel_mobbitCompositing.ComPositonPanelBtn);
    }
}
