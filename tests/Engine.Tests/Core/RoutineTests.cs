/*
 * Checks when routines start, resume, wait and end, by running iterators that write into a shared
 * list of steps and moving a headless host on by frames of 0.1 s. StartRoutine runs an iterator up
 * to its first yield before it returns, and a later host.Step resumes it, so the expected lists
 * show both the order and the frame in which work happened. The test framework makes a new
 * instance for each case, so the host and the list start fresh, and Dispose ends the host.
 */
using System.Collections;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;

namespace Mobbit.Engine.Tests.Core;

public class RoutineTests : IDisposable
{
    private readonly HeadlessHost host = new(frameSeconds: 0.1f);
    private readonly List<string> steps = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Routines_run_their_first_step_at_once_and_resume_first_in_first_out()
    {
        RoutineHost owner = MakeOwner();
        owner.StartRoutine(Count("a", 3));
        owner.StartRoutine(Count("b", 3));
        Assert.Equal(["a0", "b0"], steps);

        // Two frames bring the second and third entries. The routines have not ended yet: the loop
        // in Count finds its end only when resumed once more.
        host.Step(2);

        Assert.Equal(["a0", "b0", "a1", "b1", "a2", "b2"], steps);
    }

    [Fact]
    public void A_routine_stops_with_its_owner_destroyed_or_disabled_or_its_object_deactivated()
    {
        RoutineHost destroyed = MakeOwner();
        RoutineHost disabled = MakeOwner();
        RoutineHost hidden = MakeOwner();
        Routine r1 = destroyed.StartRoutine(Count("x", 10));
        Routine r2 = disabled.StartRoutine(Count("y", 10));
        Routine r3 = hidden.StartRoutine(Count("z", 10));

        // Destroy takes effect only later in the frame, so the first step still resumes this
        // routine and "x1" appears. Disabling and deactivating act at once, so "y1" and "z1" never
        // come.
        EngineObject.Destroy(destroyed.gameObject);
        disabled.enabled = false;
        hidden.gameObject.SetActive(false);
        host.Step(3);

        Assert.True(r1.isDone && r2.isDone && r3.isDone);
        Assert.Equal(["x0", "y0", "z0", "x1"], steps);
        // A stopped routine is dropped, not paused: enabling its owner again must not resume it.
        disabled.enabled = true;
        host.Step();
        Assert.DoesNotContain("y1", steps);
    }

    [Fact]
    public void StopRoutine_stops_by_handle_or_by_name_and_StopAllRoutines_stops_the_rest()
    {
        RoutineHost owner = MakeOwner();
        Routine byHandle = owner.StartRoutine(Count("h", 10));
        Routine byName = owner.StartRoutine(Named());
        Routine other = owner.StartRoutine(Count("o", 10));

        owner.StopRoutine(byHandle);
        // Stopping by name finds the routine through the name of its iterator method. "named
        // again" would appear in the next step if this call missed it.
        owner.StopRoutine(nameof(Named));
        host.Step();
        Assert.True(byHandle.isDone && byName.isDone);
        Assert.False(other.isDone);

        owner.StopAllRoutines();
        host.Step();
        Assert.True(other.isDone);
        Assert.Equal(["h0", "named", "o0", "o1"], steps);
    }

    [Fact]
    public void A_routine_is_named_after_its_iterator_method_or_local_function()
    {
        static IEnumerator Blink()
        {
            yield return null;
        }

        // NameOf works from the iterator object alone; neither iterator has been started here.
        Assert.Equal(nameof(Named), Routine.NameOf(Named()));
        Assert.Equal(nameof(Blink), Routine.NameOf(Blink()));

        RoutineHost owner = MakeOwner();
        Routine blink = owner.StartRoutine(Blink());
        owner.StopRoutine(nameof(Blink));
        Assert.True(blink.isDone);
    }

