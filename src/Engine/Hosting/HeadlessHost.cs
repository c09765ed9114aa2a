using Mobbit.Engine.Core;
using Mobbit.Engine.Input;
using Mobbit.Engine.Rendering;

namespace Mobbit.Engine.Hosting;

/// <summary>
/// The game loop without a window: a manual clock, scripted input and a recording renderer.
/// Tests drive it with <see cref="Step"/>, <see cref="RunFor"/> and <see cref="Until"/>. Every error logged
/// while it runs fails the test when the host is disposed, unless the test declared it with <see cref="ExpectError"/>;
/// disposing also resets the world.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly ErrorCollector collector = new();
    private bool isDisposed;

    public HeadlessHost(float frameSeconds = 1f / 60f, IRenderPipeline? pipeline = null)
    {
        this.frameSeconds = frameSeconds;
        loop = new GameLoop(clock, input, renderer, pipeline);
    }

    public float frameSeconds { get; set; }

    public GameLoop loop { get; }

    public ScriptedInput input { get; } = new();

    public RecordingRenderer renderer { get; } = new();

    public ManualClock clock { get; } = new();

    /// <summary>Runs frames, each <see cref="frameSeconds"/> long.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            clock.Advance(frameSeconds);
            loop.Step();
        }
    }

    /// <summary>Runs frames until that much game time has passed.</summary>
    public void RunFor(float seconds)
    {
        int frames = (int)Math.Ceiling(seconds / frameSeconds);
        Step(Math.Max(1, frames));
    }

    /// <summary>Runs frames until the condition holds; false when it still fails after the time-out.</summary>
    public bool Until(Func<bool> condition, float timeoutSeconds = 10f)
    {
        double limit = clock.Now + timeoutSeconds;
        while (!condition())
        {
            if (clock.Now >= limit)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>Declares an error the test provokes on purpose: a logged line containing the text, at least once.</summary>
    public void ExpectError(string substring) => collector.ExpectError(substring);

    /// <summary>Declares errors containing the text that may come any number of times (see <see cref="ErrorCollector.AllowError"/>).</summary>
    public void AllowError(string substring) => collector.AllowError(substring);

    /// <summary>Ends the game, resets the world, then fails when errors were logged that the test did not declare.</summary>
    public void Dispose()
    {
        if (isDisposed)
        {
            return;
        }

        isDisposed = true;
        try
        {
            loop.Shutdown();
            World.Reset();
        }
        finally
        {
            collector.Dispose();
        }
    }
}
