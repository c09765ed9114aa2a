using System.Globalization;
using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>How the creature panels write a skill: its name with a yellow tag of its kind, and its uses.</summary>
public static class SkillText
{
    /// <summary>The skill's name with the yellow tag of its kind, as the battle's skill buttons write it.</summary>
    public static string NameWithKind(SkillDataInDB skill) => skill.GetName() + BattleScene.ElvesSkillNode.KindTag(skill.damageType);

    /// <summary>Uses left, "/" and the most uses.</summary>
    public static string Uses(SkillData skill) =>
        skill.times.ToString(CultureInfo.InvariantCulture) + "/" + skill.MaxTimes().ToString(CultureInfo.InvariantCulture);

    /// <summary>The kind word of the skill pane ("k6004" status, "k6005" physical, "k6006" special).</summary>
    public static string KindWord(DamageType type) => type switch
    {
        DamageType.Buff => Localization.Get("k6004"),
        DamageType.Physical => Localization.Get("k6005"),
        DamageType.Specific => Localization.Get("k6006"),
        _ => string.Empty,
    };
}
