using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>
/// The item registry: one shared object per item id, of its kind and with its settings, each bound to
/// its row of the item table. Lookups by id are dictionary lookups.
/// </summary>
public sealed class ItemMgr
{
    /// <summary>The items that restore health: the four medicines and the first revival item.</summary>
    public static readonly IReadOnlyList<int> AddHpItem = new[] { 3005, 3006, 3007, 3008, 3609 };

    /// <summary>The skill-use medicines.</summary>
    public static readonly IReadOnlyList<int> AddPPItem = new[] { 3009, 3010, 3011 };

    /// <summary>The status cures.</summary>
    public static readonly IReadOnlyList<int> removeAbnormalItem = new[] { 3012, 3013, 3014, 3015, 3016, 3017 };

    /// <summary>The item table; <see cref="Init"/> loads it when it is not set.</summary>
    public ItemDataMgr? dataMgr;

    /// <summary>The registered items by id, enumerated in registration order.</summary>
    public readonly Dictionary<int, Item> dic = new();

    /// <summary>The registry, which start-up registers; tests may set their own.</summary>
    public static ItemMgr Instance
    {
        get => Services.Require<ItemMgr>();
        set => Services.Set(value);
    }

    /// <summary>A registry with the content's item table, every item registered.</summary>
    public static ItemMgr Load()
    {
        var mgr = new ItemMgr();
        mgr.Init();
        return mgr;
    }

    /// <summary>Loads the table when it is not set, then registers every item in its order.</summary>
    public void Init()
    {
        dataMgr ??= TableLoader.Load<ItemDataMgr>(ItemDataMgr.TableName);
        foreach ((int id, Item item) in ItemRegistry.Make(GetItem))
        {
            AddItem(id, item);
        }
    }

    public Item? GetItem(int itemId) => dic.TryGetValue(itemId, out Item? item) ? item : null;

    /// <summary>The item of that id when it is of kind T, else null.</summary>
    public T? GetItem<T>(int itemId)
        where T : Item => GetItem(itemId) as T;

    /// <summary>Every registered item of kind T, in registration order.</summary>
    public List<T> GetItems<T>()
        where T : Item
    {
        var list = new List<T>();
        foreach (Item item in dic.Values)
        {
            if (item is T t)
            {
                list.Add(t);
            }
        }

        return list;
    }

    /// <summary>The icon of each stack's item, in order; empty for an unregistered id.</summary>
    public List<string> GetItemIconAssetNames(List<ItemData> iList) => iList.ConvertAll(s => GetItem(s.hashId)?.database.icon ?? string.Empty);

    /// <summary>Runs the item's own battle use on the fighter; false for an unregistered id.</summary>
    public bool ApplyUsingInBattle(int itemId, BattleMbx bp)
    {
        if (GetItem(itemId) is not { } item)
        {
            return false;
        }

        item.ApplyUsingInBattle(bp);
        return true;
    }

    // Binds the item to its row; an id without a row or registered twice is dropped with a warning.
    private void AddItem(int itemId, Item item)
    {
        if (dataMgr?.GetData(itemId) is not { } row)
        {
            Log.Warning("[Error] 創建物品失敗, itemId = " + itemId);
            return;
        }

        if (dic.ContainsKey(itemId))
        {
            Log.Warning("[Error] 重複創建物品, itemId = " + itemId);
            return;
        }

        item.database = row;
        dic.Add(itemId, item);
    }
}
