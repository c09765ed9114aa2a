using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;

namespace Mobbit.Engine.Tests.Hosting;

public class FrameCapTests
{
    [Theory]
    [InlineData(60, 60)]
    [InlineData(144, 144)]
    [InlineData(0, 60)]
    [InlineData(-1, 60)]
    public void Frames_that_cost_nothing_are_held_to_the_refresh_rate_or_60_when_it_is_unknown(int refresh, int expected)
    {
        var clock = new ManualClock();
        var cap = new FrameCap(clock, FrameCap.RateFor(refresh), clock.Advance);

        for (int i = 0; i < expected * 2; i++)
        {
            cap.Wait();
        }

        Assert.Equal(2.0, clock.Now, 6);
    }

    [Fact]
    public void A_late_frame_is_not_followed_by_a_burst_of_quick_ones()
    {
        (ManualClock clock, List<double> sleeps, FrameCap cap) = Capped(60);

        cap.Wait();
        clock.Advance(0.5);
        cap.Wait();
        Assert.Single(sleeps);

        // Back to quick frames: each waits a whole frame again instead of running at once to catch up.
        for (int i = 0; i < 3; i++)
        {
            cap.Wait();
        }

        Assert.Equal(4, sleeps.Count);
        Assert.All(sleeps.Skip(1), s => Assert.Equal(1.0 / 60, s, 6));
    }

    [Fact]
    public void Frames_with_work_sleep_only_for_what_is_left_of_their_time()
    {
        (ManualClock clock, List<double> sleeps, FrameCap cap) = Capped(50);

        for (int i = 0; i < 10; i++)
        {
            clock.Advance(0.015);
            cap.Wait();
        }

        Assert.All(sleeps, s => Assert.Equal(0.005, s, 6));
        Assert.Equal(0.2, clock.Now, 6);
    }

    /// <summary>A cap on a manual clock whose sleeps are noted and move the clock.</summary>
    private static (ManualClock Clock, List<double> Sleeps, FrameCap Cap) Capped(int rate)
    {
        var clock = new ManualClock();
        var sleeps = new List<double>();
        var cap = new FrameCap(clock, rate, s =>
        {
            sleeps.Add(s);
            clock.Advance(s);
        });
        return (clock, sleeps, cap);
    }
}
