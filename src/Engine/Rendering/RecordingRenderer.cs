namespace Mobbit.Engine.Rendering;

/// <summary>
/// Keeps the last frame so tests can assert what was drawn, and in which order. The frame's records
/// are made only when a test reads them, so a headless run draws without making objects.
/// </summary>
public sealed class RecordingRenderer : IRenderer
{
    private DrawList? lastList;
    private List<DrawCommand>? lastCommands;

    public int framesRendered { get; private set; }

    /// <summary>The last frame's commands; valid until the next frame is built.</summary>
    public IReadOnlyList<DrawCommand> LastFrame => lastCommands ??= lastList is null ? new List<DrawCommand>() : new List<DrawCommand>(lastList.Commands);

    public Mobbit.Engine.Core.Color lastClearColor { get; private set; }

    public void Render(DrawList frame)
    {
        lastList = frame;
        lastCommands = null;
        lastClearColor = frame.clearColor;
        framesRendered++;
    }
}
