using System.Globalization;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Items;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>One ingredient cell: icon, name and "held/needed"; an id the registry does not hold hides the cell and counts as full.</summary>
public sealed class ComposeItemSide : Behaviour
{
    public UISprite? icon;
    public UILabel? labName;
    public UILabel? labCount;

    public Item? item;
    public int needNum;
    public bool isFull;

    /// <summary>Fills the cell for an ingredient and the pieces one blend needs.</summary>
    public void SetData(int itemId, int need)
    {
        item = ItemMgr.Instance.GetItem(itemId);
        needNum = need;
        gameObject.SetActive(item is not null);
        Refresh();
    }

    /// <summary>Shows the count held now; full when it covers the need.</summary>
    public void Refresh()
    {
        if (item is null)
        {
            isFull = true;
            return;
        }

        int held = DataManager.I.currData?.GetItemAmount(item.database.hashId, false) ?? 0;
        isFull = held >= needNum;
        if (icon is not null)
        {
            icon.atlas = ShellSkin.AtlasWith(item.database.icon);
            icon.spriteName = item.database.icon;
        }

        if (labName is not null)
        {
            labName.text = item.GetName();
        }

        if (labCount is not null)
        {
            string color = isFull ? "2f8a2f" : "d0453a";
            labCount.text = string.Format(CultureInfo.InvariantCulture, "[{0}]{1}/{2}[-]", color, held, needNum);
        }
    }
}
