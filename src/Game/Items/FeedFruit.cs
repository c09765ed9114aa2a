namespace Mobbit.Items;

/// <summary>A feeding fruit, used in feeding.</summary>
public sealed class FeedFruit : Item
{
}
