namespace Mobbit.Items;

/// <summary>One row of the item table.</summary>
public sealed class ItemDataInDB
{
    public int hashId;
    public string nameKey = string.Empty;
    public string descKey = string.Empty;
    public string icon = string.Empty;
    public ItemType itemType = ItemType.Undefined;
    public int maxSize = 99;
    public bool useAbleInBattle;

    /// <summary>The item class that gives the item its behaviour ("MobbitBall", "EffectStone" …); empty for a plain item.</summary>
    public string itemClass = string.Empty;

    /// <summary>Ball type of a capture ball.</summary>
    public int type;

    /// <summary>Kind of an effect stone.</summary>
    public int tType;
}
