using Mobbit.Engine.Core;

namespace Mobbit.State;

/// <summary>One nature: its texts and the multipliers of the five stats other than health.</summary>
public sealed class MobbitTemper
{
    /// <summary>The 25 natures, in table order.</summary>
    public enum Enums
    {
        HARDY = 0, LONELY = 1, BRAVE = 2, ADAMANT = 3, NAUGHTY = 4, BOLD = 5, DOCILE = 6, RELAXED = 7, IMPISH = 8,
        LAX = 9, TIMID = 10, HASTY = 11, SERIOUS = 12, JOLLY = 13, NAIVE = 14, MODEST = 15, MILD = 16, QUIET = 17,
        BASHFUL = 18, RASH = 19, CALM = 20, GENTIE = 21, SASSY = 22, CAREFUL = 23, QUIRKY = 24,
    }

    public string nameKey = string.Empty;
    public string descKey = string.Empty;
    public float attack = 1f;
    public float defence = 1f;
    public float specificAttack = 1f;
    public float specificDefence = 1f;
    public float speed = 1f;

    public string GetName() => Localization.Get(nameKey);

    public string GetDesc() => Localization.Get(descKey);

    /// <summary>The stat this nature raises (1 attack … 5 speed), 0 when it raises none.</summary>
    public int GetRecommendAbIndex()
    {
        if (attack > 1f) return 1;
        if (defence > 1f) return 2;
        if (specificAttack > 1f) return 3;
        if (specificDefence > 1f) return 4;
        if (speed > 1f) return 5;
        return 0;
    }
}
