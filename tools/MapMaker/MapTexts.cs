namespace Mobbit.MapMaker;

/// <summary>The texts a map brings, by key in both languages; a key given twice with other texts is a fault.</summary>
public sealed class MapTexts
{
    public SortedDictionary<string, string> english { get; } = new(StringComparer.Ordinal);

    public SortedDictionary<string, string> chinese { get; } = new(StringComparer.Ordinal);

    /// <summary>Adds the texts of a node {en: …, zh: …} under the key.</summary>
    public void Add(string key, Yml texts)
    {
        texts.Only("en", "zh");
        Put(english, key, texts.Need("en"));
        Put(chinese, key, texts.Need("zh"));
    }

    public bool Has(string key) => english.ContainsKey(key);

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
