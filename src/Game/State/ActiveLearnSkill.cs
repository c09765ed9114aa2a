namespace Mobbit.State;

/// <summary>A skill a species learns on reaching a level.</summary>
public sealed class ActiveLearnSkill
{
    public int levelNeed;
    public int skillId;
}
