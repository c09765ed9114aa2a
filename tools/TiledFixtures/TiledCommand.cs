using System.Diagnostics;

namespace Mobbit.TiledFixtures;

/// <summary>Runs the Tiled editor's command-line tools without a display.</summary>
public static class TiledCommand
{
    /// <summary>True when the editor's command line can be run here.</summary>
    public static bool IsInstalled() => Find("tiled") is not null && Find("tmxrasterizer") is not null;

    /// <summary>Opens a map in the editor and saves it as JSON, as "Export As" does.</summary>
    public static void ExportJson(string map, string output) => Run("tiled", "--export-map", "json", map, output);

    /// <summary>Tiled's own picture of a map, without smoothing.</summary>
    public static void Rasterize(string map, string output, int scale) =>
        Run("tmxrasterizer", "--no-smoothing", "--scale", scale.ToString(System.Globalization.CultureInfo.InvariantCulture), map, output);

    private static void Run(string tool, params string[] arguments)
    {
        string program = Find(tool) ?? throw new TiledCommandException($"{tool} was not found: install Debian's \"tiled\" package (apt-get install tiled)");
        var start = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (string a in arguments)
        {
            start.ArgumentList.Add(a);
        }

        // The editor's tools need no display when Qt draws off screen.
        start.Environment["QT_QPA_PLATFORM"] = "offscreen";
        using Process process = Process.Start(start) ?? throw new TiledCommandException($"{tool} could not be started");
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            process.Kill(entireProcessTree: true);
            throw new TiledCommandException($"{tool} {string.Join(' ', arguments)} did not finish within a minute");
        }

        string said = (output.Result + errors.Result).Trim();
        if (process.ExitCode != 0 || !File.Exists(arguments[^1]))
        {
            throw new TiledCommandException($"{tool} {string.Join(' ', arguments)} failed ({process.ExitCode}): {said}");
        }
    }

    private static string? Find(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? string.Empty).Split(Path.PathSeparator)
            .Select(dir => Path.Combine(dir, tool))
            .FirstOrDefault(File.Exists);
}
