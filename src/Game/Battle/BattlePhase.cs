namespace Mobbit.Battle;

/// <summary>The points of a turn at which buffs act.</summary>
public enum BattlePhase
{
    None = 0,
    AfterAction = 1,
    BeforeAction = 2,
    TurnBegin = 3,
    TurnEnd = 4,
    AfterAttach = 5,
    AfterDodge = 6,
    AfterDamage = 7,
}
