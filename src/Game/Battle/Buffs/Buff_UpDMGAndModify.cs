using Mobbit.Engine.Core;

namespace Mobbit.Battle.Buffs;

/// <summary>
/// Changes the holder's stages; from its first tick the holder's skills of one element hit harder, or (when
/// the buff is the user's own) the holder deals more damage after paying a share of the user's health.
/// </summary>
public sealed class Buff_UpDMGAndModify : BattleBuff
{
    public ModifyRanks modifyRanks = new();
    public BattleProp battleProp;
    public float dmgPoint = 1f;
    public int nextRound = 1;

    /// <summary>Share of the skill user's current health it pays at the lay (own buff only).</summary>
    public float subHpRare;

    /// <summary>True: an element factor; false: the holder's dealt-damage factor, paid for with health.</summary>
    public bool isOther = true;

    public int m_PlayerId;
    public int m_MbxIndexInBag;
    public bool m_TeamLeft;
    public BattleMbx? selfMbx;

    public override BattleBuff Create() => new Buff_UpDMGAndModify();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        var prototype = (Buff_UpDMGAndModify)raw;
        modifyRanks.CopyFrom(prototype.modifyRanks);
        battleProp = prototype.battleProp;
        dmgPoint = prototype.dmgPoint;
        nextRound = prototype.nextRound;
        subHpRare = prototype.subHpRare;
        isOther = prototype.isOther;
    }

    public override void OnRelease() => selfMbx = null;

    public override void Affect(Action? callback)
    {
        Target()?.ModifyRanksAddValue(modifyRanks);
        BattleMbx? user = BuffContext.SkillUser;
        if (!isOther && user is not null)
        {
            m_PlayerId = user.playerId;
            m_MbxIndexInBag = user.inBagIndex;
            m_TeamLeft = user.teamLeft;
            selfMbx = user;
            user.ChangeHealth(-MathfEx.RoundToInt(user.health * subHpRare));
        }

        base.Affect(callback);
    }

    public override void Tick(Action? callback)
    {
        nextRound -= 1;
        BattleMbx? holder = Target();
        if (nextRound <= 0 && holder is not null)
        {
            if (isOther)
            {
                holder.appendNum[(int)battleProp] = dmgPoint;
            }
            else
            {
                holder.atkscale = dmgPoint;
            }
        }

        base.Tick(callback);
    }

    public override void End(Action? callback)
    {
        BattleMbx? holder = Target();
        if (holder is not null)
        {
            holder.appendNum[(int)battleProp] = 1f;
            if (!isOther)
            {
                holder.atkscale = 1f;
            }
        }

        base.End(callback);
    }
}
