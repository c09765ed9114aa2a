namespace Mobbit.Items;

/// <summary>One row of the item table: the item's bag page, its flags, its price, stack size and texts.</summary>
public sealed class ItemDataInDB
{
    public int hashId;

    /// <summary>The bag page that lists the item; only <see cref="ItemType.Equipment"/> can be held by a creature.</summary>
    public ItemType itemType = ItemType.Undefined;

    /// <summary>Carried in the row; no rule reads it.</summary>
    public PayType payType = PayType.Gold;

    public bool showInBag = true;
    public bool saleAble = true;
    public bool useAbleInPanel = true;
    public bool useAbleInBattle;

    /// <summary>Gold paid per piece when sold.</summary>
    public int sell;

    /// <summary>The most pieces one bag stack holds; 1 means the bag shows no count.</summary>
    public int maxSize = 60;

    /// <summary>Whether using the item asks for a creature.</summary>
    public bool openSelect;

    public string nameKey = string.Empty;
    public string descKey = string.Empty;
    public string icon = string.Empty;
}
