namespace Mobbit.Items;

/// <summary>A ticket of the item lottery.</summary>
public sealed class Ticket_Lottery : Item
{
}
