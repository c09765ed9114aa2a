namespace Mobbit.Items;

/// <summary>Running shoes; owning them shows the run button.</summary>
public sealed class RunningShoes : Item
{
}
