/*
 * Draws one texture stretched over a fixed screen rectangle, on top of a filled backing when the
 * frame colour has any opacity.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.Desktop.Demo;

/// <summary>A screen-space picture (what a UI texture widget would draw), optionally through a material, framed.</summary>
public sealed class ScreenPicture : Renderer
{
    public Texture? texture { get; set; }

    public Rect rect { get; set; }

    public Color frame { get; set; } = Color.clear;

    public Color tint { get; set; } = Color.white;

    public override bool isScreenSpace => true;

    public override void Draw(DrawList list)
    {
        if (frame.a > 0f)
        {
            // The fill covers the whole area plus 4 on each side, so an opaque picture leaves just
            // the margin visible.
            list.AddFill(new Rect(rect.x - 4, rect.y - 4, rect.width + 8, rect.height + 8), frame);
        }

        if (texture is not null)
        {
            list.AddSprite(texture, new Rect(0, 0, texture.width, texture.height), rect, tint, sharedMaterial);
        }
    }
}
