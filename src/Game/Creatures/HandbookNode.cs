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
        CareUI.SetActive(unkIcon, false);
        if (elvesIcon is not null)
        {
            CareSkin.SetSprite(elvesIcon, iconName);
            elvesIcon.gameObject.SetActive(true);
            elvesIcon.color = elvesIcon.color with { r = owned ? 1f : 0f };
        }

        CareUI.SetText(elvesName, speciesName);
    }

    public void HideAll()
    {
        CareUI.SetActive(elvesIcon, false);
        CareUI.SetActive(unkIcon, false);
        CareUI.SetText(elvesName, string.Empty);
    }

    public void ShowUnknownIcon()
    {
        CareUI.SetActive(elvesIcon, false);
        CareUI.SetActive(unkIcon, true);
    }

    void IUIEventHandler.OnClick() => onTap?.Invoke(this);
}
