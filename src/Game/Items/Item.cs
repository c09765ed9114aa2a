using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>
/// One shared object per item id, made by the registry with its kind's settings and bound there to its
/// table row. Amounts live in the bag's stacks, never here. The kinds override the uses they have.
/// </summary>
public abstract class Item
{
    /// <summary>The item's row, bound once by the registry.</summary>
    public ItemDataInDB database { get; internal set; } = new();

    public string GetName() => Localization.Get(database.nameKey);

    public string GetDesc() => Localization.Get(database.descKey);

    /// <summary>The text of the description panes.</summary>
    public virtual string GetDescInfo() => GetDesc();

    /// <summary>The use when the item was just bought in the mall and is opened at once.</summary>
    public virtual void ApplyUsingByMallPanel()
    {
    }

    /// <summary>The use from the bag or a picker; both pass −1.</summary>
    public virtual void ApplyUsingInPanel(int useAmount)
    {
    }

    /// <summary>The use in battle on a fighter of the player's side; the battle takes the piece itself.</summary>
    public virtual void ApplyUsingInBattle(BattleMbx target)
    {
    }

    /// <summary>A lottery win: by default the pieces go into the bag.</summary>
    public virtual void ApplyUsingInLottery(int amount) => DataManager.I.currData?.UpdateItemAmount(database.hashId, amount);

    /// <summary>A new bag stack of this item; null (with a warning) for an amount of 0 or less.</summary>
    public ItemData? NewItemData(int amount)
    {
        if (amount <= 0)
        {
            Log.Warning("233");
            return null;
        }

        return new ItemData(database.hashId, amount);
    }

    /// <summary>
    /// Regroups bag stacks: by id in order of first appearance; full stacks stay as they are, the rest
    /// are summed and cut into full stacks and one remainder; stacks of unregistered ids are dropped.
    /// </summary>
    public static List<ItemData> Split(IReadOnlyList<ItemData> list)
    {
        var result = new List<ItemData>(list.Count);
        var order = new List<int>();
        var groups = new Dictionary<int, List<ItemData>>();
        foreach (ItemData stack in list)
        {
            if (!groups.TryGetValue(stack.hashId, out List<ItemData>? group))
            {
                groups[stack.hashId] = group = new List<ItemData>();
                order.Add(stack.hashId);
            }

            group.Add(stack);
        }

        foreach (int id in order)
        {
            Item? item = ItemMgr.Instance.GetItem(id);
            if (item is not null)
            {
                Regroup(id, Math.Max(1, item.database.maxSize), groups[id], result);
            }
        }

        return result;
    }

    /// <summary>
    /// Whether tidying the bag would give it back as it stands: sorted by id, no empty stack, and each
    /// registered id's free stacks full but for one last remainder, before its held ones.
    /// </summary>
    public static bool IsTidy(List<ItemData> bag, HashSet<ItemData> held)
    {
        // Checked on every read of the bag, over a couple of hundred stacks: the concrete list with an indexed
        // loop, the manager read once and the held set asked only when something is held, since code compiled
        // ahead of time pays an interface call or an enumerator call for each of those per stack.
        ItemMgr items = ItemMgr.Instance;
        bool anyHeld = held.Count > 0;
        int id = int.MinValue;
        int maxSize = 0;
        bool remainder = false;
        bool heldSeen = false;
        for (int i = 0; i < bag.Count; i++)
        {
            ItemData stack = bag[i];
            if (stack.amount <= 0 || stack.hashId < id)
            {
                return false;
            }

            if (stack.hashId != id)
            {
                id = stack.hashId;
                maxSize = items.GetItem(id) is { } item ? Math.Max(1, item.database.maxSize) : 0;
                remainder = heldSeen = false;
            }

            if (anyHeld && held.Contains(stack))
            {
                heldSeen = true;
                continue;
            }

            if (maxSize == 0 || heldSeen || remainder || stack.amount > maxSize)
            {
                return false;
            }

            remainder = stack.amount < maxSize;
        }

        return true;
    }

    /// <summary>Whether the id is one of the list's.</summary>
    public static bool CheckItemType(int itemID, IReadOnlyList<int> itemList) => itemList.Contains(itemID);

    /// <summary>The current game's battle items, one stack per id: the capture balls, or every other battle item.</summary>
    public static void GetItemsInBattle(bool mobbitBall, out List<ItemData> inBags) =>
        inBags = DataManager.I.currData?.GetItemsInBattle(mobbitBall) ?? new List<ItemData>();

    /// <summary>As above, with the icon of each listed item in the same order.</summary>
    public static void GetItemsInBattle(bool mobbitBall, out List<ItemData> inBags, out List<string> icons)
    {
        GetItemsInBattle(mobbitBall, out inBags);
        icons = ItemMgr.Instance.GetItemIconAssetNames(inBags);
    }

    /// <summary>The distinct ids of the registered items of a kind, in registration order.</summary>
    public static List<int> GetAllIds<T>()
        where T : Item => ItemMgr.Instance.GetItems<T>().ConvertAll(i => i.database.hashId);

    // The full stacks of a group stay; the others are summed (in 64 bits, so huge amounts cannot wrap) and cut again.
    private static void Regroup(int id, int maxSize, List<ItemData> group, List<ItemData> result)
    {
        long rest = 0;
        foreach (ItemData stack in group)
        {
            if (stack.amount == maxSize)
            {
                result.Add(stack);
            }
            else
            {
                rest += stack.amount;
            }
        }

        for (; rest > 0; rest -= maxSize)
        {
            result.Add(new ItemData(id, (int)Math.Min(rest, maxSize)));
        }
    }
}
