using Mobbit.Battle;

namespace Mobbit.Game.Tests.Battle;

public class ReentrantListPoolTests
{
    // A loop over a snapshot of the sides whose body, for the first side, runs the loop again after the
    // sides have changed: each level walks the sides as they were when it began, as a copy would.
    [Fact]
    public void A_loop_that_runs_itself_again_keeps_walking_its_own_snapshot()
    {
        var pool = new ReentrantListPool<string>();
        var sides = new List<string> { "left", "right" };
        var visited = new List<string>();

        void Loop(int level)
        {
            List<string> snapshot = pool.Rent(sides);
            try
            {
                foreach (string side in snapshot)
                {
                    visited.Add($"{level}:{side}");
                    if (level == 0 && side == "left")
                    {
                        sides.Add("third");
                        Loop(1);
                        sides.Remove("third");
                        Loop(1);
                    }
                }
            }
            finally
            {
                pool.Return(snapshot);
            }
        }

        Loop(0);
        Assert.Equal(new[] { "0:left", "1:left", "1:right", "1:third", "1:left", "1:right", "0:right" }, visited);
        Assert.Equal(0, pool.inUse);
    }

    [Fact]
    public void Lists_are_reused_once_handed_back_and_a_list_handed_back_out_of_turn_is_refused()
    {
        var pool = new ReentrantListPool<int>();
        List<int> first = pool.Rent(new List<int> { 1, 2 });
        pool.Return(first);
        List<int> again = pool.Rent(new List<int> { 3 });
        Assert.Same(first, again);
        Assert.Equal(new[] { 3 }, again);

        List<int> inner = pool.Rent(new List<int>());
        Assert.NotSame(again, inner);
        Assert.Throws<InvalidOperationException>(() => pool.Return(again));
        pool.Return(inner);
        pool.Return(again);
        Assert.Throws<InvalidOperationException>(() => pool.Return(again));
    }
}
