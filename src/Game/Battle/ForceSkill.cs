namespace Mobbit.Battle;

/// <summary>A skill a side's fighter must use for a few turns, imposed by a buff.</summary>
public sealed class ForceSkill
{
    public int skillId;

    /// <summary>Party index of the fighter that must use it.</summary>
    public int inBagIndex;

    /// <summary>Turns left.</summary>
    public int lifeTime;

    /// <summary>The buff that imposed it.</summary>
    public int buffId;
}
