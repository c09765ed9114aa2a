using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Items;

namespace Mobbit.Creatures;

/// <summary>A cell of the item lists over the creature details: the item's icon, name and description.</summary>
public abstract class UIItemCell : Behaviour
{
    public UIItemIcon? icon;
    public UILabel? labName;
    public UILabel? labDesc;

    /// <summary>The item shown, known once its icon is asked for; 0 before.</summary>
    public int itemId;

    /// <summary>A negative id empties the icon; otherwise the item's icon is shown.</summary>
    public void UpdatePanel(int id)
    {
        itemId = Math.Max(0, id);
        icon?.Show(id < 0 ? string.Empty : ItemMgr.Instance.GetItem(id)?.database.icon ?? string.Empty);
    }

    /// <summary>The item's name and description.</summary>
    public void ShowItem(Item item)
    {
        CareUI.SetText(labName, CareUI.Bold(item.GetName()));
        CareUI.SetText(labDesc, item.GetDesc());
    }

    public void Release() => icon?.Show(string.Empty);

    protected override void OnDestroy() => Release();
}
