/*
 * Checks the text in which a map object keeps its state, by writing it from live objects, reading
 * it into them and carrying it through a rebuild of the area. SaveMutObj and SaveData put the text
 * into an object's record, and SetData applies a text to a live object. When the area is built
 * again, the manager's mutLoadSave flag decides whether the records' places and states are used or
 * the defaults.
 */
using Mobbit.State;
using Mobbit.World;
using static Mobbit.Game.Tests.World.MapObjectWorld;

namespace Mobbit.Game.Tests.World;

/// <summary>The state text a map object keeps in its saved record: written, read back, and restored with a loaded save.</summary>
public sealed class MapObjectStateTests : IDisposable
{
    private const string Lock = "lock";

    private readonly MapObjectWorld world = new(new FixtureMap(12, 8), new[]
    {
        Obj(MutObjType.Push, 5, 4, 1),
        Scripted(),
        Obj(MutObjType.EventNode, 8, 6, 3, Rule(0, Lock, MOEventHandleType.Responser, MoHandleType.Lock, "BAC#wrong#right")),
    }, (2, 4));

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_stone_and_a_scripted_object_write_their_state_the_format_way()
    {
        MutableObjControl scripted = world.Live(2)!;
        scripted.currState = 2;
        scripted.ShowSprite("S");
        scripted.bTrigger = true;

        world.map.SaveMutObj();

        // [1] parts the sections, [2] the entries and [3] a name from its value. The stone has no
        // rules, so its middle section is empty and its head is the bare state.
        Assert.Equal("0[1][1]Trigger[3]False[2]Alpha[3]1", world.Record(1).data);
        // The head holds state, picture, passwords and typed text, joined by #, with _ for the two
        // that this object lacks. Its middle section names the action of its one rule.
        Assert.Equal("2#S#_#_[1][2]PlayEffect[3]True[1]Trigger[3]True[2]Alpha[3]1", world.Record(2).data);
    }

    /// <summary>
    /// The last case has only a state: typed text, walk-over and alpha keep their defaults, and the
    /// password still comes from the lock's rule.
    /// </summary>
    [Theory]
    [InlineData("1##{\"lock\":\"BAC\"}#{\"lock\":\"B\"}[1][1]Trigger[3]True[2]Alpha[3]0.5", "B", 1, true, 0.5f)]
    [InlineData("3#plate_down#{\"lock\":\"BAC\"}#{\"lock\":\"\"}[1][1]Trigger[3]False[2]Alpha[3]0.25", "", 3, false, 0.25f)]
    [InlineData("4", "", 4, false, 1f)]
    public void A_state_text_reads_by_position_and_writes_back_the_same(string text, string typed, int state, bool walkOver, float alpha)
    {
        MutableObjControl lockStone = world.Live(3)!;

        lockStone.SetData(text);

        Assert.Equal((state, walkOver, alpha), (lockStone.currState, lockStone.bTrigger, lockStone.alpha));
        Assert.Equal(typed, lockStone.currPWs![Lock]);
        Assert.Equal("BAC", lockStone.passwords![Lock]);
        // Only a text with all its sections can be compared with what is written back, so the bare
        // "4" is left out.
        if (text.Contains("[1]", StringComparison.Ordinal))
        {
            lockStone.SaveData();
            Assert.Equal(text, world.Record(3).data);
        }
    }

    [Fact]
    public void A_pushed_stone_comes_back_from_a_loaded_save_where_it_stood_and_from_a_plain_reload_on_its_default_tile()
    {
        world.hero.SetRolePoint(4, 4);
        // With the hero at (4, 4) the stone is pushed away from it, from (5, 4) to (6, 4); the
        // half second lets the push finish before the save.
        world.map.HandlePushStone(world.Live(1)!);
        world.world.host.RunFor(0.5f);
        // Alpha is changed too, so the reloads show whether the state text is restored along with
        // the tile.
        world.Live(1)!.SetData("0[1][1]Trigger[3]False[2]Alpha[3]0.5");
        world.map.SaveMutObj();

        Reload(fromSave: true);
        Assert.Equal((6, 4, 0.5f), (world.Live(1)!.tX, world.Live(1)!.tY, world.Live(1)!.alpha));

        Reload(fromSave: false);
        Assert.Equal((5, 4, 1f), (world.Live(1)!.tX, world.Live(1)!.tY, world.Live(1)!.alpha));
    }

    private static MutableObjBase Scripted()
    {
        MutableObjBase o = Obj(MutObjType.EventNode, 8, 4, 2, Rule(0, "glow", MOEventHandleType.Responser, MoHandleType.PlayEffect, "1#0"));
        o.defShow = "plate_up";
        return o;
    }

    /// <summary>
    /// The step lets the old objects go before new ones are built, and the flag must be set before
    /// Load, because the build depends on it.
    /// </summary>
    private void Reload(bool fromSave)
    {
        world.map.DestroyAreaMutObj();
        world.world.host.Step();
        world.map.mutLoadSave = fromSave;
        world.Load(MapObjectWorld.Area);
    }
}
