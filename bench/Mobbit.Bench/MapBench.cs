/*
 * Times the panned map scene in two ways. Headless steps a host itself, so it can time each frame
 * alone and report a spread; Window hands the loop to a real window's host and only gets a total
 * time, hence a rate. Both build the scene after their host exists and throw away the same number
 * of warm-up frames.
 */
using System.Diagnostics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Raylib;
using Mobbit.Engine.Rendering;

namespace Mobbit.Bench;

/// <summary>The map's cost per frame: headless (update and draw-list building) and in a real window.</summary>
public static class MapBench
{
    private const int Warmup = 300;
    private const int Frames = 3000;

    public static void Headless()
    {
        using var host = new HeadlessHost();
        Camera camera = MapScene.Build();
        var times = new double[Frames];
        for (int i = 0; i < Warmup + Frames; i++)
        {
            MapScene.Pan(camera, i);
            // The pan is done before the clock is read, so only the step is timed; in Window the
            // pan is part of the frame.
            long start = Stopwatch.GetTimestamp();
            host.Step();
            if (i >= Warmup)
            {
                // Frame 300 fills slot 0 and frame 3299 the last slot, 2999.
                times[i - Warmup] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
        }

        // Median and p99 are read by position, so the times must be sorted first: slot 1500 and
        // slot 2970, which leaves 30 frames from p99 upwards.
        Array.Sort(times);
        int commands = host.renderer.LastFrame.Count;
        Console.WriteLine($"map headless: {Frames} frames, mean {times.Average():0.000} ms, median {times[Frames / 2]:0.000} ms, p99 {times[(int)(Frames * 0.99)]:0.000} ms, {commands} draw commands a frame");
    }

    public static int Window()
    {
        using RaylibHost? host = RaylibHost.Open("map bench");
        if (host is null)
        {
            Console.WriteLine("map window: no window could be opened");
            return 1;
        }

        FrameRate.Unlimited();
        Camera camera = MapScene.Build();
        // The host owns the loop here, so the camera is moved from a component's Update instead of
        // between steps.
        var panner = new GameObject("panner").AddComponent<Panner>();
        panner.camera = camera;
        host.Run(maxFrames: Warmup);
        long start = Stopwatch.GetTimestamp();
        host.Run(maxFrames: Frames);
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        Console.WriteLine($"map window: {Frames} frames in {seconds:0.00} s, {Frames / seconds:0} frames per second");
        return 0;
    }

    private sealed class Panner : Behaviour
    {
        public Camera? camera { get; set; }

        protected override void Update()
        {
            if (camera is not null)
            {
                MapScene.Pan(camera, Time.frameCount);
            }
        }
    }
}
