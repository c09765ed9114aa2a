/*
 * Runs area changes on a small fixture map and compares the journal's ordered text with the
 * expected sequence. The constructor builds the table of transfer points, map exit and border,
 * paints the matching event tiles, enters area A and only then starts the journal, so set-up
 * leaves no lines. A test places the hero, starts a change by a step, a push or a direct call to
 * the map, and steps the host until it is over. In the journal, "npcs " with nothing after it
 * means that the old people are gone.
 */
using Mobbit.Engine.Animation;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Input;
using Mobbit.Engine.Rendering;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

public sealed class AreaChangeTests : IDisposable
{
    /// <summary>
    /// The journal prints areas as numbers, so A and B read as 3 and 4 in the expected texts.
    /// </summary>
    private const GameAreaType A = (GameAreaType)3;
    private const GameAreaType B = (GameAreaType)4;
    private readonly WorldFixture world;
    private readonly AreaChangeJournal journal;

    public AreaChangeTests()
    {
        FixedDataMar table = WorldManagers.Table(Row("k20101", A, 0, 9), Row("k20102", B, 9, 0));
        // Pushing up at (2, 2) in A leads to (8, 7) in B. The hero arrives facing the mEnterDir of
        // the end he reaches, and the quick flag on that end makes it the stored return position.
        table.tpTwains.Add(new TPTwain { tpd1 = End(A, 2, 2, RoleDir.up, RoleDir.down), tpd2 = End(B, 8, 7, RoleDir.down, RoleDir.down, quick: true) });
        // Both ends lie in A and have reachActive set, so stepping onto (5, 2) is enough and no
        // push is needed.
        table.tpTwains.Add(new TPTwain { tpd1 = End(A, 5, 2, RoleDir.nullDir, RoleDir.right, reach: true), tpd2 = End(A, 6, 6, RoleDir.nullDir, RoleDir.down, reach: true) });
        table.msTwains.Add(new MSTwain
        {
            msd1 = new MSData { inArea = MapAreaType.TM_Wood, toArea = MapAreaType.TM_Water, gameArea = A, points = { new MapPoint(1, 5) }, mLeaveDir = RoleDir.left },
            msd2 = new MSData { inArea = MapAreaType.TM_Water, toArea = MapAreaType.TM_Wood, gameArea = (GameAreaType)5, points = { new MapPoint(3, 3) }, mEnterDir = RoleDir.up },
        });
        // The direction of the step off the border tile picks the side: right makes B current,
        // left makes A current.
        table.checkNodes.Add(new PassCheckNode { mapArea = MapAreaType.TM_Wood, mEventID = 100, data1 = { gameArea = B, handleDir = RoleDir.right }, data2 = { gameArea = A, handleDir = RoleDir.left } });
        // The last number ties a tile to its table entry: 6 for the four transfer points, 19 for
        // the map exit at (1, 5), and 100 for the border, equal to the check node's mEventID.
        var tiles = new FixtureMap(12, 12).Paint(11, 2, 2, 6).Paint(11, 8, 7, 6).Paint(11, 5, 2, 6).Paint(11, 6, 6, 6).Paint(11, 1, 5, 19).Paint(11, 4, 5, 100);
        world = new WorldFixture(tiles, table);
        world.transfer.SetArea(MapAreaType.TM_Wood, A);
        Load(A);
        journal = AreaChangeJournal.Watch(world.map);
    }

    public void Dispose() => world.Dispose();

    private static NPCCData Row(string key, GameAreaType area, int x, int y) =>
        new() { nameKey = key, mapArea = MapAreaType.TM_Wood, gameArea = area, tX = x, tY = y, type = NPCType.Farmer };

    private static TPData End(GameAreaType area, int x, int y, RoleDir leave, RoleDir enter, bool reach = false, bool quick = false) =>
        new() { mapArea = MapAreaType.TM_Wood, gameArea = area, points = { new MapPoint(x, y) }, mLeaveDir = leave, mEnterDir = enter, reachActive = reach, isQuickReturnPos = quick };

    private void Load(GameAreaType area)
    {
        bool done = false;
        world.roles.LoadAreaNPC(MapAreaType.TM_Wood, area, () => done = true);
        Assert.True(world.host.Until(() => done));
    }

    /// <summary>
    /// A missing player or wipe counts as not done. This looks only at the present state, so a test
    /// must start the change before it waits on this.
    /// </summary>
    private bool Done() => world.player is { bTransfer: false, bMove: false } && AreaTransition.Instance is { isPlaying: false } wipe && !wipe.panel!.gameObject.activeSelf;

