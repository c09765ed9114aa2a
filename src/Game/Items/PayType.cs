namespace Mobbit.Items;

/// <summary>The currency an item is priced in; carried in the item table only.</summary>
public enum PayType
{
    Gold = 0,
    Diamond = 1,
}
