using Mobbit.Shell;

namespace Mobbit.Screens;

/// <summary>The main menu. For now it only shows and hides itself; its buttons come with the main screens.</summary>
public sealed class Panel_Main : UISingleton<Panel_Main>
{
    public void ShowUI(bool bShow) => root?.SetActive(bShow);
}
