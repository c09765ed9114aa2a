using Mobbit.Engine.Core;

namespace Mobbit.Engine.Raylib;

/// <summary>
/// Finds the font files: the one the player configured, the system's Chinese font that fontconfig
/// lists, and fontconfig's usual Latin font for what the others lack. Only TrueType and OpenType files will do: Raylib cannot read font
/// collections (.ttc), which draw every character as "?".
/// </summary>
public static class FontLocator
{
    /// <summary>The environment setting that overrides the font file.</summary>
    public const string PathSetting = "MOBBIT_FONT";

    /// <summary>A font found and checked to render Chinese well; preferred when it is installed.</summary>
    public const string Preferred = "DroidSansFallbackFull.ttf";

    /// <summary>The font file to load first: the configured one when it can be used, else the system's Chinese font; null when there is neither.</summary>
    public static string? Find(string? configured = null) => Configured(configured) ?? FindChinese();

    /// <summary>
    /// The font the player set (<paramref name="configured"/>, else the <see cref="PathSetting"/>
    /// setting) when it is an existing .ttf/.otf file; null when none is set or it cannot be used (with a warning).
    /// </summary>
    public static string? Configured(string? configured = null)
    {
        configured ??= Environment.GetEnvironmentVariable(PathSetting);
        if (string.IsNullOrWhiteSpace(configured))
        {
            return null;
        }

        if (File.Exists(configured) && IsReadable(configured))
        {
            return configured;
        }

        Log.Warning($"[Warning] the font {configured} set by {PathSetting} is missing or not a .ttf/.otf file; the system's fonts are used instead");
        return null;
    }

    /// <summary>The system's font for Chinese, as fontconfig lists it; null when there is none.</summary>
    public static string? FindChinese() => Choose(Fontconfig.ListFiles(":lang=zh"));

    /// <summary>Picks from fontconfig's files: the preferred one, else the first .ttf/.otf by path.</summary>
    public static string? Choose(IEnumerable<string> files)
    {
        var paths = files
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
        string? file = Fontconfig.MatchFile("sans-serif:lang=en");
        return file is not null && IsReadable(file) && File.Exists(file) ? file : null;
    }

    private static bool IsReadable(string path)
    {
        string ext = Path.GetExtension(path).ToLowerInvariant();
        return ext is ".ttf" or ".otf";
    }
}
