/*
 * Checks the lookups over the species table: evolution groups, merged learn lists, natures,
 * experience sums and the element filter. Each test installs a small table of its own through
 * TestTables and compares results with values worked out by hand. Rows are often installed out of
 * order, so that a result depending on storage order would fail.
 */
using Mobbit.State;

namespace Mobbit.Game.Tests.State;

public sealed class SpeciesTableTests : IDisposable
{
    private readonly StateFixture world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_group_stored_out_of_order_comes_back_in_stage_order_and_a_stage_above_2_counts_as_last()
    {
        // The arguments are id, group and stage. Stage 3 counts as last evolved even though the
        // group goes on to stage 4, whereas the group's last row is still the one with the highest
        // stage, id 4.
        TestTables.Install(TestTables.Species(3, 7, 3), TestTables.Species(1, 7, 1), TestTables.Species(4, 7, 4), TestTables.Species(2, 7, 2));
        MobbitMgr table = MobbitMgr.Instance;

        Assert.Equal(new[] { 1, 2, 3, 4 }, table.GetEvolveGroup(7).data);
        Assert.Equal(4, table.GetLastMobbitDataInDBByGroupId(7)!.hashId);
        Assert.True(table.GetMobbitDataInDB(3)!.IsLastEvolved());
        Assert.Null(table.GetLastMobbitDataInDBByGroupId(99));
    }

    [Fact]
    public void The_learn_list_of_a_group_keeps_each_skill_once_with_defaults_first_and_earlier_stages_winning()
    {
        MobbitDataInDB first = TestTables.Species(1, 7, 1);
        MobbitDataInDB second = TestTables.Species(2, 7, 2);
        // Skill 8 is a default of the second stage, so it enters at level 1 and beats the entry at
        // 20. Skill 7 keeps level 12 from the first stage, although the second offers it at 9.
        first.activeLearnSkill = new List<ActiveLearnSkill> { new() { levelNeed = 12, skillId = 7 }, new() { levelNeed = 20, skillId = 8 } };
        second.activeLearnSkill = new List<ActiveLearnSkill> { new() { levelNeed = 9, skillId = 7 } };
        second.defaultSkill = 8;
        TestTables.Install(second, first);

        List<ActiveLearnSkill> list = second.GetActiveLearnSkills();

        Assert.Equal(new[] { (1, 8), (12, 7) }, list.Select(s => (s.levelNeed, s.skillId)));
    }

    /// <summary>
    /// Valid indexes run from 0 to 24: -3 falls back to 0 and 99 to 24.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(99, 24)]
    [InlineData(1, 1)]
    public void Nature_lookups_clamp_the_index(int index, int expected)
    {
        MobbitMgr table = TestTables.Install();
        Assert.Same(table.mobbitTempers[expected], table.GetTemper(index));
    }

    [Fact]
    public void Experience_between_levels_sums_the_curve_and_an_empty_range_warns()
    {
        MobbitMgr table = TestTables.Install();
        // Entry 0 is the cost of going from level 1 to 2, so 1 to 3 adds entries 0 and 1: 7 + 9 =
        // 16. The target level's own entry is left out, which makes 5 to 5 an empty range.
        table.expSettings[0].data[0] = 7;
        table.expSettings[0].data[1] = 9;

        Assert.Equal(16, table.GetExp(ExpRare.A, 1, 3));
        Assert.Equal(0, table.GetExp(ExpRare.A, 5, 5));
        Assert.Contains("[Error] toLv must bigger than fromLv, fromLv = 5, toLv = 5", world.Warnings);
        Assert.Equal(0, table.GetExp(ExpRare.E, 1, 3));
    }

    [Fact]
    public void The_element_filter_finds_first_and_second_elements()
    {
        MobbitDataInDB a = TestTables.Species(1, 1, 1);
        MobbitDataInDB b = TestTables.Species(2, 2, 1);
        // Element 4 is the first of one row and the second of the other, so both match. Filter 0
        // means no filter and returns the whole table.
        a.battleAttribute = 4;
        b.battleAttribute = 2;
        b.battleAttribute2 = 4;
        MobbitMgr table = TestTables.Install(a, b);

        Assert.Equal(2, table.GetMobbitDataInDBs(4).Count);
        Assert.Single(table.GetMobbitDataInDBs(2));
        Assert.Equal(2, table.GetMobbitDataInDBs(0).Count);
    }
}
