namespace Mobbit.Bench.Benchmarks;

/// <summary>The map in a window with the 200-widget UI drawn over it: map and UI together.</summary>
public sealed class MapAndUIWindowBenchmark : MapWindowBenchmark
{
    public override string name => "map-ui-window";

    public override string description => $"one frame in a window of the three-layer map with {UIScene.WidgetCount} UI widgets over it at 1280 x 720 (needs a display)";

    /// <summary>The widgets may add at most 30% to the map's frame, and a frame allocates under 1 KB.</summary>
    public override BenchmarkTarget target { get; } = new(bytesPerRun: 1024, relativeTo: "map-window", relativeFactor: 1.3);

    protected override bool withUI => true;
}
