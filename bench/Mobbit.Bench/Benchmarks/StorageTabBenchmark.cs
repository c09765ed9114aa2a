using Mobbit.Creatures;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Bench.Benchmarks;

/// <summary>
/// A tab of the storage box chosen with 300 creatures stored: the box filters and sorts them for the element and
/// fills the page, and the next headless frame draws it. Each run goes on to the next tab.
/// </summary>
public sealed class StorageTabBenchmark : IBenchmark
{
    public const int Stored = 300;

    private HeadlessHost? host;
    private UIStoreSelectMbxInStore? grid;
    private int tab;

    public string name => "storage-tab";

    public string description => $"switch the storage box's element tab with {Stored} creatures stored, and draw the next headless frame";

    public BenchmarkTarget target { get; } = new(steadyMs: 2.0);

    public void Setup()
    {
        host = new HeadlessHost();
        Log.WriteToConsole = false;
        DataManager.I.SetDefaultData();
        GameData data = DataManager.I.currData!;
        List<MobbitDataInDB> species = MobbitMgr.Instance.database;
        for (int i = 0; i < Stored; i++)
        {
            data.store.Add(species[i % species.Count].RandomMobbit(10 + (i % 80)));
        }

        CareTemplates.Register();
        GameObject panel = EngineObject.Instantiate(TemplateCatalogue.Get(nameof(GameUIType.pnl_store))!);
        grid = panel.GetComponent<UIStoreSelectMbxInStore>();
        host.Step();
    }

    public void Run()
    {
        tab = (tab + 1) % 11;
        grid!.UpdatePanel(tab);
        host!.Step();
    }

    public void Dispose() => host?.Dispose();
}
