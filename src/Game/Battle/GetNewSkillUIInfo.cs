using Mobbit.State;

namespace Mobbit.Battle;

/// <summary>A creature and the skills it has just learnt.</summary>
public sealed class GetNewSkillUIInfo
{
    public MobbitData? target;
    public List<SkillData> skillLearned = new();
}
