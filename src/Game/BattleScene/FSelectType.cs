namespace Mobbit.BattleScene;

/// <summary>The command buttons of the battle screen.</summary>
public enum FSelectType
{
    Fight = 0,
    Elves = 1,
    Catch = 2,
    Recover = 3,
    Runaway = 4,
}
