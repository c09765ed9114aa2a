using Mobbit.Engine.Core;

namespace Mobbit.Battle;

/// <summary>
/// Runs the battle. For now it carries what fighters and buffs read of the running battle: its mode,
/// the turn counter and the skill being resolved.
/// </summary>
public sealed class BattleMgr : Behaviour
{
    /// <summary>The fighter using the skill now being resolved; null outside a skill action.</summary>
    public BattleMbx? lastSkillActioner;

    /// <summary>Total damage and id of the skill that took effect in the current action; 0 otherwise.</summary>
    public int lastSkillTotalDmgs;
    public int lastSkillID;

    /// <summary>The manager while its object lives.</summary>
    public static BattleMgr? Instance { get; private set; }

    /// <summary>Kind of the running battle; NotBattling while none runs.</summary>
    public BattleMode mode { get; set; }

    public bool battling => mode != BattleMode.NotBattling;

    /// <summary>Turn counter: 0 at the start, 1 in the first turn.</summary>
    public int turns { get; set; }

    public int GetLastSkillTotalDmgs() => lastSkillTotalDmgs;

    public int GetLastSkillID() => lastSkillID;

    public BattleMbx? GetLastSkillActioner() => lastSkillActioner;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
