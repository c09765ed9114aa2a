using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>
/// A world with map objects: a fixture event map, the given objects as the definitions of the current
/// area (map 0, area 8, where a new world stands), the player on a tile and the on-screen controls, and
/// the objects built. The A button is pressed with Enter, as a player would.
/// </summary>
internal sealed class MapObjectWorld : IDisposable
{
    public const GameAreaType Area = GameAreaType.WO_T1_H4_L2;
    public const GameAreaType OtherArea = GameAreaType.WO_T1_H4_L1;

    public MapObjectWorld(FixtureMap tiles, IEnumerable<MutableObjBase> objects, (int x, int y) player, RoleDir facing = RoleDir.right, IEnumerable<MutableObjBase>? otherArea = null, FixedDataMar? table = null)
    {
        table ??= new FixedDataMar();
        var areas = new List<MutableObjArea> { new() { mapArea = MapAreaType.TM_Wood, gameArea = Area, mutObjList = objects.ToList() } };
        if (otherArea is not null)
        {
            areas.Add(new MutableObjArea { mapArea = MapAreaType.TM_Wood, gameArea = OtherArea, mutObjList = otherArea.ToList() });
        }

        table.mutObjDatas.Add(new MutableObjData { mapArea = MapAreaType.TM_Wood, areaDatas = areas });
        world = new WorldFixture(tiles, table);
        hero = world.Player(player.x, player.y, facing);
        controls = EngineObject.Instantiate(TemplateCatalogue.Get(nameof(GameUIType.Panel_Control))!).GetComponent<Panel_Control>()!;
        new GameObject(nameof(GetAwardsManager)).AddComponent<GetAwardsManager>();
        EngineObject.Instantiate(TemplateCatalogue.Get(nameof(GameUIType.Panel_GetAwards))!);
        Mobbit.Missions.MissionManager missions = new GameObject(nameof(Mobbit.Missions.MissionManager)).AddComponent<Mobbit.Missions.MissionManager>();
        missions.dataMgr = new Mobbit.Missions.MissionDataMgr { awards = TableLoader.Load<Mobbit.Missions.MissionDataMgr>(Mobbit.Missions.MissionDataMgr.TableName).awards };
        missions.Init();
        play = new StepDriver(world.host);
        Load(Area);
    }

    public WorldFixture world { get; }

    public PlayerControl hero { get; }

    public Panel_Control controls { get; }

    public StepDriver play { get; }

    public MapManager map => world.map;

    public int controlLock => GameUIControl.Instance!.controlLock;

    /// <summary>A plain definition: kind, tile, id, the rest at their defaults.</summary>
    public static MutableObjBase Obj(MutObjType kind, int x, int y, int id, params MOEventData[] rules) =>
        new() { mType = kind, defX = x, defY = y, idInArea = id, eventDatas = rules.ToList() };

    public static MOEventData Rule(int state, string key, MOEventHandleType kind, MoHandleType action, string data = "", int to = 0, bool show = false) =>
        new() { handleState = state, mType = key, handleType = kind, actionType = action, handleData = data, toState = to, showAction = show };

    /// <summary>The live object of a definition id, or null.</summary>
    public MutableObjControl? Live(int id) => map.mutObjList.Find(m => m && !m.isPendingDestroy && m.fixedData?.idInArea == id);

    public ItemLoadData Record(int id, GameAreaType area = Area) => world.data.GetItemLoadData(id, MapAreaType.TM_Wood, area)!;

    /// <summary>Builds an area's objects and runs until the build has ended.</summary>
    public void Load(GameAreaType area)
    {
        map.LoadAreaMutObj(MapAreaType.TM_Wood, area, null);
        Assert.True(world.host.Until(() => !map.bLoadingMObj), "the map objects did not load");
        world.host.Step();
    }

    /// <summary>The player presses A (Enter) and a few frames pass.</summary>
    public void PressA()
    {
        play.Press(Engine.Input.KeyCode.Return);
        world.host.Step(2);
    }

    /// <summary>Runs until no sequence holds the player's control.</summary>
    public void UntilFree() => Assert.True(world.host.Until(() => controlLock == 0, 10f), "control was not given back");

    /// <summary>The notice lines the reward pop-up shows now.</summary>
    public IEnumerable<string> Tips() => Shops.Panel_GetAwards.Instance?.root?.GetComponentsInChildren<AwardsItem>().Select(i => i.lab_Name?.text ?? string.Empty) ?? Array.Empty<string>();

    public void Dispose() => world.Dispose();
}
