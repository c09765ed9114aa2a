using System.Diagnostics;
using System.Text.Json.Nodes;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Bench.Benchmarks;

/// <summary>
/// The game started headless on a copy of the content with forty more NPCs in the town, in the room behind
/// the home door and on a second map (a copy of the first), and a transfer from the town's west end to
/// that map; the world is built as a loaded game puts it, with the player in front of the home door.
/// </summary>
public sealed class AreaChangeWorld : IDisposable
{
    public const int CrowdSize = 40;

    /// <summary>Where the map transfer starts on the first map (leave left) and ends on the second (leave right).</summary>
    public static readonly (int x, int y) WestEnd = (10, 11);
    public static readonly (int x, int y) SecondMapEnd = (53, 11);

    private readonly string folder = Path.Combine(Path.GetTempPath(), "mobbit-bench-" + Guid.NewGuid().ToString("N"));

    public AreaChangeWorld()
    {
        CopyContent();
        Application.contentPath = Path.Combine(folder, "content");
        Application.persistentDataPath = Path.Combine(folder, "data");
        Prefs.Load(null);
        host = new HeadlessHost();
        GameScenes.Register();
        SceneManager.LoadScene(SceneName.Logo);
        Until(() => SceneManager.GetActiveScene().name == SceneName.Start && !HandleLoadScene.bLoading);
        DataManager.I.SetDefaultData();
        GameData data = DataManager.I.currData!;
        (data.mapType, data.areaType, data.x, data.y, data.direction) = (MapAreaType.TM_Wood, GameAreaType.WO_T1, 30, 14, RoleDir.up);
        HandleLoadScene.bLoadSave = true;
        LoadSceneManager.Instance!.LoadSceneByName(SceneName.Play);
        Until(() => SceneManager.GetActiveScene().name == SceneName.Play && !HandleLoadScene.bLoading && PlayerControl.Instance is not null);
        host.Step(5);
    }

    public HeadlessHost host { get; }

    public static PlayerControl Player => PlayerControl.Instance!;

    /// <summary>Pushes the player the way given and runs frames until the change it starts has ended.</summary>
    public void Change(RoleDir push)
    {
        if (Player.MoveRole(push) || !Player.bTransfer)
        {
            throw new InvalidOperationException($"no transfer started from ({Player.tX}, {Player.tY}) pushing {push}: id {MapManager.Instance!.GetNodeEvent(Player.tX, Player.tY, 11)} in {TransferManager.Instance!.currMapArea}/{TransferManager.Instance.currGameArea}, layer {Player.inLayer}, facing {Player.roleDir}, points {TransferManager.Instance.atpDatas.Count}");
        }

        while (Player.bTransfer || AreaTransition.Instance!.isPlaying || RoleManager.Instance!.bLoadingNPC)
        {
            host.Step();
        }
    }

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private void Until(Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > TimeSpan.FromSeconds(60))
            {
                throw new TimeoutException("the game did not get there");
            }

