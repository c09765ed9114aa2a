/*
 * Checks how the role manager loads, destroys and saves the NPCs of one area, using a table of six
 * rows on a ten by ten map. xUnit makes a new instance for each test, so the constructor builds a
 * fresh table and world every time. A test first changes saved records or flags, then starts a
 * load and runs host frames until the callback comes, because loading is spread over frames. The
 * results are read back from the role manager by name key, tile or list.
 */
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

public sealed class NpcLoadingTests : IDisposable
{
    private const GameAreaType Area = (GameAreaType)3;
    private readonly WorldFixture world;

    public NpcLoadingTests()
    {
        FixedDataMar table = WorldManagers.Table(
            Row("k20001", 1, 1, RoleFunType.Task),
            Row("k20002", 2, 1),
            Row("k20003", 3, 1, facing: RoleDir.nullDir),
            Row("k20004", 4, 1, RoleFunType.Blockade, RoleDir.nullDir),
            Row("k20005", 5, 1, RoleFunType.Fight),
            Row("k20006", 6, 1));
        // The only path in the table goes two tiles up and two down without end. After a load
        // k20003 carries a path, while k20004, which also has no facing but is a Blockade, carries
        // none.
        table.moveDatas.Add(new MoveCtrlNode { playStyle = PlayStyle.Loop, moveDatas = { new MoveCtrlData(RoleDir.up, 2, 0.1f), new MoveCtrlData(RoleDir.down, 2, 0.1f) } });
        // Index 4 is the fifth row, k20005, the Fight row; the 4 set here must turn up as the
        // horizon of its FightSearch.
        table.npcAreaDatas[0].areaDatas[0].npccDatas[4].horizon = 4;
        world = new WorldFixture(new FixtureMap(10, 10), table);
        world.transfer.SetArea(MapAreaType.TM_Wood, Area);
    }

    public void Dispose() => world.Dispose();

    private static NPCCData Row(string key, int x, int y, RoleFunType fun = RoleFunType.Default, RoleDir facing = RoleDir.down) =>
        new() { nameKey = key, mapArea = MapAreaType.TM_Wood, gameArea = Area, tX = x, tY = y, type = NPCType.Farmer, roleFunType = fun, defDirection = facing };

    /// <summary>
    /// Sets the save flag before the call, then runs frames until the callback has fired, so a test
    /// that uses this looks at a finished area.
    /// </summary>
    private void Load(bool fromSave = false)
    {
        bool done = false;
        world.roles.npcLoadSave = fromSave;
        world.roles.LoadAreaNPC(MapAreaType.TM_Wood, Area, () => done = true);
        Assert.True(world.host.Until(() => done));
    }

    [Fact]
    public void The_saved_record_decides_whether_an_npc_is_made_shown_placed_and_walking()
    {
        // A task NPC's record is found by key alone and names its own area. With area 4 in it,
        // k20001 is not made in area 3, even though its state asks for it to be loaded and shown.
        world.data.GetTaskNPCLoadData("k20001")!.areaType = (GameAreaType)4;
        world.data.GetTaskNPCLoadData("k20001")!.loadState = LoadState.LoadAndActive;
        world.data.GetNPCLoadData("k20002", Area)!.loadState = LoadState.LoadAndInactive;
        world.data.GetNPCLoadData("k20006", Area)!.loadState = LoadState.DoNotLoad;
        // The record's tile and facing replace those of the table row, (5, 1) and down, because
        // usePositionSettings is true.
        NPCLoadData placed = world.data.GetNPCLoadData("k20005", Area)!;
        (placed.usePositionSettings, placed.x, placed.y, placed.dir) = (true, 7, 7, RoleDir.left);
        Load();

        Assert.Null(world.roles.GetNPCByNameKey("k20001"));
        Assert.Null(world.roles.GetNPCByNameKey("k20006"));
        NPCBase hidden = world.roles.GetNPCByNameKey("k20002")!;
        Assert.False(hidden.gameObject.activeSelf);
        NPCBase trainer = world.roles.GetNPCByNameKey("k20005")!;
        Assert.Equal((7, 7, RoleDir.left, 4), (trainer.tX, trainer.tY, trainer.roleDir, trainer.gameObject.GetComponent<FightSearch>()!.horizon));
        Assert.NotNull(world.roles.GetNPCByNameKey("k20003")!.currMNode);
        Assert.Null(world.roles.GetNPCByNameKey("k20004")!.currMNode);
        Assert.Single(world.roles.rolePres);
        // The hidden NPC exists, but its tile (2, 1) counts as empty.
        Assert.Null(world.roles.GetRoleInPoint(2, 1));
    }

