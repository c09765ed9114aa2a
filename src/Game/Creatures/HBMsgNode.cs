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
        CareUI.SetActive(unkIcon, false);
        if (elvesIcon is not null)
        {
            CareSkin.SetSprite(elvesIcon, iconName);
            elvesIcon.gameObject.SetActive(true);
            elvesIcon.color = elvesIcon.color with { r = owned ? 1f : 0f };
        }
    }

    public void HideIcon() => gameObject.SetActive(false);

    public void ShowUnknownIcon()
    {
        CareUI.SetActive(elvesIcon, false);
        CareUI.SetActive(unkIcon, true);
    }

    void IUIEventHandler.OnClick() => onTap?.Invoke(this);
}
