namespace Mobbit.TableTool;

/// <summary>The texts made with the tables, in both languages; a key written twice is refused.</summary>
public sealed class Texts
{
    public SortedDictionary<string, string> English { get; } = new(StringComparer.Ordinal);

    public SortedDictionary<string, string> Chinese { get; } = new(StringComparer.Ordinal);

    public string Add(string key, string english, string chinese)
    {
        if (!English.TryAdd(key, english) || !Chinese.TryAdd(key, chinese))
        {
            throw new InvalidOperationException("text key written twice: " + key);
        }

        return key;
    }
}
