using Mobbit.Engine.Core;

namespace Mobbit.Battle.Buffs;

/// <summary>Gives the skill user back half of the damage it took in the previous turn (never in the first turn).</summary>
public sealed class Buff_RecoveryInHurt : BattleBuff
{
    // Kept for the record; the behaviour reads only the address and hurtHp.
    public BattleMbx? m_Self;
    public int bagIndex;
    public int mPlayerId;
    public bool mTeamLeft;
    public int m_CurrentHP;
    public int m_AfterHurtHP;
    public int hurtHp;

    public override BattleBuff Create() => new Buff_RecoveryInHurt();

    public override void Affect(Action? callback)
    {
        BattleMbx? user = BuffContext.SkillUser;
        if (user is not null)
        {
            bagIndex = user.inBagIndex;
            mPlayerId = user.playerId;
            mTeamLeft = user.teamLeft;
            hurtHp = MathfEx.CeilToInt((user.skillthurt + user.buffhurt) * 0.5f);
            m_CurrentHP = user.health;
        }

        base.Affect(callback);
    }

    public override void Tick(Action? callback)
    {
        BattleMbx? user = BattleMbx.GetMbxInTeam(mPlayerId, mTeamLeft, bagIndex);
        if (BattleMgr.Instance?.turns != 1 && user is not null)
        {
            user.ChangeHealth(hurtHp);
            user.buffhurt = 0;
            user.skillthurt = 0;
        }

        base.Tick(callback);
    }
}
