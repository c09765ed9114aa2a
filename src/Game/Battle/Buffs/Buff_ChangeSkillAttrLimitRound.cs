namespace Mobbit.Battle.Buffs;

/// <summary>While the copy lasts, all the holder's skills take one element; its end gives back the remembered ones.</summary>
public sealed class Buff_ChangeSkillAttrLimitRound : BattleBuff
{
    public BattleProp afterProp;

    /// <summary>Skill id → the element to give back at the end; each copy has its own.</summary>
    public Dictionary<int, BattleProp> beforeChanggeSkillAttr = new();

    public override BattleBuff Create() => new Buff_ChangeSkillAttrLimitRound();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        afterProp = ((Buff_ChangeSkillAttrLimitRound)raw).afterProp;
    }

    public override void Affect(Action? callback)
    {
        BattleMbx? holder = Target();

        // A copy remembers its skills once; a second effect of the same copy leaves them as they are.
        if (holder is not null && !holder.changeSkillAttrBuffList.Contains(beforeChanggeSkillAttr))
        {
            foreach (int skillId in holder.skills.Select(s => s.hashId))
            {
                beforeChanggeSkillAttr[skillId] = BuffContext.TableElement(skillId);
                holder.changgeSkillAttr[skillId] = afterProp;
            }

            holder.changeSkillAttrBuffList.Add(beforeChanggeSkillAttr);
        }

        base.Affect(callback);
    }

    public override void End(Action? callback)
    {
        BattleMbx? holder = Target();
        if (holder is not null)
        {
            foreach ((int skillId, BattleProp element) in beforeChanggeSkillAttr)
            {
                holder.changgeSkillAttr[skillId] = element;
            }

            holder.changeSkillAttrBuffList.Remove(beforeChanggeSkillAttr);
        }

        beforeChanggeSkillAttr = new Dictionary<int, BattleProp>();
        base.End(callback);
    }
}
