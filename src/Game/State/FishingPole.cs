namespace Mobbit.State;

/// <summary>The fishing rods, indexing the bite odds.</summary>
public enum FishingPole
{
    Shabby = 0,
    Nice = 1,
    Best = 2,
}
