namespace Mobbit.Battle.Buffs;

/// <summary>How a health-counting buff moves health.</summary>
public enum BuffWay
{
    None = 0,

    /// <summary>Holder and skill user share their health evenly.</summary>
    Same = 1,

    /// <summary>The holder is cut down to the user's health.</summary>
    ReduceToSame = 2,

    /// <summary>The holder heals a share of its maximum each tick.</summary>
    GetSelfHalfHp = 3,
    GetSelfHpForTenTurn = 4,

    /// <summary>The holder heals a share of the skill's damage.</summary>
    AttackAndGetHp = 5,

    /// <summary>Holder and user go down together.</summary>
    PerishTogether = 6,
}
