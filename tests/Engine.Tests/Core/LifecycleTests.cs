/*
 * Checks the order in which behaviours get their callbacks as objects are made, switched on and
 * off, destroyed, or closed down with the game. RecordingBehaviour writes its callbacks into the
 * journal as "name.Callback", and its onAwake and onUpdate hooks let a test act from inside one. A
 * test sets up objects, steps the host frame by frame and compares the journal with the full
 * expected list, so an extra or missing callback fails it too.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;

namespace Mobbit.Engine.Tests.Core;

public class LifecycleTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Journal journal = new();

    public LifecycleTests()
    {
        // The journal is a static field of RecordingBehaviour, so it must be set before a test
        // adds one: on an active object Awake runs inside AddComponent.
        RecordingBehaviour.journal = journal;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_object_wakes_enables_starts_then_updates_each_frame_and_is_destroyed_at_the_end_of_the_next_frame()
    {
        var go = new GameObject("a");
        go.AddComponent<RecordingBehaviour>();
        host.Step(2);
        EngineObject.Destroy(go);

        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "LateUpdate", "Update", "LateUpdate"], journal.Of("a"));
        Assert.True(go != null, "a destroyed object lives until the end of the frame");
        host.Step();
        // The first 7 entries are Awake, OnEnable, Start and two frames of Update and LateUpdate.
        // Destroy was called between frames, so the object still gets one whole frame before it is
        // disabled and destroyed.
        Assert.Equal(["Update", "LateUpdate", "OnDisable", "OnDestroy"], journal.Of("a")[7..]);
        Assert.True(go == null);
    }

    [Fact]
    public void An_object_made_during_Update_starts_before_its_first_LateUpdate_in_the_same_frame()
    {
        var maker = new GameObject("maker");
        maker.AddComponent<RecordingBehaviour>().onUpdate = _ =>
        {
            // Only the second frame makes an object; without this test there would be one in each
            // frame. "made" misses Update in frame 2 but gets Start and LateUpdate there, then a
            // full frame 3.
            if (Time.frameCount == 2)
            {
                new GameObject("made").AddComponent<RecordingBehaviour>();
            }
        };
        host.Step(3);

        Assert.Equal(["Awake", "OnEnable", "Start", "LateUpdate", "Update", "LateUpdate"], journal.Of("made"));
        // The entry just before must be the maker's Update, which shows that Awake ran at once,
        // inside the callback that made the object.
        int madeAwake = journal.Entries.ToList().IndexOf("made.Awake");
        Assert.Equal("maker.Update", journal.Entries[madeAwake - 1]);
    }

    [Fact]
    public void An_object_destroyed_inside_its_Awake_never_enables_starts_or_updates()
    {
        var go = new GameObject("doomed");
        // On an inactive object Awake waits, which leaves time to set onAwake. On an active one it
        // would have run before the hook was assigned.
        go.SetActive(false);
        go.AddComponent<RecordingBehaviour>().onAwake = b => EngineObject.Destroy(b.gameObject);
        go.SetActive(true);
        host.Step(2);

        // OnDisable is missing too, as the behaviour was never enabled.
        Assert.Equal(["Awake", "OnDestroy"], journal.Of("doomed"));
        Assert.True(go == null);
    }

    [Fact]
    public void A_component_destroyed_inside_its_Awake_leaves_its_object_running()
    {
        var go = new GameObject("host");
        go.SetActive(false);
        // Destroy gets the behaviour itself here and not its game object, so only the component
        // goes.
        go.AddComponent<RecordingBehaviour>().onAwake = EngineObject.Destroy;
        go.SetActive(true);
        host.Step();

        Assert.Equal(["Awake", "OnDestroy"], journal.Of("host"));
        Assert.True(go != null);
        Assert.Null(go.GetComponent<RecordingBehaviour>());
    }

    [Fact]
    public void An_inactive_object_sleeps_until_activated_and_a_reactivated_one_does_not_start_again()
    {
        var parent = new GameObject("parent");
        parent.SetActive(false);
        var child = new GameObject("child");
        child.transform.SetParent(parent.transform);
        child.AddComponent<RecordingBehaviour>();
        // The child is not switched off itself; an inactive parent is enough to hold back even its
        // Awake.
        host.Step();
        Assert.Empty(journal.Of("child"));

        parent.SetActive(true);
        host.Step();
        parent.SetActive(false);
        host.Step();
        parent.SetActive(true);
        host.Step();

        // The step with the parent inactive adds nothing after OnDisable, and the second OnEnable
        // leads straight to Update, as Start runs once.
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "LateUpdate", "OnDisable", "OnEnable", "Update", "LateUpdate"], journal.Of("child"));
    }

    [Fact]
    public void A_disabled_component_skips_Update_but_its_object_keeps_running()
    {
        var go = new GameObject("a");
        RecordingBehaviour b = go.AddComponent<RecordingBehaviour>();
        // Awake and OnEnable have already run inside AddComponent, so this gives OnDisable. Start
        // waits for the first frame in which the component is enabled.
        b.enabled = false;
        host.Step();
        b.enabled = true;
        host.Step();

        Assert.Equal(["Awake", "OnEnable", "OnDisable", "OnEnable", "Start", "Update", "LateUpdate"], journal.Of("a"));
    }

    [Fact]
    public void An_instantiated_tree_wakes_after_it_is_built_in_creation_order()
    {
        var template = new Template("tree", root =>
        {
            root.AddComponent<RecordingBehaviour>();
            var leaf = new GameObject("leaf");
            leaf.transform.SetParent(root.transform, false);
            leaf.AddComponent<RecordingBehaviour>();
            // Comes after both components are added and yet is first in the journal, so
            // Instantiate holds the callbacks back until the builder has returned.
            journal.Add("built");
        });

        GameObject tree = EngineObject.Instantiate(template);

        Assert.Equal(["built", "tree.Awake", "tree.OnEnable", "leaf.Awake", "leaf.OnEnable"], journal.Entries);
        Assert.Equal("leaf", tree.transform.GetChild(0).gameObject.name);
    }

    [Fact]
    public void Destroying_an_object_immediately_during_Update_does_not_disturb_the_others()
    {
        var others = Enumerable.Range(0, 3).Select(i => new GameObject("o" + i)).ToList();
        others.ForEach(o => o.AddComponent<RecordingBehaviour>());
        // o1 vanishes at once, while the frame is still going through the behaviours. o2 must get
        // its Update exactly once, neither skipped nor repeated.
        others[0].GetComponent<RecordingBehaviour>()!.onUpdate = _ => EngineObject.DestroyImmediate(others[1]);
        host.Step();

        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "LateUpdate"], journal.Of("o2"));
        Assert.True(others[1] == null);
    }

    [Fact]
    public void Closing_the_game_pauses_then_quits_every_awake_behaviour()
    {
        new GameObject("a").AddComponent<RecordingBehaviour>();
        host.Step();
        journal.Clear();

        host.loop.Shutdown();
        // A second shutdown must add nothing: pause and quit are each reported once.
        host.loop.Shutdown();

        Assert.Equal(["OnApplicationPause(True)", "OnApplicationQuit"], journal.Of("a"));
    }

    [Fact]
    public void Tearing_the_world_down_disables_and_destroys_every_object_kept_or_not()
    {
        new GameObject("a").AddComponent<RecordingBehaviour>();
        var kept = new GameObject("kept");
        kept.AddComponent<RecordingBehaviour>();
        EngineObject.DontDestroyOnLoad(kept);
        host.Step();
        journal.Clear();

        // Works without a step, and takes the kept object as well: DontDestroyOnLoad protects from
        // a scene change, not from a reset.
        World.Reset();

        Assert.Equal(["OnDisable", "OnDestroy"], journal.Of("a"));
        Assert.Equal(["OnDisable", "OnDestroy"], journal.Of("kept"));
        Assert.True(kept == null);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        var errors = new List<string>();
        void Listen(LogLevel level, string message)
        {
            if (level == LogLevel.Error)
            {
                errors.Add(message);
            }
        }

        host.ExpectError("boom");
        // The event is static, so the listener is removed in the finally block; left in place, it
        // would go on collecting errors from later tests.
        Log.MessageLogged += Listen;
        try
        {
            // The failing behaviour is made before the good one, whose Update must still run. The
            // error is logged once, with the exception's message in it.
            new GameObject("bad").AddComponent<RecordingBehaviour>().onUpdate = _ => throw new InvalidOperationException("boom");
            new GameObject("good").AddComponent<RecordingBehaviour>();
            host.Step();
        }
        finally
        {
            Log.MessageLogged -= Listen;
        }

        Assert.Contains("Update", journal.Of("good"));
        Assert.Single(errors);
        Assert.Contains("boom", errors[0]);
    }
}
