/*
 * Carries the display values of one fighter, with health as separate hp and maxHp numbers rather
 * than a rate.
 */
namespace Mobbit.Battle;

/// <summary>What a fighter's health box shows.</summary>
public sealed class UIMbxNotInBag
{
    public int level;
    public int attribute;
    public int attribute2;
    public int hp;
    public int maxHp;
    public string mbxIcon = string.Empty;
    public string mbxName = string.Empty;
    public bool teamLeft;
}
