using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>One cell of the bag's grid: an item's icon and its count, or empty.</summary>
public sealed class ItemNode : Behaviour
{
    public UISprite? itemIcon;
    public UILabel? number;

    /// <summary>The cell's frame, which takes the taps; blend mode gives it its own skin.</summary>
    public UISprite? frame;

    /// <summary>The frame round the selected cell, hidden on the others.</summary>
    public UISprite? selected;

    /// <summary>Whether the cell shows an item.</summary>
    public bool bUsing;

    /// <summary>The stack shown, or null.</summary>
    public ItemData? data;

    /// <summary>Shows an icon and a count; a count of −1 (a stack of one) and blend mode show none.</summary>
    public void Show(string iconName, int count)
    {
        bUsing = true;
        if (itemIcon is not null)
        {
            itemIcon.atlas = iconName.Length == 0 ? null : Shell.ShellSkin.AtlasWith(iconName);
            itemIcon.spriteName = iconName;
            itemIcon.gameObject.SetActive(true);
        }

        if (number is not null)
        {
            number.text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
            number.gameObject.SetActive(count != -1 && !Panel_Backpack.OpenBPrec);
        }
    }

    public void Hide()
    {
        bUsing = false;
        if (itemIcon is not null)
        {
            itemIcon.spriteName = null;
        }

        number?.gameObject.SetActive(false);
    }

    /// <summary>Shows or hides the selection frame.</summary>
    public void Mark(bool on) => selected?.gameObject.SetActive(on);

    public void HideSprite() => itemIcon?.gameObject.SetActive(false);
}
