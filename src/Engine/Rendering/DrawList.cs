using Mobbit.Engine.Core;

namespace Mobbit.Engine.Rendering;

/// <summary>Everything one frame draws, in order, over a clear colour.</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> commands = new();

    public Color clearColor { get; set; } = Color.black;

    public IReadOnlyList<DrawCommand> Commands => commands;

    /// <summary>The camera drawing now (null while screen-space renderers draw without one).</summary>
    public Camera? camera { get; set; }

    public void Add(DrawCommand command) => commands.Add(command);

    public void Clear()
    {
        commands.Clear();
        clearColor = Color.black;
        camera = null;
    }
}
