namespace Mobbit.MapMaker;

/// <summary>
/// The texts a map brings, by key in both languages; a key given twice with other texts is a fault. A
/// name or sign may also name the feature whose text files already hold its key (e.g. "world2" for
/// content/loc/en/world2.json): the key must be there in both languages.
/// </summary>
public sealed class MapTexts
{
    private readonly string loc;
    private readonly HashSet<string> elsewhere = new(StringComparer.Ordinal);
    private readonly Dictionary<string, HashSet<string>> files = new(StringComparer.Ordinal);

    public MapTexts(string loc) => this.loc = loc;

    public SortedDictionary<string, string> english { get; } = new(StringComparer.Ordinal);

    public SortedDictionary<string, string> chinese { get; } = new(StringComparer.Ordinal);

    /// <summary>Adds the texts of a node {en: …, zh: …} under the key.</summary>
    public void Add(string key, Yml texts)
    {
        texts.Only("en", "zh");
        Put(english, key, texts.Need("en"));
        Put(chinese, key, texts.Need("zh"));
    }

    /// <summary>Notes that the key's texts are in the named feature's text files; fails when either lacks it.</summary>
    public void In(string key, Yml feature)
    {
        foreach (string lang in new[] { "en", "zh" })
        {
            string file = Path.Combine(loc, lang, feature.Str() + ".json");
            if (!files.TryGetValue(file, out HashSet<string>? keys))
            {
                keys = File.Exists(file)
                    ? System.Text.Json.JsonDocument.Parse(File.ReadAllText(file)).RootElement.EnumerateObject().Select(p => p.Name).ToHashSet(StringComparer.Ordinal)
                    : new HashSet<string>();
                files[file] = keys;
            }

            if (!keys.Contains(key))
            {
                throw feature.Fail($"{key} is not in loc/{lang}/{feature.Str()}.json");
            }
        }

        elsewhere.Add(key);
    }

    public bool Has(string key) => english.ContainsKey(key) || elsewhere.Contains(key);

    private static void Put(SortedDictionary<string, string> into, string key, Yml text)
    {
        string s = text.Str();
        if (into.TryGetValue(key, out string? old) && old != s)
        {
            throw text.Fail($"the text of {key} was given before as \"{old}\"");
        }

        into[key] = s;
    }
}
