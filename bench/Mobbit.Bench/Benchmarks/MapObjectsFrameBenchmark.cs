using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Rendering;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Bench.Benchmarks;

/// <summary>
/// One headless frame of the walking world with map objects: the world frame's map, NPCs and walking
/// player, plus sixty scripted map objects whose rules answer every player step, and animated
/// decorations over the map of which the window around the player shows and runs those it covers.
/// </summary>
public sealed class MapObjectsFrameBenchmark : IBenchmark
{
    public const int Objects = 60;
    public const int Decorations = 400;

    private const GameAreaType Area = GameAreaType.WO_F1_A1;

    private HeadlessHost? host;
    private PlayerControl? player;
    private int steps;

    public string name => "map-objects-frame";

    public string description =>
        $"one headless frame of the world frame plus {Objects} map objects answering every step and {Decorations} animated decorations in the {MapManager.WindowWidth} x {MapManager.WindowHeight} window";

    public BenchmarkTarget target { get; } = new(steadyMs: 2.0);

    public int coldRuns => 60;

    public void Setup()
    {
        host = new HeadlessHost();
        player = WalkingWorld.Build();
        MapObjectTemplates.Register();
        MapManager map = MapManager.Instance!;
        map.InitTables(Table());
        // A new game's records of the map objects come from the map manager's table.
        DataManager.I.SetDefaultData();
        bool loaded = false;
        map.LoadAreaMutObj(MapAreaType.TM_Wood, Area, () => loaded = true);
        if (!host.Until(() => loaded, 10f))
        {
            throw new InvalidOperationException("the map objects did not load");
        }
        Decorate(map);
        host.Step(2);
    }

    public void Run()
    {
        WalkingWorld.Walk(player!, ref steps);
        host!.Step();
    }

    public void Dispose()
    {
        if (MapManager.Instance is { } map && player is not null)
        {
            Console.WriteLine($"  after {steps} player steps: {map.mutObjList.Count} map objects live, {map.mapAnims.Count} decorations running in the window");
        }

        host?.Dispose();
    }

    /// <summary>Sixty walk-over objects round the player's square, each switching its picture on every player step.</summary>
    private static FixedDataMar Table()
    {
        var objects = new List<MutableObjBase>();
        for (int i = 0; i < Objects; i++)
        {
            objects.Add(new MutableObjBase
            {
                mType = MutObjType.EventNode,
                defX = 70 + (i % 10 * 3),
                defY = 74 + (i / 10 * 4),
                idInArea = i + 1,
                bTrigger = true,
                defShow = "rune_A",
                eventDatas =
                {
                    new MOEventData { handleState = 0, mType = MOEvent.EVERY_STEP, handleType = MOEventHandleType.Responser, actionType = MoHandleType.SelImg, handleData = "rune_A_lit", toState = 1 },
                    new MOEventData { handleState = 1, mType = MOEvent.EVERY_STEP, handleType = MOEventHandleType.Responser, actionType = MoHandleType.SelImg, handleData = "rune_A", toState = 0 },
                },
            });
        }

        var table = new FixedDataMar();
        table.mutObjDatas.Add(new MutableObjData { mapArea = MapAreaType.TM_Wood, areaDatas = { new MutableObjArea { mapArea = MapAreaType.TM_Wood, gameArea = Area, mutObjList = objects } } });
        return table;
    }

    /// <summary>Animated decorations on a grid over the middle of the map, each in its own tile.</summary>
    private static void Decorate(MapManager map)
    {
        for (int i = 0; i < Decorations; i++)
        {
            (int x, int y) = (40 + (i % 20 * 5), 40 + (i / 20 * 5));
            var go = new GameObject("decoration " + i);
            go.transform.position = map.GetMapNodeWorldPos(x, y, 9);
            go.AddComponent<SpriteRenderer>();
            MapAnimCS anim = go.AddComponent<MapAnimCS>();
            anim.spNames = new[] { "rune_A", "rune_A_lit" };
            anim.stepTime = 0.25f;
        }
    }
}
