using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.Creatures;

/// <summary>One evolution cell of the handbook's detail page: a member of the line, red channel 0 when not owned.</summary>
public sealed class HBMsgNode : Behaviour, IUIEventHandler
{
    public UISprite? elvesIcon;
    public UISprite? unkIcon;
    public UISprite? iconBG;

    public Action<HBMsgNode>? onTap;

    public void Show(string iconName, bool owned)
    {
        gameObject.SetActive(true);
        CareUI.ShowSpeciesIcon(elvesIcon, unkIcon, iconName, owned);
    }

    public void HideIcon() => gameObject.SetActive(false);

    public void ShowUnknownIcon() => CareUI.ShowUnknownMark(elvesIcon, unkIcon);

    void IUIEventHandler.OnClick() => onTap?.Invoke(this);
}