    private DoorControl Door(int x, int y)
    {
        var go = new GameObject("door");
        go.transform.position = world.map.GetMapNodeWorldPos(x, y, 0);
        go.AddComponent<SpriteRenderer>();
        SpriteAnimator animator = go.AddComponent<SpriteAnimator>();
        var frame = new Sprite("f", Texture.FromPixels("t", 1, 1, new byte[4]), new Rect(0, 0, 1, 1), default);
        // Two frames at 10 per second make each clip about 0.2 s long, well inside the 5 s the
        // door test waits.
        animator.AddClip(new SpriteAnimationClip("open", new[] { frame, frame }, 10f, SpriteAnimationWrap.Once));
        animator.AddClip(new SpriteAnimationClip("close", new[] { frame, frame }, 10f, SpriteAnimationWrap.Once));
        return go.AddComponent<DoorControl>();
    }

    [Fact]
    public void Pushing_out_of_a_leave_point_opens_the_door_covers_makes_the_area_current_swaps_the_npcs_then_runs_the_hook_and_uncovers()
    {
        // Up raises y, so (2, 3) is the tile the hero pushes against from (2, 2), and (8, 8) is at
        // his back when he arrives at (8, 7) facing down.
        DoorControl front = Door(2, 3);
        DoorControl behind = Door(8, 8);
        PlayerControl hero = world.Player(2, 1, RoleDir.up);
        Assert.True(world.Step(hero, RoleDir.up));
        // Standing on the point changes nothing: without reachActive the transfer waits for a push
        // in mLeaveDir.
        Assert.Empty(journal.lines);

        // The push becomes a transfer instead of a step, so MoveRole returns false.
        Assert.False(hero.MoveRole(RoleDir.up));
        Assert.True(hero.bTransfer);
        Assert.True(front.bOpen);
        Assert.True(world.host.Until(Done, 5f));

        Assert.Equal("covered | area 4 | npcs  | npcs k20102 | hook 3>4 | uncovered", journal.ToString());
        Assert.Equal((8, 7, RoleDir.down), (hero.tX, hero.tY, hero.roleDir));
        Assert.False(behind.bOpen);
        Assert.Equal((B, 8, 7), (world.data.quickRetuenPos!.gameArea, world.data.quickRetuenPos.x, world.data.quickRetuenPos.y));
        Assert.Equal(0, GameUIControl.Instance!.maskCount);
    }

    [Fact]
    public void An_arrival_point_fires_at_the_end_of_the_step_onto_it_and_within_one_area_keeps_the_npcs_but_runs_the_hook()
    {
        PlayerControl hero = world.Player(4, 2, RoleDir.right);
        Assert.True(world.Step(hero, RoleDir.right));
        Assert.True(world.host.Until(Done, 5f));

        // The area is announced and the hook runs even though both ends are in area 3; the missing
        // npcs line shows that the same people stayed.
        Assert.Equal("covered | area 3 | hook 3>3 | uncovered", journal.ToString());
        Assert.Equal((6, 6, RoleDir.down), (hero.tX, hero.tY, hero.roleDir));
    }

    [Fact]
    public void Pressing_A_behind_the_wipe_of_a_transfer_talks_to_nobody_and_once_it_is_over_to_the_person_in_front()
    {
        EngineObject.Instantiate(TemplateCatalogue.Get(nameof(GameUIType.Panel_Control))!);
        // The hero arrives at (6, 6) facing down, which puts this NPC right in front of him. It
        // starts facing left so that a turn reveals that it was talked to.
        NPCBase waiting = world.Npc(6, 5, facing: RoleDir.left);
        PlayerControl hero = world.Player(4, 2, RoleDir.right);
        var play = new StepDriver(world.host);
        play.Hold(KeyCode.RightArrow, 0.4f).Until("the screen covered", () => hero.bTransfer && AreaTransition.Instance!.panel!.gameObject.activeSelf, 2f);
        string? talked = null;
        play.Until("the transfer over", () =>
        {
            play.Press(KeyCode.Return);
            // Keeps the first turn seen while the transfer still runs; ??= stops later polls from
            // replacing it. A turn first seen when Done already holds is not counted.
            talked ??= waiting.roleDir != RoleDir.left && !Done() ? $"turned {waiting.roleDir} with the hero at ({hero.tX}, {hero.tY})" : null;
            return Done();
        }, 5f);

        play.Assert($"nobody was talked to behind the wipe, but the person {talked}", talked is null)
            .Press(KeyCode.Return)
            .Assert("the person in front turns to the hero once the screen is clear", waiting.roleDir == RoleDir.up);
    }

    [Theory]
    [InlineData(9, false, true)]
    [InlineData(11, false, false)]
    [InlineData(9, true, false)]
    public void A_transfer_tile_is_ignored_on_the_deck_and_while_another_transfer_runs(int layer, bool transferring, bool fires)
    {
        // The hero already stands on the leave point facing its leave direction, so only the layer
        // and bTransfer decide the result.
        PlayerControl hero = world.Player(2, 2, RoleDir.up, layer);
        hero.bTransfer = transferring;
        Assert.Equal(fires, world.map.CheckNodeTransfer(6, true));
    }

