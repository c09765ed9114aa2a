using Mobbit.Engine.Core;

namespace Mobbit.Engine.Hosting;

/// <summary>
/// Holds a window's frames to a rate on the host's clock, whatever vsync does (virtual displays and
/// some drivers ignore it, and the game would then draw as fast as it can). <see cref="Wait"/> ends a
/// frame: it sleeps until the next one is due. A frame that ran late is not made up for by a burst of
/// quick ones: the schedule starts again from now. While the game asks for more frames than the display
/// shows (<see cref="Application.targetFrameRate"/>) they come at the game's rate, only those a display period
/// apart are drawn (further apart where drawing is slow), and every frame lasts its whole period: a late one is
/// not made up for by a short next one.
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

    /// <summary>The display's rate.</summary>
    public int rate { get; }

    /// <summary>The time between two frames now: the display's, or shorter while the game asks for more.</summary>
    public double period => 1.0 / Math.Max(rate, Application.targetFrameRate);

    /// <summary>
    /// Above the display's rate, drawing may take at most this share of the time: where showing a frame costs
    /// more than a third of the display's period (software drawing), frames are drawn less often, so the
    /// frames between still come near the game's rate.
    /// </summary>
    public const double DrawShare = 1.0 / 3.0;

    /// <summary>
    /// Whether a frame starting <paramref name="sinceDrawn"/> seconds after the last drawn one is drawn, when the last
    /// drawn frame took <paramref name="drawCost"/> seconds: always at the display's rate; above it, once the display
    /// has had its own period, less a hundredth for the clock's rounding (the frames between would never be seen),
    /// and drawing has had no more than its share (<see cref="DrawShare"/>) of the time since.
    /// </summary>
    public bool DrawsNow(double sinceDrawn, double drawCost) =>
        Application.targetFrameRate <= rate || sinceDrawn >= Math.Max(0.99 / rate, drawCost / DrawShare);

    /// <summary>The display's refresh rate, or <see cref="DefaultRate"/> when it is unknown (zero or less).</summary>
    public static int RateFor(int refreshRate) => refreshRate > 0 ? refreshRate : DefaultRate;

    /// <summary>
    /// Sleeps until the next frame is due. Above the display's rate a late frame always restarts the schedule:
    /// the game asked for frames of that length (a loading step must last one), and a short one would break that.
    /// </summary>
    public void Wait()
    {
        due += period;
        double now = clock.Now;
        if (now < due)
        {
            sleep(due - now);
        }
        else if (now - due > period || Application.targetFrameRate > rate)
        {
            due = now;
        }
    }
}
