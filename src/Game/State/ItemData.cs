using Mobbit.Items;

namespace Mobbit.State;

/// <summary>One bag stack (item id and amount); also a plain (id, amount) pair in award lists.</summary>
public sealed class ItemData
{
    public int hashId;
    public int amount;

    public ItemData()
    {
    }

    public ItemData(int hashId, int amount)
    {
        this.hashId = hashId;
        this.amount = amount;
    }

    public Item? Get() => ItemMgr.Instance.GetItem(hashId);

    public ItemType GetItemType() => Get()?.database.itemType ?? ItemType.Undefined;

    public string GetItemIconName() => Get()?.database.icon ?? string.Empty;

    /// <summary>The creature of the current game that holds this very stack, or null.</summary>
    public MobbitData? GetEquipTarget() => DataManager.I.currData?.TryGetEquipTarget(this);
}
