namespace Mobbit.State;

/// <summary>A status immunity entry of an area's rare creature.</summary>
public enum RareElfImmuneState
{
    None = 0,
    RandomState = 1,
    ImmuneSleep = 2,
    ImmuneBound = 3,
    ImmunePoisoning = 4,
    ImmuneBurn = 5,
    ImmunePalsy = 6,
    ImmuneFrozen = 7,
    ImmuneChaos = 8,
    ImmuneAfraid = 9,
}
