using System.Text.Json;
using Mobbit.Engine.Hosting;

namespace Mobbit.Game.Tests.Content;

/// <summary>
/// The people standing on the maps, by the English names the player reads over their words (a title, then
/// the name): no two with a title ("Gardener", "Ranger") go by the same name, so the player never meets two
/// strangers called alike. A name without a title may stand inside a titled one on purpose (Yasi and her
/// Grandpa Yasi).
/// </summary>
public sealed class PeopleNameTests
{
    [Fact]
    public void No_two_titled_people_share_a_name()
    {
        Dictionary<string, string> texts = Texts("en");
        using JsonDocument table = JsonDocument.Parse(File.ReadAllText(Path.Combine(RepositoryFolder.content, "tables", "FixedDataMar.json")));
        List<string> keys = table.RootElement.GetProperty("npcAreaDatas").EnumerateArray()
            .SelectMany(map => map.GetProperty("areaDatas").EnumerateArray())
            .SelectMany(area => area.GetProperty("npccDatas").EnumerateArray())
            .Select(npc => npc.GetProperty("nameKey").GetString()!).Distinct().ToList();
        List<string> titled = keys.Select(k => texts.GetValueOrDefault(k, k)).Where(n => !n.Contains('#'))
            .Where(n => n.Contains(' ')).ToList();

        var shared = titled.GroupBy(n => n[(n.LastIndexOf(' ') + 1)..])
            .Where(g => g.Distinct().Count() > 1).Select(g => string.Join(" and ", g.Distinct())).ToList();
        Assert.Empty(shared);
    }

    private static Dictionary<string, string> Texts(string language)
    {
        string loc = Path.Combine(RepositoryFolder.content, "loc");
        var texts = new Dictionary<string, string>();
        foreach (string file in Directory.GetFiles(Path.Combine(loc, language), "*.json").Prepend(Path.Combine(loc, language + ".json")))
        {
            foreach ((string key, string text) in JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!)
            {
                texts[key] = text;
            }
        }

        return texts;
    }
}
