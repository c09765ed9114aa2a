namespace Mobbit.Desktop;

/// <summary>The folder for saves, preferences and logs: chosen, created and proved writable before the game starts.</summary>
public static class DataFolder
{
    /// <summary>$XDG_DATA_HOME/Mobbit, or ~/.local/share/Mobbit when that is not set.</summary>
    public static string Default()
    {
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, "Mobbit");
    }

    /// <summary>Creates the folder and writes a probe file in it; null when that works, else the reason.</summary>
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
            return e.Message;
        }
    }
}
