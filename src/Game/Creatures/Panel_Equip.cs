using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Items;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>The held-item area of the creature details: the held item's icon and description, or the empty mark.</summary>
public sealed class Panel_Equip : Behaviour
{
    public UIItemIcon? heldIcon;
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
        heldIcon?.Show(held.database.icon);
    }
}
