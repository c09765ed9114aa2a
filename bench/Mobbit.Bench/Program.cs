using System.Diagnostics;
using System.Text.Json;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Shell;

namespace Mobbit.Bench;

/// <summary>
/// Runs the benchmarks named on the command line (all when none), each in a fresh process of its own so
/// its cold figures are those of a fresh start, and prints one table; "--json PATH" also writes it as
/// JSON, "--verbose" shows each steady window, "--list" names the benchmarks. The processes run on the
/// processors the harness was started on: start it under "taskset -c N" for one core.
/// Exit status 1 when a target is missed, 2 for a bad command line.
/// </summary>
public static class Program
{
    private const string ChildFlag = "--one";

    public static int Main(string[] args)
    {
        Services.SetStartUp(InstanceHolder.RegisterServices);
        Dictionary<string, Func<IBenchmark>> known = BenchmarkList.ByName();
        if (args.Length == 3 && args[0] == ChildFlag)
        {
            return RunOne(known, args[1], args[2], Environment.GetEnvironmentVariable("MOBBIT_BENCH_VERBOSE") == "1");
        }

        if (args.Contains("--list"))
        {
            foreach (Func<IBenchmark> make in known.Values)
            {
                using IBenchmark b = make();
                Console.WriteLine($"{b.name}: {b.description}");
            }

            return 0;
        }

        if (!Options.TryParse(args, known.Keys, out Options? options, out string? error))
        {
            Console.Error.WriteLine(error);
            return 2;
        }

        // The benchmarks read the game's content from the repository; started elsewhere they would fail half-way.
        if (!Directory.Exists(RepositoryFolder.content))
        {
            Console.Error.WriteLine($"The game's content was not found at {RepositoryFolder.content}: start the benchmarks from the repository's folder.");
            return 2;
        }

        Console.WriteLine($"{options!.names.Count} benchmarks on {Environment.ProcessorCount} processor(s), each in a fresh process, {CompiledAhead.build}");
        var table = new ResultTable();
        foreach (string name in options.names)
        {
            using IBenchmark benchmark = known[name]();
            Console.WriteLine($"{name}: {benchmark.description}");
            BenchmarkResult[] results = Enumerable.Range(0, benchmark.processes).Select(_ => RunInChild(name, options.verbose)).ToArray();
            table.Add(BenchmarkResult.MedianOf(results), benchmark.target);
        }

        Console.WriteLine();
        table.Print(Console.Out);
        if (options.jsonPath is not null)
        {
            table.WriteJson(options.jsonPath);
        }

        return table.allMet ? 0 : 1;
    }

    /// <summary>Runs one benchmark in this process and writes its result to the file.</summary>
    private static int RunOne(Dictionary<string, Func<IBenchmark>> known, string name, string resultPath, bool verbose)
    {
        using IBenchmark benchmark = known[name]();
        BenchmarkResult result = BenchmarkRunner.Measure(benchmark, verbose);
        File.WriteAllText(resultPath, JsonSerializer.Serialize(result, BenchJsonContext.Default.BenchmarkResult));
        return 0;
    }

    /// <summary>
    /// Starts this program again for one benchmark; the child keeps this process's processors. Started by
    /// dotnet, the program is the assembly dotnet was given; the native program starts itself.
    /// </summary>
    private static BenchmarkResult RunInChild(string name, bool verbose)
    {
        string resultPath = Path.GetTempFileName();
        try
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!) { UseShellExecute = false };
            if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            {
                start.ArgumentList.Add(Environment.GetCommandLineArgs()[0]);
            }

            foreach (string a in new[] { ChildFlag, name, resultPath })
            {
                start.ArgumentList.Add(a);
            }

            start.Environment["MOBBIT_BENCH_VERBOSE"] = verbose ? "1" : "0";
            using Process child = Process.Start(start)!;
            child.WaitForExit();
            string json = File.ReadAllText(resultPath);
            return child.ExitCode == 0 && json.Length > 0
                ? JsonSerializer.Deserialize(json, BenchJsonContext.Default.BenchmarkResult)!
                : BenchmarkResult.Skip(name, $"its process failed (status {child.ExitCode})");
        }
        finally
        {
            File.Delete(resultPath);
        }
    }
}
