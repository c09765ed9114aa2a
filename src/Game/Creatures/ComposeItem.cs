/*
 * Fills one cell from the item given to Show, which accepts a null item and widgets that were not
 * assigned. The held count is read from DataManager's current data during the call, so the cell
 * keeps an old count until Show runs again.
 */
using System.Globalization;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Items;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>The cell of the item to make: its icon, name, the count held, its description and its price.</summary>
public sealed class ComposeItem : Behaviour
{
    public UISprite? icon;
    public UILabel? labName;
    public UILabel? labHeld;
    public UILabel? labDesc;
    public UILabel? labPrice;

    public void Show(Item? item)
    {
        string iconName = item?.database.icon ?? string.Empty;
        if (icon is not null)
        {
            // An empty icon name skips the atlas lookup and clears the atlas.
            icon.atlas = iconName.Length == 0 ? null : ShellSkin.AtlasWith(iconName);
            icon.spriteName = iconName;
        }

        // With no item or no current data, the count is 0.
        int held = item is null ? 0 : DataManager.I.currData?.GetItemAmount(item.database.hashId, false) ?? 0;
        if (labName is not null)
        {
            labName.text = item?.GetName() ?? string.Empty;
        }

        labHeld?.SetKey("k900028", held);
        if (labDesc is not null)
        {
            labDesc.text = item?.GetDesc() ?? string.Empty;
        }

        if (labPrice is not null)
        {
            labPrice.text = (item?.database.sell ?? 0).ToString(CultureInfo.InvariantCulture);
        }
    }
}
