using Mobbit.Battle;
using Xunit.Abstractions;

namespace Mobbit.Game.Tests.Battle;

public sealed class BattleBalanceTests
{
    // Species 10047 at level 11, the same as the party creature.
    private const int EqualTrainerCreature = 2004;

    private readonly ITestOutputHelper output;

    public BattleBalanceTests(ITestOutputHelper output) => this.output = output;

    [Fact]
    public void Wild_battles_between_equal_levels_all_end_and_never_in_the_first_turn()
    {
        var lengths = new List<int>();
        for (int seed = 1; seed <= 200; seed++)
        {
            using var world = new BattleWorld(seed, (10047, 11));
            world.mgr.AddPlayer(BattlePlayer.GenerateSelfPlayer())
                .AddPlayer(BattlePlayer.GenerateAIPlayer(new List<int> { EqualTrainerCreature }, false, false));
            Assert.True(world.runner.Run(BattleMode.FieldMonster));
            lengths.Add(world.runner.turns);
        }

        lengths.Sort();
        output.WriteLine(string.Join(", ", lengths.GroupBy(l => l).Select(g => $"{g.Key} turns: {g.Count()}")));
        Assert.True(lengths[0] > 1);
    }
}
