namespace Mobbit.Items;

/// <summary>A feeding fruit.</summary>
public sealed class FeedFruit : Item
{
    public FeedFruit(ItemDataInDB database)
        : base(database)
    {
    }
}
