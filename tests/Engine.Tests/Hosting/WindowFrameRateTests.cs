using Mobbit.Engine.Core;
using Mobbit.Engine.Raylib;
using Mobbit.Engine.Rendering;

namespace Mobbit.Engine.Tests.Hosting;

/// <summary>The window host's frame rate, on a clock the test owns: its sleeps are the only thing that moves it.</summary>
public sealed class WindowFrameRateTests
{
    [SkippableFact]
    public void The_window_holds_its_frames_to_the_display_rate_on_the_hosts_clock_even_when_nothing_is_drawn()
    {
        var clock = new ManualClock();
        using RaylibHost host = OpenOn(clock);

        int rate = host.frameCap!.rate;
        host.Run(maxFrames: rate);

        Assert.InRange(rate, 1, 1000);
        Assert.Equal(1.0, clock.Now, 6);
        Assert.Equal(rate, Time.frameCount);
    }

    [SkippableFact]
    public void Frames_the_game_asks_for_above_the_display_rate_all_run_but_only_the_displays_share_is_drawn()
    {
        var clock = new ManualClock();
        using RaylibHost host = OpenOn(clock);
        var drawing = new CountingPipeline(host.loop.pipeline);
        host.loop.pipeline = drawing;

        int rate = host.frameCap!.rate;
        Application.targetFrameRate = rate * 3;
        host.Run(maxFrames: rate * 3);

        Assert.Equal(1.0, clock.Now, 6);
        Assert.Equal(rate * 3, Time.frameCount);
        Assert.Equal(rate, drawing.frames);
    }

    /// <summary>A window whose frames run on <paramref name="clock"/>, its sleeps moving it; the test is skipped without one.</summary>
    private static RaylibHost OpenOn(ManualClock clock)
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on (./test.sh starts one)");
        RaylibHost? host = RaylibHost.Open("frame rate", clock: clock, sleep: clock.Advance);
        Skip.If(host is null, "no window can be opened");
        return host;
    }

    /// <summary>Counts the frames drawn, drawing them as the window's own pipeline does.</summary>
    private sealed class CountingPipeline(IRenderPipeline inner) : IRenderPipeline
    {
        public int frames { get; private set; }

        public void Build(DrawList list)
        {
            frames++;
            inner.Build(list);
        }
    }
}
