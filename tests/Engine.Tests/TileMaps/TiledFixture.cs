using Mobbit.Engine.TileMaps;
using Mobbit.TiledFixtures;

namespace Mobbit.Engine.Tests.TileMaps;

/// <summary>The maps made in Tiled for the reader's tests, each exported by Tiled in every tile layer format.</summary>
public static class TiledFixture
{
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "TileMaps", "Fixtures", "Tiled");

    /// <summary>Every tile layer format, as theory data.</summary>
    public static TheoryData<string> Formats => new(LayerFormat.All.Select(f => f.name));

    /// <summary>Tiled's JSON export of a map in one layer format.</summary>
    public static string Export(string map, string format) => Path.Combine(Folder, "formats", $"{map}.{format}.tmj");

    public static TileMap Read(string map, string format) =>
        TiledMapReader.Read(Export(map, format)) ?? throw new InvalidOperationException($"{map} in {format} did not load");
}
