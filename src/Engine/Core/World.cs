using System.Reflection;

namespace Mobbit.Engine.Core;

/// <summary>
/// Everything alive in the engine: objects in creation order, the scenes, pending starts and
/// destructions, and the routines, all kept in <see cref="Services"/> beside the game's managers.
/// <see cref="Reset"/> tears it all down (a fresh world per test).
/// </summary>
public static class World
{
    [SurvivesReset("a cache of which callbacks a behaviour type overrides; the types never change")]
    private static readonly Dictionary<Type, (bool Update, bool Late)> Overrides = new();

    public static RoutineScheduler Routines => S.routines;

    public static Scene ActiveScene => S.activeScene;

    public static Scene PersistentScene => S.persistentScene;

    public static int ObjectCount => S.gameObjects.Count;

    [SurvivesReset("a copy of the registry's entry, used only while the registry has not changed")]
    private static Services.Entry? held;

    [SurvivesReset("only counts the worlds made, so each has its own number")]
    private static int statesMade;

    private static State S => Services.GetOrAdd<State>(ref held);

    /// <summary>
    /// Destroys everything (with OnDisable and OnDestroy), then empties the service registry, which holds every
    /// manager and every static class's state, and makes the start-up registrations again (see
    /// <see cref="Services.SetStartUp"/>): the next use starts from a new world, as the program started, on the given clock.
    /// </summary>
    public static void Reset(IClock? clock = null)
    {
        // Tear everything down the way a scene change does, so components let go of what they hold.
        State old = S;
        foreach (GameObject root in old.activeScene.GetRootGameObjects().Concat(old.persistentScene.GetRootGameObjects()))
        {
            DestroyNow(root);
        }

        foreach (Component c in old.allComponents)
        {
            c.isDestroyed = true;
        }

        foreach (GameObject go in old.gameObjects)
        {
            go.isDestroyed = true;
        }

        Services.Clear();
        if (clock is not null)
        {
            Time.Start(clock);
        }
    }

    /// <summary>Adds a system that ticks every frame after the routines (tweens, audio fades).</summary>
    public static void AddSystem(IFrameSystem system)
    {
        if (!S.systems.Contains(system))
        {
            S.systems.Add(system);
        }
    }

