/*
 * Loads what a walk check needs from a repository folder and hands it to a WalkChecker. Load is
 * the only way to build an instance: it reads the map, the tables and the walk file in one go, and
 * throws if the map or the fixed table cannot be read. Check then runs the loaded walks through a
 * new checker.
 */
using System.Text.Json.Nodes;
using Mobbit.Engine.Assets;
using Mobbit.Engine.TileMaps;
using Mobbit.Shell;
using Mobbit.World;

namespace Mobbit.MapMaker.Walks;

/// <summary>What the walk checker reads: the woodland map, the fixed map data, the map objects and return points, and the walk file.</summary>
public sealed class WalkContent
{
    private WalkContent(WalkMap map, FixedDataMar table, List<WalkObject> objects, List<(GameAreaType, int, int)> returnPoints, Yml walks)
    {
        this.map = map;
        this.table = table;
        this.objects = objects;
        this.returnPoints = returnPoints;
        this.walks = walks;
    }

    public WalkMap map { get; }

    public FixedDataMar table { get; }

    public List<WalkObject> objects { get; }

    public List<(GameAreaType area, int x, int y)> returnPoints { get; }

    public Yml walks { get; }

    /// <summary>The walk file of the story in the repository.</summary>
    public static string WalkFile(string repository) => Path.Combine(repository, "tools", "MapMaker", "walks", "story.yaml");

    public static WalkContent Load(string repository)
    {
        string content = Path.Combine(repository, "content");
        // This is static state, so loading from another repository moves the content path for the
        // whole process.
        Mobbit.Engine.Core.Application.contentPath = content;
        TileMap tiles = TiledMapReader.Read(Path.Combine(content, "maps", "TM_Wood.tmj")) ?? throw new InvalidOperationException("TM_Wood cannot be read");
        string tables = Path.Combine(content, "tables");
        FixedDataMar table = TableReader.Read<FixedDataMar>(File.ReadAllText(Path.Combine(tables, "FixedDataMar.json")), out string? fault) ?? throw new InvalidOperationException(fault);
        var objects = new List<WalkObject>();
        // The file is parsed a second time as plain JSON, because the map objects are taken from
        // its nodes and not from the typed table.
        JsonNode fixedJson = JsonNode.Parse(File.ReadAllText(Path.Combine(tables, "FixedDataMar.json")))!;
        foreach (JsonNode? area in (fixedJson["mutObjDatas"]?.AsArray() ?? new JsonArray()).Where(m => (int)m!["mapArea"]! == 0).SelectMany(m => m!["areaDatas"]!.AsArray()))
        {
            foreach (JsonNode? o in area!["mutObjList"]!.AsArray())
            {
                // An object without bTrigger counts as false, so Standing treats its tile as
                // blocked.
                objects.Add(new WalkObject((GameAreaType)(int)area["gameArea"]!, (int)o!["idInArea"]!, (MutObjType)(int)o["mType"]!, (int)o["defX"]!, (int)o["defY"]!, (bool?)o["bTrigger"] ?? false));
            }
        }

        var returnPoints = new List<(GameAreaType, int, int)>();
        string born = Path.Combine(tables, "BornPointDataMgr.json");
        // A missing file gives an empty list of return points, not an error.
        foreach (JsonNode? p in File.Exists(born) ? JsonNode.Parse(File.ReadAllText(born))!["database"]!.AsArray() : new JsonArray())
        {
            returnPoints.Add(((GameAreaType)(int)p!["area"]!, (int)p["x"]!, (int)p["y"]!));
        }

        string walkFile = WalkFile(repository);
        return new WalkContent(new WalkMap(tiles), table, objects, returnPoints, Yml.Load(walkFile, Path.GetRelativePath(repository, walkFile)));
    }

    public List<string> Check() => Checker().Check(walks);

    /// <summary>
    /// A checker gathers faults, kept tiles and replays as it runs, so each call makes a new one.
    /// They share this map, so a tile changed through Set shows in all of them.
    /// </summary>
    public WalkChecker Checker() => new(map, table, objects, returnPoints);
}
