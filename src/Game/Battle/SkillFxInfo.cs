namespace Mobbit.Battle;

/// <summary>Whom a skill effect plays on: its user and its damage, buff and status targets.</summary>
public sealed class SkillFxInfo
{
    public SkillFxInfo(LeftPairTarget? user, List<LeftPairTarget>? dmgTargets, List<LeftPairTarget>? bufTargets, List<LeftPairTarget>? abnTargets)
    {
        this.user = user;
        this.dmgTargets = dmgTargets;
        this.bufTargets = bufTargets;
        this.abnTargets = abnTargets;
    }

    public LeftPairTarget? user { get; private set; }

    public List<LeftPairTarget>? dmgTargets { get; private set; }

    public List<LeftPairTarget>? bufTargets { get; private set; }

    public List<LeftPairTarget>? abnTargets { get; private set; }

    /// <summary>Drops the user and the lists (the action's own, left as they are).</summary>
    public void Release()
    {
        user = null;
        dmgTargets = null;
        bufTargets = null;
        abnTargets = null;
    }
}
