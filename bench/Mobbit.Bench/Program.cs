namespace Mobbit.Bench;

/// <summary>Runs the benchmarks named on the command line (all when none).</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length == 0 || args.Contains("ui"))
        {
            UIFrameBench.Run();
        }

        return 0;
    }
}
