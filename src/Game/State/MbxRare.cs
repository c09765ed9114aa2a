namespace Mobbit.State;

/// <summary>Rarity of a species; the celestial creatures are UltraRare.</summary>
public enum MbxRare
{
    Rare = 1,
    HighRare = 2,
    SuperRare = 3,
    UltraRare = 4,
}
