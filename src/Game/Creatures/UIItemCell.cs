using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Mobbit.Items;
using Mobbit.State;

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

    /// <summary>
    /// After the cells are laid out, lays the table out, resets its scroll, and shows each cell's icon by
    /// its stack's id, noting the ids shown; an id of 0 is skipped with a warning.
    /// </summary>
    public static void ShowIcons<T>(List<T> cells, IReadOnlyList<ItemData> stacks, List<int> shownIds, UITable table, UIScrollView? scroll)
        where T : UIItemCell
    {
        table.Reposition();
        scroll?.ResetPosition();
        for (int i = 0; i < cells.Count && i < stacks.Count; i++)
        {
            int id = stacks[i].hashId;
            if (id == 0)
            {
                Log.Warning("[Error] item id = 0");
                continue;
            }

            shownIds.Add(id);
            cells[i].UpdatePanel(id);
        }
    }

    /// <summary>Empties every cell's icon, destroys the cells and forgets them.</summary>
    public static void DestroyAll<T>(List<T> cells)
        where T : UIItemCell
    {
        foreach (T cell in cells)
        {
            cell.Release();
            Destroy(cell.gameObject);
        }

        cells.Clear();
    }

    protected override void OnDestroy() => Release();
}
