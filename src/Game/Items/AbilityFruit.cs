namespace Mobbit.Items;

/// <summary>The ability fruit; the stat panels ask for it by id.</summary>
public sealed class AbilityFruit : Item
{
}
