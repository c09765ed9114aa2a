namespace Mobbit.Items;

/// <summary>The kind of an item in the item table.</summary>
public enum ItemType
{
    Undefined = 0,
    Function = 1,
    Consumable = 2,
    Importance = 3,
    Equipment = 4,
    Task = 5,
    Recharge = 6,
    SuperEvolution = 7,
}
