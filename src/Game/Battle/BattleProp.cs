namespace Mobbit.Battle;

/// <summary>An element, saved as its integer.</summary>
public enum BattleProp
{
    All = 0,
    Wood = 1,
    Water = 2,
    Wind = 3,
    Fire = 4,
    Soil = 5,
    Thunder = 6,
    Machinery = 7,
    Wrestle = 8,
    Light = 9,
    Dark = 10,
    None = 11,
}
