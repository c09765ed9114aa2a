using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Items;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>The held-item area of the creature details: the held item's icon and description, or the empty mark.</summary>
public sealed class Panel_Equip : Behaviour
{
    public UITexture? heldIcon;
    public GameObject? emptyMark;
    public UILabel? labHeldDesc;
    public UIButton? btnEquip;

    public void ShowEquipIcon(MobbitData creature)
    {
        Item? held = creature.GetEquipItem();
        emptyMark?.SetActive(held is null);
        if (held is null)
        {
            CareUI.SetActive(heldIcon, false);
            CareUI.SetText(labHeldDesc, string.Empty);
            return;
        }

        CareUI.SetActive(heldIcon, true);
        CareUI.SetText(labHeldDesc, Localization.Get(held.database.descKey));
        string icon = held.database.icon;
        LoadResourceManager.Instance?.LoadTexture(icon, picture =>
        {
            if (heldIcon != null && creature.GetEquipItem()?.database.icon == icon)
            {
                heldIcon.mainTexture = picture;
            }
        });
    }
}
