namespace Mobbit.Shell;

/// <summary>One key of the event bus with its listeners in registration order.</summary>
public sealed class EventNode
{
    public EventNode(object eventType)
    {
        this.eventType = eventType;
    }

    public object eventType { get; }

    /// <summary>
    /// The listeners. A delegate list is replaced as a whole on every add and remove, so a running post
    /// keeps the list it started with.
    /// </summary>
    public EventHandler<InfoEventArgs>? handler { get; set; }

    public void HandleEvent(object? sender, InfoEventArgs args) => handler?.Invoke(sender, args);
}
