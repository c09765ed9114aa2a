using System.Text.Encodings.Web;
using System.Text.Json;
using Mobbit.World;

namespace Mobbit.MapMaker;

/// <summary>
/// Makes a map from its descriptions: the Tiled map, the shared tables merged with the map's rows, and
/// the map's texts in both languages. Tables are read from one content folder and everything is written
/// to another (the same one, normally).
/// </summary>
public static class MapMakerRun
{
    /// <summary>The folder of a map's descriptions in the repository.</summary>
    public static string SourceOf(string repository, MapAreaType map) => Path.Combine(repository, "tools", "MapMaker", map.ToString());

    /// <summary>Makes the map; says what it wrote. Refuses (<see cref="MapMakerRefusedException"/>) to overwrite a map changed since it was made, unless forced.</summary>
    public static string Make(string source, string contentIn, string contentOut, bool force)
    {
        MapDescription made = MapDescription.Read(source, contentIn);
        string map = made.rows.map.ToString();
        string mapFile = Path.Combine(contentOut, "maps", map + ".tmj");
        if (!force && File.Exists(mapFile) && !TmjWriter.Untouched(File.ReadAllText(mapFile)))
        {
            throw new MapMakerRefusedException(mapFile);
        }

        var areaRects = made.rows.areas.Select(a => (a.area.ToString(), (int)a.area, a.rect)).ToList();
        Directory.CreateDirectory(Path.GetDirectoryName(mapFile)!);
        File.WriteAllText(mapFile, TmjWriter.Text(made.canvas, made.tiles, made.doors, areaRects));
        var merger = new TableMerger(Path.Combine(contentIn, "tables"), Path.Combine(contentOut, "tables"), made.rows);
        merger.Run();
        string feature = TextFile(made.rows.map);
        WriteTexts(Path.Combine(contentOut, "loc", "en", feature), made.texts.english);
        WriteTexts(Path.Combine(contentOut, "loc", "zh", feature), made.texts.chinese);
        return $"{map}: {made.rows.areas.Count} areas, {made.rows.npcs.Count} NPC rows, {made.rows.tpTwains.Count} ways, "
            + $"{made.rows.taskTiles.Count} task ids, {made.rows.mapObjects.Count} map objects; tables {string.Join(", ", merger.written)}";
    }

    /// <summary>The texts file of a map: "map_wood.json" for TM_Wood.</summary>
    public static string TextFile(MapAreaType map) => "map_" + map.ToString()["TM_".Length..].ToLowerInvariant() + ".json";

    private static void WriteTexts(string path, SortedDictionary<string, string> texts)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var options = new JsonSerializerOptions { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        File.WriteAllText(path, JsonSerializer.Serialize(texts, options) + "\n");
    }
}
