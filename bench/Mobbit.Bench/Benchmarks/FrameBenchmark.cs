using System.Collections;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;

namespace Mobbit.Bench.Benchmarks;

/// <summary>One headless frame of a busy world: 10,000 active objects with an updating behaviour, 1,000 running routines.</summary>
public sealed class FrameBenchmark : IBenchmark
{
    private const int Objects = 10_000;
    private const int Routines = 1_000;
    private HeadlessHost? host;

    public string name => "frame";

    public string description => $"one headless frame with {Objects:N0} active objects each carrying a behaviour and {Routines:N0} running routines";

    public BenchmarkTarget target { get; } = new(steadyMs: 2.0);

    public int coldRuns => 60;

    public void Setup()
    {
        host = new HeadlessHost();
        for (int i = 0; i < Objects; i++)
        {
            var ticker = new GameObject("ticker " + i).AddComponent<Ticker>();
            if (i < Routines)
            {
                ticker.StartRoutine(Forever(ticker));
            }
        }

        host.Step();
    }

    public void Run() => host!.Step();

    public void Dispose() => host?.Dispose();

    private static IEnumerator Forever(Ticker ticker)
    {
        while (true)
        {
            ticker.routineSteps++;
            yield return null;
        }
    }

    /// <summary>A behaviour doing the least an Update does: reading the frame time into its state.</summary>
    private sealed class Ticker : Behaviour
    {
        public float elapsed;
        public int routineSteps;

        protected override void Update() => elapsed += Time.deltaTime;
    }
}
