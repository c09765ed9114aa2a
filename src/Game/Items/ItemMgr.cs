using Mobbit.State;

using Mobbit.Engine.Core;

namespace Mobbit.Items;

/// <summary>The item manager: one shared item object per id of the item table.</summary>
public sealed class ItemMgr
{
    private readonly Dictionary<int, Item> items = new();
    private readonly List<Item> ordered = new();

    public ItemMgr(ItemDataMgr table)
    {
        foreach (ItemDataInDB row in table.database)
        {
            if (!items.ContainsKey(row.hashId))
            {
                Item item = Item.Create(row);
                items.Add(row.hashId, item);
                ordered.Add(item);
            }
        }
    }

    /// <summary>The manager over the content table; tests may set their own.</summary>
    public static ItemMgr Instance
    {
        get => Services.Require<ItemMgr>();
        set => Services.Set(value);
    }

    public Item? GetItem(int itemId) => items.TryGetValue(itemId, out Item? item) ? item : null;

    public T? GetItem<T>(int itemId)
        where T : Item => GetItem(itemId) as T;

    /// <summary>Every item of a class, in table order.</summary>
    public List<T> GetItems<T>()
        where T : Item => ordered.OfType<T>().ToList();
}
