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

    public double? targetMilliseconds => 1.0;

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
