namespace Mobbit.Bench.Benchmarks;

/// <summary>The map in a window with the 200-widget UI drawn over it: frames per second of map and UI together.</summary>
public sealed class MapAndUIWindowBenchmark : MapWindowBenchmark
{
    public override string name => "map-ui-window";

    public override string description => $"one frame in a window of the three-layer map with {UIScene.WidgetCount} UI widgets over it at 1280 x 720 (needs a display)";

    protected override bool withUI => true;
}
