namespace Mobbit.Items;

/// <summary>The conversion fruit; the stat panels ask for it by id.</summary>
public sealed class ConversionFruit : Item
{
}
