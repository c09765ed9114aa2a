namespace Mobbit.Battle;

/// <summary>The fight scene of a battle; <see cref="Default"/> lets the battle scene choose from the current area.</summary>
public enum FightSceneType
{
    Default = 0,
    Wood = 1,
    Water = 2,
    Wind = 3,
    Fire = 4,
    City = 5,
    Cave = 6,
    Machine = 7,
    Thunder = 8,
    Soil = 9,
    Fighting = 10,
}
