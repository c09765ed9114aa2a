namespace Mobbit.Bench;

/// <summary>Runs the benchmarks named on the command line (all headless ones when none): "map", "map-window".</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        string[] names = args.Length > 0 ? args : new[] { "map" };
        int status = 0;
        foreach (string name in names)
        {
            switch (name)
            {
                case "map":
                    MapBench.Headless();
                    break;
                case "map-window":
                    status |= MapBench.Window();
                    break;
                default:
                    Console.WriteLine($"unknown benchmark {name}; known: map, map-window");
                    status = 2;
                    break;
            }
        }

        return status;
    }
}
