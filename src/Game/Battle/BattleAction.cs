namespace Mobbit.Battle;

/// <summary>One battle command: who acts, on whom, and with what.</summary>
public sealed class BattleAction
{
    public BattlePlayer? player;
    public MainAction mainAction;

    /// <summary>The acting fighter (for a switch, the one leaving the field).</summary>
    public LeftPairTarget? actioner;

    /// <summary>The chosen target (for a switch, the one coming in); may be empty.</summary>
    public LeftPairTarget? target;
    public int skillId;
    public int itemId;

    /// <summary>The fighters the skill damages, each with its hits.</summary>
    public List<LeftPairTarget> dmgTargets = new();
}
