using Mobbit.Engine.Hosting;
using Mobbit.Engine.TileMaps;
using Mobbit.TiledFixtures;

namespace Mobbit.Engine.Tests.TileMaps;

/// <summary>
/// Every map of the game, opened in Tiled and saved again by its command line, reads back as it
/// did: nothing the game uses is lost or changed when someone edits a map in Tiled. The test maps
/// go through the same, so the check runs even before the game has maps.
/// </summary>
public sealed class TiledRoundTripTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>The game's maps (relative to the content folder) and one export of each test map.</summary>
    public static TheoryData<string> Maps()
    {
        var maps = new TheoryData<string>();
        string content = ContentMaps();
        foreach (string map in Directory.GetFiles(content, "*.tmj", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            maps.Add(Path.GetRelativePath(content, map));
        }

        foreach (string map in Directory.GetFiles(TiledFixture.Folder, "*.tmx").Order(StringComparer.Ordinal))
        {
            maps.Add(TiledFixture.Export(Path.GetFileNameWithoutExtension(map), "zlib"));
        }

        return maps;
    }

    [SkippableTheory]
    [MemberData(nameof(Maps))]
    public void A_map_saved_again_by_Tiled_reads_back_identical(string map)
    {
        Skip.IfNot(TiledCommand.IsInstalled(), "the Tiled command line is not installed (Debian's package \"tiled\"; ./test.sh installs it)");
        string original = Path.Combine(ContentMaps(), map);
        string folder = Directory.CreateTempSubdirectory("mobbit-roundtrip-").FullName;
        try
        {
            string saved = Path.Combine(folder, Path.GetFileName(original));
            TiledCommand.ExportJson(original, saved);

            MapDescription.AssertSame(MapDescription.Of(TiledMapReader.Read(original)), MapDescription.Of(TiledMapReader.Read(saved)), map + " saved again by Tiled");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>content/maps of the repository, found above the test's build folder.</summary>
    private static string ContentMaps()
    {
        for (string? dir = AppContext.BaseDirectory; dir is not null; dir = Path.GetDirectoryName(dir))
        {
            string maps = Path.Combine(dir, "content", "maps");
            if (Directory.Exists(maps))
            {
                return maps;
            }
        }

        throw new DirectoryNotFoundException("content/maps not found above " + AppContext.BaseDirectory);
    }
}