            host.Step();
            Thread.Sleep(1);
        }
    }

    private void CopyContent()
    {
        string from = RepositoryFolder.content;
        string to = Path.Combine(folder, "content");
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        string first = Path.Combine(to, "maps", "TM_Wood.tmj");
        File.Copy(first, Path.Combine(to, "maps", "TM_Water.tmj"));
        PaintMapTransfer(first, WestEnd);
        PaintMapTransfer(Path.Combine(to, "maps", "TM_Water.tmj"), SecondMapEnd);
        AddSecondMapTemplates(to);
        AddCrowdsAndTransfer(Path.Combine(to, "tables", "FixedDataMar.json"));
    }

    /// <summary>Puts the map-transfer tile (movement id 19) on a tile of a map file.</summary>
    private static void PaintMapTransfer(string path, (int x, int y) tile)
    {
        JsonNode map = JsonNode.Parse(File.ReadAllText(path))!;
        int width = (int)map["width"]!;
        int height = (int)map["height"]!;
        JsonNode events = map["tilesets"]!.AsArray().First(t => ((string)t!["source"]!).EndsWith("events.tsj", StringComparison.Ordinal))!;
        JsonNode tileset = JsonNode.Parse(File.ReadAllText(Path.Combine(Path.GetDirectoryName(path)!, (string)events["source"]!)))!;
        int local = (int)tileset["tiles"]!.AsArray().First(t => t!["properties"]!.AsArray().Any(p => (string)p!["name"]! == "id" && (int)p["value"]! == 19) && t["properties"]!.AsArray().Any(p => (string)p!["name"]! == "layer" && (string)p["value"]! == "11"))!["id"]!;
        JsonArray data = map["layers"]!.AsArray().First(l => (string)l!["name"]! == "11")!["data"]!.AsArray();
        data[((height - 1 - tile.y) * width) + tile.x] = (int)events["firstgid"]! + local;
        File.WriteAllText(path, map.ToJsonString());
    }

    private static void AddSecondMapTemplates(string content)
    {
        string list = Path.Combine(content, "bundles", "world", "world_maps", "templates.json");
        File.WriteAllText(list, new JsonArray("TM_Wood", "TM_Wood_Event", "TM_Water", "TM_Water_Event").ToJsonString());
        string mappingPath = Path.Combine(content, "bundles", "a1", "a1_initdata", "ABMapping.json");
        JsonNode mapping = JsonNode.Parse(File.ReadAllText(mappingPath))!;
        mapping["prefab"]!["TM_Water"] = "world_maps";
        mapping["prefab"]!["TM_Water_Event"] = "world_maps";
        File.WriteAllText(mappingPath, mapping.ToJsonString());
    }

    /// <summary>Forty walkers each in the town, in the room downstairs and on the second map's road, and the map transfer.</summary>
    private static void AddCrowdsAndTransfer(string path)
    {
        JsonNode table = JsonNode.Parse(File.ReadAllText(path))!;
        JsonArray maps = table["npcAreaDatas"]!.AsArray();
        JsonArray areas = AreasOfMap(maps, 0);
        Crowd(areas.First(a => (int)a!["gameArea"]! == 0)!["npccDatas"]!.AsArray(), 0, 0, 12, 3, 20, 2);
        Crowd(areas.First(a => (int)a!["gameArea"]! == 7)!["npccDatas"]!.AsArray(), 0, 7, 141, 35, 10, 1);
        var water = new JsonArray();
        Crowd(water, 2, 15, 54, 14, 20, 2);
        JsonNode road = new JsonObject { ["gameArea"] = 15, ["npccDatas"] = water };
        AreasOfMap(maps, 2).Add(road);
        JsonNode transfer = new JsonObject
        {
            ["msd1"] = End(0, 2, 0, WestEnd, leave: 3, enter: 4),
            ["msd2"] = End(2, 0, 15, SecondMapEnd, leave: 4, enter: 3),
        };
        table["msTwains"]!.AsArray().Add(transfer);
        File.WriteAllText(path, table.ToJsonString());
    }

    /// <summary>The people's areas of one map in the table, a new empty entry when the map has none yet.</summary>
    private static JsonArray AreasOfMap(JsonArray maps, int mapArea)
    {
        if (maps.FirstOrDefault(m => (int)m!["mapArea"]! == mapArea) is not { } map)
        {
            map = new JsonObject { ["mapArea"] = mapArea, ["areaDatas"] = new JsonArray() };
            maps.Add(map);
        }

        return map["areaDatas"]!.AsArray();
    }

    private static void Crowd(JsonArray rows, int map, int area, int x0, int y0, int perRow, int gap)
    {
        for (int i = 0; i < CrowdSize; i++)
        {
            JsonNode walker = new JsonObject
            {
                ["mapArea"] = map, ["gameArea"] = area, ["tX"] = x0 + (i % perRow), ["tY"] = y0 + (i / perRow * gap),
                ["type"] = 12 + (i % 40), ["nameKey"] = $"k{60000 + (map * 1000) + (area * 100) + i}", ["defAction"] = 1, ["defDirection"] = 0,
            };
            rows.Add(walker);
        }
    }

    private static JsonObject End(int inMap, int toMap, int area, (int x, int y) tile, int leave, int enter) => new()
    {
        ["inArea"] = inMap, ["toArea"] = toMap, ["gameArea"] = area,
        ["points"] = new JsonArray(new JsonObject { ["x"] = tile.x, ["y"] = tile.y }),
        ["mLeaveDir"] = leave, ["mEnterDir"] = enter,
    };
}
