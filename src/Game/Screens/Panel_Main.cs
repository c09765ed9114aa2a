using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.Screens;

/// <summary>The main menu. For now it only shows and hides itself; its buttons come with the main screens.</summary>
public sealed class Panel_Main : UISingleton<Panel_Main>
{
    /// <summary>True while the menu is folded away.</summary>
    public bool IsFolding { get; private set; }

    public void ShowUI(bool bShow) => root?.SetActive(bShow);

    /// <summary>Folds the menu away (or opens it); the folding animation comes with the main screens.</summary>
    public void TryFolding(bool fold)
    {
        IsFolding = fold;
        Log.Info($"[Info] main menu {(fold ? "folded" : "unfolded")}");
    }
}
