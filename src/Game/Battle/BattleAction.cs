using Mobbit.Engine.Core;
using Mobbit.Items;
using Mobbit.State;

namespace Mobbit.Battle;

/// <summary>
/// One command of one side for one turn. <see cref="CaculateResult"/> settles its whole outcome before
/// anything is shown; the battle manager then plays it and calls the Try… operations at fixed points.
/// </summary>
public sealed partial class BattleAction
{
    /// <summary>A skill of the GodMonster boss 10128 caught only by the ball type's own chance.</summary>
    public const int TimeSpaceBoss = 10128;

    public MainAction mainAction;
    public BattlePlayer? player;
    public int skillId;
    public int itemId;
    public bool escResult { get; private set; }
    public bool capResult { get; private set; }
    public bool iteResult { get; private set; }
    public bool swiResult { get; private set; }
    public LeftPairTarget? actioner;
    public LeftPairTarget? target;
    public List<LeftPairTarget> dmgTargets = new();
    private List<LeftPairTarget>? buffTargetList;
    private List<LeftPairTarget>? statusTargetList;
    private List<LeftPairTarget>? attachQueue;
    public bool skiResult { get; private set; }
    public int hitTimes { get; private set; }
    public bool hitResult { get; private set; }
    public bool bufResult { get; private set; }
    public bool abnResult { get; private set; }
    public bool invalidDmg { get; private set; }
    public string battleMsg { get; private set; } = string.Empty;
    public AbnormalState abnAnim { get; private set; } = AbnormalState.None;
    public bool caculated;

    // Most commands lay no buff and set no status: those lists are made when first asked for.
    public List<LeftPairTarget> bufTargets => buffTargetList ??= new();

    public List<LeftPairTarget> abnTargets => statusTargetList ??= new();

    public List<LeftPairTarget> cacheTargets => attachQueue ??= new();

    // Laying buffs target by target: the step made once per action, and the caller's callback for the end.
    private Action? attachNext;
    private Action? attachDone;

    // The handles this command has made, kept for its next use: each one asked for while it lives is a
    // distinct object, as a new handle would be.
    private readonly List<LeftPairTarget> ownHandles = new();
    private int handlesGiven;

    private static BattleMode Mode => BattleMgr.Instance?.mode ?? BattleMode.NotBattling;

    private bool ActionerLeft => player?.teamLeft ?? actioner?.left ?? true;

    /// <summary>Settles the outcome once; false (and nothing changes) when it was settled already.</summary>
    public bool CaculateResult()
    {
        if (caculated)
        {
            return false;
        }

        switch (mainAction)
        {
            case MainAction.Skill:
                CaculateSkill();
                break;
            case MainAction.Capture:
                CaculateCapture();
                break;
            case MainAction.Item:
                CaculateItem();
                break;
            case MainAction.Escape:
                CaculateEscape();
                break;
            case MainAction.Switch:
                CaculateSwitch();
                break;
        }

        caculated = true;
        return true;
    }

    /// <summary>A handle of the fighter that belongs to this command and is used again when the command is.</summary>
    public LeftPairTarget HandleOf(BattleMbx mbx)
    {
        LeftPairTarget handle;
        if (handlesGiven < ownHandles.Count)
        {
            handle = ownHandles[handlesGiven];
            handle.ClearDmgs();
        }
        else
        {
            handle = new LeftPairTarget();
            ownHandles.Add(handle);
        }

        handlesGiven++;
        return mbx.AimLeftPairTarget(handle);
    }

    /// <summary>Makes a played command blank again for its side's next choice: nothing of its last outcome is left.</summary>
    public void Reset()
    {
        mainAction = default;
        player = null;
        skillId = itemId = 0;
        escResult = capResult = iteResult = swiResult = false;
        skiResult = hitResult = bufResult = abnResult = invalidDmg = false;
        hitTimes = 0;
        battleMsg = string.Empty;
        abnAnim = AbnormalState.None;
        caculated = false;
        actioner = target = null;
        dmgTargets.Clear();
        buffTargetList?.Clear();
        statusTargetList?.Clear();
        attachQueue?.Clear();
        attachDone = null;
        handlesGiven = 0;
    }

