using Mobbit.Engine.Core;

namespace Mobbit.Engine.Hosting;

/// <summary>
/// Holds a window's frames to a rate on the host's clock, whatever vsync does (virtual displays and
/// some drivers ignore it, and the game would then draw as fast as it can). <see cref="Wait"/> ends a
/// frame: it sleeps until the next one is due. A frame that ran late is not made up for by a burst of
/// quick ones: the schedule starts again from now.
/// </summary>
public sealed class FrameCap
{
    /// <summary>The rate when the display does not say its refresh rate.</summary>
    public const int DefaultRate = 60;

    private readonly IClock clock;
    private readonly Action<double> sleep;
    private double due;

    /// <summary>A cap of <paramref name="framesPerSecond"/> frames a second; <paramref name="sleep"/> waits that many seconds.</summary>
    public FrameCap(IClock clock, int framesPerSecond, Action<double> sleep)
    {
        this.clock = clock;
        this.sleep = sleep;
        rate = framesPerSecond > 0 ? framesPerSecond : DefaultRate;
        due = clock.Now;
    }

    public int rate { get; }

    public double period => 1.0 / rate;

    /// <summary>The display's refresh rate, or <see cref="DefaultRate"/> when it is unknown (zero or less).</summary>
    public static int RateFor(int refreshRate) => refreshRate > 0 ? refreshRate : DefaultRate;

    /// <summary>Sleeps until the next frame is due.</summary>
    public void Wait()
    {
        due += period;
        double now = clock.Now;
        if (now < due)
        {
            sleep(due - now);
        }
        else if (now - due > period)
        {
            due = now;
        }
    }
}
