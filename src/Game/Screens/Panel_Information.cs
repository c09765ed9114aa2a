using Mobbit.Shell;

namespace Mobbit.Screens;

/// <summary>The main screen's area and mission line; its look comes with the main screens.</summary>
public sealed class Panel_Information : UISingleton<Panel_Information>
{
    public string areaName = string.Empty;

    public void SetAreaName(string text) => areaName = text;
}
