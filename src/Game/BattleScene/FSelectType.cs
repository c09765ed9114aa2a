namespace Mobbit.BattleScene;

/// <summary>The battle screen's command buttons, in the order they stand; the first four have a list page.</summary>
public enum FSelectType
{
    Catch = 0,
    Elves = 1,
    Fight = 2,
    Recover = 3,
    Runaway = 4,
}
