using System.Reflection;

namespace Mobbit.Engine.Core;

/// <summary>
/// Everything alive in the engine: objects in creation order, the scenes, pending starts and
/// destructions, and the routines. <see cref="Reset"/> tears it all down (a fresh world per test).
/// </summary>
public static class World
{
    private static readonly List<GameObject> GameObjects = new();
    private static readonly List<Component> AllComponents = new();
    private static readonly List<Behaviour> Behaviours = new();
    private static readonly List<Behaviour> PendingStarts = new();
    private static readonly List<Behaviour> DeferredActivations = new();
    private static readonly List<EngineObject> DestroyQueue = new();
    private static readonly List<(EngineObject Obj, double At)> TimedDestroys = new();
    private static readonly List<IFrameSystem> Systems = new();
    private static readonly Dictionary<Type, (bool Update, bool Late)> Overrides = new();
    private static int buildDepth;
    private static bool removalsPending;

    static World()
    {
        ActiveScene = new Scene("Untitled");
        PersistentScene = new Scene(Scene.PersistentName);
    }

    public static RoutineScheduler Routines { get; private set; } = new();

    public static Scene ActiveScene { get; private set; }

    public static Scene PersistentScene { get; private set; }

    public static int ObjectCount => GameObjects.Count;

    /// <summary>Destroys everything (with OnDisable and OnDestroy) and starts over with an empty scene and the given clock.</summary>
    public static void Reset(IClock? clock = null)
    {
        // Tear everything down the way a scene change does, so OnDestroy clears the statics that
        // components keep about themselves (singleton instances, listeners).
        foreach (GameObject root in ActiveScene.GetRootGameObjects().Concat(PersistentScene.GetRootGameObjects()))
        {
            DestroyNow(root);
        }

        foreach (Behaviour b in Behaviours)
        {
            b.isDestroyed = true;
        }

        foreach (GameObject go in GameObjects)
        {
            go.isDestroyed = true;
        }

        GameObjects.Clear();
        AllComponents.Clear();
        Behaviours.Clear();
        PendingStarts.Clear();
        DeferredActivations.Clear();
        DestroyQueue.Clear();
        TimedDestroys.Clear();
        Systems.Clear();
        buildDepth = 0;
        Routines = new RoutineScheduler();
        SceneManager.Reset();
        ActiveScene = new Scene("Untitled");
        PersistentScene = new Scene(Scene.PersistentName);
        Time.Reset(clock ?? new SystemClock());
        Application.Reset();
    }

    /// <summary>Adds a system that ticks every frame after the routines (tweens, audio fades).</summary>
    public static void AddSystem(IFrameSystem system)
    {
        if (!Systems.Contains(system))
        {
            Systems.Add(system);
        }
    }

