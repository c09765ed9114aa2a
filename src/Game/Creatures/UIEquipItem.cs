using Mobbit.Engine.UI;

namespace Mobbit.Creatures;

/// <summary>One cell of the held-item list: the item, who holds it, and its give and take-back buttons.</summary>
public sealed class UIEquipItem : UIItemCell
{
    public UILabel? labHolder;
    public UIButton? btnEquip;
    public UIButton? btnUnload;

    /// <summary>The holder's place in the party or the storage box; −1 for none.</summary>
    public int mobbitindex = -1;

    /// <summary>The holder's group: 0 the party, 1 the storage box, −1 none.</summary>
    public int groupType = -1;

    /// <summary>Shows the holder text and the take-back button, or neither (the give button then).</summary>
    public void ShowHolder(string holder, int index, int group)
    {
        CareUI.SetText(labHolder, holder);
        (mobbitindex, groupType) = (index, group);
        CareUI.SetActive(btnEquip, holder.Length == 0);
        CareUI.SetActive(btnUnload, holder.Length > 0);
    }
}
