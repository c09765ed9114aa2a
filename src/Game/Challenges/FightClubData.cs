namespace Mobbit.Challenges;

/// <summary>One fight-club level: the factors and immunities of its opponents.</summary>
public sealed class FightClubData
{
    public float lifeUp = 1f;
    public float AtkUp = 1f;
    public float SAtkUp = 1f;
    public float defUp = 1f;
    public float SdefUp = 1f;
    public float SpeUp = 1f;
    public float ExpUp = 1f;
    public int immuneAtk;
    public int immuneSatk;
    public int immuneAbnormal;
}
