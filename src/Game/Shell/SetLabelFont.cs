using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.Shell;

/// <summary>
/// Gives its label one of the game's fonts (0 the boldface, 1 the cartoon font). Before the fonts are
/// loaded it asks to be called again when they arrive; only the last label to ask is served then.
/// </summary>
public sealed class SetLabelFont : Behaviour
{
    /// <summary>0 for the boldface font, 1 for the cartoon font; other values do nothing.</summary>
    public int type;

    public UILabel? lab;

    /// <summary>The font the label was given, or null.</summary>
    public FontFile? font { get; private set; }

    public void InitFont()
    {
        lab = GetComponent<UILabel>();
        if (lab is null || !GameUIControl.exists)
        {
            return;
        }

        if (type is 0 or 1)
        {
            SetUIFont((FontType)type);
        }
    }

    public void SetUIFont(FontType fontType)
    {
        if (GameUIControl.Instance is not { } ui)
        {
            return;
        }

        FontFile? loaded = ui.GetFont((int)fontType);
        if (loaded is null)
        {
            ui.FontLoadOver = InitFont;
            Log.Info("重新设置字体");
            return;
        }

        font = loaded;
    }

    protected override void Awake() => InitFont();

    protected override void OnDestroy()
    {
        font = null;
        lab = null;
    }
}
