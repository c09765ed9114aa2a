namespace Mobbit.Items;

/// <summary>The bicycle; owning it shows the bicycle button.</summary>
public sealed class Bicycle : Item
{
}
