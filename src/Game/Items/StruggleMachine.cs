namespace Mobbit.Items;

/// <summary>Held: the effort values the holder gains in a battle are multiplied.</summary>
public sealed class StruggleMachine : HeldItem
{
    public int struggleScale = 2;
}
