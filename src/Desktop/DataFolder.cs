namespace Mobbit.Desktop;

/// <summary>The folder for saves, preferences and logs: chosen, created and proved writable before the game starts.</summary>
public static class DataFolder
{
    // Unix error numbers that .NET leaves in IOException.HResult.
    private const int NoSpace = 28;
    private const int ReadOnly = 30;
    private const int OverQuota = 122;

    /// <summary>$XDG_DATA_HOME/Mobbit, or ~/.local/share/Mobbit when that is not set.</summary>
    public static string Default()
    {
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, "Mobbit");
    }

    /// <summary>
    /// Creates the folder (a full path) and writes a probe file in it; null when that works, else why
    /// not and what to do, in one sentence a player can act on.
    /// </summary>
    public static string? Prepare(string path)
    {
        string probe = Path.Combine(path, $".write-test-{Environment.ProcessId}");
        try
        {
            Directory.CreateDirectory(path);
            File.WriteAllText(probe, string.Empty);
            File.Delete(probe);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return Explain(path, e);
        }
    }

    private static string Explain(string path, Exception e)
    {
        const string ChooseAnother = "choose another folder with --data-dir";
        if (FileInTheWay(path) is { } file)
        {
            return $"{file} is a file, not a folder; {ChooseAnother}";
        }

        string place = Directory.Exists(path) ? path : NearestFolder(path) ?? path;
        return e switch
        {
            UnauthorizedAccessException => $"you may not write in {place}; {ChooseAnother}",
            IOException { HResult: ReadOnly } => $"{place} is on a disk that is read-only; {ChooseAnother}",
            IOException { HResult: NoSpace or OverQuota } => $"the disk of {place} is full; make room on it or {ChooseAnother}",
            _ => $"no folder can be made and written in {place}; {ChooseAnother}",
        };
    }

    /// <summary>The path itself or the first of its parents that exists as a file, if any.</summary>
    private static string? FileInTheWay(string path)
    {
        for (string? p = path; !string.IsNullOrEmpty(p); p = Path.GetDirectoryName(p))
        {
            if (File.Exists(p))
            {
                return p;
            }

            if (Directory.Exists(p))
            {
                return null;
            }
        }

        return null;
    }

    private static string? NearestFolder(string path)
    {
        for (string? p = Path.GetDirectoryName(path); !string.IsNullOrEmpty(p); p = Path.GetDirectoryName(p))
        {
            if (Directory.Exists(p))
            {
                return p;
            }
        }

        return null;
    }
}
