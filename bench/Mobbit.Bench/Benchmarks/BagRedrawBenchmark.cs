using System.Diagnostics;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Items;
using Mobbit.State;

namespace Mobbit.Bench.Benchmarks;

/// <summary>
/// The bag redrawn after a use, as the selection panel asks for it: one piece of the selected medicine
/// taken (or given back, every other run), every page list rebuilt and the medicine page drawn again,
/// with 300 stacks in the bag.
/// </summary>
public sealed class BagRedrawBenchmark : IBenchmark
{
    public const int Stacks = 300;

    private HeadlessHost? host;
    private Panel_Backpack? bag;
    private int sign = 1;

    public string name => "bag-redraw";

    public string description => $"the bag's redraw after a use, {Stacks} stacks in the bag";

    public BenchmarkTarget target { get; } = new(steadyMs: 2.0);

    public void Setup()
    {
        Application.contentPath = RepositoryFolder.content;
        Log.WriteToConsole = false;
        host = new HeadlessHost();
        DataManager.I.SetDefaultData();
        GameData data = DataManager.I.currData!;
        Fill(data);
        BagTemplates.Register();
        long start = Stopwatch.GetTimestamp();
        bag = EngineObject.Instantiate(TemplateCatalogue.Get(nameof(Shell.GameUIType.Panel_Backpack))!).GetComponent<Panel_Backpack>();
        host.Step();
        bag!.DefaultSel(0);
        Console.WriteLine($"bag opened with {data.items.Count} stacks: {Stopwatch.GetElapsedTime(start).TotalMilliseconds:0.0} ms");
    }

    public void Run()
    {
        bag!.Refresh(sign);
        sign = -sign;
    }

    public void Dispose() => host?.Dispose();

    // Full stacks of every item in registration order, medicines first, until the bag holds 300 stacks.
    private static void Fill(GameData data)
    {
        IEnumerable<Item> items = ItemMgr.Instance.GetItems<Item>().OrderBy(i => i.database.itemType == ItemType.Consumable ? 0 : 1);
        foreach (Item item in items.TakeWhile(_ => data.items.Count < Stacks))
        {
            data.items.Add(new ItemData(item.database.hashId, item.database.maxSize));
        }

        data.items.Add(new ItemData(3005, 30));
    }
}
