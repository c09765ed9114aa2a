namespace Mobbit.Battle;

/// <summary>What the battle does when the turn's queue of commands runs empty.</summary>
public enum WhenAcListEmpty
{
    ToPlayTurnCounterAnim = 0,
    ToTurnEnd = 1,
    ToNextTurn = 2,
}
