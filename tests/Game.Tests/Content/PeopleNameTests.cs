using System.Text.Json;
using Mobbit.Engine.Hosting;
using Mobbit.MissionTables;

namespace Mobbit.Game.Tests.Content;

/// <summary>
/// The people of the game, those standing on the maps and those the missions wait for in towns still to be
/// drawn, by the names the player reads over their words: no two go by the same name, so the player never
/// takes one stranger for another. In English a title comes before the name ("Gardener Holt", "Old Fisher
/// Len"), so the last word is the name; in Chinese the title may sit on either side, so no one's whole name
/// may stand inside another's (雅思 and 雅思爷爷 would be two people called 雅思).
/// </summary>
public sealed class PeopleNameTests
{
    [Fact]
    public void No_two_people_share_a_name()
    {
        List<string> people = People();
        Dictionary<string, string> english = Texts("en");
        Dictionary<string, string> chinese = Texts("zh");
        var names = people.Select(k => (en: english.GetValueOrDefault(k, k), zh: chinese.GetValueOrDefault(k, k)))
            .Where(n => !n.en.Contains('#')).ToList();

        var shared = names.GroupBy(n => n.en[(n.en.LastIndexOf(' ') + 1)..]).Where(g => g.Count() > 1)
            .Select(g => string.Join(" and ", g.Select(n => n.en)))
            .Concat(names.SelectMany((a, i) => names.Where((b, j) => j != i && b.zh.Contains(a.zh)).Select(b => a.zh + " and " + b.zh)))
            .ToList();
        Assert.Empty(shared);
    }

    /// <summary>The name keys of everyone on the maps and everyone the missions' generator places.</summary>
    private static List<string> People()
    {
        using JsonDocument table = JsonDocument.Parse(File.ReadAllText(Path.Combine(RepositoryFolder.content, "tables", "FixedDataMar.json")));
        return table.RootElement.GetProperty("npcAreaDatas").EnumerateArray()
            .SelectMany(map => map.GetProperty("areaDatas").EnumerateArray())
            .SelectMany(area => area.GetProperty("npccDatas").EnumerateArray())
            .Select(npc => npc.GetProperty("nameKey").GetString()!)
            .Concat(Npcs.All.Select(n => n.key)).Distinct().ToList();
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
