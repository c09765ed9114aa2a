/*
 * Runs MapMakerRun.Make on the committed TM_Wood description and on small faulty ones written by
 * the tests. All output goes below one temporary folder per test, while the committed content
 * folder is passed in as the content to work from. The overwrite test depends on the order of its
 * runs: each one meets the map file that the step before left behind. The faulty descriptions go
 * through the private Make, which puts fixed lines ahead of the lines under test, and the expected
 * line numbers rest on that.
 */
using Mobbit.Engine.Hosting;
using Mobbit.MapMaker;
using Mobbit.World;

namespace Mobbit.Game.Tests.Content;

/// <summary>The map maker: it makes the committed map and tables again, keeps its hands off a map edited in Tiled, and names file and line of a bad description.</summary>
public sealed class MapMakerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so no case sees another's
    /// files.
    /// </summary>
    private readonly string temp = Path.Combine(Path.GetTempPath(), "mobbit-mapmaker-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The constructor creates no folder, so a test that fails early may leave nothing to
        // delete.
        if (Directory.Exists(temp))
        {
            Directory.Delete(temp, recursive: true);
        }
    }

    [Fact]
    public void Running_the_map_maker_again_reproduces_the_committed_map_tables_and_texts()
    {
        MapMakerRun.Make(MapMakerRun.SourceOf(RepositoryFolder.root, MapAreaType.TM_Wood), RepositoryFolder.content, temp, force: false);
        var differences = new List<string>();
        foreach (string file in Directory.GetFiles(temp, "*", SearchOption.AllDirectories))
        {
            string rel = Path.GetRelativePath(temp, file);
            string committed = Path.Combine(RepositoryFolder.content, rel);
            if (!File.Exists(committed) || File.ReadAllText(committed) != File.ReadAllText(file))
            {
                differences.Add(rel);
            }
        }

        Assert.True(differences.Count == 0, "out of date; run: dotnet run --project tools/MapMaker\n" + string.Join("\n", differences));
    }

    [Fact]
    public void A_map_edited_in_Tiled_is_not_overwritten_unless_forced()
    {
        string source = MapMakerRun.SourceOf(RepositoryFolder.root, MapAreaType.TM_Wood);
        MapMakerRun.Make(source, RepositoryFolder.content, temp, force: false);
        string map = Path.Combine(temp, "maps", "TM_Wood.tmj");
        // A second unforced run over an unedited map must pass. This shows that the refusal below
        // comes from the edit and not from the file merely being there.
        MapMakerRun.Make(source, RepositoryFolder.content, temp, force: false);

        // As Tiled saves it: the same map written out again in its own way.
        File.WriteAllText(map, File.ReadAllText(map).Replace("\n        ", "\n"));
        var refused = Assert.Throws<MapMakerRefusedException>(() => MapMakerRun.Make(source, RepositoryFolder.content, temp, force: false));
        Assert.Equal(map, refused.file);
        Assert.Contains("--force", refused.Message);

        MapMakerRun.Make(source, RepositoryFolder.content, temp, force: true);
        // The forced run has to leave a file that counts as the map maker's own again, or the next
        // unforced run would be refused.
        Assert.True(TmjWriter.Untouched(File.ReadAllText(map)));
    }

    [Theory]
    [InlineData("rect: [30, 20, 20, 20]", 5, "lies off the 40 × 30 map")]
    [InlineData("rect: [0, 0, 257, 10]", 5, "at most 256 × 256")]
    [InlineData("rect: [0, 0, 10, 10]\ntasks:\n  - {id: 125, missions: [2001], tiles: [2, 2]}\n  - {id: 126, missions: [2002], tiles: [2, 2]}", 8, "already has id 125 on layer 10")]
    [InlineData("rect: [0, 0, 10, 10]\ntasks:\n  - {id: 150, missions: [2001], tiles: [2, 2]}", 7, "a map has at most 25 task ids")]
    [InlineData("rect: [0, 0, 10, 10]\ntasks:\n  - {id: 125, missions: [2001], tiles: [2, 2]}\n  - {id: 125, missions: [2002], tiles: [3, 3]}", 8, "task tile 125 lists 2001 elsewhere")]
    [InlineData("rect: [0, 0, 10, 10]\npaint:\n  - tile: {name: spaceship, at: [2, 2]}", 7, "unknown tile 'spaceship'")]
    [InlineData("rect: [0, 0, 10, 10]\nnpcs:\n  - {key: k19999, look: Dragon, at: [2, 2], name: {en: A, zh: 甲}}", 7, "unknown NPCType 'Dragon'")]
    [InlineData("rect: [0, 0, 10, 10]\ncolour: red", 6, "unknown key 'colour'")]
    [InlineData("rect: [0, 0, 10, 10]\nnpcs:\n  - {key: k19999, look: NMan0, at: [2, 2], nameIn: nowhere}", 7, "k19999 is not in loc/en/nowhere.json")]
    [InlineData("rect: [0, 0, 10, 10]\nborders:\n  - {id: 100, tiles: [9, 2, 1, 3], to: WO_T9, dir: right}", 7, "unknown GameAreaType 'WO_T9'")]
    public void A_bad_description_fails_naming_its_file_and_line(string body, int line, string problem)
    {
        var e = Assert.Throws<MapDescriptionException>(() => Make(body));
        Assert.Equal(("TM_Wood/01-area.yaml", line), (e.file, e.line));
        Assert.Contains(problem, e.problem);
    }

    /// <summary>Makes a 40 × 30 map of one area, WO_T1, whose description ends with the given lines.</summary>
    private void Make(string body)
    {
        // The folder's name appears in the reported file, TM_Wood/01-area.yaml.
        string source = Path.Combine(temp, "TM_Wood");
        Directory.CreateDirectory(source);
        File.WriteAllText(Path.Combine(source, "map.yaml"), """
            map: TM_Wood
            size: [40, 30]
            areaNodes:
              - {id: 0, name: {en: Town, zh: 镇}, areas: [WO_T1]}
            roadNodes: []
            costs: {WO_T1: 0}
            """);
        // Four lines stand before the body; adding or removing one shifts every line number
        // expected by the theory.
        File.WriteAllText(Path.Combine(source, "01-area.yaml"), "area: WO_T1\nid: 0\nkind: town\nname: {en: Town, zh: 镇}\n" + body + "\n");
        MapMakerRun.Make(source, RepositoryFolder.content, Path.Combine(temp, "out"), force: false);
    }
}
