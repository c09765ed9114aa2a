namespace Mobbit.Game.Tests.Battle.Buffs;

/// <summary>One row of a table of battles: the hero's skill, the foe's skill, and what to check turn by turn.</summary>
public sealed record SkilledCase(string name, int heroSkill, int foeSkill, Action<SkillBattle> check, int seed = 1, int foeBench = 0, bool trainer = false)
{
    public override string ToString() => name;
}