    public static T? GetSystem<T>()
        where T : class, IFrameSystem
    {
        foreach (IFrameSystem system in Systems)
        {
            if (system is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every live behaviour in creation order (for hosts that broadcast pause and quit).</summary>
    public static IReadOnlyList<Behaviour> AllBehaviours => Behaviours;

    internal static Scene AddRoot(GameObject go)
    {
        GameObjects.Add(go);
        ActiveScene.AddRoot(go);
        return ActiveScene;
    }

    internal static void AddRootToScene(GameObject go, Scene scene)
    {
        scene.AddRoot(go);
        SetSceneRecursive(go, scene);
    }

    internal static void SetSceneRecursive(GameObject go, Scene scene)
    {
        go.scene = scene;
        foreach (Transform child in go.transform.Children)
        {
            SetSceneRecursive(child.gameObject, scene);
        }
    }

    internal static void BeginBuild() => buildDepth++;

    /// <summary>Ends a build; the outermost end wakes everything the build made, in creation order.</summary>
    internal static void EndBuild()
    {
        if (--buildDepth > 0)
        {
            return;
        }

        buildDepth = 0;
        var batch = DeferredActivations.ToList();
        DeferredActivations.Clear();
        foreach (Behaviour b in batch)
        {
            if (!b.isDestroyed && b.gameObject.activeInHierarchy)
            {
                Activate(b);
            }
        }
    }

    internal static GameObject Instantiate(Template template, Transform? parent)
    {
        BeginBuild();
        try
        {
            var root = new GameObject(template.name);
            if (parent is not null)
            {
                root.transform.SetParent(parent, false);
            }

            try
            {
                template.Build(root);
            }
            catch (Exception e)
            {
                Log.Error($"[Error] template {template.name} failed to build: {e}");
            }

            return root;
        }
        finally
        {
            EndBuild();
        }
    }

    internal static void OnComponentAdded(Component c)
    {
        AllComponents.Add(c);
        if (c is not Behaviour b)
        {
            return;
        }

        (bool update, bool late) = OverridesOf(b.GetType());
        b.wantsUpdate = update;
        b.wantsLateUpdate = late;
        Behaviours.Add(b);
        if (buildDepth > 0)
        {
            DeferredActivations.Add(b);
        }
        else if (b.gameObject.activeInHierarchy)
        {
            Activate(b);
        }
    }

    internal static void OnBehaviourEnabledChanged(Behaviour b)
    {
        if (b.isDestroyed || !b.awoken)
        {
            return;
        }

        if (b.enabled)
        {
            Activate(b);
        }
        else
        {
            Deactivate(b);
        }
    }

    internal static void OnHierarchyActiveChanged(GameObject go, bool nowActive)
    {
        var affected = new List<Behaviour>();
        CollectSwitched(go, affected, isRoot: true);
        foreach (Behaviour b in affected)
        {
            if (nowActive)
            {
                if (buildDepth > 0 && !b.awoken)
                {
                    continue;
                }

                if (b.gameObject.activeInHierarchy)
                {
                    Activate(b);
                }
            }
            else
            {
                Deactivate(b);
            }
        }
    }

    internal static void DontDestroyOnLoad(GameObject go)
    {
        GameObject root = go.transform.root.gameObject;
        if (!ReferenceEquals(root, go))
        {
            Log.Warning($"[Warning] {go.name} is not a root object; keeping its root {root.name}");
        }

        if (ReferenceEquals(root.scene, PersistentScene))
        {
            return;
        }

        root.scene.RemoveRoot(root);
        AddRootToScene(root, PersistentScene);
    }

    internal static T? FindObjectOfType<T>()
        where T : class
    {
        foreach (Component c in AllComponents)
        {
            if (c is T t && IsFindable(c))
            {
                return t;
            }
        }

        return null;
    }

    internal static T[] FindObjectsOfType<T>()
        where T : class
    {
        var found = new List<T>();
        foreach (Component c in AllComponents)
        {
            if (c is T t && IsFindable(c))
            {
                found.Add(t);
            }
        }

        return found.ToArray();
    }

    internal static GameObject? FindGameObject(string name)
    {
        if (name.Contains('/'))
        {
            string first = name.Split('/')[0];
            string rest = name[(first.Length + 1)..];
            foreach (GameObject go in GameObjects)
            {
                if (go.transform.parent is null && go.name == first && go.activeInHierarchy && !go.isPendingDestroy)
                {
                    Transform? t = go.transform.Find(rest);
                    if (t is not null && t.gameObject.activeInHierarchy)
                    {
                        return t.gameObject;
                    }
                }
            }

            return null;
        }

        return GameObjects.FirstOrDefault(go => go.name == name && go.activeInHierarchy && !go.isPendingDestroy);
    }

    internal static void Destroy(EngineObject? obj, float seconds)
    {
        if (obj is null || obj.isDestroyed)
        {
            return;
        }

        if (obj is Transform)
        {
            Log.Warning("[Warning] a transform cannot be destroyed on its own; destroy its object");
            return;
        }

        if (seconds > 0f)
        {
            TimedDestroys.Add((obj, Time.timeAsDouble + seconds));
            return;
        }

        if (!obj.isPendingDestroy)
        {
            MarkPending(obj);
            DestroyQueue.Add(obj);
        }
    }

    internal static void DestroyImmediate(EngineObject? obj)
    {
        if (obj is null || obj.isDestroyed || obj is Transform)
        {
            return;
        }

        // The lists are compacted at the end of the frame: this may run inside an Update loop over them.
        DestroyNow(obj);
    }

    /// <summary>Runs Start for every behaviour that has not started and is now active and enabled.</summary>
    internal static void RunPendingStarts()
    {
        while (PendingStarts.Count > 0)
        {
            var batch = PendingStarts.ToList();
            PendingStarts.Clear();
            foreach (Behaviour b in batch)
            {
                if (b.started || b.isDestroyed || b.isPendingDestroy)
                {
                    continue;
                }

                if (!b.isActiveAndEnabled)
                {
                    continue;
                }

                b.started = true;
                Call(b, b.Start, nameof(b.Start));
            }
        }
    }

    internal static void RunUpdates()
    {
        int count = Behaviours.Count;
        for (int i = 0; i < count; i++)
        {
            Behaviour b = Behaviours[i];
            if (b.wantsUpdate && b.started && !b.isDestroyed && b.enabledState)
            {
                // Called directly rather than through Call: no delegate per behaviour per frame.
                try
                {
                    b.Update();
                }
                catch (Exception e)
                {
                    LogFailure(b, nameof(b.Update), e);
                }
            }
        }
    }

    internal static void RunLateUpdates()
    {
        int count = Behaviours.Count;
        for (int i = 0; i < count; i++)
        {
            Behaviour b = Behaviours[i];
            if (b.wantsLateUpdate && b.started && !b.isDestroyed && b.enabledState)
            {
                // Called directly rather than through Call: no delegate per behaviour per frame.
                try
                {
                    b.LateUpdate();
                }
                catch (Exception e)
                {
                    LogFailure(b, nameof(b.LateUpdate), e);
                }
            }
        }
    }

    internal static void TickSystems()
    {
        for (int i = 0; i < Systems.Count; i++)
        {
            try
            {
                Systems[i].Tick();
            }
            catch (Exception e)
            {
                Log.Error($"[Error] {Systems[i].GetType().Name} failed: {e}");
            }
        }
    }

    /// <summary>The end of a frame: due timed destructions, then everything destroyed this frame.</summary>
    internal static void ProcessDestruction()
    {
        for (int i = TimedDestroys.Count - 1; i >= 0; i--)
        {
            if (TimedDestroys[i].At <= Time.timeAsDouble)
            {
                EngineObject obj = TimedDestroys[i].Obj;
                TimedDestroys.RemoveAt(i);
                Destroy(obj, 0f);
            }
        }

        while (DestroyQueue.Count > 0)
        {
            var batch = DestroyQueue.ToList();
            DestroyQueue.Clear();
            foreach (EngineObject obj in batch)
            {
                DestroyNow(obj);
            }
        }

        CompactLists();
    }

    /// <summary>Makes a new active scene and destroys the old one's objects; kept objects stay.</summary>
    internal static Scene SwitchScene(string name)
    {
        Scene old = ActiveScene;
        var scene = new Scene(name);
        ActiveScene = scene;
        foreach (GameObject root in old.GetRootGameObjects())
        {
            DestroyNow(root);
        }

        old.isLoaded = false;
        CompactLists();
        return scene;
    }

    /// <summary>Calls a callback, logging instead of crashing when it throws.</summary>
    internal static void Call(Behaviour b, Action callback, string what)
    {
        try
        {
            callback();
        }
        catch (Exception e)
        {
            LogFailure(b, what, e);
        }
    }

    private static void LogFailure(Behaviour b, string what, Exception e) =>
        Log.Error($"[Error] {b.GetType().Name}.{what} on {SafeName(b)} failed: {e}");

    private static bool IsFindable(Component c) =>
        !c.isDestroyed && !c.isPendingDestroy && c.gameObject.activeInHierarchy && !c.gameObject.isPendingDestroy;

    private static void Activate(Behaviour b)
    {
        if (!b.awoken)
        {
            b.awoken = true;
            Call(b, b.Awake, nameof(b.Awake));
        }

        if (b.isDestroyed || b.isPendingDestroy || b.gameObject.isPendingDestroy)
        {
            return;
        }

        if (b.enabled && !b.enabledState && b.gameObject.activeInHierarchy)
        {
            b.enabledState = true;
            Call(b, b.OnEnable, nameof(b.OnEnable));
            if (!b.started)
            {
                PendingStarts.Add(b);
            }
        }
    }

    private static void Deactivate(Behaviour b)
    {
        if (!b.enabledState)
        {
            return;
        }

        b.enabledState = false;
        Routines.StopAll(b);
        Call(b, b.OnDisable, nameof(b.OnDisable));
    }

    private static void CollectSwitched(GameObject go, List<Behaviour> into, bool isRoot)
    {
        if (!isRoot && !go.activeSelf)
        {
            return;
        }

        foreach (Component c in go.Components)
        {
            if (c is Behaviour b && !b.isDestroyed)
            {
                into.Add(b);
            }
        }

        foreach (Transform child in go.transform.Children.ToList())
        {
            CollectSwitched(child.gameObject, into, isRoot: false);
        }
    }

    private static void MarkPending(EngineObject obj)
    {
        obj.isPendingDestroy = true;
        if (obj is GameObject go)
        {
            foreach (Component c in go.Components)
            {
                c.isPendingDestroy = true;
            }

            foreach (Transform child in go.transform.Children)
            {
                MarkPending(child.gameObject);
            }
        }
    }

    private static void DestroyNow(EngineObject obj)
    {
        if (obj.isDestroyed)
        {
            return;
        }

        if (obj is Component component)
        {
            DestroyComponent(component);
            return;
        }

        var go = (GameObject)obj;
        var tree = new List<GameObject>();
        CollectTree(go, tree);
        foreach (GameObject g in tree)
        {
            // OnDisable may add or remove components.
            foreach (Component c in g.Components.ToList())
            {
                if (c is Behaviour b)
                {
                    Deactivate(b);
                }
            }
        }

        foreach (GameObject g in tree)
        {
            foreach (Component c in g.Components.ToList())
            {
                if (c is Behaviour b && b.awoken && !b.isDestroyed)
                {
                    Call(b, b.OnDestroy, nameof(b.OnDestroy));
                }
            }
        }

        Detach(go);
        foreach (GameObject g in tree)
        {
            foreach (Component c in g.Components)
            {
                c.isDestroyed = true;
                c.isPendingDestroy = false;
            }

            g.isDestroyed = true;
            g.isPendingDestroy = false;
        }

        removalsPending = true;
    }

    private static void DestroyComponent(Component c)
    {
        if (c is Behaviour b)
        {
            Deactivate(b);
            if (b.awoken)
            {
                Call(b, b.OnDestroy, nameof(b.OnDestroy));
            }
        }

        c.isDestroyed = true;
        c.isPendingDestroy = false;
        c.gameObject.RemoveComponent(c);
        removalsPending = true;
    }

    private static void Detach(GameObject go)
    {
        Transform? parent = go.transform.parent;
        if (parent is null)
        {
            go.scene.RemoveRoot(go);
        }
        else
        {
            parent.DetachChild(go.transform);
            go.transform.ClearParentForDestroy();
        }
    }

    private static void CollectTree(GameObject go, List<GameObject> into)
    {
        into.Add(go);
        foreach (Transform child in go.transform.Children)
        {
            CollectTree(child.gameObject, into);
        }
    }

    private static void CompactLists()
    {
        if (!removalsPending)
        {
            return;
        }

        removalsPending = false;
        GameObjects.RemoveAll(g => g.isDestroyed);
        AllComponents.RemoveAll(c => c.isDestroyed);
        Behaviours.RemoveAll(b => b.isDestroyed);
        PendingStarts.RemoveAll(b => b.isDestroyed);
    }

    private static (bool Update, bool Late) OverridesOf(Type type)
    {
        if (!Overrides.TryGetValue(type, out var result))
        {
            const BindingFlags flags = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;
            bool update = type.GetMethod(nameof(Behaviour.Update), flags, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);
            bool late = type.GetMethod(nameof(Behaviour.LateUpdate), flags, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);
            result = (update, late);
            Overrides[type] = result;
        }

        return result;
    }

    private static string SafeName(Behaviour b) => b.isDestroyed ? "(destroyed)" : b.gameObject.name;
}
