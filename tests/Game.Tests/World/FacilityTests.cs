/*
 * Each facility is an event id painted on layer 8, and a test opens it through PressAFacing, then
 * reads the outcome from world.notice, the party's health or the control lock. The offset test
 * alone skips the key press and asks the map directly. MapObjectWorld owns the fixture that the
 * world property hands out, so disposing w is enough.
 */
using Mobbit.Engine.Hosting;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>The machines and counters of the map, opened by pressing A with the hero facing them.</summary>
public sealed class FacilityTests : IDisposable
{
    private readonly MapObjectWorld w = new(new FixtureMap(12, 6)
        .Paint(8, 1, 1, 65).Paint(8, 2, 1, 63).Paint(8, 3, 1, 209)
        .Paint(8, 5, 2, 59).Paint(8, 6, 2, 60).Paint(8, 7, 2, 61).Paint(8, 8, 2, 62).Paint(8, 8, 3, 59)
        .Paint(8, 0, 4, 66).Paint(8, 1, 4, 67).Paint(8, 2, 4, 68).Paint(8, 3, 4, 69).Paint(8, 4, 4, 71).Paint(8, 5, 4, 73).Paint(8, 6, 4, 74),
        Array.Empty<MutableObjBase>(), (0, 0));

    private WorldFixture world => w.world;

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Ids 59 to 62 shift the point up, down, left and right. From (7, 2) the shift lands on (6,
    /// 2), itself an offset tile, and must stop there instead of going on to (6, 1). The tile at
    /// (1, 1) is no offset and stays put.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 5, 3)]
    [InlineData(6, 2, 6, 1)]
    [InlineData(7, 2, 6, 2)]
    [InlineData(8, 2, 9, 2)]
    [InlineData(1, 1, 1, 1)]
    public void An_offset_tile_points_once_at_its_neighbour(int x, int y, int tx, int ty)
    {
        world.map.CheckOffset(ref x, ref y);
        Assert.Equal((tx, ty), (x, y));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_healing_machine_heals_whatever_the_answer_and_gives_control_back_once(bool accept)
    {
        world.data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(10004)!.RandomMobbit(5));
        // Health of 1 makes the healing visible: it must already have risen when the question
        // appears, before any answer.
        world.data.mobbits[0].health = 1;
        PressAFacing(1, 1);
        Assert.Equal("k8296", world.notice);
        Assert.True(world.data.mobbits[0].health > 1);
        Assert.Equal(1, GameUIControl.Instance!.controlLock);

        // Lowered again so that the check after accepting proves a second healing, not the first
        // one's result.
        world.data.mobbits[0].health = 1;
        StepDriver play = w.play;
        if (accept)
        {
            play.TapWhenTappable("pnl_confirmation/btnAccept");
            world.host.Step(2);
            Assert.Equal("k8012", world.notice);
            Assert.True(world.data.mobbits[0].health > 1);
            play.TapWhenTappable("pnl_confirmation/btnAccept");
        }
        else
        {
            play.TapWhenTappable("pnl_confirmation/btnCancel");
        }

        // The lock stood at 1 while the box was open, so 0 means that one taking of control was
        // matched by one release on either path.
        Assert.Equal(0, GameUIControl.Instance!.controlLock);
    }

    [Theory]
    [InlineData(2, 1, "k500015")]
    [InlineData(3, 1, "k900034")]
    [InlineData(0, 4, "k6076")]
    [InlineData(1, 4, "k6077")]
    [InlineData(3, 4, "k6078")]
    [InlineData(5, 4, "k21403")]
    [InlineData(6, 4, "k21636")]
    public void A_facility_that_cannot_open_says_why(int x, int y, string key)
    {
        PressAFacing(x, y);
        Assert.Equal(key, world.notice);
    }

    /// <summary>
    /// Ids 68 and 71 stand at the first two points; nothing is painted at (11, 5).
    /// </summary>
    [Theory]
    [InlineData(2, 4)]
    [InlineData(4, 4)]
    [InlineData(11, 5)]
    public void Gates_that_always_open_or_hand_over_to_a_dialogue_show_no_notice(int x, int y)
    {
        PressAFacing(x, y);
        Assert.Null(world.notice);
    }

    [Fact]
    public void A_beaten_challenge_opens_the_next_gate()
    {
        // Set before the press, because the same gate at (0, 4) answers k6076 without it.
        world.data.isChallangeWindCelestialMonster = true;
        PressAFacing(0, 4);
        Assert.Null(world.notice);
    }

    /// <summary>Stands the hero on the tile below, facing up at the tile, and presses A.</summary>
    private void PressAFacing(int x, int y)
    {
        // Up raises tY, so the hero stands at y - 1, and the tile asked for must lie in row 1 or
        // higher.
        w.hero.SetRolePoint(x, y - 1);
        w.hero.SetDirection(RoleDir.up);
        w.PressA();
    }
}