    public static T? GetSystem<T>()
        where T : class, IFrameSystem
    {
        foreach (IFrameSystem system in S.systems)
        {
            if (system is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every live behaviour in creation order (for hosts that broadcast pause and quit).</summary>
    public static IReadOnlyList<Behaviour> AllBehaviours => S.behaviours;

    /// <summary>The renderers among <see cref="AllBehaviours"/>, in the same order (the draw list walks them every frame).</summary>
    internal static List<Rendering.Renderer> Renderers => S.renderers;

    internal static Scene AddRoot(GameObject go)
    {
        S.gameObjects.Add(go);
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

    internal static void BeginBuild() => S.buildDepth++;

    /// <summary>Ends a build; the outermost end wakes everything the build made, in creation order.</summary>
    internal static void EndBuild()
    {
        if (--S.buildDepth > 0)
        {
            return;
        }

        S.buildDepth = 0;
        var batch = S.deferredActivations.ToList();
        S.deferredActivations.Clear();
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
            var root = new GameObject(template.name) { template = template };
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
        S.allComponents.Add(c);
        S.componentsAdded++;
        if (c is not Behaviour b)
        {
            return;
        }

        (bool update, bool late) = OverridesOf(b);
        State s = S;
        s.behaviours.Add(b);
        if (update)
        {
            s.updaters.Add(b);
        }

        if (late)
        {
            s.lateUpdaters.Add(b);
        }

        if (b is Rendering.Renderer renderer)
        {
            s.renderers.Add(renderer);
        }

        if (S.buildDepth > 0)
        {
            S.deferredActivations.Add(b);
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
                if (S.buildDepth > 0 && !b.awoken)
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
        // Asked for a missing singleton at every use (a headless battle has no loader): when no component of the
        // type was there at all, none can be found until one is added, so the search is not made again till then.
        State s = S;
        if (Missing<T>.world == s.id && Missing<T>.added == s.componentsAdded)
        {
            return null;
        }

        // An indexed loop, with no enumerator call per component in code compiled ahead of time.
        List<Component> all = s.allComponents;
        bool anyOfType = false;
        for (int i = 0; i < all.Count; i++)
        {
            Component c = all[i];
            if (c is T t)
            {
                if (IsFindable(c))
                {
                    return t;
                }

                anyOfType = true;
            }
        }

        if (!anyOfType)
        {
            Missing<T>.world = s.id;
            Missing<T>.added = s.componentsAdded;
        }

        return null;
    }

    internal static T[] FindObjectsOfType<T>()
        where T : class
    {
        var found = new List<T>();
        foreach (Component c in S.allComponents)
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
            foreach (GameObject go in S.gameObjects)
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

        return S.gameObjects.FirstOrDefault(go => go.name == name && go.activeInHierarchy && !go.isPendingDestroy);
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
            S.timedDestroys.Add((obj, Time.timeAsDouble + seconds));
            return;
        }

        if (!obj.isPendingDestroy)
        {
            MarkPending(obj);
            S.destroyQueue.Add(obj);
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
        State s = S;
        while (s.pendingStarts.Count > 0)
        {
            var batch = s.pendingStarts.ToList();
            s.pendingStarts.Clear();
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

    // Walks only the behaviours whose type has an Update, in creation order.
    internal static void RunUpdates()
    {
        List<Behaviour> behaviours = S.updaters;
        int count = behaviours.Count;
        for (int i = 0; i < count; i++)
        {
            Behaviour b = behaviours[i];
            if (b.started && !b.isDestroyed && b.enabledState)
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
        List<Behaviour> behaviours = S.lateUpdaters;
        int count = behaviours.Count;
        for (int i = 0; i < count; i++)
        {
            Behaviour b = behaviours[i];
            if (b.started && !b.isDestroyed && b.enabledState)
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
        List<IFrameSystem> systems = S.systems;
        for (int i = 0; i < systems.Count; i++)
        {
            try
            {
                systems[i].Tick();
            }
            catch (Exception e)
            {
                Log.Error($"[Error] {systems[i].GetType().Name} failed: {e}");
            }
        }
    }

    /// <summary>The end of a frame: due timed destructions, then everything destroyed this frame.</summary>
    internal static void ProcessDestruction()
    {
        State s = S;
        List<(EngineObject Obj, double At)> timed = s.timedDestroys;
        for (int i = timed.Count - 1; i >= 0; i--)
        {
            if (timed[i].At <= Time.timeAsDouble)
            {
                EngineObject obj = timed[i].Obj;
                timed.RemoveAt(i);
                Destroy(obj, 0f);
            }
        }

        while (s.destroyQueue.Count > 0)
        {
            var batch = s.destroyQueue.ToList();
            s.destroyQueue.Clear();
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
        S.activeScene = scene;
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
                S.pendingStarts.Add(b);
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

        S.removalsPending = true;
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
        S.removalsPending = true;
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
        State s = S;
        if (!s.removalsPending)
        {
            return;
        }

        s.removalsPending = false;
        s.gameObjects.RemoveAll(g => g.isDestroyed);
        s.allComponents.RemoveAll(c => c.isDestroyed);
        s.behaviours.RemoveAll(b => b.isDestroyed);
        s.updaters.RemoveAll(b => b.isDestroyed);
        s.lateUpdaters.RemoveAll(b => b.isDestroyed);
        s.renderers.RemoveAll(r => r.isDestroyed);
        s.pendingStarts.RemoveAll(b => b.isDestroyed);
    }

    // Whether the behaviour's class has its own Update and LateUpdate; the class keeps its methods for this.
    private static (bool Update, bool Late) OverridesOf(Behaviour behaviour)
    {
        Type type = behaviour.GetType();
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

    /// <summary>The world, by its number (0 for none), in which a search found no component of type T, and its count of components added then.</summary>
    private static class Missing<T>
    {
        [SurvivesReset("a search's miss, used only in the same world while no component has been added to it")]
        public static int world;

        [SurvivesReset("a search's miss, used only in the same world while no component has been added to it")]
        public static int added;
    }

    /// <summary>Everything alive: objects in creation order, the scenes, pending starts and destructions, the routines.</summary>
    private sealed class State
    {
        /// <summary>Tells this world from every other one made in the program (a reset or a scratch scope makes another).</summary>
        public readonly int id = Interlocked.Increment(ref statesMade);

        /// <summary>Components added to this world so far; a search that found none of a type holds while this stays.</summary>
        public int componentsAdded;

        public readonly List<GameObject> gameObjects = new();
        public readonly List<Component> allComponents = new();
        public readonly List<Behaviour> behaviours = new();
        public readonly List<Behaviour> updaters = new();
        public readonly List<Behaviour> lateUpdaters = new();
        public readonly List<Rendering.Renderer> renderers = new();
        public readonly List<Behaviour> pendingStarts = new();
        public readonly List<Behaviour> deferredActivations = new();
        public readonly List<EngineObject> destroyQueue = new();
        public readonly List<(EngineObject Obj, double At)> timedDestroys = new();
        public readonly List<IFrameSystem> systems = new();
        public readonly RoutineScheduler routines = new();
        public readonly Scene persistentScene = new(Scene.PersistentName);
        public Scene activeScene = new("Untitled");
        public int buildDepth;
        public bool removalsPending;
    }
}
