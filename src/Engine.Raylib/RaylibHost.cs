using System.Numerics;
using Mobbit.Engine.Audio;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Input;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Mobbit.Engine.Raylib;

/// <summary>
/// The game in a window: a resizable window showing the 1280×720 virtual screen letterboxed,
/// one game frame per displayed frame on the real clock, held to the display's refresh rate (while the game asks for
/// more frames, the ones between two shown are run but not drawn). Closing the window ends the game
/// cleanly (pause and quit callbacks run); a minimised window pauses the game.
/// </summary>
public sealed class RaylibHost : IDisposable
{
    public const int VirtualWidth = 1280;
    public const int VirtualHeight = 720;

    private bool disposed;

    /// <summary>How often a screen that stands still is shown again anyway, so a window uncovered by another is repainted.</summary>
    public const double IdleRepaintSeconds = 0.25;

    private readonly IClock clock;
    private double lastPresent = double.NegativeInfinity;
    private double lastDrawn = double.NegativeInfinity;

    /// <summary>How long showing the last drawn frame took (where software drawing does its work).</summary>
    private double lastDrawCost;

    private RaylibHost(IInputSource? scripted, IClock clock, FrameCap cap)
    {
        this.clock = clock;
        frameCap = cap;
        renderer = new RaylibRenderer(VirtualWidth, VirtualHeight);
        input = scripted ?? new RaylibInput(CurrentLetterbox);
        loop = new GameLoop(clock, input, renderer);
        OpenAudio();
    }

    public GameLoop loop { get; }

    /// <summary>Holds the frames to the display's refresh rate; null lets them run as fast as they can (benchmarks).</summary>
    public FrameCap? frameCap { get; set; }

    public RaylibRenderer renderer { get; }

    /// <summary>The devices, or the scripted input a window test plays with.</summary>
    public IInputSource input { get; }

    /// <summary>
    /// Opens the window; null (and a log line) when no window can be had, e.g. without a display.
    /// A window test passes its scripted input, which then replaces the mouse and keyboard. The game
    /// runs on <paramref name="clock"/> (the real one unless given) and waits for its next frame with
    /// <paramref name="sleep"/> (a thread sleep unless given).
    /// </summary>
    public static RaylibHost? Open(string title = "Mobbit", IInputSource? scriptedInput = null, IClock? clock = null, Action<double>? sleep = null)
    {
        if (!X11Display.TryConnect(out X11Display? probe))
        {
            Log.Error("[Error] the game window could not be opened: no display can be reached (run with --headless to play without one)");
            return null;
        }

        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        using (probe)
        {
            Rl.InitWindow(VirtualWidth, VirtualHeight, title);
        }

        if (!Rl.IsWindowReady())
        {
            Log.Error("[Error] the game window could not be opened");
            return null;
        }

        Rl.SetWindowMinSize(VirtualWidth / 4, VirtualHeight / 4);

        // Escape belongs to the game (back, cancel); only the window's close button ends it.
        Rl.SetExitKey(KeyboardKey.Null);

        // The host holds the frame rate itself (Raylib's own wait would only run where a frame is shown).
        Rl.SetTargetFPS(0);
        int rate = FrameCap.RateFor(Rl.GetMonitorRefreshRate(Rl.GetCurrentMonitor()));
        clock ??= new SystemClock();
        Log.Info($"[Info] window open; frames are held to {rate} a second");
        return new RaylibHost(scriptedInput, clock, new FrameCap(clock, rate, sleep ?? SleepFor));
    }

    /// <summary>
    /// Runs frames until the window closes, the game quits or <paramref name="maxFrames"/> have run;
    /// then writes the screenshot (when asked) and shuts the game down. Returns the exit status.
    /// </summary>
    public int Run(int? maxFrames = null, string? screenshotPath = null)
    {
        int frames = 0;
        while (!Rl.WindowShouldClose() && !Application.isQuitRequested && (maxFrames is null || frames < maxFrames))
        {
            frames += Frame() ? 1 : 0;
        }

        if (screenshotPath is not null && !renderer.SaveScreenshot(screenshotPath) && Application.exitCode == 0)
        {
            Application.exitCode = 1;
        }

        loop.Shutdown();
        return Application.exitCode;
    }

