using Mobbit.Engine.Core;

namespace Mobbit.Shell;

/// <summary>
/// The game's event bus: listeners by key, called at once and in registration order when the key is
/// posted. Keys are never removed; a key nobody listens to is ignored.
/// </summary>
public static class EventManager
{
    /// <summary>How many keys have ever been named.</summary>
    public static int nodeCount => nodeList.Count;

    private static List<EventNode> nodeList => Services.GetOrAdd<Nodes>().list;

    /// <summary>Appends the listener to the key's list; a listener added twice is called twice.</summary>
    public static void AddEventListener(object type, EventHandler<InfoEventArgs> listener)
    {
        EventNode node = GetEventNode(type);
        node.handler += listener;
    }

    /// <summary>Removes the last registration of the listener under the key, if any.</summary>
    public static void RemoveEventListener(object type, EventHandler<InfoEventArgs> listener)
    {
        EventNode node = GetEventNode(type);
        node.handler -= listener;
    }

    /// <summary>Calls every listener of the key with the sender and one shared argument object.</summary>
    public static void TriggerEvent(object type, object? sender, params object[] datas)
    {
        foreach (EventNode node in nodeList)
        {
            if (Equals(node.eventType, type))
            {
                node.HandleEvent(sender, new InfoEventArgs(datas));
                return;
            }
        }
    }

    private static EventNode GetEventNode(object type)
    {
        foreach (EventNode node in nodeList)
        {
            if (Equals(node.eventType, type))
            {
                return node;
            }
        }

        var created = new EventNode(type);
        nodeList.Add(created);
        return created;
    }

    private sealed class Nodes
    {
        public readonly List<EventNode> list = new();
    }
}
