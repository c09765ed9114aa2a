using System.Reflection;
using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.Bench;

/// <summary>
/// Runs the benchmarks named on the command line (all when none); "--list" names them.
/// The targets are for one core: run it under "taskset -c N" to time it on one; it does not pin itself,
/// so that unpinned figures can be taken too. Exit status 1 when a target is missed.
/// </summary>
public static class Program
{
    private const int WarmupRuns = 100;
    private const int TimedRuns = 500;

    public static int Main(string[] args)
    {
        Dictionary<string, Type> known = FindBenchmarks();
        if (args.Contains("--list"))
        {
            foreach (Type type in known.Values)
            {
                using var b = (IBenchmark)Activator.CreateInstance(type)!;
                Console.WriteLine($"{b.name}: {b.description}");
            }

            return 0;
        }

        string[] unknown = args.Where(a => !known.ContainsKey(a)).ToArray();
        if (unknown.Length > 0)
        {
            Console.Error.WriteLine($"unknown benchmark {string.Join(", ", unknown)}; known: {string.Join(", ", known.Keys)}");
            return 2;
        }

        Services.SetStartUp(InstanceHolder.RegisterServices);
        bool allMet = true;
        foreach (string name in args.Length > 0 ? args : known.Keys.ToArray())
        {
            using var benchmark = (IBenchmark)Activator.CreateInstance(known[name])!;
            Console.WriteLine($"{name}: {benchmark.description}");
            BenchmarkResult result = BenchmarkRunner.Measure(benchmark, WarmupRuns, TimedRuns);
            Console.WriteLine(result);
            allMet &= result.metTarget;
        }

        return allMet ? 0 : 1;
    }

    private static Dictionary<string, Type> FindBenchmarks()
    {
        var found = new SortedDictionary<string, Type>(StringComparer.Ordinal);
        foreach (Type type in Assembly.GetExecutingAssembly().GetTypes())
        {
            if (typeof(IBenchmark).IsAssignableFrom(type) && type is { IsAbstract: false, IsInterface: false })
            {
                using var b = (IBenchmark)Activator.CreateInstance(type)!;
                found[b.name] = type;
            }
        }

        return new Dictionary<string, Type>(found);
    }
}
