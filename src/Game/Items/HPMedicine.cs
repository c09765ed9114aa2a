namespace Mobbit.Items;

/// <summary>A medicine that restores health.</summary>
public sealed class HPMedicine : Item
{
    public HPMedicine(ItemDataInDB database)
        : base(database)
    {
    }
}
