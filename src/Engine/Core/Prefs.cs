using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mobbit.Engine.Core;

/// <summary>
/// Stored preferences (int, float and string values by key) in a JSON file in the data folder.
/// Changes are written at the end of the frame they happen in, through <see cref="DurableFile"/>, so an
/// interrupted write never loses what was stored. A file that does not parse is kept aside as a backup
/// and the defaults are used; a null, an infinity or NaN in it reads as a missing value.
/// </summary>
public static partial class Prefs
{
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
            var stored = JsonSerializer.Deserialize(File.ReadAllText(file), PrefsJson.Default.PrefsFile);
            if (stored is null)
            {
                throw new JsonException("empty preferences");
            }

            var unusable = new List<string>();
            Copy(stored.ints, Ints, unusable, _ => true);
            Copy(stored.floats, Floats, unusable, float.IsFinite);
            CopyTexts(stored.strings, unusable);

            if (unusable.Count > 0)
            {
                Log.Warning($"[Warning] preferences {string.Join(", ", unusable)} in {file} hold no usable value; their defaults are used");
            }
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

        var stored = new PrefsFile
        {
            ints = Ints.ToDictionary(p => p.Key, p => (int?)p.Value),
            floats = Floats.ToDictionary(p => p.Key, p => (float?)p.Value),
            strings = Strings.ToDictionary(p => p.Key, p => (string?)p.Value),
        };
        if (!DurableFile.Write(filePath, JsonSerializer.SerializeToUtf8Bytes(stored, PrefsJson.Default.PrefsFile)))
        {
            return false;
        }

        isDirty = false;
        return true;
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

    // Copies the usable values; the keys of the others are listed in unusable.
    private static void Copy<T>(Dictionary<string, T?>? from, Dictionary<string, T> to, List<string> unusable, Func<T, bool> usable)
        where T : struct
    {
        if (from is null)
        {
            return;
        }

        foreach (var (key, value) in from)
        {
            if (value is { } v && usable(v))
            {
                to[key] = v;
            }
            else
            {
                unusable.Add(key);
            }
        }
    }

    private static void CopyTexts(Dictionary<string, string?>? from, List<string> unusable)
    {
        foreach (var (key, text) in from ?? new())
        {
            if (text is null)
            {
                unusable.Add(key);
            }
            else
            {
                Strings[key] = text;
            }
        }
    }

    private static void KeepAside(string file, string reason)
    {
        string? backup = DurableFile.KeepAside(file, file + ".corrupt-", string.Empty);
        Log.Warning(backup is null
            ? $"[Warning] preferences file was unreadable ({reason}) and could not be kept aside; using defaults"
            : $"[Warning] preferences file was unreadable ({reason}); kept as {backup}, using defaults");
    }

    // Values are nullable so that a null in the file reads as a missing value, not a broken file.
    private sealed class PrefsFile
    {
        public Dictionary<string, int?>? ints { get; set; }

        public Dictionary<string, float?>? floats { get; set; }

        public Dictionary<string, string?>? strings { get; set; }
    }

    // The file's reader and writer, generated at build time. A float set to an infinity or NaN must still
    // save (plain JSON has no literal for them); reading drops it.
    [JsonSourceGenerationOptions(WriteIndented = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    [JsonSerializable(typeof(PrefsFile))]
    private sealed partial class PrefsJson : JsonSerializerContext;

    private sealed class State
    {
        public readonly Dictionary<string, int> ints = new();
        public readonly Dictionary<string, float> floats = new();
        public readonly Dictionary<string, string> strings = new();
        public string? filePath;
        public bool isDirty;
    }
}