    [Fact]
    public void Scaled_waits_hold_while_time_is_stopped_and_real_time_waits_do_not()
    {
        RoutineHost owner = MakeOwner();
        Routine scaled = owner.StartRoutine(Wait(new WaitForSeconds(0.5f)));
        Routine real = owner.StartRoutine(Wait(new WaitForSecondsRealtime(0.5f)));

        Time.timeScale = 0f;
        // About ten frames pass. The real-time wait of 0.5 s ends within them, while the scaled
        // wait gains nothing because scaled time stands still.
        host.RunFor(1f);
        Assert.True(real.isDone);
        Assert.False(scaled.isDone);

        Time.timeScale = 1f;
        // Four frames give 0.4 s of scaled time, short of 0.5; two more give 0.6. Checking on both
        // sides, and not at exactly 0.5, keeps float rounding out of the result.
        host.Step(4);
        Assert.False(scaled.isDone);
        host.Step(2);
        Assert.True(scaled.isDone);
    }

    [Fact]
    public void Waits_on_conditions_nested_routines_and_other_routines_resume_when_done()
    {
        RoutineHost owner = MakeOwner();
        bool open = false;
        Routine gate = owner.StartRoutine(Wait(new WaitUntil(() => open)));
        Routine follower = owner.StartRoutine(Follow(gate));
        // Long enough for both nested steps to run, so only the closed gate still holds the
        // follower.
        host.Step(3);
        Assert.False(follower.isDone);

        open = true;
        host.Step(3);

        Assert.True(follower.isDone);
        Assert.Equal(["nested0", "nested1", "after gate"], steps);
    }

    [Fact]
    public void A_routine_that_throws_is_logged_and_ends_without_stopping_the_others()
    {
        // Declared before the fault happens, because an error the host was not told of makes its
        // Dispose throw.
        host.ExpectError("routine failure");
        RoutineHost owner = MakeOwner();
        Routine bad = owner.StartRoutine(Throws());
        owner.StartRoutine(Count("g", 3));
        host.Step(2);

        Assert.True(bad.isDone);
        Assert.Equal(["g0", "g1", "g2"], steps);
    }

    [Fact]
    public void A_routine_cannot_start_on_an_inactive_object()
    {
        RoutineHost owner = MakeOwner();
        owner.gameObject.SetActive(false);

        // Starting on an inactive object still returns a routine, already done, and the iterator's
        // first step does not run, so "n0" is missing.
        Routine r = owner.StartRoutine(Count("n", 2));

        Assert.True(r.isDone);
        Assert.Empty(steps);
    }

    [Fact]
    public void Unheld_routines_keep_their_order_across_reuse_and_a_held_routine_stays_as_it_ended()
    {
        RoutineHost owner = MakeOwner();
        Routine held = owner.StartRoutine(Named());
        owner.StartUnheldRoutine(Count("a", 2));
        // Both routines end within these frames: "named again" and "a1" come in the first, and the
        // loop of "a" runs out in the second.
        host.Step(3);

        // The spare carriers of the ended routines now run these, in the order they were started.
        owner.StartUnheldRoutine(Count("b", 2));
        owner.StartUnheldRoutine(Count("c", 2));
        owner.StartRoutine(Count("d", 2));
        host.Step(2);

        Assert.Equal(["named", "a0", "named again", "a1", "b0", "c0", "d0", "b1", "c1", "d1"], steps);
        Assert.True(held.isDone);
        // Later routines reuse carriers, but one whose handle was given out must keep its name and
        // its done state for whoever holds it.
        Assert.Equal(nameof(Named), held.name);
    }

    private static RoutineHost MakeOwner() => new GameObject("owner").AddComponent<RoutineHost>();

    /// <summary>
    /// Count("a", 2) writes "a0" on its start and "a1" on the first resume, then ends on the second
    /// resume, one frame after its last entry.
    /// </summary>
    private IEnumerator Count(string name, int times)
    {
        for (int i = 0; i < times; i++)
        {
            steps.Add(name + i);
            yield return null;
        }
    }

    private IEnumerator Named()
    {
        steps.Add("named");
        yield return null;
        steps.Add("named again");
    }

    private static IEnumerator Wait(object instruction)
    {
        yield return instruction;
    }

    private IEnumerator Follow(Routine gate)
    {
        // Yielding an iterator runs it to its end inside this routine; yielding a Routine waits
        // for one that runs by itself.
        yield return Count("nested", 2);
        yield return gate;
        steps.Add("after gate");
    }

    private static IEnumerator Throws()
    {
        yield return null;
        throw new InvalidOperationException("routine failure");
    }
}
