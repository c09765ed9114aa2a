using Mobbit.Battle;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Game.Tests.Missions;
using Mobbit.Game.Tests.World;
using Mobbit.Missions;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Story.StoryKeys;

namespace Mobbit.Game.Tests.Story;

/// <summary>
/// The first region's people and task tiles on an open fixture map (every tile walkable), a new game,
/// the missions on the game's own table, the dialogue box and a party of one level-7 creature. The
/// people stand where they stand on the woodland map; the task tiles lie where the woodland puts them.
/// </summary>
internal sealed class StoryWorld : IDisposable
{
    /// <summary>The task tiles: (event id, the missions it lists, x, y, width).</summary>
    public static readonly (int id, int mission, int x, int y, int width)[] Tiles =
    {
        (125, 2001, 140, 34, 4), (126, 2002, 22, 18, 6), (127, 2002, 22, 21, 6), (128, 2002, 22, 28, 6),
        (129, 2010, 86, 29, 1), (130, 2015, 88, 65, 10), (131, 2016, 88, 67, 10), (132, 2019, 76, 72, 9),
        (133, 4000, 64, 101, 6), (134, 2006, 140, 85, 15),
    };

    public StoryWorld()
    {
        Application.languageOverride = "en";
        var tiles = new FixtureMap(200, 130);
        var events = new TaskEventData { mapArea = MapAreaType.TM_Wood };
        foreach ((int id, int mission, int x, int y, int width) in Tiles)
        {
            tiles.Fill(10, x, y, x + width - 1, y + (id == 129 ? 2 : 0), id);
            events.tenDatas.Add(new TENodeData { mEventID = id, taskIDs = { mission } });
        }

        FixedDataMar table = WorldManagers.Table(
            Task(Sister, NPCType.Sister, GameAreaType.WO_T1_H4_L1, 132, 31, RoleDir.down),
            Task(Rival, NPCType.Rival, GameAreaType.WO_T1, 18, 13, RoleDir.right),
            Task(Rival, NPCType.Rival, GameAreaType.WO_F1_A1, 24, 29, RoleDir.right),
            Task(Rival, NPCType.Rival, GameAreaType.WO_T1_H1_L1, 148, 60, RoleDir.down),
            Task(Rival, NPCType.Rival, GameAreaType.WO_F2_A1, 86, 69, RoleDir.up),
            Task(Assistant, NPCType.Assistant, GameAreaType.WO_F1_A1, 33, 30, RoleDir.left),
            Task(Assistant, NPCType.Assistant, GameAreaType.WO_T2, 73, 101, RoleDir.left),
            Task(Assistant, NPCType.Assistant, GameAreaType.WO_T2_H4_L1, 145, 91, RoleDir.down),
            Task(Ezeno, NPCType.Doctor, GameAreaType.WO_T2_H4_L1, 151, 91, RoleDir.left),
            Task(Martha, NPCType.VillainWomanA, GameAreaType.WO_F2_A1, 84, 70, RoleDir.right),
            Task(Darkelu, NPCType.VillainMan, GameAreaType.WO_F2_A1, 86, 70, RoleDir.left),
            Task(Cline, NPCType.PurpleWoman, GameAreaType.WO_F2_A1, 79, 76, RoleDir.right),
            Plain(Woodcutter, GameAreaType.WO_F1_A1, 70, 31),
            Plain(Neighbour, GameAreaType.WO_T1, 36, 12));
        table.taskEventDatas.Add(events);
        world = new WorldFixture(tiles, table, nodes: Nodes());
        play = new StepDriver(world.host);
        missions = MissionTestWorld.Start(TableLoader.Load<MissionDataMgr>(MissionDataMgr.TableName));
        DataManager.I.SetDefaultData();
        (data.playerName, data.rivalName) = ("Robin", "Rook");
        data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(10001)!.RandomMobbit(7));
        MissionTemplates.Register();
        EngineObject.Instantiate(TemplateCatalogue.Get(nameof(GameUIType.pnl_dialog))!);
        EngineObject.Instantiate(TemplateCatalogue.Get(nameof(GameUIType.Panel_Control))!);
        play.Until("the dialogue box", () => UIDialogMenu.Instance is not null);
    }

    public WorldFixture world { get; }

    public StepDriver play { get; }

    public MissionManager missions { get; }

    /// <summary>The game being played (another one after <see cref="SaveAndLoad"/>).</summary>
    public GameData data => DataManager.I.currData!;

    public PlayerControl hero => world.player!;

    public static UIDialogMenu box => UIDialogMenu.Instance!;

    public static int locks => GameUIControl.Instance!.controlLock;

    public Mission Mission(int id) => missions.GetMission(id)!;

    /// <summary>Whether the step is finished (or further) and the player has control back.</summary>
    public bool Done(int id) => Mission(id).state >= Mobbit.Missions.Mission.Finished && locks == 0;

    public NPCLoadData Record(string key) => data.GetTaskNPCLoadData(key)!;

    /// <summary>Goes to the area as a transfer does, puts the hero on a tile and waits for the area's people.</summary>
    public PlayerControl Arrive(GameAreaType area, int x, int y, RoleDir facing = RoleDir.down)
    {
        world.roles.DestroyCurrAreaNPC();
        world.transfer.SetArea(MapAreaType.TM_Wood, area);
        bool loaded = false;
        world.roles.LoadAreaNPC(MapAreaType.TM_Wood, area, () => loaded = true);
        play.Until("the people of " + area, () => loaded);
        PlayerControl p = PlayerControl.Instance ?? world.Player(x, y, facing);
        p.SetRolePoint(x, y);
        p.SetDirection(facing);
        return p;
    }

    public NPCBase? Npc(string key) => world.roles.GetNPCByNameKey(key);

    /// <summary>Saves the game into a slot and reads it back as a fresh start of the game would; the area must be entered again after.</summary>
    public void SaveAndLoad(string name)
    {
        play.Assert("the game is saved", DataManager.I.SaveData(name));
        int slot = DataManager.I.currIndex;
        Services.Set(new DataManager());
        DataManager.I.Init();
        play.Assert("the save is read back", DataManager.I.LoadData(slot));
    }

    /// <summary>The story has reached the step: it is taken, with the counter given.</summary>
    public Mission Reach(int id, int counter = 0)
    {
        Mission step = Mission(id);
        step.SetState(Mobbit.Missions.Mission.PickUped);
        step.step = counter;
        return step;
    }

    /// <summary>A task NPC's record places it in the area (on a tile when given), sending a step when one is given.</summary>
    public void Place(string key, GameAreaType area, int sends = 0, (int x, int y, RoleDir dir)? at = null, TaskSignType sign = TaskSignType.None)
    {
        NPCLoadData r = Record(key);
        (r.areaType, r.loadState, r.taskSignType) = (area, LoadState.LoadAndActive, sign);
        (r.battleState, r.missionId) = sends > 0 ? (NPCBattleState.BattleAndSendMissionParam, sends) : (NPCBattleState.DoNotBattle, -1);
        if (at is { } p)
        {
            (r.x, r.y, r.dir, r.usePositionSettings) = (p.x, p.y, p.dir, true);
        }
    }

    /// <summary>Steps the hero one tile as an arrow key does, then waits for a scene the tile may start.</summary>
    public void StepOnto(RoleDir dir)
    {
        world.Step(hero, dir);
        play.Wait(0.05f);
    }

    /// <summary>Turns to the NPC beside the hero and presses A, then taps through what is said.</summary>
    public void Talk(NPCBase npc)
    {
        Talking.PressAAt(play, hero, npc);
        Through();
    }

    /// <summary>Taps through every dialogue until the scene is over or the time is up; a scene that never ends fails naming the running step and everyone's tiles.</summary>
    public void PlayOut(string what, Func<bool> done, float seconds = 30f)
    {
        float left = seconds;
        while (!done() && left > 0f)
        {
            if (box.opening)
            {
                play.Wait(0.3f);
                if (box.opening)
                {
                    play.Tap("btnNext");
                }

                left -= 0.3f;
            }
            else
            {
                play.Wait(0.1f);
                left -= 0.1f;
            }
        }

        string tiles = string.Join(", ", world.roles.rcCurrNPCs.Values.Where(n => n is not null && n).Select(n => $"{n!.nameKey} at ({n.tX}, {n.tY})"));
        play.Assert($"{what} (story running: {Mobbit.Missions.Mission.storying?.hashId.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "none"}; hero at ({hero.tX}, {hero.tY}); {tiles})", done());
    }

    public void Through()
    {
        for (int i = 0; i < 20 && box.opening; i++)
        {
            play.Wait(0.3f).Tap("btnNext");
        }
    }

    /// <summary>A battle manager whose battles the creatures' AI plays for both sides.</summary>
    public BattleMgr Battles()
    {
        BattleMgr battles = new GameObject(nameof(BattleMgr)).AddComponent<BattleMgr>();
        new GameObject(nameof(BattleBuffMgr)).AddComponent<BattleBuffMgr>().Init();
        battles.view = new LightBattleView(LightBattleView.AIPressesForPlayer);
        return battles;
    }

    public void Dispose() => world.Dispose();

    private static NPCCData Task(string key, NPCType look, GameAreaType area, int x, int y, RoleDir facing) => new()
    {
        nameKey = key, type = look, mapArea = MapAreaType.TM_Wood, gameArea = area, tX = x, tY = y, defDirection = facing, roleFunType = RoleFunType.Task,
    };

    private static NPCCData Plain(string key, GameAreaType area, int x, int y) => new()
    {
        nameKey = key, type = NPCType.NMan0, mapArea = MapAreaType.TM_Wood, gameArea = area, tX = x, tY = y, defDirection = RoleDir.down, roleFunType = RoleFunType.Default,
    };

    /// <summary>The map data's area nodes 0 (the town), 1 (the road's next town), 2 (the road beyond) and road node 0.</summary>
    private static MapData Nodes() => new()
    {
        mapAreaDatas =
        {
            new MapAreaNodeData { gameAreasList = { GameAreaType.WO_T1, GameAreaType.WO_T1_H4_L1, GameAreaType.WO_T1_H4_L2, GameAreaType.WO_T1_H1_L1 } },
            new MapAreaNodeData { gameAreasList = { GameAreaType.WO_T2, GameAreaType.WO_T2_H4_L1 } },
            new MapAreaNodeData { gameAreasList = { GameAreaType.WO_F2_A1 } },
        },
        mapRoleDatas = { new MapAreaNodeData { gameAreasList = { GameAreaType.WO_F1_A1 } } },
    };
}
