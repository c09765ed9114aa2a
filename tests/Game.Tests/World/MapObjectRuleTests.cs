/*
 * Plays the event rules of map objects on one small map, where objects affect each other by
 * posting and hearing named events. Runes post symbols under "code", the lock collects them and
 * answers with "wrong" or "right", and the gate moves on "right"; the lever and the plate work on
 * their own keys. The constructor builds the world first and then listens to three of the keys, so
 * the tests can check both the state of the objects and the events that were posted. Steps and
 * frames are run explicitly, since several answers come only after the step that caused them.
 */
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.World;
using static Mobbit.Game.Tests.World.MapObjectWorld;

namespace Mobbit.Game.Tests.World;

/// <summary>
/// The event rules of map objects, played on a small map: a lever asked with A, a code lock fed by
/// runes stepped on, a plate pressed by a pushed stone and by the player, a gate that moves while the
/// camera is already panning. After each, the player's control is free again.
/// </summary>
public sealed class MapObjectRuleTests : IDisposable
{
    /// <summary>
    /// Events heard so far, in order of arrival; the tests count them to prove that something was
    /// posted once and not repeated.
    /// </summary>
    private readonly List<(string key, object[] data)> posts = new();
    private readonly MapObjectWorld world;

    public MapObjectRuleTests()
    {
        // The first argument of a rule is the state it applies in and the number at the end is the
        // state it leads to: in 0 the lever shows switch_on and goes to 1, in 1 it shows
        // switch_off and goes back to 0.
        MutableObjBase lever = Obj(MutObjType.EventNode, 3, 5, 1,
            Rule(0, "lever", MOEventHandleType.Ask, MoHandleType.SelImg, "switch_on", 1),
            Rule(1, "lever", MOEventHandleType.Ask, MoHandleType.SelImg, "switch_off", 0));
        lever.defShow = "switch_off";
        MutableObjBase plate = Obj(MutObjType.EventNode, 7, 2, 5, Rule(0, "plate", MOEventHandleType.CheckState, MoHandleType.Pressure, "plate_down"));
        (plate.defShow, plate.bTrigger) = ("plate_up", true);
        world = new MapObjectWorld(new FixtureMap(14, 10), new[]
        {
            lever,
            Rune(2, 'A'), Rune(3, 'B'), Rune(4, 'C'),
            Obj(MutObjType.EventNode, 10, 8, 6, Rule(0, "code", MOEventHandleType.Responser, MoHandleType.Lock, "BAC#wrong#right")),
            plate,
            Obj(MutObjType.Push, 5, 2, 7),
            Obj(MutObjType.EventNode, 12, 5, 8, Rule(0, "right", MOEventHandleType.Responser, MoHandleType.Move, "0#2", 1, true)),
        }, (2, 5), RoleDir.right);
        foreach (string key in new[] { "plate", "wrong", "right" })
        {
            EventManager.AddEventListener(key, (sender, e) => posts.Add((key, e.datas)));
        }
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Each_press_of_A_runs_only_the_lever_s_rule_of_its_state_and_flips_the_picture_once()
    {
        // The hero starts at (2, 5) facing the lever at (3, 5). Were both rules to run on one
        // press, the state would go 0, 1, 0 and the first check would find switch_off.
        world.PressA();
        Assert.Equal(("switch_on", 1), (world.Live(1)!.spriteName, world.Live(1)!.currState));
        world.PressA();
        Assert.Equal(("switch_off", 0), (world.Live(1)!.spriteName, world.Live(1)!.currState));
    }

    /// <summary>
    /// The lock expects BAC. With BC the second symbol already differs, so the answer is "wrong"
    /// and the typed text is emptied; after the right code the text stays.
    /// </summary>
    [Theory]
    [InlineData("BAC", "right", "BAC")]
    [InlineData("BC", "wrong", "")]
    public void Runes_stepped_on_feed_the_lock_which_answers_a_frame_later(string code, string answer, string typedAfter)
    {
        foreach (char symbol in code)
        {
            (int x, int y) = RuneTile(symbol);
            // A rune reacts to being stepped on, so the hero is put on the tile to its left and
            // walks in: for A at (4, 6) it starts from (3, 6).
            world.hero.SetRolePoint(x - 1, y);
            world.world.Step(world.hero, RoleDir.right);
        }

        Assert.Equal(typedAfter, world.Live(6)!.currPWs!["code"]);
        // The typed text is already up to date here but the answer is not yet posted; it must
        // arrive within the next two frames, and once only.
        Assert.DoesNotContain(posts, p => p.key == answer);
        world.world.host.Step(2);
        Assert.Single(posts, p => p.key == answer);
        world.UntilFree();
    }

    [Fact]
    public void A_stone_pushed_onto_the_plate_presses_it_once_and_steps_after_find_it_still_pressed()
    {
        world.hero.SetRolePoint(4, 2);
        foreach (RoleDir way in new[] { RoleDir.right, RoleDir.right, RoleDir.right })
        {
            world.world.Step(world.hero, way);
            // A push can outlast the step that began it, and the next step must find the stone at
            // rest.
            Assert.True(world.world.host.Until(() => !world.hero.bPushing));
        }

        // Three steps from (4, 2) carry the stone two tiles, from (5, 2) to the plate at (7, 2).
        Assert.Equal((7, 2), (world.Live(7)!.tX, world.Live(7)!.tY));
        Assert.Equal(("plate_down", true), (world.Live(5)!.spriteName, (bool)posts.Single(p => p.key == "plate").data[0]));

        // The hero walks on while the stone stays on the plate, so these steps must not post a
        // second press.
        world.world.Step(world.hero, RoleDir.up);
        world.world.Step(world.hero, RoleDir.right);
        Assert.Single(posts, p => p.key == "plate");
    }

    [Fact]
    public void The_player_on_the_plate_presses_it_and_leaving_it_lets_it_go()
    {
        world.hero.SetRolePoint(7, 3);
        world.world.Step(world.hero, RoleDir.down);
        world.world.Step(world.hero, RoleDir.down);

        // The first step down goes from (7, 3) onto the plate, the second off it to (7, 1); the
        // event's first value tells pressed from released.
        Assert.Equal(new[] { true, false }, posts.Where(p => p.key == "plate").Select(p => (bool)p.data[0]));
        Assert.Equal("plate_up", world.Live(5)!.spriteName);
    }

    [Fact]
    public void A_move_that_asks_for_the_camera_while_it_pans_waits_for_the_pan_and_gives_control_back_once()
    {
        var camera = new GameObject("MapCamera").AddComponent<MapCameraControl>();
        world.world.host.Step();
        camera.Come(1, 1, null);
        Assert.True(camera.isMoveing);

        // The event is posted directly, so the gate is tested without the runes and the lock.
        EventManager.TriggerEvent("right", "right");
        world.world.host.RunFor(0.5f);
        // One tile is 3.2 units high, so the gate still stands in row 5 (16 units) while the
        // earlier pan runs.
        Assert.Equal(5, world.Live(8)!.transform.position.Y / 3.2f, 1);
        Assert.True(world.world.host.Until(() => world.Live(8)!.currState == 1, 5f));
        world.UntilFree();
        // The rule's "0#2" moves the gate two rows, from (12, 5) to (12, 7), and the saved record
        // must follow the live object.
        Assert.Equal((12, 7), (world.Live(8)!.tX, world.Live(8)!.tY));
        Assert.Equal((12, 7), (world.Record(8).x, world.Record(8).y));
    }

    private static (int x, int y) RuneTile(char symbol) => symbol switch
    {
        'A' => (4, 6),
        'B' => (6, 4),
        _ => (8, 8),
    };

    /// <summary>
    /// The shared key "code" is what links a rune to the lock: stepping on it sends its symbol
    /// there.
    /// </summary>
    private static MutableObjBase Rune(int id, char symbol)
    {
        (int x, int y) = RuneTile(symbol);
        MutableObjBase rune = Obj(MutObjType.EventNode, x, y, id, Rule(0, "code", MOEventHandleType.Trigger, MoHandleType.Password, symbol.ToString()));
        (rune.defShow, rune.bTrigger) = ("rune_" + symbol, true);
        return rune;
    }
}
