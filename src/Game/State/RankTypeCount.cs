namespace Mobbit.State;

/// <summary>Kind of a running booster; Reset means none.</summary>
public enum RankTypeCount
{
    Reset = 0,
    BigAtkSatk = 1,
    SmallAtkSatk = 2,
    BigDefSdef = 3,
    SmallDefSdef = 4,
    BigExp = 5,
    SmallExp = 6,
}
