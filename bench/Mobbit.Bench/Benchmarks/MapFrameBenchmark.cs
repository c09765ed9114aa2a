/*
 * Setup builds the map in a headless host and must come before Run, which moves the camera by a
 * running count and then steps that host once.
 */
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Rendering;

namespace Mobbit.Bench.Benchmarks;

/// <summary>One headless frame of the world map: a 256 × 256 map of three layers panned under a 1280 × 720 camera.</summary>
public sealed class MapFrameBenchmark : IBenchmark
{
    private HeadlessHost? host;
    private Camera? camera;
    private int frame;

    public string name => "map";

    public string description => $"one headless frame of a {MapScene.Size} x {MapScene.Size} map with three layers viewed at 1280 x 720, the camera panning";

    public BenchmarkTarget target { get; } = new(steadyMs: 1.0);

    public int coldRuns => 60;

    public void Setup()
    {
        host = new HeadlessHost();
        camera = MapScene.Build();
        // The first frame after the build is stepped here, outside Run.
        host.Step();
    }

    public void Run()
    {
        // The count is passed before it grows: the first run pans with 0, the second with 1.
        MapScene.Pan(camera!, frame++);
        host!.Step();
    }

    public void Dispose() => host?.Dispose();
}
