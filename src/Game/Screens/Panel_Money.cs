using System.Numerics;
using Mobbit.Shell;

namespace Mobbit.Screens;

/// <summary>The gold and diamond bar. For now it shows, hides and places itself; its labels come with the main screens.</summary>
public sealed class Panel_Money : UISingleton<Panel_Money>
{
    /// <summary>Shows or hides the bar at that local height.</summary>
    public void Show(bool bShow, float localH)
    {
        if (root is null)
        {
            return;
        }

        root.SetActive(bShow);
        root.transform.localPosition = new Vector3(0f, localH, 0f);
    }

    /// <summary>Puts the bar back at its own place.</summary>
    public void ResetLocalheight()
    {
        if (root is not null)
        {
            root.transform.localPosition = Vector3.Zero;
        }
    }
}
