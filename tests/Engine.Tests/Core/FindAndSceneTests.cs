/*
 * Checks the search for objects by type and the loading of scenes. Each test gets a new
 * HeadlessHost and moves the world on with Step, since destruction and scene changes take effect
 * in a frame and not at the call. Scenes are registered under a name with a builder that makes
 * their objects.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;

namespace Mobbit.Engine.Tests.Core;

public class FindAndSceneTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void FindObjectOfType_skips_inactive_and_destroyed_objects_and_returns_the_first_made()
    {
        var hidden = new GameObject("hidden").AddComponent<RoutineHost>();
        hidden.gameObject.SetActive(false);
        var doomed = new GameObject("doomed").AddComponent<RoutineHost>();
        var first = new GameObject("first").AddComponent<RoutineHost>();
        var second = new GameObject("second").AddComponent<RoutineHost>();
        // The object lives on until the end of the frame, yet the search must skip it at once;
        // hence the same check before and after the step.
        EngineObject.Destroy(doomed.gameObject);

        Assert.Same(first, EngineObject.FindObjectOfType<RoutineHost>());
        host.Step();
        Assert.Same(first, EngineObject.FindObjectOfType<RoutineHost>());
        Assert.Equal([first, second], EngineObject.FindObjectsOfType<RoutineHost>());

        // It was made before the others, so once active it comes first: the order is that of
        // creation, not of activation.
        hidden.gameObject.SetActive(true);
        Assert.Same(hidden, EngineObject.FindObjectOfType<RoutineHost>());
    }

    [Fact]
    public void FindObjectOfType_finds_what_is_made_or_shown_after_a_search_that_found_nothing()
    {
        // The empty search comes first on purpose: its result must not stick once a component is
        // added, or once its object is shown again.
        Assert.Null(EngineObject.FindObjectOfType<RoutineHost>());
        var made = new GameObject("made").AddComponent<RoutineHost>();
        Assert.Same(made, EngineObject.FindObjectOfType<RoutineHost>());

        made.gameObject.SetActive(false);
        Assert.Null(EngineObject.FindObjectOfType<RoutineHost>());
        made.gameObject.SetActive(true);
        Assert.Same(made, EngineObject.FindObjectOfType<RoutineHost>());
    }

    [Fact]
    public void An_asynchronous_load_holds_at_0_9_until_activation_is_allowed()
    {
        SceneManager.Register("Next", _ => new GameObject("in next"));
        AsyncOperation op = SceneManager.LoadSceneAsync("Next");
        // Set before the first step, so the load cannot activate the scene. Thirty frames later it
        // still stands at 0.9, with the old scene active.
        op.allowSceneActivation = false;
        host.Step(30);

        Assert.Equal(0.9f, op.progress);
        Assert.False(op.isDone);
        Assert.NotEqual("Next", SceneManager.activeScene.name);

        bool completed = false;
        // Added while the load is held back, so the callback has to come from the one step after
        // activation is allowed.
        op.completed += _ => completed = true;
        op.allowSceneActivation = true;
        host.Step();

        Assert.True(op.isDone && completed);
        Assert.Equal(1f, op.progress);
        Assert.Equal("Next", SceneManager.activeScene.name);
        Assert.NotNull(GameObject.Find("in next"));
    }

    [Fact]
    public void A_scene_change_destroys_the_old_scene_but_keeps_objects_marked_to_stay()
    {
        SceneManager.Register("One", _ => new GameObject("local"));
        SceneManager.Register("Two", _ => { });
        SceneManager.LoadScene("One");
        // LoadScene only asks for the change; "local" can be found after this frame.
        host.Step();
        GameObject local = GameObject.Find("local")!;
        var kept = new GameObject("kept");
        var keptChild = new GameObject("kept child");
        // Only the parent is marked to stay. The child goes with it into the persistent scene, as
        // its scene name shows below.
        keptChild.transform.SetParent(kept.transform);
        EngineObject.DontDestroyOnLoad(kept);

        SceneManager.LoadScene("Two");
        host.Step();

        // The variable still refers to the object; comparing a destroyed engine object with null
        // gives true.
        Assert.True(local == null);
        Assert.True(kept != null && keptChild != null);
        Assert.Equal(Scene.PersistentName, keptChild.scene.name);
        Assert.Equal("Two", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void Loading_an_unknown_scene_fails_without_changing_scene()
    {
        host.ExpectError("scene \"Nowhere\" does not exist");
        string before = SceneManager.activeScene.name;

        bool plain = SceneManager.LoadScene("Nowhere");
        AsyncOperation op = SceneManager.LoadSceneAsync("Nowhere");
        host.Step();

        Assert.False(plain);
        // A failed load also ends as done, so code that waits for isDone must look at succeeded
        // too.
        Assert.True(op.isDone);
        Assert.False(op.succeeded);
        Assert.Equal(before, SceneManager.activeScene.name);
    }
}
