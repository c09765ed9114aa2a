namespace Mobbit.Items;

/// <summary>Held: a creature that fought gains a multiple of the battle's base experience share.</summary>
public sealed class ExpMachine : HeldItem
{
    public int expScale = 2;
}
