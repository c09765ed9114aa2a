using System.Globalization;
using System.Text.Json;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Screens;
using Mobbit.Shell;

namespace Mobbit.Game.Tests.Content;

/// <summary>
/// The places of the world map as their texts read. The map names its town n by the text "k" 100001 + n and
/// tells its story by 102001 + n (a road by 101001 + n and 103001 + n), so a line written for one place and
/// left under another place's number is shown on the wrong place.
/// </summary>
public sealed class WorldMapPlaceTextsTests
{
    private sealed record Place(string name, string? line, bool town);

    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    public void No_places_line_names_another_place_or_is_another_places_line(string language)
    {
        List<Place> places = Places(language);
        var wrong = new List<string>();
        foreach (Place place in places.Where(p => p.line is not null))
        {
            foreach (Place other in places.Where(o => o.name != place.name))
            {
                if (place.line!.Contains(other.name, StringComparison.OrdinalIgnoreCase))
                {
                    wrong.Add($"{place.name}: \"{place.line}\" names {other.name}");
                }

                if (place.line == other.line)
                {
                    wrong.Add($"{place.name} has the line of {other.name}: \"{place.line}\"");
                }
            }
        }

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>
    /// A Chinese place name ends with what the place is (镇 a town, 塔 a tower, 谷 a valley, 台 a lookout), and
    /// its line says so. Roads are left out: each road's line starts with its number as a road.
    /// </summary>
    [Fact]
    public void In_Chinese_every_towns_line_says_what_kind_of_place_it_is()
    {
        List<string> wrong = Places("zh").Where(p => p.town && p.line is not null && !p.line.Contains(p.name[^1], StringComparison.Ordinal))
            .Select(p => $"{p.name}: {p.line}").ToList();

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>Every node the map draws, towns then roads, with the name and the line its number reads (no line when it has none).</summary>
    private static List<Place> Places(string language)
    {
        Dictionary<string, string> texts = LocalizationTable.ReadTexts(RepositoryFolder.content, language, out _);
        string file = Path.Combine(RepositoryFolder.content, "templates", WorldMapLayout.FileName);
        WorldMapLayout layout = JsonSerializer.Deserialize(File.ReadAllText(file), ContentJsonContext.Default.WorldMapLayout)!;
        Place Of(int n, int name, int line, bool town) =>
            new(texts.GetValueOrDefault(Key(name + n), Key(name + n)), texts.GetValueOrDefault(Key(line + n)), town);

        return layout.areas.Select(a => Of(a.n, 100001, 102001, town: true))
            .Concat(layout.roads.Select(r => Of(r.n, 101001, 103001, town: false)))
            .ToList();
    }

    private static string Key(int n) => "k" + n.ToString(CultureInfo.InvariantCulture);
}
