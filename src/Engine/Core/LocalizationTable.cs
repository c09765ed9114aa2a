using System.Text.Json;

namespace Mobbit.Engine.Core;

/// <summary>
/// The texts of one language, read from a flat JSON object of key → text
/// ("content/loc/zh.json", "content/loc/en.json"). A missing key shows as the key itself and is
/// logged once per key, so a gap in the tables is seen without flooding the log.
/// </summary>
public sealed class LocalizationTable : ILocalizer
{
    private readonly Dictionary<string, string> texts;

    public LocalizationTable(string language, IReadOnlyDictionary<string, string> texts)
    {
        this.language = language;
        this.texts = new Dictionary<string, string>(texts, StringComparer.Ordinal);
    }

    public string language { get; }

    public int Count => texts.Count;

    /// <summary>Reads "loc/&lt;language&gt;.json" under the content folder; an unreadable file gives an empty table and a log line.</summary>
    public static LocalizationTable Load(string contentPath, string language)
    {
        string path = Path.Combine(contentPath, "loc", language + ".json");
        try
        {
            var texts = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path));
            return new LocalizationTable(language, texts ?? []);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"[Error] cannot read texts {path}: {e.Message}");
            return new LocalizationTable(language, new Dictionary<string, string>());
        }
    }

    public bool Has(string key) => texts.ContainsKey(key);

    public string Get(string key)
    {
        if (texts.TryGetValue(key, out string? text))
        {
            return text;
        }

        Log.WarningOnce("loc:" + language + ":" + key, $"[Warning] missing text {key} ({language})");
        return key;
    }

    /// <summary>The key's text with "{0}", "{1}" … filled in; a broken format gives the text as it stands.</summary>
    public string Format(string key, params object?[] args) => Localization.FormatText(key, Get(key), args);
}
