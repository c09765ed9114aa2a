namespace Mobbit.Creatures;

/// <summary>One level band of the fusion table: its levels, gold cost, luck-stone cap and chances.</summary>
public sealed class MobbitCompositionData
{
    public int hashId;
    public int MobbitLV;
    public int MobbitLV2;
    public int Probability;
    public int Lvfactor;
    public float LvWeightedFactor;
    public int GoldConsume;
    public int ComStone;
    public int ComLv;
    public int UpComStoneMax;
    public int UpComProbability;
}