    /// <summary>Runs one frame (none while the window is minimised), shows it and waits for the next; true when a frame ran.</summary>
    public bool Frame()
    {
        bool minimised = Rl.IsWindowMinimized();
        loop.SetPaused(minimised);
        bool draw = frameCap?.DrawsNow(clock.Now - lastDrawn, lastDrawCost) ?? true;
        if (!minimised)
        {
            loop.Step(draw);
        }

        if (draw)
        {
            lastDrawn = clock.Now;
            Present();
            lastDrawCost = clock.Now - lastDrawn;
        }
        else
        {
            Rl.PollInputEvents();
        }

        frameCap?.Wait();
        return !minimised;
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        loop.Shutdown();
        renderer.Dispose();
        AudioSystem.backend.Shutdown();
        AudioSystem.backend = new SilentAudioBackend();
        Rl.CloseWindow();
    }

    /// <summary>
    /// Draws the virtual screen into the window being drawn. It is copied, not blended: where
    /// half-seen things were drawn its alpha is below one, and blending would darken them. A window of
    /// the virtual screen's own size takes it as a straight framebuffer copy, the cheapest way there is.
    /// </summary>
    public void DrawVirtualScreen()
    {
        if (FillsWindow(CurrentLetterbox()))
        {
            FramebufferCopy.ToWindow(renderer.target);
            return;
        }

        var source = new Rectangle(0f, 0f, VirtualWidth, -VirtualHeight);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Rl.DrawTexturePro(renderer.target.Texture, source, RaylibConvert.ToRaylib(CurrentLetterbox().destination), Vector2.Zero, 0f, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    private static void OpenAudio()
    {
        // Raylib's own complaint about a missing device would be a second line for one fact.
        Rl.SetTraceLogLevel(TraceLogLevel.None);
        if (OperatingSystem.IsLinux())
        {
            AlsaMessages.Silence();
        }

        Rl.InitAudioDevice();
        bool ready = Rl.IsAudioDeviceReady();
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        if (ready)
        {
            AudioSystem.backend = new RaylibAudioBackend();
            Log.Info("[Info] sound device opened");
        }
        else
        {
            AudioSystem.backend = new SilentAudioBackend();
            Log.Info("[Info] no sound device: the game runs without sound");
        }
    }

    /// <summary>True when the picture covers the window at its own size: no bars, no scaling.</summary>
    private static bool FillsWindow(Letterbox box) =>
        box.scale == 1f && box.destination == new Rect(0f, 0f, Rl.GetScreenWidth(), Rl.GetScreenHeight());

    private static Letterbox CurrentLetterbox() =>
        Letterbox.Fit(Rl.GetScreenWidth(), Rl.GetScreenHeight(), VirtualWidth, VirtualHeight);

    private static void SleepFor(double seconds) => Thread.Sleep(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// Shows the virtual screen in the window, with black bars where the shapes differ. A screen that
    /// did not change since it was last shown, in a window of the same size, is only shown again now
    /// and then; the window's events are read every frame either way.
    /// </summary>
    private void Present()
    {
        bool due = renderer.lastFrameChanged || Rl.IsWindowResized() || clock.Now - lastPresent >= IdleRepaintSeconds;
        if (!due)
        {
            Rl.PollInputEvents();
            return;
        }

        lastPresent = clock.Now;
        Rl.BeginDrawing();
        if (!FillsWindow(CurrentLetterbox()))
        {
            // The bars beside a scaled picture.
            Rl.ClearBackground(Raylib_cs.Color.Black);
        }

        DrawVirtualScreen();
        Rl.EndDrawing();
    }
}
