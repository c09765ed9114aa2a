using Mobbit.Engine.Core;
using Mobbit.Items;

namespace Mobbit.Bench.Benchmarks;

/// <summary>Start-up's item registry: loading the item table and registering the 500 items with their kinds.</summary>
public sealed class ItemRegistryBenchmark : IBenchmark
{
    public string name => "item-registry";

    public string description => "load the item table and register its 500 items";

    public BenchmarkTarget target => BenchmarkTarget.None;

    public void Setup() => Log.WriteToConsole = false;

    public void Run() => new ItemMgr().Init();

    public void Dispose()
    {
    }
}