    /// <summary>The confused self-hit: one damage target, the actioner itself.</summary>
    public bool IsAttackSelf() => dmgTargets.Count == 1 && actioner is not null && dmgTargets[0].GetBattleMbx() is { } t && t == actioner.GetBattleMbx();

    public int GetTotalDmgs()
    {
        int total = 0;
        for (int i = 0; i < dmgTargets.Count; i++)
        {
            total += dmgTargets[i].GetTotalDmgs();
        }

        return total;
    }

    public SkillFxInfo GetSkillFxInfo() => new(actioner, dmgTargets, bufTargets, abnTargets);

    /// <summary>Lays the skill's buff on the buff targets one after another, then calls back.</summary>
    public void TryAttachBuff(Action? callback)
    {
        if (!bufResult || SkillDataMgr.Instance.GetData(skillId) is null || bufTargets.Count == 0)
        {
            callback?.Invoke();
            return;
        }

        cacheTargets.Clear();
        cacheTargets.AddRange(bufTargets);
        attachDone = callback;
        AttachNext();
    }

    /// <summary>Sets the skill's status on the status targets; true when there was at least one.</summary>
    public bool TrySetAbnState()
    {
        SkillDataInDB? row = SkillDataMgr.Instance.GetData(skillId);
        if (!abnResult || row is null)
        {
            return false;
        }

        foreach (LeftPairTarget handle in abnTargets)
        {
            BattleMbx? mbx = handle.GetBattleMbx();
            if (mbx is { deaded: false, inBag: false })
            {
                AbnormalState state = row.GetToAbnormalState();
                if (mbx.CanToAbnormalState(state))
                {
                    mbx.SetAbnormalState(state);
                }
            }
        }

        return abnTargets.Count > 0;
    }

    /// <summary>After a successful capture: a new creature of the target's species and level.</summary>
    public bool TryCapture(out MobbitData? creature)
    {
        creature = null;
        BattleMbx? mbx = target?.GetBattleMbx();
        MobbitDataInDB? row = mbx is null ? null : MobbitMgr.Instance.GetMobbitDataInDB(mbx.hashId);
        if (!capResult || row is null)
        {
            return false;
        }

        creature = row.RandomMobbit(mbx!.level);
        return true;
    }

    /// <summary>Applies the item to the actioner through the item's own battle use; false for an unknown item.</summary>
    public bool TryUseItem()
    {
        BattleMbx? mbx = actioner?.GetBattleMbx();
        return iteResult && mbx is not null && ItemMgr.Instance.ApplyUsingInBattle(itemId, mbx);
    }

    public void CaculateSkillForTutorial(int dmg)
    {
        hitTimes = 1;
        skiResult = hitResult = true;
        bufResult = abnResult = false;
        if (target is not null)
        {
            target.skDmgs.Add(new DmgInfo { dmgAmount = dmg });
            dmgTargets = new List<LeftPairTarget> { target };
        }
    }

    public void CaculateCaptureForTutorial(bool success) => capResult = success;

    public static string CantUseSkillToMsg(BattleMbx mbx) => mbx.IsInBuffs(SkillSpecialRules.SkillLockBuff)
        ? Localization.Format("k5065", mbx.mbxName, SkillName(SkillSpecialRules.SkillLockBuff))
        : Localization.Format("k5064", mbx.mbxName);

    public static string CantMoveToMsg(BattleMbx mbx)
    {
        foreach (int id in SkillSpecialRules.DontMoveBuffs)
        {
            bool heldBuff = mbx.IsInBuffs(id);
            if (heldBuff || id == SkillMissHitDeal.Instance.skill)
            {
                if (!heldBuff)
                {
                    mbx.actionAble = true;
                }

                return Localization.Format("k5067", mbx.mbxName, SkillName(id));
            }
        }

        return Localization.Format("k5066", mbx.mbxName);
    }

    private static string SkillName(int id) => SkillDataMgr.Instance.GetData(id)?.GetName() ?? string.Empty;

    private void AttachNext()
    {
        while (cacheTargets.Count > 0)
        {
            LeftPairTarget handle = cacheTargets[0];
            cacheTargets.RemoveAt(0);
            BattleMbx? mbx = handle.GetBattleMbx();
            if (mbx is { deaded: false, inBag: false })
            {
                mbx.AttachBuff(skillId, attachNext ??= AttachNext);
                return;
            }
        }

        Action? done = attachDone;
        attachDone = null;
        done?.Invoke();
    }

