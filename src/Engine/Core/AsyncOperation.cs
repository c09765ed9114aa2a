namespace Mobbit.Engine.Core;

/// <summary>
/// A scene load in progress. Progress climbs to 0.9 over a few frames; the switch happens only while
/// <see cref="allowSceneActivation"/> is true, after which progress is 1 and the operation is done.
/// </summary>
public sealed class AsyncOperation
{
    internal AsyncOperation(string sceneName)
    {
        this.sceneName = sceneName;
    }

    public string sceneName { get; }

    public float progress { get; internal set; }

    public bool isDone { get; internal set; }

    public bool allowSceneActivation { get; set; } = true;

    /// <summary>False when the scene name is unknown; the operation then ends at once without a switch.</summary>
    public bool succeeded { get; internal set; } = true;

    /// <summary>Raised once, in the frame the operation is done.</summary>
    public event Action<AsyncOperation>? completed;

    internal void Complete()
    {
        progress = 1f;
        isDone = true;
        completed?.Invoke(this);
        completed = null;
    }
}
