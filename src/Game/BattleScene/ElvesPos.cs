namespace Mobbit.BattleScene;

/// <summary>An anchor point of a stand: the creature's head, middle or feet.</summary>
public enum ElvesPos
{
    top = 0,
    mid = 1,
    bottom = 2,
}
