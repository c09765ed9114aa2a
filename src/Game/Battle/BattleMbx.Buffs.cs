using System.Diagnostics.CodeAnalysis;
using Mobbit.Engine.Core;

namespace Mobbit.Battle;

/// <summary>The buffs a fighter holds: laying, running a phase, ending and dropping them.</summary>
public sealed partial class BattleMbx
{
    // Moves on every lay and drop of a held buff, so the health-bar icons are rebuilt only after a change.
    private int buffsVersion;

    /// <summary>
    /// Lays the buff of an id: a held copy is refreshed or overlapped instead (unless the attach type is Auto),
    /// a held buff of the cancel list stops it, held buffs of the cover list end first; the new copy then runs
    /// its AfterAttach phase on its own. The callback always runs.
    /// </summary>
    public void AttachBuff(int buffId, Action? callback)
    {
        BattleBuff? raw = BattleBuffMgr.Instance?.GetRawBuff(buffId);
        if (raw is null)
        {
            Log.Warning("[Error] 没有找到buff原数据，Id = " + buffId);
            callback?.Invoke();
            return;
        }

        if (RefreshHeldCopies(raw) || IsInBuffs(raw.toCancel))
        {
            callback?.Invoke();
            return;
        }

        if (IsInBuffs(raw.toCover, out List<BattleBuff>? covered))
        {
            for (int i = covered.Count - 1; i >= 0; i--)
            {
                covered[i].End(null);
                covered[i].OnRelease();
                allBuffs.Remove(covered[i]);
                buffsVersion++;
            }
        }

        BattleBuff? buff = BattleBuff.Create(buffId, teamLeft, inBagIndex, playerId);
        if (buff is null)
        {
            callback?.Invoke();
            return;
        }

        allBuffs.Add(buff);
        buffsVersion++;
        RunAfterAttach(buff);
        callback?.Invoke();
    }

    /// <summary>
    /// Runs the buffs held when the run starts, in holding order, at one phase: affect, tick, and the end of
    /// a buff whose life is over, each buff starting in the completion of the previous one.
    /// </summary>
    public void UpdateBuffs(BattlePhase phase, Action? callback)
    {
        CacheAllBuffs();
        UpdateNextBuff(phase, callback);
    }

    /// <summary>Drops every held buff without ending it (defeat, leaving the field, release).</summary>
    public override void ForceEndAllBuffs()
    {
        foreach (BattleBuff buff in allBuffs)
        {
            buff.OnRelease();
        }

        allBuffs.Clear();
        buffsVersion++;
    }

    /// <summary>Drops every held buff of an id without ending it, the last first.</summary>
    public void ForceEndBuffs(int buffId)
    {
        for (int i = allBuffs.Count - 1; i >= 0; i--)
        {
            if (allBuffs[i].hashId == buffId)
            {
                BattleBuff buff = allBuffs[i];
                allBuffs.RemoveAt(i);
                buffsVersion++;
                buff.OnRelease();
            }
        }
    }

    public List<BattleBuff> GetBuffs(int buffId) => allBuffs.FindAll(b => b.hashId == buffId);

    public List<BattleBuff> GetBuffs(List<int> buffIds) => allBuffs.FindAll(b => buffIds.Contains(b.hashId));

