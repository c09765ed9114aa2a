/*
 * Values collected in DmgInfo's list, so one hit can carry several at once, for example Physical
 * with Critical.
 */
namespace Mobbit.Battle;

/// <summary>Marks that describe one hit.</summary>
public enum DmgType
{
    Physical = 0,
    Specific = 1,
    CriticalFailedFromChaos = 2,
    Critical = 3,
    ForceCritical = 4,
    AttUpDmg = 5,
    Restraint = 6,
    AttWeak = 7,
    OneHitKill = 8,
    OneHitKillFailed = 9,
    ActionAtFirst = 10,
    RemainOneHp = 11,
    Double = 12,
    Burn = 13,
    Poisoning = 14,
}
