namespace Mobbit.Items;

/// <summary>A fusion material.</summary>
public sealed class ElvesCompositionBP : Item
{
}
