using Mobbit.Engine.UI;
using Mobbit.Shell;

namespace Mobbit.World;

/// <summary>The area banner: a board that slides in with a name and fades away.</summary>
public sealed class Panel_DoorPlateShow : UISingleton<Panel_DoorPlateShow>
{
    public UILabel? lab;

    /// <summary>The board, tinted white (black on the machine town's map).</summary>
    public UISprite? root_sp;

    /// <summary>The fade: in, held, out; its end hides the banner.</summary>
    public BannerTween? ta;

    /// <summary>The slide in from above.</summary>
    public BannerTween? tp;

    /// <summary>Writes the name and makes the callback the only thing the fade's end runs.</summary>
    public void SetLab(string text, Action? callback)
    {
        if (lab is not null)
        {
            lab.text = text;
        }

        if (ta is not null)
        {
            ta.onFinished = callback;
        }
    }

    /// <summary>Both tweens back to their start.</summary>
    public void Reset()
    {
        ta?.ResetToBeginning();
        tp?.ResetToBeginning();
    }
}
