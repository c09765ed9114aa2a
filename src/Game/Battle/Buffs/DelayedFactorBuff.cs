namespace Mobbit.Battle.Buffs;

/// <summary>
/// Raises the holder's stages when laid and sets one of its damage factors at the copy's first tick,
/// if the skill user is still standing; the factor goes back to neutral at the end of a copy that ticked
/// at least twice.
/// </summary>
public abstract class DelayedFactorBuff : BattleBuff
{
    public ModifyRanks modifyRanks = new();
    public int affectRound = 1;

    // The skill user's address at the lay.
    public int mBagIndex;
    public int mPlayerId;
    public bool mTeamLeft;

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        var prototype = (DelayedFactorBuff)raw;
        modifyRanks.CopyFrom(prototype.modifyRanks);
        affectRound = prototype.affectRound;
    }

    public override void Affect(Action? callback)
    {
        BattleMbx? user = BuffContext.SkillUser;
        if (user is not null)
        {
            mBagIndex = user.inBagIndex;
            mPlayerId = user.playerId;
            mTeamLeft = user.teamLeft;
        }

        BuffContext.ApplyStagesToHolder(this, modifyRanks);
        base.Affect(callback);
    }

    public override void Tick(Action? callback)
    {
        affectRound -= 1;
        if (affectRound == 0)
        {
            BattleMbx? user = BattleMbx.GetMbxInTeam(mPlayerId, mTeamLeft, mBagIndex);
            BattleMbx? holder = Target();
            if (user is { health: > 0 } && holder is not null)
            {
                // The battle screen shows the strike effect once for this.
                BattleDataMgr.Instance.sjWait = true;
                SetFactor(holder, FactorValue);
            }
        }
        else if (affectRound < 0)
        {
            lifeTime = 0;
        }

        base.Tick(callback);
    }

    public override void End(Action? callback)
    {
        if (affectRound < 0)
        {
            BattleMbx? holder = Target();
            if (holder is not null)
            {
                SetFactor(holder, 1f);
            }

            lifeTime = 0;
        }

        base.End(callback);
    }

    /// <summary>The factor set at the first tick.</summary>
    protected abstract float FactorValue { get; }

    protected abstract void SetFactor(BattleMbx holder, float value);
}
