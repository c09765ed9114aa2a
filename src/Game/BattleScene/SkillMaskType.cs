namespace Mobbit.BattleScene;

/// <summary>Which mask picture a sweep uses: the plain one, a stat rising or a stat falling.</summary>
public enum SkillMaskType
{
    Default = 0,
    AbilityUp = 1,
    AbilityDown = 2,
}
