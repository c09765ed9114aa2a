using System.Globalization;
using Mobbit.Engine.Core;

namespace Mobbit.Battle.Buffs;

/// <summary>
/// Drives a trainer's hit creature off the field: when the skill user is at least as fast, the trainer's
/// next queued action becomes a switch to the creature after the one on the field.
/// </summary>
public sealed class Buff_ForceSwitchMbx : BattleBuff
{
    public BattleMbx? m_Target;
    public bool m_Teamleft;
    public BattleMbx? m_Self;
    public int m_SelfPlayerId;
    public int m_SelfMbxIndex;
    public PlayerMode m_PlayerMode;
    public BattleMode m_BattleMode;
    public BattlePlayer? m_BattlePlayer;
    public int m_LastSwitchIndex;
    public List<BattleMbx>? m_TargetMbxList;

    public override BattleBuff Create() => new Buff_ForceSwitchMbx();

    public override void Affect(Action? callback)
    {
        m_Target = Target();
        BattleMbx? user = BuffContext.SkillUser;
        if (m_Target is not null && user is not null)
        {
            m_Teamleft = m_Target.teamLeft;
            m_SelfPlayerId = user.playerId;
            m_SelfMbxIndex = user.inBagIndex;
            m_BattlePlayer = BuffContext.PlayerOf(m_Target);
            m_PlayerMode = m_BattlePlayer?.mode ?? PlayerMode.None;
            m_BattleMode = BuffContext.Mode;
            SkillMissHitDeal.Instance.skillUseNum += 1;
            m_Self = BattleMbx.GetMbxInTeam(m_SelfPlayerId, !m_Teamleft, m_SelfMbxIndex);
            if (m_Self is { skilllapse: true })
            {
                BattleMsg.Log(string.Format(CultureInfo.InvariantCulture, "使用技能{0}失敗", BuffContext.SkillName(hashId)), null);
            }
            else if (m_Self is not null)
            {
                ConfirmNextAction();
            }
        }

        base.Affect(callback);
    }

    public override void Tick(Action? callback)
    {
        if (lifeTime < 0)
        {
            if (m_Self is not null)
            {
                m_Self.skilllapse = false;
            }

            m_TargetMbxList?.Clear();
            m_TargetMbxList = null;
        }

        base.Tick(callback);
    }

    private void ConfirmNextAction()
    {
        m_TargetMbxList = m_BattlePlayer?.GetOwned() ?? new List<BattleMbx>();
        switch (m_PlayerMode)
        {
            case PlayerMode.AI when m_BattleMode == BattleMode.GodMonster:
                WriteHoldsOn();
                break;
            case PlayerMode.NPC when m_TargetMbxList.Count > 1:
                SwitchTrainerCreature();
                break;
            case PlayerMode.NPC:
                WriteHoldsOn();
                break;
        }
    }

    private void SwitchTrainerCreature()
    {
        BattleMbx? incoming = GetAppearanceMbx();
        if (m_Self!.speed < m_Target!.speed)
        {
            WriteHoldsOn();
        }
        else if (incoming is null)
        {
            Log.Warning("[Error] 没有可以出场的精灵");
        }
        else
        {
            BattleMgr.Instance?.ChangeLastAction(MainAction.Switch, m_Target, incoming);
        }
    }

    // The creature after the last one on the field (wrapping round), if it waits alive in the bag.
    private BattleMbx? GetAppearanceMbx()
    {
        List<BattleMbx> list = m_TargetMbxList!;
        for (int i = 0; i < list.Count; i++)
        {
            if (!list[i].inBag)
            {
                m_LastSwitchIndex = i + 1 < list.Count ? i + 1 : 0;
            }
        }

        BattleMbx candidate = list[m_LastSwitchIndex];
        return candidate.deaded || !candidate.inBag ? null : candidate;
    }

    // The line that the skill had no effect, in the player's side colour, naming the skill's user.
    private void WriteHoldsOn() => BattleMsg.Log("[6dd5d4]" + Localization.Format("k5081", m_Self?.mbxName) + "[-]", null);
}
