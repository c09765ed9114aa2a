using Mobbit.Items;

namespace Mobbit.State;

/// <summary>
/// The bag as it stood when it was last found tidy: the list, each stack with its id and amount, the held
/// stacks and the item registry. The bag is read many times a battle with nothing changed in between, and
/// comparing it with this mark is a few reads a stack where checking it again looks every id up in the registry.
/// </summary>
/// <remarks>An item's stack size is read from the registry's tables, which do not change once the registry is made.</remarks>
internal sealed class TidyBagMark
{
    private List<ItemData>? bag;
    private ItemMgr? registry;
    private ItemData[] stacks = [];
    private int[] ids = [];
    private int[] amounts = [];
    private int count;
    private ItemData[] held = [];
    private int heldCount;

    /// <summary>True when the bag, its stacks, the held set and the registry are just as they were when marked.</summary>
    public bool Matches(List<ItemData> items, HashSet<ItemData> heldNow, ItemMgr itemRegistry)
    {
        if (!ReferenceEquals(bag, items) || !ReferenceEquals(registry, itemRegistry) || items.Count != count || heldNow.Count != heldCount)
        {
            return false;
        }

        for (int i = 0; i < heldCount; i++)
        {
            if (!heldNow.Contains(held[i]))
            {
                return false;
            }
        }

        for (int i = 0; i < count; i++)
        {
            ItemData stack = items[i];
            if (!ReferenceEquals(stack, stacks[i]) || stack.hashId != ids[i] || stack.amount != amounts[i])
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Marks the bag as it stands now, just found tidy.</summary>
    public void Mark(List<ItemData> items, HashSet<ItemData> heldNow, ItemMgr itemRegistry)
    {
        bag = items;
        registry = itemRegistry;
        count = items.Count;
        if (stacks.Length < count)
        {
            stacks = new ItemData[count];
            ids = new int[count];
            amounts = new int[count];
        }

        for (int i = 0; i < count; i++)
        {
            // Most stacks are where they were when last marked: a store only where one moved spares the
            // collector's bookkeeping of each stored reference.
            ItemData stack = items[i];
            if (!ReferenceEquals(stacks[i], stack))
            {
                stacks[i] = stack;
            }

            ids[i] = stack.hashId;
            amounts[i] = stack.amount;
        }

        heldCount = heldNow.Count;
        if (held.Length < heldCount)
        {
            held = new ItemData[heldCount];
        }

        heldNow.CopyTo(held);
    }
}
