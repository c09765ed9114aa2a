namespace Mobbit.Items;

/// <summary>The hourglass key item.</summary>
public sealed class TimeHourglass : Item
{
}
