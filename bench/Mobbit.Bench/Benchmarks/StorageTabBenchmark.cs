using System.Diagnostics;
using Mobbit.Creatures;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Bench.Benchmarks;

/// <summary>
/// A tab of the storage box chosen with 300 creatures stored: the box filters and sorts them for the element and
/// fills the page, and the next headless frame draws it. Each run goes on to the next tab. The first switch (cold,
/// before any warm-up) is reported when the benchmark ends.
/// </summary>
public sealed class StorageTabBenchmark : IBenchmark
{
    private HeadlessHost? host;
    private LateGameSave? save;
    private UIStoreSelectMbxInStore? grid;
    private int tab;
    private double coldMilliseconds;

    public string name => "storage-tab";

    public string description => "switch the storage box's element tab with 300 creatures stored, and draw the next headless frame";

    public double? targetMilliseconds => 2.0;

    public void Setup()
    {
        host = new HeadlessHost();
        save = new LateGameSave();
        CareTemplates.Register();
        GameObject panel = EngineObject.Instantiate(TemplateCatalogue.Get(nameof(GameUIType.pnl_store))!);
        grid = panel.GetComponent<UIStoreSelectMbxInStore>();
        host.Step();
        long start = Stopwatch.GetTimestamp();
        Run();
        coldMilliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Run()
    {
        tab = (tab + 1) % 11;
        grid!.UpdatePanel(tab);
        host!.Step();
    }

    public void Dispose()
    {
        if (grid is not null)
        {
            Console.WriteLine($"{name}: the first switch, cold, took {coldMilliseconds:0.000} ms");
        }

        save?.Dispose();
        host?.Dispose();
    }
}
