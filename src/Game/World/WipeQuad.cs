using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.World;

/// <summary>
/// The screen wipe's picture: a square of the screen's height times its scale, centred on the virtual
/// screen, drawn through its material (the wipe's cut-off shader) in the tint.
/// </summary>
public sealed class WipeQuad : Renderer
{
    public Color tint { get; set; } = Color.black;

    public override bool isScreenSpace => true;

    public override void Draw(DrawList list)
    {
        if (sharedMaterial?.mainTexture is not Texture picture)
        {
            return;
        }

        float w = Camera.VirtualHeight * transform.lossyScale.X;
        float h = Camera.VirtualHeight * transform.lossyScale.Y;
        var destination = new Rect((Camera.VirtualWidth - w) / 2f, (Camera.VirtualHeight - h) / 2f, w, h);
        list.AddSprite(picture, new Rect(0, 0, picture.width, picture.height), destination, tint, sharedMaterial);
    }
}
