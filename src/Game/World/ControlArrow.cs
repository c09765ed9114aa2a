using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;

namespace Mobbit.World;

/// <summary>
/// A control's arrow: an atlas picture pointing up, standing on its bottom middle at the widget's
/// position, stretched to <see cref="length"/> with its head (the top <see cref="head"/> pixels of the
/// picture) kept whole, and turned by <see cref="angle"/> degrees (counter-clockwise, y up).
/// </summary>
public sealed class ControlArrow : UIWidget
{
    public UIAtlas? atlas { get; set; }

    public string spriteName { get; set; } = string.Empty;

    public float angle { get; set; }

    public float length { get; set; }

    public int head { get; set; }

    protected override void OnFill(DrawList list, Rect rect, Color tint)
    {
        if (atlas?.GetSprite(spriteName) is not { } frame || length <= 0f)
        {
            return;
        }

        Vector3 at = UIMath.ScreenPosition(transform, out _);
        float w = frame.width;
        float top = Math.Min(head, length);
        float rotation = -angle;
        list.AddSprite(atlas.texture, new Rect(frame.x, frame.y, frame.width, head), new Rect(at.X - (w / 2f), at.Y - length, w, top), tint, rotation, new Vector2(w / 2f, length));
        if (length > top)
        {
            var shaft = new Rect(frame.x, frame.y + head, frame.width, frame.height - head);
            list.AddSprite(atlas.texture, shaft, new Rect(at.X - (w / 2f), at.Y - length + top, w, length - top), tint, rotation, new Vector2(w / 2f, length - top));
        }
    }
}
