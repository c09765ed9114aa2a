namespace Mobbit.Items;

/// <summary>Held: a party creature that stayed out of a won battle still gains a share of its experience.</summary>
public sealed class LearnMachine : HeldItem
{
    /// <summary>The part of the battle's base share the holder gains without fighting.</summary>
    public float expRateGet = 0.5f;
}
