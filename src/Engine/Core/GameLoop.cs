using Mobbit.Engine.Input;
using Mobbit.Engine.Rendering;

namespace Mobbit.Engine.Core;

/// <summary>
/// One frame, in a fixed order: input, starts and Updates, step routines, frame systems (tweens),
/// LateUpdates, destruction, scene loads, preference writes, rendering. Hosts call <see cref="Step"/>.
/// </summary>
public sealed class GameLoop
{
    private readonly IClock clock;
    private readonly IInputSource input;
    private readonly IRenderer renderer;
    private readonly DrawList drawList = new();
    private double lastNow;

    /// <summary>Starts the frame clock on this loop's clock, with nothing held; the world is kept as it is (the program configures it first).</summary>
    public GameLoop(IClock clock, IInputSource input, IRenderer renderer, IRenderPipeline? pipeline = null)
    {
        this.clock = clock;
        this.input = input;
        this.renderer = renderer;
        this.pipeline = pipeline ?? new CameraRenderPipeline();
        Time.Start(clock);
        Input.Input.Reset();
        lastNow = clock.Now;
    }

    public IRenderPipeline pipeline { get; set; }

    public bool isShutDown { get; private set; }

    /// <summary>Runs one frame; <paramref name="draw"/> false skips its drawing (a frame the window will not show).</summary>
    public void Step(bool draw = true)
    {
        double now = clock.Now;
        Time.Advance(now - lastNow);
        lastNow = now;

        Input.Input.BeginFrame(input.Poll());
        World.RunPendingStarts();
        World.RunUpdates();
        World.Routines.Step();
        World.TickSystems();
        World.RunPendingStarts();
        World.RunLateUpdates();
        World.ProcessDestruction();
        SceneManager.StepLoads();
        Prefs.SaveIfDirty();
        if (draw)
        {
            Render();
        }
    }

    /// <summary>Tells every behaviour the game was paused or resumed (window hidden or shown).</summary>
    public void SetPaused(bool paused)
    {
        if (Application.isPaused == paused)
        {
            return;
        }

        Application.isPaused = paused;
        foreach (Behaviour b in World.AllBehaviours.ToList())
        {
            if (b.awoken && !b.isDestroyed)
            {
                World.Call(b, () => b.OnApplicationPause(paused), nameof(b.OnApplicationPause));
            }
        }
    }

    /// <summary>Ends the game: pause, then quit callbacks, then the last preference write.</summary>
    public void Shutdown()
    {
        if (isShutDown)
        {
            return;
        }

        isShutDown = true;
        SetPaused(true);
        foreach (Behaviour b in World.AllBehaviours.ToList())
        {
            if (b.awoken && !b.isDestroyed)
            {
                World.Call(b, b.OnApplicationQuit, nameof(b.OnApplicationQuit));
            }
        }

        Prefs.SaveIfDirty();
    }

    private void Render()
    {
        drawList.Clear();
        pipeline.Build(drawList);
        renderer.Render(drawList);
    }
}
