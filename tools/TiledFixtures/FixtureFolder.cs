namespace Mobbit.TiledFixtures;

/// <summary>The folder of hand-made test maps and what is made from them.</summary>
public static class FixtureFolder
{
    /// <summary>The maps drawn by Tiled's own renderer, to compare the game's drawing with.</summary>
    public static readonly string[] RasterizedMaps = ["flips", "gaps"];

    /// <summary>Tiled's renderer draws at this scale, and the comparison test draws the same.</summary>
    public const int RasterScale = 2;

    public static string Find()
    {
        for (string? dir = AppContext.BaseDirectory; dir is not null; dir = Path.GetDirectoryName(dir))
        {
            string candidate = Path.Combine(dir, "tests", "Engine.Tests", "TileMaps", "Fixtures", "Tiled");
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        throw new DirectoryNotFoundException("tests/Engine.Tests/TileMaps/Fixtures/Tiled not found above " + AppContext.BaseDirectory);
    }

    /// <summary>Writes the pictures, the format copies and their exports; old copies are replaced.</summary>
    public static void Generate(string folder, Action<string> progress)
    {
        FixturePictures.Write(folder);
        string formats = Path.Combine(folder, "formats");
        if (Directory.Exists(formats))
        {
            Directory.Delete(formats, recursive: true);
        }

        Directory.CreateDirectory(formats);
        foreach (string map in Directory.GetFiles(folder, "*.tmx").Order(StringComparer.Ordinal))
        {
            string name = Path.GetFileNameWithoutExtension(map);
            foreach (LayerFormat format in LayerFormat.All)
            {
                string copy = Path.Combine(formats, $"{name}.{format.name}.tmx");
                File.WriteAllText(copy, format.Rewrite(File.ReadAllText(map)));
                TiledCommand.ExportJson(copy, Path.ChangeExtension(copy, ".tmj"));
            }

            progress($"{name}: {LayerFormat.All.Length} formats exported");
        }

        foreach (string name in RasterizedMaps)
        {
            TiledCommand.Rasterize(Path.Combine(folder, name + ".tmx"), Path.Combine(folder, name + ".tiled.png"), RasterScale);
            progress($"{name}: drawn by Tiled");
        }
    }
}
