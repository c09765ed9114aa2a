using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Battle.Buffs;

/// <summary>Strikes the holder a second time with the laying skill one tick after the first hit.</summary>
public sealed class Buff_ContinueToAttack : BattleBuff
{
    public int affectRound = 1;

    /// <summary>The first hit's damage, as far as the holder had health for it; shown in the line.</summary>
    public int mDmg;

    /// <summary>Copied from the prototype; the behaviour does not use it.</summary>
    public int mCurrentHp;

    // The skill user's address at the lay.
    public int bagIndex;
    public int mPlayerId;
    public bool mTeamLeft;

    public override BattleBuff Create() => new Buff_ContinueToAttack();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        var prototype = (Buff_ContinueToAttack)raw;
        affectRound = prototype.affectRound;
        mDmg = prototype.mDmg;
        mCurrentHp = prototype.mCurrentHp;
    }

    public override void Affect(Action? callback)
    {
        BattleMbx? user = BuffContext.SkillUser;
        if (user is not null)
        {
            bagIndex = user.inBagIndex;
            mPlayerId = user.playerId;
            mTeamLeft = user.teamLeft;
        }

        BattleMbx? holder = Target();
        if (holder is { deaded: false })
        {
            mDmg = Math.Clamp(BuffContext.SkillDamage, 0, holder.health);
        }

        base.Affect(callback);
    }

    public override void Tick(Action? callback)
    {
        affectRound -= 1;
        if (affectRound == 0)
        {
            StrikeAgain();
        }

        if (affectRound < 0)
        {
            lifeTime = 0;
        }

        base.Tick(callback);
    }

    public override void End(Action? callback)
    {
        lifeTime = 0;
        mDmg = 0;
        base.End(callback);
    }

    private void StrikeAgain()
    {
        BattleMbx? user = BattleMbx.GetMbxInTeam(mPlayerId, mTeamLeft, bagIndex);
        BattleMbx? holder = Target();
        SkillDataInDB? skill = SkillDataMgr.Instance.GetData(hashId);
        if (user is not { deaded: false })
        {
            return;
        }

        BattleDataMgr.Instance.sjWait = true;
        if (mDmg > 0 && holder is not null && skill is not null)
        {
            BattleMsg.Log(Localization.Format("k5049", holder.mbxName, skill.GetName(), mDmg), null);
            holder.ApplyDamage(BattleDataMgr.CaculateDamage(user, skill, holder));
        }
    }
}
