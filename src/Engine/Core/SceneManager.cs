namespace Mobbit.Engine.Core;

/// <summary>
/// Scenes are builders registered by name. One scene is active at a time, beside the persistent scene;
/// a change destroys the old scene's objects (kept ones excepted) and builds the new one.
/// Loads take effect at the end of the frame, as a running frame must finish on the old scene.
/// </summary>
public static class SceneManager
{
    /// <summary>Frames the simulated load needs to climb from 0 to the 0.9 hold.</summary>
    private const float ProgressPerFrame = 0.3f;

    public static Scene activeScene => World.ActiveScene;

    /// <summary>Raised after a scene has been built and made active.</summary>
    public static event Action<Scene>? sceneLoaded
    {
        add => S.sceneLoaded += value;
        remove => S.sceneLoaded -= value;
    }

    private static Dictionary<string, Action<Scene>> Builders => S.builders;

    private static List<AsyncOperation> Loads => S.loads;

    private static State S => Services.GetOrAdd<State>();

    /// <summary>Registers (or replaces) the builder of a scene.</summary>
    public static void Register(string name, Action<Scene> builder) => Builders[name] = builder;

    public static bool IsRegistered(string name) => Builders.ContainsKey(name);

    public static Scene GetActiveScene() => World.ActiveScene;

    /// <summary>Switches to the scene at the end of this frame; false (and a log line) for an unknown name.</summary>
    public static bool LoadScene(string name)
    {
        if (!Builders.ContainsKey(name))
        {
            Log.Error($"[Error] scene \"{name}\" does not exist");
            return false;
        }

        var op = new AsyncOperation(name) { progress = 0.9f };
        Loads.Add(op);
        return true;
    }

    /// <summary>Starts loading a scene; the switch waits for <see cref="AsyncOperation.allowSceneActivation"/>.</summary>
    public static AsyncOperation LoadSceneAsync(string name)
    {
        var op = new AsyncOperation(name);
        if (!Builders.ContainsKey(name))
        {
            Log.Error($"[Error] scene \"{name}\" does not exist");
            op.succeeded = false;
            op.isDone = true;
            op.progress = 1f;
            return op;
        }

        Loads.Add(op);
        return op;
    }

    /// <summary>Advances the first pending load by one frame; called by the game loop after destruction.</summary>
    internal static void StepLoads()
    {
        if (Loads.Count == 0)
        {
            return;
        }

        AsyncOperation op = Loads[0];
        if (op.progress >= 0.9f && op.allowSceneActivation)
        {
            Loads.RemoveAt(0);
            Activate(op.sceneName);
            op.Complete();
            return;
        }

        op.progress = MathF.Min(0.9f, op.progress + ProgressPerFrame);
    }

    private static void Activate(string name)
    {
        Scene scene = World.SwitchScene(name);
        World.BeginBuild();
        try
        {
            Builders[name](scene);
        }
        catch (Exception e)
        {
            Log.Error($"[Error] building scene \"{name}\" failed: {e}");
        }
        finally
        {
            World.EndBuild();
        }

        S.sceneLoaded?.Invoke(scene);
    }

    private sealed class State
    {
        public readonly Dictionary<string, Action<Scene>> builders = new();
        public readonly List<AsyncOperation> loads = new();
        public Action<Scene>? sceneLoaded;
    }
}
