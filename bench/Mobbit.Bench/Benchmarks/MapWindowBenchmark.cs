using System.Diagnostics;
using Mobbit.Engine.Raylib;
using Mobbit.Engine.Rendering;

namespace Mobbit.Bench.Benchmarks;

/// <summary>
/// The same map drawn in a real window, uncapped: one run is one displayed frame. Reports frames
/// per second when done; without a display it says so and times nothing.
/// </summary>
public class MapWindowBenchmark : IBenchmark
{
    private RaylibHost? host;
    private Camera? camera;
    private int frame;
    private long started;

    public virtual string name => "map-window";

    public virtual string description => $"one frame in a window of the {MapScene.Size} x {MapScene.Size} three-layer map at 1280 x 720 (needs a display)";

    /// <summary>When true, the 200-widget UI is drawn over the map, with the game's font.</summary>
    protected virtual bool withUI => false;

    public double? targetMilliseconds => null;

    public void Setup()
    {
        host = RaylibHost.Open("map benchmark");
        if (host is null)
        {
            Console.WriteLine($"{name}: no window could be opened; nothing measured");
            return;
        }

        host.frameCap = null;
        camera = MapScene.Build();
        if (withUI)
        {
            RaylibFontCache.Install(host.renderer);
            UIScene.Build();
        }

        started = Stopwatch.GetTimestamp();
    }

    public void Run()
    {
        if (host is null)
        {
            return;
        }

        MapScene.Pan(camera!, frame++);
        host.Run(maxFrames: 1);
    }

    public void Dispose()
    {
        if (host is null)
        {
            return;
        }

        double seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        Console.WriteLine($"{name}: {frame} frames in {seconds:0.00} s, {frame / seconds:0} frames per second");
        host.Dispose();
    }
}
