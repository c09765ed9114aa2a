using Mobbit.Engine.Hosting;
using Mobbit.Engine.Rendering;

namespace Mobbit.Bench.Benchmarks;

/// <summary>One headless frame of the world map with the UI over it: the map frame and the 200-widget UI frame together.</summary>
public sealed class MapAndUIFrameBenchmark : IBenchmark
{
    private HeadlessHost? host;
    private Camera? camera;
    private int frame;

    public string name => "map-ui";

    public string description => $"one headless frame of the {MapScene.Size} x {MapScene.Size} three-layer map at 1280 x 720 with {UIScene.WidgetCount} UI widgets over it, camera panning and pointer moving";

    /// <summary>A frame under a millisecond, and under 1 KB allocated: no collections while the world is shown.</summary>
    public BenchmarkTarget target { get; } = new(steadyMs: 1.0, bytesPerRun: 1024);

    public int coldRuns => 60;

    public void Setup()
    {
        host = new HeadlessHost();
        camera = MapScene.Build();
        UIScene.Build();
        host.Step();
    }

    public void Run()
    {
        frame++;
        MapScene.Pan(camera!, frame);
        UIScene.MovePointer(host!.input, frame);
        host.Step();
    }

    public void Dispose() => host?.Dispose();
}
