/*
 * Fills one list cell's widgets and passes a tap on with the cell itself, so that one handler can
 * serve several cells.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.Creatures;

/// <summary>One cell of the handbook list: the species' icon (red channel 0 when not owned) and name.</summary>
public sealed class HandbookNode : Behaviour, IUIEventHandler
{
    public UISprite? elvesIcon;
    public UILabel? elvesName;
    public UISprite? unkIcon;

    public Action<HandbookNode>? onTap;

    public void ShowElvesIcon(string iconName, string speciesName, bool owned)
    {
        CareUI.ShowSpeciesIcon(elvesIcon, unkIcon, iconName, owned);
        CareUI.SetText(elvesName, speciesName);
    }

    /// <summary>
    /// Blanks the cell but leaves its own object active, unlike HBMsgNode.HideIcon, so its card
    /// keeps its place in the grid.
    /// </summary>
    public void HideAll()
    {
        CareUI.SetActive(elvesIcon, false);
        CareUI.SetActive(unkIcon, false);
        CareUI.SetText(elvesName, string.Empty);
    }

    public void ShowUnknownIcon() => CareUI.ShowUnknownMark(elvesIcon, unkIcon);

    void IUIEventHandler.OnClick() => onTap?.Invoke(this);
}
