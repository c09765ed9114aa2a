/*
 * Plays 200 seeded wild battles and checks their lengths, as a guard on the overall balance of the
 * battle rules. Each battle pits an opponent of fixed level against a party creature of the same
 * species and level, so the length reflects the rules and not a gap in level. The spread of
 * lengths goes to the test output, which helps when a rule change moves the median.
 */
using Mobbit.Battle;
using Mobbit.State;
using Xunit.Abstractions;

namespace Mobbit.Game.Tests.Battle;

public sealed class BattleBalanceTests
{
    private static readonly List<MobbitAISettings> Templates = FixedLevelTemplates();

    private readonly ITestOutputHelper output;

    public BattleBalanceTests(ITestOutputHelper output) => this.output = output;

    private static List<MobbitAISettings> FixedLevelTemplates()
    {
        using var world = new BattleWorld(0);
        // Just one entry in mobbitLv means one possible level, which the test can read as
        // mobbitLv[0].
        return MobbitMgr.Instance.mobbitAISettings.FindAll(t => t.mobbitLv.Count == 1);
    }

    [Fact]
    public void Wild_battles_between_equal_levels_all_end_none_in_the_first_turn_and_last_three_to_eight_turns_at_the_median()
    {
        var lengths = new List<int>();
        for (int seed = 1; seed <= 200; seed++)
        {
            // The opponents of fixed level, each against a party creature of its own species and level.
            MobbitAISettings template = Templates[seed % Templates.Count];
            using var world = new BattleWorld(seed, (template.mobbitId, template.mobbitLv[0]));
            world.mgr.AddPlayer(BattlePlayer.GenerateSelfPlayer())
                .AddPlayer(BattlePlayer.GenerateAIPlayer(new List<int> { template.hashId }, false, false));
            Assert.True(world.runner.Run(BattleMode.FieldMonster));
            lengths.Add(world.runner.turns);
        }

        lengths.Sort();
        output.WriteLine(string.Join(", ", lengths.GroupBy(l => l).Select(g => $"{g.Key} turns: {g.Count()}")));
        // Of 200 sorted lengths, index 100 is the upper of the two middle ones.
        Assert.InRange(lengths[100], 3, 8);
        Assert.True(lengths[0] > 1, "a battle ended in its first turn");
    }
}
