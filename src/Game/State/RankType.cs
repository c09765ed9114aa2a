namespace Mobbit.State;

/// <summary>The stat pair a booster item raises.</summary>
public enum RankType
{
    AtkSatk = 0,
    DefSdef = 1,
    LifeSpe = 2,
    exp = 3,
}
