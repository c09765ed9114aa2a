namespace Mobbit.Engine.Core;

/// <summary>A named object in a scene: a transform, an active flag, a layer and its components.</summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> components = new();
    private string objectName;
    private bool activeFlag = true;

    /// <summary>Makes an active object at the root of the active scene.</summary>
    public GameObject(string name = "GameObject")
    {
        objectName = name;
        transform = new Transform();
        transform.Attach(this);
        components.Add(transform);
        scene = World.AddRoot(this);
    }

    public override string name
    {
        get => objectName;
        set => objectName = value ?? string.Empty;
    }

    public Transform transform { get; }

    /// <summary>The layer, 0 to 31, that cameras filter by.</summary>
    public int layer { get; set; }

    public string tag { get; set; } = "Untagged";

    /// <summary>The template this object was made from (for the root of an instance), else null: instantiating it again makes another copy.</summary>
    public Template? template { get; internal set; }

    public Scene scene { get; internal set; }

    public bool activeSelf => activeFlag;

    /// <summary>Active itself and every parent active.</summary>
    public bool activeInHierarchy
    {
        get
        {
            for (Transform? t = transform; t is not null; t = t.parent)
            {
                if (!t.gameObject.activeFlag)
                {
                    return false;
                }
            }

            return !isDestroyed;
        }
    }

    internal IReadOnlyList<Component> Components => components;

    /// <summary>Finds an active object by name (or a path "a/b/c" from a root object); null when none.</summary>
    public static GameObject? Find(string name) => World.FindGameObject(name);

    public void SetActive(bool value)
    {
        if (activeFlag == value || isDestroyed)
        {
            return;
        }

        bool wasActive = activeInHierarchy;
        activeFlag = value;
        if (wasActive != activeInHierarchy)
        {
            World.OnHierarchyActiveChanged(this, activeInHierarchy);
        }
    }

    public T AddComponent<T>()
        where T : Component, new()
    {
        var component = new T();
        component.Attach(this);
        components.Add(component);
        World.OnComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (Component c in components)
        {
            if (c is T t && !c.isDestroyed)
            {
                return t;
            }
        }

        return null;
    }

    public T[] GetComponents<T>()
        where T : class
    {
        var found = new List<T>();
        foreach (Component c in components)
        {
            if (c is T t && !c.isDestroyed)
            {
                found.Add(t);
            }
        }

        return found.ToArray();
    }

    /// <summary>The first T on this object or below it, depth first; inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return null;
        }

        T? own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (Transform child in transform.Children)
        {
            T? found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found.ToArray();
    }

    public T? GetComponentInParent<T>()
        where T : class
    {
        for (Transform? t = transform; t is not null; t = t.parent)
        {
            T? found = t.gameObject.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    internal void RemoveComponent(Component c) => components.Remove(c);

    private void CollectInChildren<T>(List<T> found, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return;
        }

        found.AddRange(GetComponents<T>());
        foreach (Transform child in transform.Children)
        {
            child.gameObject.CollectInChildren(found, includeInactive);
        }
    }
}