    [Fact]
    public void A_map_transfer_saves_while_covered_before_the_old_area_goes_and_gives_control_back_as_it_uncovers()
    {
        // The slot file must exist and be seen for one frame before the change: the journal takes
        // the first write time it meets as its baseline and adds "saved" only for later ones.
        Assert.True(DataManager.I.SaveData("slot"));
        journal.slotFile = Directory.GetFiles(Path.Combine(Application.persistentDataPath, "Save"), "gdata_*").Single();
        world.host.Step();
        PlayerControl hero = world.Player(1, 5, RoleDir.left);
        Assert.False(hero.MoveRole(RoleDir.left));
        Assert.Equal(1, GameUIControl.Instance!.controlLock);
        Assert.True(world.host.Until(Done, 8f));

        // No npcs line follows area 5 because the table has nobody there.
        Assert.Equal("covered | saved | npcs  | area 5 | hook 3>5 | uncovered", journal.ToString());
        Assert.Equal((MapAreaType.TM_Water, 3, 3, RoleDir.up), (world.transfer.currMapArea, hero.tX, hero.tY, hero.roleDir));
        Assert.Equal(0, GameUIControl.Instance!.controlLock);
        Assert.False(GameUIControl.Instance!.ldPanel!.bUse);
    }

    [Fact]
    public void A_border_swaps_the_npcs_and_the_area_before_the_step_without_wipe_or_hook_and_only_once_each_way()
    {
        PlayerControl hero = world.Player(4, 5, RoleDir.right);
        Assert.True(world.Step(hero, RoleDir.right));
        // The journal notices NPC changes in LateUpdate, so the new people need further frames
        // before their line appears.
        world.host.Step(3);
        Assert.Equal("npcs  | area 4 | npcs k20102", journal.ToString());

        // Puts the hero back on the border while B is current. Stepping right asks for B again, so
        // the journal must not grow.
        hero.SetRolePoint(4, 5);
        Assert.True(world.Step(hero, RoleDir.right));
        world.host.Step(3);
        Assert.Equal("npcs  | area 4 | npcs k20102", journal.ToString());

        hero.SetRolePoint(4, 5);
        Assert.True(world.Step(hero, RoleDir.left));
        world.host.Step(3);
        Assert.Equal("npcs  | area 4 | npcs k20102 | npcs  | area 3 | npcs k20101", journal.ToString());
    }

    /// <summary>
    /// With 4 the people go before the new area is set. With 3 the hero stays in the current area,
    /// so they are kept, though the area is still announced.
    /// </summary>
    [Theory]
    [InlineData(4, "covered | npcs  | area 4 | npcs k20102 | uncovered")]
    [InlineData(3, "covered | area 3 | uncovered")]
    public void Fast_travel_flies_there_reloading_the_area_only_when_it_changes_and_runs_no_hook(int area, string expected)
    {
        PlayerControl hero = world.Player(5, 5, RoleDir.up);
        hero.bSwim = true;
        var steps = new List<string>();
        world.map.FastTravel(new FastTravelPoint { mapArea = MapAreaType.TM_Wood, gameArea = (GameAreaType)area, roleDir = RoleDir.left, x = 7, y = 3 }, () => steps.Add("handle"), () => steps.Add("arrived"));
        // Waits for both callbacks by count; their order is not checked.
        Assert.True(world.host.Until(() => steps.Count == 2, 5f));

        Assert.Equal(expected, journal.ToString());
        // The swim flag set before the flight must be cleared, and the hero must end on layer 9.
        Assert.Equal((7, 3, RoleDir.left, false, 9), (hero.tX, hero.tY, hero.roleDir, hero.bSwim, hero.inLayer));
        Assert.Equal(0, GameUIControl.Instance!.controlLock);
    }

    [Fact]
    public void The_forced_return_without_a_return_point_goes_home_behind_the_wipe_runs_the_hook_heals_and_calls_back_once()
    {
        PlayerControl hero = world.Player(5, 5, RoleDir.up);
        world.data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(10004)!.RandomMobbit(5));
        world.data.mobbits[0].health = 0;
        int calls = 0;
        world.map.ForceToBornPoint(() => calls++);
        Assert.True(MapManager.goingToBornPoint);
        Assert.True(world.host.Until(() => !MapManager.goingToBornPoint, 5f));

        // Area 0 has no rows in the table, so the people are only cleared and no names follow.
        Assert.Equal("covered | npcs  | area 0 | hook 3>0 | uncovered", journal.ToString());
        // This tile lies outside the 12 × 12 fixture map, so only the hero's placement is checked
        // here, not walking on from it.
        Assert.Equal((30, 14, RoleDir.down), (hero.tX, hero.tY, hero.roleDir));
        Assert.Equal(1, calls);
        // Health started at 0, so a positive value proves some healing, not a full one.
        Assert.True(world.data.mobbits[0].health > 0);
        Assert.Equal(0, GameUIControl.Instance!.controlLock);
    }
}
