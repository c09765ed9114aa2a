namespace Mobbit.Engine.Core;

/// <summary>
/// Base of game objects and components. A destroyed object compares equal to null, so game code
/// can test "obj != null" the way it tests for a missing object; "is null" sees only real nulls.
/// </summary>
public abstract class EngineObject
{
    [SurvivesReset("ids only need to be unique and rising; counting on across resets keeps them so")]
    private static long nextId;

    protected EngineObject()
    {
        instanceId = Interlocked.Increment(ref nextId);
    }

    /// <summary>Creation order over the whole process; used wherever "first" must be stable.</summary>
    public long instanceId { get; }

    public abstract string name { get; set; }

    /// <summary>True once the object has been destroyed (at the end of the frame of its Destroy).</summary>
    public bool isDestroyed { get; internal set; }

    /// <summary>True from the Destroy call until the destruction at the end of the frame.</summary>
    public bool isPendingDestroy { get; internal set; }

    public static bool operator ==(EngineObject? x, EngineObject? y)
    {
        bool xNull = x is null || x.isDestroyed;
        bool yNull = y is null || y.isDestroyed;
        if (xNull || yNull)
        {
            return xNull && yNull;
        }

        return ReferenceEquals(x, y);
    }

    public static bool operator !=(EngineObject? x, EngineObject? y) => !(x == y);

    public static implicit operator bool(EngineObject? o) => o is not null && !o.isDestroyed;

    /// <summary>Destroys a game object with its children, or one component, at the end of the frame.</summary>
    public static void Destroy(EngineObject? obj) => World.Destroy(obj, 0f);

    /// <summary>Destroys the object once that many seconds of game time have passed.</summary>
    public static void Destroy(EngineObject? obj, float seconds) => World.Destroy(obj, seconds);

    /// <summary>Destroys at once, running OnDisable and OnDestroy inside the call.</summary>
    public static void DestroyImmediate(EngineObject? obj) => World.DestroyImmediate(obj);

    /// <summary>Builds a new object tree from a template, as a child of the parent when one is given.</summary>
    public static GameObject Instantiate(Template template, Transform? parent = null) => World.Instantiate(template, parent);

    /// <summary>Keeps a root object (and its children) alive across scene changes.</summary>
    public static void DontDestroyOnLoad(GameObject go) => World.DontDestroyOnLoad(go);

    /// <summary>The first active component of T in the loaded scenes, in creation order; null when none.</summary>
    public static T? FindObjectOfType<T>()
        where T : class => World.FindObjectOfType<T>();

    /// <summary>Every active component of T in the loaded scenes, in creation order.</summary>
    public static T[] FindObjectsOfType<T>()
        where T : class => World.FindObjectsOfType<T>();

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => instanceId.GetHashCode();

    public override string ToString() => $"{name} ({GetType().Name})";
}
