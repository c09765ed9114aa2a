/*
 * Cross-checks the world tables with the maps, dialogues and templates they refer to. The
 * constructor points the engine at the committed content and loads the fixed table, which most
 * tests then walk row by row. Map positions are looked up through Id, which reads one event layer
 * of a map at one tile. The tests that walk rows collect their faults in a list and assert at the
 * end, so one run names all the bad rows. One test builds a broken table instead, to show that the
 * transfer check does report problems.
 */
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.TileMaps;
using Mobbit.Missions;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.Content;

/// <summary>The world's tables against its maps: every place they name is on its map and can be reached, and every map they lead to can be read.</summary>
public sealed class WorldContentTests
{
    private readonly FixedDataMar table;

    public WorldContentTests()
    {
        // The content path is static and has to be set before the load below, which finds the
        // table through it.
        Application.contentPath = RepositoryFolder.content;
        table = Resources.Load<FixedDataMar>(ProjFileManager.FixedDataName)!;
    }

    [Fact]
    public void No_transfer_end_lacks_a_tile_and_every_map_led_to_can_be_read() =>
        Assert.Empty(TransferManager.TransferTableProblems(table));

    [Fact]
    public void The_checks_name_the_row_without_a_tile_and_the_map_that_cannot_be_read()
    {
        var broken = new FixedDataMar();
        // Only the first end is filled in. The untouched second end has no points and gives the
        // "without a tile" problem for row 0, while toArea leads to TM_Fire, whose map cannot be
        // read.
        broken.msTwains.Add(new MSTwain { msd1 = { inArea = MapAreaType.TM_Wood, toArea = MapAreaType.TM_Fire, points = { new MapPoint(1, 1) } } });
        List<string> problems = TransferManager.TransferTableProblems(broken);
        Assert.Contains("map transfer 0 has an end without a tile", problems);
        Assert.Contains(problems, p => p.StartsWith("map TM_Fire ", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_transfer_end_lies_on_its_transfer_tile_and_every_border_is_painted()
    {
        var faults = new List<string>();
        foreach (TPTwain twain in table.tpTwains)
        {
            foreach (TPData end in new[] { twain.tpd1, twain.tpd2 })
            {
                // Every point of both ends is checked, since one transfer end may cover several
                // tiles.
                faults.AddRange(end.points.Where(p => Id(end.mapArea, p.x, p.y, 11) != MapManager.InsideTransfer).Select(p => $"{end.mapArea} {p} is no transfer tile"));
            }
        }

        foreach (MSTwain twain in table.msTwains)
        {
            foreach (MSData end in new[] { twain.msd1, twain.msd2 })
            {
                faults.AddRange(end.points.Where(p => Id(end.inArea, p.x, p.y, 11) != MapManager.MapTransfer).Select(p => $"{end.inArea} {p} is no map-transfer tile"));
            }
        }

        foreach (PassCheckNode border in table.checkNodes)
        {
            TileMap map = WorldMaps.Get(border.mapArea)!;
            // The border row is matched by its event id, so the whole map is searched and one tile
            // carrying the id on layer 11 is enough.
            bool painted = Enumerable.Range(0, map.width).Any(x => Enumerable.Range(0, map.height).Any(y => Id(border.mapArea, x, y, 11) == border.mEventID));
            if (!painted)
            {
                faults.Add($"border {border.mEventID} of {border.mapArea} is painted nowhere");
            }
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void Every_npc_stands_on_a_free_tile_and_every_walker_has_its_path()
    {
        var faults = new List<string>();
        // The people of maps not drawn yet wait in their rows until their map comes.
        foreach (NPCAreaData map in table.npcAreaDatas.Where(m => File.Exists(WorldMaps.PathOf(m.mapArea))))
        {
            foreach (NPCCData row in map.areaDatas.SelectMany(a => a.npccDatas))
            {
                int id = Id(map.mapArea, row.tX, row.tY, 11);
                // Blocked means any negative id or exactly 3. Id's -1 for a map that cannot be had
                // falls under this too.
                if (id is < 0 or 3)
                {
                    faults.Add($"{row.nameKey} stands on a blocked tile ({row.tX}, {row.tY})");
                }

                // With nullDir, defAction is an index into moveDatas and must lie from 0 to Count
                // - 1. For a row with a real direction it is not checked here.
                if (row.defDirection == RoleDir.nullDir && (row.defAction < 0 || row.defAction >= table.moveDatas.Count))
                {
                    faults.Add($"{row.nameKey} walks path {row.defAction}, which does not exist");
                }
            }
        }

        Assert.Empty(faults);
    }

    /// <summary>
    /// Whoever the hero talks to with nothing else waiting says a line of their own: a story person between
    /// steps, a beaten trainer, a townsperson. A line spoken by someone else is a row left with another's words.
    /// </summary>
    [Fact]
    public void Every_person_of_the_drawn_maps_has_a_default_line_of_their_own()
    {
        var dialogues = TableLoader.Load<DialogMgr>(DialogMgr.TableName);
        var faults = new List<string>();
        foreach (NPCAreaData map in table.npcAreaDatas.Where(m => File.Exists(WorldMaps.PathOf(m.mapArea))))
        {
            foreach ((GameAreaType area, NPCCData row) in map.areaDatas.SelectMany(a => a.npccDatas.Select(r => (a.gameArea, r))))
            {
                int id = row.GetDialogId(NPCDialogType.Default);
                // A missing dialogue or a dialogue without a first item both end as a null
                // speaker, which differs from the row's nameKey and is reported as "nobody", or as
                // no default line when the id is 0 or less.
                string? speaker = dialogues.GetDialogDataInDB(id)?.GetDialogItem(0)?.nameKey;
                if (speaker != row.nameKey)
                {
                    faults.Add(id <= 0 ? $"{row.nameKey} in {area} has no default line" : $"{row.nameKey} in {area} says line {id}, spoken by {speaker ?? "nobody"}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Every_look_of_an_npc_and_both_heroes_have_a_template_in_a_bundle()
    {
        // Registration comes first because the catalogue is asked for the templates below.
        WorldTemplates.Register();
        string mapping = File.ReadAllText(Path.Combine(Application.contentPath, "bundles", "a1", "a1_initdata", "ABMapping.json"));
        // Undefined is left out as it stands for no look, and the two heroes are added by name
        // because they are not taken from NPCType.
        var looks = Enum.GetValues<NPCType>().Where(t => t != NPCType.Undefined).Select(RoleManager.NpcTemplateName).Concat(new[] { "Role_Boy", "Role_Girl" });
        Assert.All(looks, name =>
        {
            Assert.True(TemplateCatalogue.Contains(name), name);
            // The quotes make the search match a whole name: Role_Boy would otherwise also be
            // found inside a longer name.
            Assert.Contains($"\"{name}\"", mapping, StringComparison.Ordinal);
        });
    }

    /// <summary>
    /// Gives the event id at a tile, or -1 when the map cannot be had, so callers report a fault
    /// instead of failing on a null map.
    /// </summary>
    private static int Id(MapAreaType map, int x, int y, int layer) =>
        WorldMaps.Get(map) is { } tiles ? new EventLayers(tiles).Read(x, y, layer) : -1;
}
