using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.Screens;

/// <summary>The main menu. For now it shows, hides and folds itself; its buttons come with the main screens.</summary>
public sealed class Panel_Main : UISingleton<Panel_Main>
{
    /// <summary>The menu's vertical button list (the seventh is item blending, whose child "mask" shows it locked).</summary>
    public List<GameObject> verList = new();

    /// <summary>True while the menu is folded away.</summary>
    public bool IsFolding { get; private set; }

    public void ShowUI(bool bShow) => root?.SetActive(bShow);

    /// <summary>Folds the menu at once; the controls are shown again only when asked.</summary>
    public void HideMenuQuick(bool showControls) => IsFolding = true;

    /// <summary>Folds the menu (or unfolds it).</summary>
    public void TryFolding(bool fold) => IsFolding = fold;
}
