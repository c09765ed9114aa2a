/*
 * Checks from two sides that a world reset leaves no static state behind. The first two tests use
 * StaticStateScanner, once on the real assemblies and once on a fixture with known strays, which
 * proves that the scanner itself works. The last fills live managers, resets the world and looks
 * at what remains.
 */
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.Architecture;

public sealed class StaticStateTests
{
    [Fact]
    public void The_engine_and_the_game_keep_no_state_that_a_reset_leaves_behind()
    {
        List<string> left = StaticStateScanner.Find(typeof(Services).Assembly, typeof(InstanceHolder).Assembly);

        Assert.True(left.Count == 0, "Statics a world reset does not clear:\n" + string.Join("\n", left));
    }

    [Fact]
    public void A_stray_static_is_named_and_fixed_or_marked_ones_pass()
    {
        List<string> left = StaticStateScanner.Find(new[] { typeof(StaticsFixture) });

        // A line reads "Namespace.Type.member: why", so the text before the colon, cut at its last
        // dot, is the member's name. Ordinal order puts capitals before small letters.
        Assert.Equal(
            new[] { "Changed", "Listeners", "count", "seen" },
            left.Select(line => line.Split(':')[0].Split('.')[^1]).Order(StringComparer.Ordinal));
        Assert.All(left, line => Assert.StartsWith(typeof(StaticsFixture).FullName + ".", line));
    }

    [Fact]
    public void A_reset_starts_the_game_over_with_the_start_up_managers_and_nothing_else()
    {
        // Each piece of state set here has its own check after the reset.
        DataManager first = DataManager.I;
        first.SetDefaultData();
        MapManager.Instance = new MapManager();
        BattleMbx.allMbxs.Add(new BattleMbx());
        EventManager.AddEventListener(MOEvent.PLAYER_STEP, (_, _) => { });

        Engine.Core.World.Reset();

        Assert.NotSame(first, DataManager.I);
        Assert.Null(DataManager.I.currData);
        Assert.Null(MapManager.Instance);
        Assert.Empty(BattleMbx.allMbxs);
        Assert.Equal(0, EventManager.nodeCount);
        Assert.NotNull(MobbitMgr.Instance.GetMobbitDataInDB(10001));
    }
}
