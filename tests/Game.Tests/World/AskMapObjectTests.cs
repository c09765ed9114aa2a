/*
 * Plays the A button against map objects on a small fixture map and checks three things that must
 * agree: the live object, its saved record and the control lock. Facing1 builds the world and
 * keeps it in a field for Dispose; a test then presses A, waits until the message box can be
 * tapped, checks its text and accepts. Where an object should vanish, the record is expected to
 * read DoNotLoad, so that it does not come back with the area. The last theory needs no world and
 * calls the chest table directly.
 */
using Mobbit.Engine.Hosting;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Game.Tests.World.MapObjectWorld;

namespace Mobbit.Game.Tests.World;

/// <summary>
/// The A button facing each kind of map object, played with Enter and taps on the message box: a chest
/// opens and pays, a mission item is picked up, obstacles and gates ask for their tool or key. Every path
/// ends with the player's control free.
/// </summary>
public sealed class AskMapObjectTests : IDisposable
{
    private const int Facing = 5;
    /// <summary>
    /// Stays null in the chest table theory, which never calls Facing1, hence the null check in
    /// Dispose.
    /// </summary>
    private MapObjectWorld? world;

    public void Dispose() => world?.Dispose();

    [Fact]
    public void A_chest_drawn_from_the_table_bursts_open_then_pays_once_accepted_and_is_gone_for_good()
    {
        MapObjectWorld w = Facing1(Obj(MutObjType.Collect, Facing, 2, 1));
        // One prize with weight 100 makes the draw certain: whatever is drawn from 1 to 100 falls
        // to index 0.
        w.map.treasureReward = new TreasureReward { reward = { new Reward { rewardName = "k80001", rewardId = 4001, amount = 300 } }, probability = { 100 } };
        int gold = w.world.data.GetGold();

        w.PressA();
        Assert.Equal(MapManager.OpenChest, w.Live(1)!.spriteName);
        Assert.Equal(1, w.controlLock);
        w.play.UntilTappable("pnl_confirmation/btnAccept").Assert("the prize is told", w.world.notice == "k111007");
        // The prize is only announced so far; the gold must not move until the box is accepted.
        Assert.Equal(gold, w.world.data.GetGold());

        w.play.Tap("pnl_confirmation/btnAccept");
        Assert.Equal(gold + 300, w.world.data.GetGold());
        // The record changes with the accept itself, while the live object is given one more step
        // to go.
        Assert.Equal(LoadState.DoNotLoad, w.Record(1).loadState);
        w.world.host.Step();
        Assert.Null(w.Live(1));
        Assert.Equal(0, w.controlLock);
    }

    /// <summary>
    /// The first text key is the question asked when the tool is owned, the second the notice shown
    /// without it; the test meets them in the opposite order.
    /// </summary>
    [Theory]
    [InlineData(MutObjType.Smash, MapManager.SmashTool, "k111001", "k111010")]
    [InlineData(MutObjType.CutIt, MapManager.CutTool, "k111012", "k111011")]
    public void An_obstacle_without_its_tool_says_what_is_needed_and_with_it_goes_keeping_the_tool(MutObjType kind, int tool, string ask, string missing)
    {
        MapObjectWorld w = Facing1(Obj(kind, Facing, 2, 1));
        w.PressA();
        w.play.UntilTappable("pnl_confirmation/btnAccept").Assert("the tool is named", w.world.notice == missing).Tap("pnl_confirmation/btnAccept");
        Assert.Equal(0, w.controlLock);
        Assert.NotNull(w.Live(1));

        w.world.GiveItem(tool);
        w.world.host.Step();
        w.PressA();
        w.play.UntilTappable("pnl_confirmation/btnAccept").Assert("asked to use the tool", w.world.notice == ask).Tap("pnl_confirmation/btnAccept");
        w.UntilFree();
        w.world.host.Step();
        Assert.Null(w.Live(1));
        Assert.Equal(LoadState.DoNotLoad, w.Record(1).loadState);
        Assert.True(w.world.data.HasItem(tool));
    }

