using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;

namespace Mobbit.World;

/// <summary>
/// A round button of the on-screen controls: an atlas picture whose colour's red channel says its look,
/// 1 lit and 0 greyed; greyed, it is drawn in shades of grey and a little darker.
/// </summary>
public sealed class ControlButton : UIWidget
{
    /// <summary>How much darker a greyed button is drawn.</summary>
    public const float GreyShade = 0.75f;

    private Material? grey;

    public UIAtlas? atlas { get; set; }

    public string spriteName { get; set; } = string.Empty;

    /// <summary>True while the red channel is 0.</summary>
    public bool isGreyed => color.r <= 0f;

    /// <summary>Greyed sets the colour's red channel to 0, lit sets it to 1; green, blue and alpha stay.</summary>
    public void SetLit(bool lit) => color = new Color(lit ? 1f : 0f, color.g, color.b, color.a);

    protected override void OnFill(DrawList list, Rect rect, Color tint)
    {
        if (atlas?.GetSprite(spriteName) is not { } frame)
        {
            return;
        }

        var source = new Rect(frame.x, frame.y, frame.width, frame.height);
        if (!isGreyed)
        {
            list.Add(new DrawSprite(atlas.texture, source, rect, tint));
            return;
        }

        grey ??= GreyMaterial();
        var shown = new Color(GreyShade, tint.g * GreyShade, tint.b * GreyShade, tint.a);
        list.Add(new DrawSprite(atlas.texture, source, rect, shown, material: grey));
    }

    private static Material GreyMaterial()
    {
        var material = new Material(Shader.Find(BuiltinShaders.Grey), "greyed button");
        material.SetFloat("_Amount", 1f);
        return material;
    }
}
