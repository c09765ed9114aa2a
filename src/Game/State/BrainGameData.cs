namespace Mobbit.State;

/// <summary>One cell of the fire town's direction-block puzzle.</summary>
public sealed class BrainGameData
{
    public int dirtype;
}
