using System.Text.Json;
using Mobbit.BattleScene;
using Mobbit.ContentGen.Core;
using Mobbit.ContentGen.Creatures;
using Mobbit.Engine.Hosting;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.BattleScene;

/// <summary>The battle scene's own data: the backgrounds of the game areas, the heights of the creatures, and the pictures the pages load by name.</summary>
public sealed class BattleSceneContentTests
{
    private static readonly string Content = RepositoryFolder.content;

    [Fact]
    public void Every_game_area_is_in_exactly_one_background_list()
    {
        var table = JsonSerializer.Deserialize<FightCheckDat>(File.ReadAllText(Path.Combine(Content, "tables", FightCheckDat.TableName + ".json")), new JsonSerializerOptions { IncludeFields = true })!;
        List<GameAreaType>[] lists =
        {
            table.fsWoodAreas, table.fsWaterAreas, table.fsWindAreas, table.fsFireAreas, table.fsCityAreas,
            table.fsCaveAreas, table.fsMacAreas, table.fsThuAreas, table.fsSoilAreas, table.fsFightingAreas,
        };

        foreach (GameAreaType area in Enum.GetValues<GameAreaType>())
        {
            Assert.True(lists.Count(l => l.Contains(area)) == 1, $"{area} is in {lists.Count(l => l.Contains(area))} lists");
        }
    }

    [Fact]
    public void Every_species_has_a_height_row_measured_from_its_front_picture()
    {
        using JsonDocument table = JsonDocument.Parse(File.ReadAllText(Path.Combine(Content, HeightTable.TablePath)));
        var heights = table.RootElement.GetProperty(HeightTable.ListName).EnumerateArray()
            .ToDictionary(r => r.GetProperty("mId").GetInt32(), r => r.GetProperty("heightF").GetInt32());
        List<Species> species = SpeciesSource.Load(Content);

        Assert.Equal(173, species.Count);
        Assert.Equal(species.Select(s => s.id).Order(), heights.Keys.Order());
        Species first = species[0];
        Canvas front = CreaturePainter.Paint(first, back: false).Scaled(CreatureKind.Enlarge);
        Assert.Equal(CreatureKind.VisibleHeight(front), heights[first.id]);
        Assert.All(heights.Values, h => Assert.InRange(h, 1, 300));
    }

    [Fact]
    public void The_icons_the_pages_load_by_name_are_pictures_of_their_own()
    {
        using JsonDocument mapping = JsonDocument.Parse(File.ReadAllText(Path.Combine(Content, "bundles/a1/a1_initdata/ABMapping.json")));
        JsonElement textures = mapping.RootElement.GetProperty("texture");
        using JsonDocument items = JsonDocument.Parse(File.ReadAllText(Path.Combine(Content, "tables/ItemDataMgr.json")));
        var names = items.RootElement.GetProperty("database").EnumerateArray().Select(r => r.GetProperty("icon").GetString()!)
            .Concat(SpeciesSource.Load(Content).Select(s => s.icon))
            .Where(n => n.Length > 0).Distinct().ToList();

        Assert.Contains("icon_item3001", names);
        Assert.Contains("moster_icon10001", names);
        Assert.All(names, n => Assert.True(textures.TryGetProperty(n, out _), n + " is no picture"));
    }
}
