namespace Mobbit.Engine.Rendering;

/// <summary>Keeps the last frame's commands so tests can assert what was drawn, and in which order.</summary>
public sealed class RecordingRenderer : IRenderer
{
    private readonly List<DrawCommand> last = new();

    public int framesRendered { get; private set; }

    public IReadOnlyList<DrawCommand> LastFrame => last;

    public Mobbit.Engine.Core.Color lastClearColor { get; private set; }

    public void Render(DrawList frame)
    {
        last.Clear();
        last.AddRange(frame.Commands);
        lastClearColor = frame.clearColor;
        framesRendered++;
    }
}
