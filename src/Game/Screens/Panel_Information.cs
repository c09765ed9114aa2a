using Mobbit.Shell;

namespace Mobbit.Screens;

/// <summary>The main screen's area and mission line; its look comes with the main screens.</summary>
public sealed class Panel_Information : UISingleton<Panel_Information>
{
    public string areaName = string.Empty;

    public void SetAreaName(string text) => areaName = text;

    /// <summary>Hides the banner's body (a tutorial battle takes the screen).</summary>
    public void Close_RootAll() => root?.SetActive(false);

    /// <summary>Shows the banner's body again.</summary>
    public void Open_RootAll() => root?.SetActive(true);
}
