using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.Engine.UI;

/// <summary>
/// A picture from an atlas, drawn simple, sliced (nine parts with fixed borders) or filled (cut to
/// a fill amount). Without an atlas it is a plain rectangle of its colour. A simple or filled sprite
/// turns with its object about the view axis, round its middle.
/// </summary>
public sealed class UISprite : UIWidget
{
    private float fill = 1f;

    public UIAtlas? atlas { get; set; }

    public string? spriteName { get; set; }

    public UISpriteType type { get; set; } = UISpriteType.Simple;

    public UIFillDirection fillDirection { get; set; } = UIFillDirection.Horizontal;

    /// <summary>Fills from the other end (right to left, top to bottom).</summary>
    public bool invert { get; set; }

    /// <summary>0 to 1; how much of a filled sprite shows.</summary>
    public float fillAmount
    {
        get => fill;
        set => fill = MathfEx.Clamp01(value);
    }

    /// <summary>The atlas picture in use, or null.</summary>
    public UISpriteData? sprite => atlas?.GetSprite(spriteName);

    /// <summary>Sizes the widget to the picture's own pixel size.</summary>
    public void MakePixelPerfect()
    {
        if (sprite is { } s)
        {
            SetDimensions(s.width, s.height);
        }
    }

    protected override void OnFill(DrawList list, Rect rect, Color tint)
    {
        if (atlas is null)
        {
            list.AddFill(Cut(rect, rect).Destination, tint);
            return;
        }

        UISpriteData? s = sprite;
        if (s is null)
        {
            // No name is no picture; a name the atlas lacks is a fault worth a warning.
            if (!string.IsNullOrEmpty(spriteName))
            {
                Log.WarningOnce($"sprite:{atlas.name}:{spriteName}", $"[Warning] atlas {atlas.name} has no sprite {spriteName}");
            }

            return;
        }

        var source = new Rect(s.x, s.y, s.width, s.height);
        if (type == UISpriteType.Sliced && s.hasBorder)
        {
            DrawSliced(list, s, rect, tint);
            return;
        }

        (Rect src, Rect dst) = Cut(source, rect);
        float turn = UIMath.ScreenRotation(transform);
        if (turn == 0f)
        {
            list.AddSprite(atlas.texture, src, dst, tint);
        }
        else
        {
            list.AddSprite(atlas.texture, src, dst, tint, turn, new System.Numerics.Vector2(dst.width / 2f, dst.height / 2f));
        }
    }

    /// <summary>For filled sprites, the part of the source and of the destination that shows.</summary>
    private (Rect Source, Rect Destination) Cut(Rect source, Rect rect)
    {
        if (type != UISpriteType.Filled || fill >= 1f)
        {
            return (source, rect);
        }

        if (fillDirection == UIFillDirection.Horizontal)
        {
            float sw = source.width * fill;
            float dw = rect.width * fill;
            return invert
                ? (source with { x = source.xMax - sw, width = sw }, rect with { x = rect.xMax - dw, width = dw })
                : (source with { width = sw }, rect with { width = dw });
        }

        float sh = source.height * fill;
        float dh = rect.height * fill;
        return invert
            ? (source with { height = sh }, rect with { height = dh })
            : (source with { y = source.yMax - sh, height = sh }, rect with { y = rect.yMax - dh, height = dh });
    }

    private void DrawSliced(DrawList list, UISpriteData s, Rect rect, Color tint)
    {
        // Borders shrink together when the widget is smaller than they are.
        float kx = MathF.Min(1f, rect.width / MathF.Max(1f, s.borderLeft + s.borderRight));
        float ky = MathF.Min(1f, rect.height / MathF.Max(1f, s.borderTop + s.borderBottom));
        ReadOnlySpan<float> sx = stackalloc float[] { s.x, s.x + s.borderLeft, s.x + s.width - s.borderRight, s.x + s.width };
        ReadOnlySpan<float> sy = stackalloc float[] { s.y, s.y + s.borderTop, s.y + s.height - s.borderBottom, s.y + s.height };
        ReadOnlySpan<float> dx = stackalloc float[] { rect.x, rect.x + (s.borderLeft * kx), rect.xMax - (s.borderRight * kx), rect.xMax };
        ReadOnlySpan<float> dy = stackalloc float[] { rect.y, rect.y + (s.borderTop * ky), rect.yMax - (s.borderBottom * ky), rect.yMax };
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                var dst = new Rect(dx[col], dy[row], dx[col + 1] - dx[col], dy[row + 1] - dy[row]);
                var src = new Rect(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]);
                if (dst.width > 0f && dst.height > 0f && src.width > 0f && src.height > 0f)
                {
                    list.AddSprite(atlas!.texture, src, dst, tint);
                }
            }
        }
    }
}
