/*
 * Turns the command line into the names to run and two settings, in one pass over the arguments
 * followed by a check of the names against the known ones.
 */
namespace Mobbit.Bench;

/// <summary>The harness's command line: benchmark names (all when none), "--json PATH", "--verbose".</summary>
public sealed record Options(List<string> names, string? jsonPath, bool verbose)
{
    /// <summary>
    /// On true, options is set and error is null; on false it is the other way round, and error
    /// holds the text to show.
    /// </summary>
    public static bool TryParse(string[] args, IEnumerable<string> known, out Options? options, out string? error)
    {
        var names = new List<string>();
        string? json = null;
        bool verbose = false;
        options = null;
        error = null;
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--json" when i + 1 < args.Length:
                    // Stepping i takes the path with its flag, so it is not read again as a
                    // benchmark name.
                    json = args[++i];
                    break;
                // Reached only when the flag is the last argument, as the guarded case above takes
                // the others.
                case "--json":
                    error = "--json needs a file name";
                    return false;
                case "--verbose":
                    verbose = true;
                    break;
                default:
                    // A mistyped flag lands here too, and is then refused below as an unknown
                    // benchmark.
                    names.Add(args[i]);
                    break;
            }
        }

        string[] unknown = names.Where(n => !known.Contains(n)).ToArray();
        if (unknown.Length > 0)
        {
            error = $"unknown benchmark {string.Join(", ", unknown)}; known: {string.Join(", ", known)}";
            return false;
        }

        options = new Options(names.Count > 0 ? names : known.ToList(), json, verbose);
        return true;
    }
}
