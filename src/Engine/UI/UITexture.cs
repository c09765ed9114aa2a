using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.Engine.UI;

/// <summary>
/// A whole texture (or the part <see cref="uvRect"/> names, in fractions of its size) stretched over the widget,
/// turned with its object about the view axis, round its middle.
/// </summary>
public sealed class UITexture : UIWidget
{
    public Texture? mainTexture { get; set; }

    public Rect uvRect { get; set; } = new(0f, 0f, 1f, 1f);

    public void MakePixelPerfect()
    {
        if (mainTexture is not null)
        {
            SetDimensions((int)(mainTexture.width * uvRect.width), (int)(mainTexture.height * uvRect.height));
        }
    }

    protected override void OnFill(DrawList list, Rect rect, Color tint)
    {
        if (mainTexture is null)
        {
            return;
        }

        var source = new Rect(uvRect.x * mainTexture.width, uvRect.y * mainTexture.height, uvRect.width * mainTexture.width, uvRect.height * mainTexture.height);
        float turn = UIMath.ScreenRotation(transform);
        if (turn == 0f)
        {
            list.AddSprite(mainTexture, source, rect, tint);
        }
        else
        {
            list.AddSprite(mainTexture, source, rect, tint, turn, new System.Numerics.Vector2(rect.width / 2f, rect.height / 2f));
        }
    }
}
