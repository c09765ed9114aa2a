using System.Diagnostics;
using System.Reflection;
using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.Bench;

/// <summary>
/// Runs the benchmarks named on the command line (all when none); "--list" names them.
/// Runs on one processor core, as the targets are for one core. Exit status 1 when a target is missed.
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

        UseOneCore();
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

    private static void UseOneCore()
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsWindows())
        {
            try
            {
                Process.GetCurrentProcess().ProcessorAffinity = 1;
            }
            catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception or PlatformNotSupportedException)
            {
                Console.Error.WriteLine($"could not keep to one core ({e.Message}); timings may be optimistic");
            }
        }
    }
}
