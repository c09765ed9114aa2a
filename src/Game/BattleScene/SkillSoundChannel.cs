namespace Mobbit.BattleScene;

/// <summary>The audio channel a skill effect's sound plays on: the charge's, the shot's or the hit's.</summary>
public enum SkillSoundChannel
{
    XL,
    DD,
    SJ,
}
