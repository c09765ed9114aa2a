namespace Mobbit.Items;

/// <summary>A medicine that restores skill uses.</summary>
public sealed class PPMedicine : Item
{
    public PPMedicine(ItemDataInDB database)
        : base(database)
    {
    }
}
