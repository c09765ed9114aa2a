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

    /// <summary>The sides in the order they were added; a side's index is its player id.</summary>
    public readonly List<BattlePlayer> playerList = new();

    /// <summary>The turn's queue; actions are taken from the front.</summary>
    public readonly List<BattleAction> actionList = new();

    /// <summary>The action being resolved.</summary>
    public BattleAction? lastAction;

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

    /// <summary>The first side of that half with that id, or null.</summary>
    public BattlePlayer? GetPlayer(bool teamLeft, int playerId) => playerList.Find(p => p.teamLeft == teamLeft && p.playerId == playerId);

    /// <summary>The human player's side, when the battle has one.</summary>
    public bool FindSelfPlayer(out BattlePlayer? player)
    {
        player = playerList.Find(p => p.mode == PlayerMode.SELF);
        return player is not null;
    }

    /// <summary>The fighter behind the first damage target of the action being resolved, or null.</summary>
    public BattleMbx? GetOneDmgTargets() => lastAction is { dmgTargets.Count: > 0 } ? lastAction.dmgTargets[0].GetBattleMbx() : null;

    /// <summary>Rewrites the action at the front of the queue (the one after the action being resolved); nothing when the queue is empty.</summary>
    public void ChangeLastAction(MainAction mainAction, BattleMbx actioner, BattleMbx target)
    {
        if (actionList.Count == 0)
        {
            return;
        }

        BattleAction next = actionList[0];
        next.mainAction = mainAction;
        next.actioner = actioner.GetLeftPairTarget();
        next.target = target.GetLeftPairTarget();
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
