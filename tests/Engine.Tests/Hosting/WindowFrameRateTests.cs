using Mobbit.Engine.Core;
using Mobbit.Engine.Raylib;

namespace Mobbit.Engine.Tests.Hosting;

/// <summary>The window host's frame rate, on a clock the test owns: its sleeps are the only thing that moves it.</summary>
public sealed class WindowFrameRateTests
{
    [SkippableFact]
    public void The_window_holds_its_frames_to_the_display_rate_on_the_hosts_clock_even_when_nothing_is_drawn()
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on (./test.sh starts one)");
        var clock = new ManualClock();
        using RaylibHost? host = RaylibHost.Open("frame rate", clock: clock, sleep: clock.Advance);
        Skip.If(host is null, "no window can be opened");

        int rate = host.frameCap!.rate;
        host.Run(maxFrames: rate);

        Assert.InRange(rate, 1, 1000);
        Assert.Equal(1.0, clock.Now, 6);
        Assert.Equal(rate, Time.frameCount);
    }
}
