using Mobbit.Engine.Hosting;
using Mobbit.MapMaker.Walks;

namespace Mobbit.Bench.Benchmarks;

/// <summary>The walk checker as the test runs it: the woodland map, its tables and the story's walk file read, every walk replayed and every place checked.</summary>
public sealed class WalkCheckBenchmark : IBenchmark
{
    public string name => "walk-check";

    public string description => "read the woodland map and the walk file, replay every story walk from every start and check every place";

    public BenchmarkTarget target => BenchmarkTarget.None;

    public int coldRuns => 3;

    public int windowRuns => 5;

    public void Setup()
    {
    }

    /// <summary>
    /// The test reads the map and the walk file into a process that holds none of an earlier check's.
    /// Each check leaves megabytes of read map behind, some of it in the heap of large objects that only
    /// a full collection frees: left alone, that collection falls into some later checks and not others.
    /// Freed before each check, every check starts as the test's does and pays only for its own garbage.
    /// </summary>
    public void Prepare() => EarlierRuns.Collect();

    public void Run()
    {
        if (WalkContent.Load(RepositoryFolder.root).Check().Count != 0)
        {
            throw new InvalidOperationException("the walks do not hold");
        }
    }

    public void Dispose()
    {
    }
}
