using Mobbit.Engine.Core;

namespace Mobbit.Shell;

/// <summary>
/// Base of the single-instance panels: finds and caches the first active T, never creates one, and
/// carries the panel's <see cref="root"/>, through which the panel shows and hides itself.
/// </summary>
public abstract class UISingleton<T> : Behaviour
    where T : UISingleton<T>
{
    /// <summary>The panel's root object, set by its template.</summary>
    public GameObject? root;

    public static T? Instance => SingletonLookup.Find<T>();

    /// <summary>
    /// Sizes a list of child widgets to <paramref name="len"/>: surplus entries are destroyed from the end,
    /// missing ones made from the template under the parent; with <paramref name="resetList"/> the list is
    /// then rebuilt from the parent's direct children in order.
    /// </summary>
    public static void ModifyListSize<TItem>(int len, List<TItem> list, GameObject parent, Template item, Action<TItem>? onInstantiate, Action<TItem>? onDestroy, bool resetList)
        where TItem : Component
    {
        while (list.Count > len)
        {
            TItem last = list[^1];
            list.RemoveAt(list.Count - 1);
            onDestroy?.Invoke(last);
            if (last != null)
            {
                Destroy(last.gameObject);
            }
        }

        while (list.Count < len)
        {
            GameObject made = Instantiate(item, parent.transform);
            TItem? component = made.GetComponent<TItem>();
            if (component is null)
            {
                Log.Warning($"[Warning] template {item.name} has no {typeof(TItem).Name}; the list stays short");
                Destroy(made);
                break;
            }

            onInstantiate?.Invoke(component);
            list.Add(component);
        }

        if (resetList)
        {
            list.Clear();
            for (int i = 0; i < parent.transform.childCount; i++)
            {
                GameObject child = parent.transform.GetChild(i).gameObject;
                if (!child.isPendingDestroy && child.GetComponent<TItem>() is { } found)
                {
                    list.Add(found);
                }
            }
        }
    }

    protected override void OnDestroy()
    {
        root = null;
        Services.Remove((T)this);
    }
}
