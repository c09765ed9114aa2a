using System.Numerics;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.Rendering;

/// <summary>
/// Everything one frame draws, in order, over a clear colour. The commands are kept as values in a
/// buffer reused from frame to frame: drawing a frame makes no objects. Records added with
/// <see cref="Add"/> are stored the same way.
/// </summary>
public sealed class DrawList
{
    private DrawItem[] items = new DrawItem[256];
    private int count;
    private int lastCount;

    public Color clearColor { get; set; } = Color.black;

    /// <summary>The frame's commands, in order, valid until the list is cleared.</summary>
    public ReadOnlySpan<DrawItem> Items => items.AsSpan(0, count);

    public int Count => count;

    /// <summary>The frame's commands as records, without group marks: a new list each time (for tests and tools, not per frame).</summary>
    public IReadOnlyList<DrawCommand> Commands
    {
        get
        {
            var commands = new List<DrawCommand>(count);
            foreach (ref readonly DrawItem item in Items)
            {
                if (item.isCommand)
                {
                    commands.Add(item.ToCommand());
                }
            }

            return commands;
        }
    }

    /// <summary>The camera drawing now (null while screen-space renderers draw without one).</summary>
    public Camera? camera { get; set; }

    public void Add(DrawCommand command) => Add(DrawItem.From(command));

    public void Add(in DrawItem item)
    {
        if (count == items.Length)
        {
            Array.Resize(ref items, items.Length * 2);
        }

        items[count++] = item;
    }

    public void AddSprite(Texture texture, Rect source, Rect destination, Color tint, Material? material = null) =>
        Add(new DrawItem { kind = DrawKind.Sprite, texture = texture, source = source, rect = destination, color = tint, material = material });

    /// <summary>A sprite turned by degrees about the origin (in destination pixels from its top-left).</summary>
    public void AddSprite(Texture texture, Rect source, Rect destination, Color tint, float rotation, Vector2 origin) =>
        Add(new DrawItem { kind = DrawKind.Sprite, texture = texture, source = source, rect = destination, color = tint, value = rotation, a = origin });

    public void AddText(string text, Vector2 position, float fontSize, Color color) =>
        Add(new DrawItem { kind = DrawKind.Text, text = text, a = position, value = fontSize, color = color });

    public void AddFill(Rect rect, Color color) => Add(new DrawItem { kind = DrawKind.Fill, rect = rect, color = color });

    /// <summary>Marks the commands up to <see cref="EndGroup"/> as the owner's: a window may draw them from a picture kept while they stay the same.</summary>
    public void BeginGroup(object owner) => Add(new DrawItem { kind = DrawKind.BeginGroup, owner = owner });

    public void EndGroup() => Add(new DrawItem { kind = DrawKind.EndGroup });

    public void PushClip(Rect rect) => Add(new DrawItem { kind = DrawKind.PushClip, rect = rect });

    public void PopClip() => Add(new DrawItem { kind = DrawKind.PopClip });

    public void Clear()
    {
        // The next frame writes over this one's commands; what lies past them, left from a longer
        // frame before, is dropped so its textures and texts can be collected.
        if (lastCount > count)
        {
            Array.Clear(items, count, lastCount - count);
        }

        lastCount = count;
        count = 0;
        clearColor = Color.black;
        camera = null;
    }
}
