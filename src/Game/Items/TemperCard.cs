namespace Mobbit.Items;

/// <summary>A temper card, which changes a creature's nature.</summary>
public sealed class TemperCard : Item
{
    public TemperCard(ItemDataInDB database)
        : base(database)
    {
    }
}
