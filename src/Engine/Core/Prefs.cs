using System.Text.Json;

namespace Mobbit.Engine.Core;

/// <summary>
/// Stored preferences (int, float and string values by key) in a JSON file in the data folder.
/// Changes are written at the end of the frame they happen in, through a temporary file renamed over
/// the old one, so an interrupted write never loses what was stored. A file that does not parse is
/// kept aside as a backup and the defaults are used.
/// </summary>
public static class Prefs
{
    // Infinities and NaN are valid float preferences; plain JSON has no literal for them.
    [SurvivesReset("serializer settings, never changed after start")]
    private static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static bool isDirty
    {
        get => S.isDirty;
        private set => S.isDirty = value;
    }

    /// <summary>The file in use, or null while preferences live in memory only.</summary>
    public static string? path => S.filePath;

    private static Dictionary<string, int> Ints => S.ints;

    private static Dictionary<string, float> Floats => S.floats;

    private static Dictionary<string, string> Strings => S.strings;

    private static State S => Services.GetOrAdd<State>();

    /// <summary>Reads the file (missing: empty); a corrupt file is renamed aside and logged once.</summary>
    public static void Load(string? file)
    {
        Clear();
        S.filePath = file;
        if (file is null || !File.Exists(file))
        {
            return;
        }

        try
        {
            var stored = JsonSerializer.Deserialize<PrefsFile>(File.ReadAllText(file), Json);
            if (stored is null)
            {
                throw new JsonException("empty preferences");
            }

            Copy(stored.ints, Ints);
            Copy(stored.floats, Floats);
            Copy(stored.strings, Strings);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Clear();
            KeepAside(file, e.Message);
        }
    }

    public static int GetInt(string key, int defaultValue = 0) => Ints.TryGetValue(key, out int v) ? v : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0f) => Floats.TryGetValue(key, out float v) ? v : defaultValue;

    public static string GetString(string key, string defaultValue = "") => Strings.TryGetValue(key, out string? v) ? v : defaultValue;

    public static bool HasKey(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    public static void SetInt(string key, int value)
    {
        RemoveEverywhere(key);
        Ints[key] = value;
        isDirty = true;
    }

    public static void SetFloat(string key, float value)
    {
        RemoveEverywhere(key);
        Floats[key] = value;
        isDirty = true;
    }

    public static void SetString(string key, string value)
    {
        RemoveEverywhere(key);
        Strings[key] = value;
        isDirty = true;
    }

    public static void DeleteKey(string key)
    {
        if (RemoveEverywhere(key))
        {
            isDirty = true;
        }
    }

    public static void DeleteAll()
    {
        Clear();
        isDirty = true;
    }

    /// <summary>Writes the file now; false (and the old file untouched) when the write fails.</summary>
    public static bool Save()
    {
        string? filePath = S.filePath;
        if (filePath is null)
        {
            isDirty = false;
            return true;
        }

        string temp = filePath + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
            var stored = new PrefsFile { ints = new(Ints), floats = new(Floats), strings = new(Strings) };
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                JsonSerializer.Serialize(stream, stored, Json);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temp, filePath, overwrite: true);
            isDirty = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.WarningOnce("prefs-save:" + filePath, $"[Warning] preferences could not be saved to {filePath}: {e.Message}");
            TryDelete(temp);
            return false;
        }
    }

    /// <summary>Writes the file when something changed; called once per frame by the game loop.</summary>
    internal static void SaveIfDirty()
    {
        if (isDirty)
        {
            Save();
        }
    }

    private static void Clear()
    {
        Ints.Clear();
        Floats.Clear();
        Strings.Clear();
        isDirty = false;
    }

    private static bool RemoveEverywhere(string key) => Ints.Remove(key) | Floats.Remove(key) | Strings.Remove(key);

    private static void Copy<T>(Dictionary<string, T>? from, Dictionary<string, T> to)
    {
        if (from is null)
        {
            return;
        }

        foreach (var pair in from)
        {
            to[pair.Key] = pair.Value;
        }
    }

    private static void KeepAside(string file, string reason)
    {
        string backup = $"{file}.corrupt-{DateTime.Now:yyyyMMddHHmmss}";
        try
        {
            File.Move(file, backup, overwrite: true);
            Log.Warning($"[Warning] preferences file was unreadable ({reason}); kept as {backup}, using defaults");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Warning] preferences file was unreadable ({reason}) and could not be kept aside: {e.Message}");
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            if (File.Exists(file))
            {
                File.Delete(file);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A stale temporary file is harmless; the next save overwrites it.
        }
    }

    private sealed class PrefsFile
    {
        public Dictionary<string, int>? ints { get; set; }

        public Dictionary<string, float>? floats { get; set; }

        public Dictionary<string, string>? strings { get; set; }
    }

    private sealed class State
    {
        public readonly Dictionary<string, int> ints = new();
        public readonly Dictionary<string, float> floats = new();
        public readonly Dictionary<string, string> strings = new();
        public string? filePath;
        public bool isDirty;
    }
}