    [Fact]
    public void A_key_door_with_hidden_members_uses_one_key_and_goes_whole_after_its_shown_member_s_clip()
    {
        // Builds one member of door number 4. The members share that number but have their own ids
        // and tiles, and the number, not the position, ties them together.
        MutableObjBase Door(int x, int id, bool hide)
        {
            MutableObjBase member = Obj(MutObjType.KeyDoor, x, 2, id);
            (member.doorNumber, member.Hide) = (4, hide);
            return member;
        }

        MapObjectWorld w = Facing1(Door(Facing, 1, false), Door(Facing, 2, true), Door(Facing + 1, 3, true), Obj(MutObjType.KeyDoorR, 8, 2, 4));
        w.PressA();
        w.play.UntilTappable("pnl_confirmation/btnAccept").Assert("the key is named", w.world.notice == "k111021").Tap("pnl_confirmation/btnAccept");

        w.world.GiveItem(MapManager.KeyOfDoor);
        // Adds a spare key, so that the one left at the end shows that opening the whole door
        // spent one key and not one for each member.
        w.world.data.UpdateItemAmount(MapManager.KeyOfDoor, 1);
        w.world.host.Step();
        w.PressA();
        w.play.UntilTappable("pnl_confirmation/btnAccept").Assert("asked to use the key", w.world.notice == "k111020").Tap("pnl_confirmation/btnAccept");
        w.UntilFree();
        w.world.host.Step();

        // The 4 here is the id of the KeyDoorR object in column 8, not the door number. It was
        // given no door number, so it must outlive the door; objects already waiting to be
        // destroyed are left out of the count.
        Assert.Equal(new[] { 4 }, w.map.mutObjList.Where(m => m && !m.isPendingDestroy).Select(m => m.fixedData!.idInArea));
        Assert.Equal(1, w.world.data.GetItemAmount(MapManager.KeyOfDoor, false));
    }

    [Fact]
    public void A_mission_item_is_picked_up_at_once_without_taking_control_and_a_stone_takes_the_press_doing_nothing()
    {
        MutableObjBase item = Obj(MutObjType.Task, Facing, 2, 1);
        item.taskID = 77;
        MapObjectWorld w = Facing1(item, Obj(MutObjType.Push, Facing, 4, 2));
        // The record is switched to active first and the area's objects are then destroyed and
        // loaded again, so that the item under test is one loaded from the changed record.
        w.Record(1).loadState = LoadState.LoadAndActive;
        w.map.DestroyAreaMutObj();
        w.world.host.Step();
        w.Load(Area);

        w.PressA();
        Assert.Equal(LoadState.DoNotLoad, w.Record(1).loadState);
        Assert.Null(w.Live(1));
        Assert.Equal(0, w.controlLock);

        // The player faces row 2, so the stone in row 4 is asked directly. True means that the
        // press is taken, even though the stone neither moves nor speaks.
        Assert.True(w.map.AskMutualObject(Facing, 4));
        Assert.Equal((0, Facing, 4), (w.controlLock, w.Live(2)!.tX, w.Live(2)!.tY));
        Assert.Null(w.world.notice);
    }

    /// <summary>
    /// Each weight that is smaller than the draw is subtracted from it. With 50, 30, 20 a draw of
    /// 80 leaves 30, which fits the second weight (index 1), while 81 leaves 31, then 1, and gives
    /// index 2. With 40, 30, 20 the weights reach only 90, so 91 ends at -1.
    /// </summary>
    [Theory]
    [InlineData(1, 50, 0)]
    [InlineData(50, 50, 0)]
    [InlineData(51, 50, 1)]
    [InlineData(80, 50, 1)]
    [InlineData(81, 50, 2)]
    [InlineData(100, 50, 2)]
    [InlineData(91, 40, -1)]
    public void A_chest_table_draw_falls_to_the_first_weight_not_smaller_than_what_is_left(int draw, int first, int index)
    {
        var table = new TreasureReward { probability = { first, 30, 20 } };
        Assert.Equal(index, table.IndexOfDraw(draw));
    }

    /// <summary>A world with the objects, the player one tile left of the first, facing it.</summary>
    private MapObjectWorld Facing1(params MutableObjBase[] objects)
    {
        // Needs at least one object, and the first must stand in column Facing: the player's
        // column is fixed at 4 and only the row is taken from the object.
        world = new MapObjectWorld(new FixtureMap(12, 6), objects, (Facing - 1, objects[0].defY), RoleDir.right);
        return world;
    }
}
