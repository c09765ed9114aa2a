namespace Mobbit.Battle;

/// <summary>One row of the buff table: when a buff acts, ticks and ends, and how it meets other buffs.</summary>
public sealed class BattleBuffDataInDB
{
    /// <summary>Buff id, the id of the skill that lays it.</summary>
    public int hashId;
    public BattleBuff.Attach attachType;
    public BattlePhase affectTrigger;
    public BattlePhase tickTrigger;
    public BattlePhase endTrigger;

    /// <summary>Turns a laid buff lasts; each live copy counts its own down, leaving the row as it is.</summary>
    public int lifeTime;

    /// <summary>Buff ids whose presence stops this buff from being laid; read only once loaded.</summary>
    public List<int> toCancel = new();

    /// <summary>Buff ids this buff ends and removes when it is laid.</summary>
    public List<int> toCover = new();

    /// <summary>Icons shown under the holder's health bar.</summary>
    public List<string> iconNames = new();
}