    public bool IsInBuffs(int buffId)
    {
        foreach (BattleBuff buff in allBuffs)
        {
            if (buff.hashId == buffId)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>True with the held copies of the buff; checked first, so no list is made when there are none.</summary>
    public bool IsInBuffs(int buffId, [NotNullWhen(true)] out List<BattleBuff>? buffs)
    {
        buffs = IsInBuffs(buffId) ? GetBuffs(buffId) : null;
        return buffs is not null;
    }

    public bool IsInBuffs(List<int> buffIds)
    {
        // Asked at every lay, mostly with an empty list: no closure, no list.
        if (buffIds.Count == 0)
        {
            return false;
        }

        foreach (BattleBuff buff in allBuffs)
        {
            if (buffIds.Contains(buff.hashId))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>True with the held buffs of those ids; checked first, so no list is made when there are none.</summary>
    public bool IsInBuffs(List<int> buffIds, [NotNullWhen(true)] out List<BattleBuff>? buffs)
    {
        buffs = IsInBuffs(buffIds) ? GetBuffs(buffIds) : null;
        return buffs is not null;
    }

    /// <summary>The extra skill power the held buffs give.</summary>
    public int GetSkillPowerUpFromBuff()
    {
        // Indexed: asked at every hit, with no enumerator call in code compiled ahead of time.
        int power = 0;
        for (int i = 0; i < allBuffs.Count; i++)
        {
            power += allBuffs[i].GetPower();
        }

        return power;
    }

    /// <summary>True when a held buff takes effect, ticks or may end at the phase.</summary>
    public bool HasBuffFor(BattlePhase phase)
    {
        // Indexed: asked before and after every action, with no enumerator call in code compiled ahead of time.
        for (int i = 0; i < allBuffs.Count; i++)
        {
            BattleBuff buff = allBuffs[i];
            if (buff.affectTrigger == phase || buff.tickTrigger == phase || buff.endTrigger == phase)
            {
                return true;
            }
        }

        return false;
    }

    public void CacheAllBuffs()
    {
        cacheBuffs.Clear();
        cacheBuffs.AddRange(allBuffs);
    }

    /// <summary>Takes the first buff of the working list out; false when it is empty.</summary>
    public bool PopBuff(out BattleBuff? buff)
    {
        if (cacheBuffs.Count == 0)
        {
            buff = null;
            return false;
        }

        buff = cacheBuffs[0];
        cacheBuffs.RemoveAt(0);
        return true;
    }

    public void ReleaseCacheBuffs() => cacheBuffs.Clear();

    // With an attach type other than Auto, a held copy is refreshed or overlapped and no copy is added.
    private bool RefreshHeldCopies(BattleBuff raw)
    {
        if (raw.attachType == BattleBuff.Attach.Auto || !IsInBuffs(raw.hashId, out List<BattleBuff>? held))
        {
            return false;
        }

        foreach (BattleBuff same in held)
        {
            if (raw.attachType == BattleBuff.Attach.Refresh)
            {
                raw.Refresh(same);
            }
            else
            {
                raw.Overlap(same);
            }
        }

        return true;
    }

    private void RunAfterAttach(BattleBuff buff)
    {
        if (buff.affectTrigger == BattlePhase.AfterAttach)
        {
            buff.Affect(null);
        }

        if (buff.tickTrigger == BattlePhase.AfterAttach)
        {
            buff.Tick(null);
        }

        if (buff.endTrigger == BattlePhase.AfterAttach && buff.IsDead())
        {
            allBuffs.Remove(buff);
            buffsVersion++;
            buff.End(null);
            buff.OnRelease();
        }
    }

    private void UpdateNextBuff(BattlePhase phase, Action? callback)
    {
        // Buffs with nothing to do at this phase are passed over without setting up their steps.
        BattleBuff? buff;
        do
        {
            if (!PopBuff(out buff))
            {
                callback?.Invoke();
                return;
            }
        }
        while (buff!.affectTrigger != phase && buff.tickTrigger != phase && buff.endTrigger != phase);

        RunBuff(buff, phase, callback);
    }

    // Apart from the loop above, so the steps' closures are made only for a buff that acts.
    private void RunBuff(BattleBuff buff, BattlePhase phase, Action? callback)
    {
        Action next = () => UpdateNextBuff(phase, callback);
        Action end = () => EndIfOver(buff, phase, next);

        // Plain branches rather than the buff's operations passed as delegates: two fewer objects a buff and phase.
        Action tick = () =>
        {
            if (buff.tickTrigger == phase)
            {
                buff.Tick(end);
            }
            else
            {
                end();
            }
        };
        if (buff.affectTrigger == phase)
        {
            buff.Affect(tick);
        }
        else
        {
            tick();
        }
    }

    private void EndIfOver(BattleBuff buff, BattlePhase phase, Action next)
    {
        if (buff.endTrigger != phase || !buff.IsDead())
        {
            next();
            return;
        }

        allBuffs.Remove(buff);
        buffsVersion++;
        buff.End(next);
        buff.OnRelease();
    }
}
