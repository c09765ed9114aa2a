namespace Mobbit.Challenges;

/// <summary>One floor of the time-space tower: its level and the factors of its creatures.</summary>
public sealed class TimeSpaceBattleData
{
    public int lv = 1;
    public float hp = 1f;
    public float atk = 1f;
    public float def = 1f;
    public float satk = 1f;
    public float sdef = 1f;
    public float spe = 1f;
    public float exp = 1f;
}
