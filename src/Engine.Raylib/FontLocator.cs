using System.Diagnostics;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.Raylib;

/// <summary>
/// Finds the one font file used for Chinese and English: the configured path when it exists, else what
/// fontconfig lists for Chinese. Only TrueType and OpenType files will do: Raylib cannot read font
/// collections (.ttc), which draw every character as "?".
/// </summary>
public static class FontLocator
{
    /// <summary>The environment setting that overrides the font file.</summary>
    public const string PathSetting = "MOBBIT_FONT";

    /// <summary>A font found and checked to render Chinese well; preferred when it is installed.</summary>
    public const string Preferred = "DroidSansFallbackFull.ttf";

    /// <summary>The font file to load, or null when none can be found.</summary>
    public static string? Find(string? configured = null)
    {
        configured ??= Environment.GetEnvironmentVariable(PathSetting);
        if (!string.IsNullOrWhiteSpace(configured))
        {
            if (File.Exists(configured) && IsReadable(configured))
            {
                return configured;
            }

            Log.Warning($"[Warning] the configured font {configured} is missing or not a .ttf/.otf file; looking for another");
        }

        return Choose(ListChineseFonts());
    }

    /// <summary>Picks from fontconfig's lines ("path: family:style"): the preferred file, else the first .ttf/.otf by path.</summary>
    public static string? Choose(IEnumerable<string> fcListLines)
    {
        var paths = fcListLines
            .Select(line => line.Split(':', 2)[0].Trim())
            .Where(p => p.Length > 0 && IsReadable(p))
            .Distinct()
            .OrderBy(p => p, StringComparer.Ordinal)
            .ToList();
        return paths.FirstOrDefault(p => Path.GetFileName(p) == Preferred) ?? paths.FirstOrDefault();
    }

    /// <summary>
    /// fontconfig's usual sans-serif face for Latin text, for the characters the Chinese font lacks
    /// (some Chinese fonts have no Latin letters at all); null when there is no .ttf/.otf one.
    /// </summary>
    public static string? FindLatin()
    {
        List<string> lines = RunFontconfig("fc-match", "-f", "%{file}\n", "sans-serif:lang=en");
        return lines.Select(l => l.Trim()).FirstOrDefault(p => IsReadable(p) && File.Exists(p));
    }

    private static bool IsReadable(string path)
    {
        string ext = Path.GetExtension(path).ToLowerInvariant();
        return ext is ".ttf" or ".otf";
    }

    private static List<string> ListChineseFonts() => RunFontconfig("fc-list", ":lang=zh", "file");

    private static List<string> RunFontconfig(string tool, params string[] args)
    {
        try
        {
            var start = new ProcessStartInfo(tool)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            foreach (string arg in args)
            {
                start.ArgumentList.Add(arg);
            }

            using Process? fc = Process.Start(start);
            if (fc is null)
            {
                return new List<string>();
            }

            string output = fc.StandardOutput.ReadToEnd();
            fc.WaitForExit(5000);
            return output.Split('\n', StringSplitOptions.RemoveEmptyEntries).ToList();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return new List<string>();
        }
    }
}