    private void CaculateCapture()
    {
        capResult = true;
        string line = "k5073";
        BattleMbx? mbx = target?.GetBattleMbx() ?? BattleMbx.GetMbxInSceneNotDeadedRandom(!ActionerLeft);
        Item? item = ItemMgr.Instance.GetItem(itemId);
        GameData? current = DataManager.I.currData;
        if (mbx is null || mbx.inBag || mbx.deaded)
        {
            capResult = false;
        }
        else if (item is null)
        {
            (capResult, line) = (false, "k5074");
        }
        else if (item is not MobbitBall)
        {
            (capResult, line) = (false, "k5075");
        }
        else if (current is null || current.GetItemAmount(itemId, false) < 1)
        {
            (capResult, line) = (false, "k5076");
        }

        target ??= mbx is null ? null : HandleOf(mbx);
        if (!capResult)
        {
            battleMsg = Localization.Get(line);
            return;
        }

        current!.UpdateItemAmount(itemId, -1);
        int ballType = ((MobbitBall)item!).type;
        capResult = Mode == BattleMode.GodMonster && mbx!.hashId == TimeSpaceBoss
            ? TimeSpaceBossCaught(ballType)
            : BattleDataMgr.Instance.CaculateCaptureOdds(ballType, mbx!) >= GameRandom.value;
        battleMsg = Localization.Format(capResult ? "k5077" : "k5078", mbx!.mbxName);
        if (!capResult)
        {
            BattleDataMgr.Instance.TargetRunWayRate(ballType, mbx!);
        }
    }

    private static bool TimeSpaceBossCaught(int ballType) => ballType switch
    {
        0 => GameRandom.value <= 0.01f,
        1 => GameRandom.value <= 0.05f,
        2 => GameRandom.value <= 0.1f,
        3 => true,
        _ => false,
    };

    private void CaculateItem()
    {
        iteResult = true;
        BattleMbx? mbx = actioner?.GetBattleMbx();
        Item? item = ItemMgr.Instance.GetItem(itemId);
        if (mbx is null || (mbx.deaded && itemId != BattlePlayer.RevivalItem))
        {
            Refuse(Localization.Get("k5059"));
            return;
        }

        if (item is null)
        {
            Log.Info("B " + itemId);
            Refuse(Localization.Get("k5059"));
            return;
        }

        if (!item.database.useAbleInBattle)
        {
            Refuse(Localization.Format("k5060", item.GetName()));
            return;
        }

        if (mbx.teamLeft)
        {
            GameData? current = DataManager.I.currData;
            if (current is null || current.GetItemAmount(itemId, false) < 1)
            {
                Refuse(Localization.Format("k5061", item.GetName()));
                return;
            }

            current.UpdateItemAmount(itemId, -1);
        }

        battleMsg = Localization.Format("k5062", mbx.SideWord, mbx.mbxName, item.GetName());
    }

    private void Refuse(string line)
    {
        iteResult = false;
        battleMsg = line;
    }

    private void CaculateEscape()
    {
        if (skillId == BattleDataMgr.Skill_1255 && Mode == BattleMode.FieldMonster)
        {
            return;
        }

        if (player is not null && Buff_BattleGroundMgr.Instance.IsCantLeave(player.teamLeft, player.playerId))
        {
            escResult = false;
            // The opponents' line names no skill.
            battleMsg = Localization.Format("k900018", player.teamLeft ? SkillName(player.leaveSKILLID) : string.Empty);
            return;
        }

        escResult = true;
        battleMsg = Localization.Get("k5079");
    }

    private void CaculateSwitch()
    {
        swiResult = true;
        BattleMbx? leaving = actioner?.GetBattleMbx();
        BattleMbx? coming = target?.GetBattleMbx();
        if (leaving is null || leaving.inBag || coming is null || !coming.inBag || coming.deaded)
        {
            swiResult = false;
            return;
        }

        if (!leaving.switchAble)
        {
            swiResult = false;
            battleMsg = Localization.Format("k5063", leaving.mbxName);
        }
    }
}
