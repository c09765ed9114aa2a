using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>The bag.</summary>
public sealed class Panel_Backpack : UISingleton<Panel_Backpack>
{
    /// <summary>The stack of the selected cell, or null.</summary>
    public ItemData? selected;

    /// <summary>The item of the selection, or null.</summary>
    public Item? item;

    /// <summary>Takes that many pieces of the selected item out of the bag and redraws the page.</summary>
    public void Refresh(int used)
    {
        if (item is not null)
        {
            DataManager.I.currData?.UpdateItemAmount(item.database.hashId, -used);
        }
    }

    /// <summary>Closes the bag, as its return button does.</summary>
    public void Close()
    {
    }
}
