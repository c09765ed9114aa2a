using System.Globalization;
using System.Text.Json.Serialization;
using Mobbit.Battle;
using Mobbit.Engine.Core;

namespace Mobbit.State;

/// <summary>
/// One skill row. The rolls that need a fighter (hit, buff, attaching buffs and statuses)
/// live with the battle rules in the other half of this class.
/// </summary>
public sealed partial class SkillDataInDB
{
    public DamageType damageType = DamageType.Physical;
    public AffectTarget damageTarget = AffectTarget.Enemy;
    public AffectTarget buffTarget = AffectTarget.Enemy;
    public TargetSelectType buffSelect = TargetSelectType.Damage;
    public List<AbnormalState>? toAbnormalState;
    public bool forceCritical;
    public bool actionAtFirst;
    public int hashId;
    public int attribute = (int)BattleProp.None;
    public int power;
    public int times;
    public int dexterityRank;
    public int criticalRank = -1;
    public int minAttackTurns = 1;
    public int maxAttackTurns = 1;
    public string nameKey = string.Empty;
    public string descKey = string.Empty;
    public float buffOdds = 1f;
    public float abnormalOdds = 1f;

    // The effect's name as last made, and the id it was made for: a battle asks for it several times a skill.
    private string? fxNameMade;
    private int fxNameOf;

    /// <summary>The skill's effect object.</summary>
    [JsonIgnore]
    public string fxName => fxNameMade is { } made && fxNameOf == hashId ? made : MakeFxName();

    [JsonIgnore]
    public bool HasFx => !string.IsNullOrEmpty(fxName);

    public string GetName() => Localization.Get(nameKey);

    public string GetDesc() => Localization.Get(descKey);

    public string GetIconName() => BattleAttributeUtil.GetIconName(attribute);

    /// <summary>A new slot of this skill with full uses.</summary>
    public SkillData GetSkillData() => new(hashId, times);

    /// <summary>Whether the player must pick a target, given the living fighters on the field of each side.</summary>
    public SelectTargetInfo GetSelectTargetInfo(int ownOnField, int enemiesOnField)
    {
        var info = new SelectTargetInfo();
        if (damageType == DamageType.Buff && buffTarget == AffectTarget.Member)
        {
            if (ownOnField > 1)
            {
                info.needSelect = true;
                info.selectLeft = true;
            }

            return info;
        }

        AffectTarget target = damageType == DamageType.Buff ? buffTarget : damageTarget;
        info.needSelect = target == AffectTarget.Enemy && enemiesOnField > 1;
        return info;
    }

    /// <summary>The status roll: never when the skill inflicts none.</summary>
    public bool SetUpAbnormalResult() => toAbnormalState is { Count: > 0 } && GameRandom.Default.Value <= abnormalOdds;

    /// <summary>The number of hits of one use, both ends included.</summary>
    public int SetUpHitTimes() => GameRandom.Default.Range(minAttackTurns, maxAttackTurns + 1);

    /// <summary>One of the skill's statuses drawn uniformly; None when it has none.</summary>
    public AbnormalState GetToAbnormalState() =>
        toAbnormalState is { Count: > 0 } ? toAbnormalState[GameRandom.Default.Range(0, toAbnormalState.Count)] : AbnormalState.None;

    private string MakeFxName()
    {
        fxNameOf = hashId;
        return fxNameMade = string.Format(CultureInfo.InvariantCulture, "skillfx{0}", hashId);
    }
}