    [Fact]
    public void A_destroy_asked_while_an_area_loads_stops_the_load_after_its_npc_and_a_later_load_waits_its_turn()
    {
        var order = new List<string>();
        world.roles.LoadAreaNPC(MapAreaType.TM_Wood, Area, () => order.Add($"load {world.roles.rcCurrNPCs.Count}"));
        // Three frames start the load without finishing it, so the destroy below arrives in the
        // middle.
        world.host.Step(3);
        int madeBeforeDestroy = world.roles.rcCurrNPCs.Count;
        world.roles.DestroyAreaNPC(MapAreaType.TM_Wood, Area);
        world.roles.LoadAreaNPC(MapAreaType.TM_Wood, Area, () => order.Add($"reload {world.roles.rcCurrNPCs.Count}"));
        Assert.True(world.host.Until(() => order.Count == 2));

        Assert.InRange(madeBeforeDestroy, 0, 4);
        Assert.StartsWith("load ", order[0]);
        // The range drops the five characters of "load " to leave the count. One NPC may already
        // be under way when the destroy is asked, so with 2 made before it the load may end with 3
        // at most.
        Assert.True(int.Parse(order[0][5..]) <= madeBeforeDestroy + 1);
        // Five of the six rows are made: the task NPC stays out while its record is untouched.
        Assert.Equal("reload 5", order[1]);
        Assert.False(world.roles.bDeleteNPC || world.roles.bLoadingNPC);
    }

    [Fact]
    public void With_no_load_running_a_destroy_happens_within_the_call()
    {
        Load();
        world.roles.DestroyAreaNPC(MapAreaType.TM_Wood, Area);
        Assert.Empty(world.roles.rcCurrNPCs);
        world.host.Step();
        // IsNotType compares the exact type, so other kinds of role may stay in the list.
        Assert.All(world.roles.rolesList, r => Assert.IsNotType<NPCBase>(r));
    }

    [Fact]
    public void After_a_saved_game_loads_npcs_go_back_to_their_saved_tiles_and_resume_their_saved_paths()
    {
        HandleLoadScene.bLoadSave = true;
        var path = new MoveCtrlNode { moveDatas = { new MoveCtrlData(RoleDir.right, 3, 0.1f) }, index = 0 };
        world.data.mapType = MapAreaType.TM_Wood;
        world.data.areaType = Area;
        // The saved tile (2, 6) replaces the row's (3, 1), and mpCount says that one of the
        // entry's three tiles is already behind the NPC.
        world.data.npcAreaPoints = new List<NPCSavData> { new() { npcName = "k20003", tX = 2, tY = 6, rDir = RoleDir.right, mpCount = 1, mcNode = path } };
        Load(fromSave: true);

        NPCBase walker = world.roles.GetNPCByNameKey("k20003")!;
        // The walker's tile is already 3 while it still moves, since the tile changes at the start
        // of a step. Two of three tiles were left, so it ends at 2 + 2 = 4.
        Assert.Equal((3, 6, true), (walker.tX, walker.tY, walker.bMove));
        world.host.RunFor(1.5f);
        Assert.Equal((4, 6), (walker.tX, walker.tY));
    }

    [Fact]
    public void The_points_saved_are_those_of_the_live_npcs_with_their_paths()
    {
        Load();
        List<NPCSavData> points = world.roles.GetAreaNPCPoints(MapAreaType.TM_Wood, Area);
        Assert.Equal(new[] { "k20002", "k20003", "k20004", "k20005", "k20006" }, points.Select(p => p.npcName));
        // The saved point holds the live path object itself, not a copy; index 1 is k20003 because
        // k20001 was not made.
        Assert.Same(world.roles.GetNPCByNameKey("k20003")!.currMNode, points[1].mcNode);
    }
}
