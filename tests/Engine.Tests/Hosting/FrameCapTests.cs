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

    [Fact]
    public void Frames_the_game_asks_for_come_at_its_rate_and_only_those_a_display_period_apart_are_drawn()
    {
        (ManualClock clock, List<double> sleeps, FrameCap cap) = Capped(60);
        Application.targetFrameRate = 150;
        Assert.Equal(150, RunSecond(clock, cap, out int drawn));
        Assert.Equal(50, drawn);
        Assert.All(sleeps, s => Assert.Equal(1.0 / 150, s, 6));

        // Asking for fewer frames than the display shows changes nothing.
        Application.targetFrameRate = 30;
        Assert.Equal(60, RunSecond(clock, cap, out drawn));
        Assert.Equal(60, drawn);
    }

    [Fact]
    public void Above_the_display_rate_costly_drawing_is_done_less_often_so_the_frames_keep_their_rate()
    {
        (ManualClock clock, _, FrameCap cap) = Capped(60);
        Application.targetFrameRate = 150;

        // Showing a frame takes 12 ms, as software drawing does: drawing every display period would leave
        // room for only one more frame between two drawn ones.
        int frames = RunSecond(clock, cap, out int drawn, drawCost: 0.012);

        Assert.InRange(drawn, 20, 28);
        Assert.InRange(frames, 125, 150);
    }

    [Fact]
    public void Above_the_display_rate_a_late_frame_is_not_followed_by_a_short_one()
    {
        (ManualClock clock, List<double> sleeps, FrameCap cap) = Capped(60);
        Application.targetFrameRate = 150;
        cap.Wait();
        clock.Advance(0.008);
        cap.Wait();
        cap.Wait();

        Assert.Equal(2, sleeps.Count);
        Assert.Equal(1.0 / 150, sleeps[^1], 6);
    }

    /// <summary>Runs frames for a second of the clock, drawing those the cap says to (each taking <paramref name="drawCost"/>); the frames run.</summary>
    private static int RunSecond(ManualClock clock, FrameCap cap, out int drawn, double drawCost = 0)
    {
        double end = clock.Now + 1.0 - 1e-9;
        double lastDrawn = double.NegativeInfinity;
        int frames = 0;
        drawn = 0;
        while (clock.Now < end)
        {
            if (cap.DrawsNow(clock.Now - lastDrawn, drawCost))
            {
                drawn++;
                lastDrawn = clock.Now;
                clock.Advance(drawCost);
            }

            frames++;
            cap.Wait();
        }

        return frames;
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
