using Mobbit.Engine.Raylib;
using Mobbit.Engine.Rendering;

namespace Mobbit.Bench.Benchmarks;

/// <summary>The same map drawn in a real window, uncapped: one run is one displayed frame. Needs a display.</summary>
public class MapWindowBenchmark : IBenchmark
{
    private RaylibHost? host;
    private Camera? camera;
    private int frame;

    public virtual string name => "map-window";

    public virtual string description => $"one frame in a window of the {MapScene.Size} x {MapScene.Size} three-layer map at 1280 x 720 (needs a display)";

    public virtual BenchmarkTarget target => BenchmarkTarget.None;

    public int coldRuns => 60;

    public string? skipped => host is null ? "no window could be opened" : null;

    /// <summary>When true, the 200-widget UI is drawn over the map, with the game's font.</summary>
    protected virtual bool withUI => false;

    public void Setup()
    {
        host = RaylibHost.Open("map benchmark");
        if (host is null)
        {
            return;
        }

        host.frameCap = null;
        camera = MapScene.Build();
        if (withUI)
        {
            RaylibFontCache.Install(host.renderer);
            UIScene.Build();
        }
    }

    public void Run()
    {
        MapScene.Pan(camera!, frame++);
        host!.Frame();
    }

    public void Dispose() => host?.Dispose();
}
