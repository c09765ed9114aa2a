namespace Mobbit.Battle;

/// <summary>
/// One side of a battle: its fighters in bag order and what buffs set on it (a forced skill, the
/// capture button, the skill that keeps it from leaving).
/// </summary>
public sealed partial class BattlePlayer
{
    public PlayerMode mode;

    /// <summary>Index of the side in the battle's player list; copied into its fighters.</summary>
    public int playerId;
    public bool teamLeft;

    /// <summary>A skill the side must use, or null.</summary>
    public ForceSkill? forceSkill;

    /// <summary>The capture command is offered outside wild battles.</summary>
    public bool canCatchBtn;

    /// <summary>The side's fighters in bag order.</summary>
    public List<BattleMbx> allMbxs = new();

    /// <summary>The skill named when the side's escape is refused.</summary>
    public int leaveSKILLID;

    public List<BattleMbx> GetOwned() => new(allMbxs);

    public void SetForceSkill(int skillId, int inBagIndex, int lifeTime, int buffId) =>
        forceSkill = new ForceSkill { skillId = skillId, inBagIndex = inBagIndex, lifeTime = lifeTime, buffId = buffId };
}
