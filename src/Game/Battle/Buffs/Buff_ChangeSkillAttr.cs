namespace Mobbit.Battle.Buffs;

/// <summary>For good: the holder's skills of one element take another, and element changes now running end on it too.</summary>
public sealed class Buff_ChangeSkillAttr : BattleBuff
{
    public BattleProp orginalSkillAttr;
    public BattleProp afterSkillAttr;

    public override BattleBuff Create() => new Buff_ChangeSkillAttr();

    public override void OnCopyFrom(BattleBuff raw)
    {
        base.OnCopyFrom(raw);
        var prototype = (Buff_ChangeSkillAttr)raw;
        orginalSkillAttr = prototype.orginalSkillAttr;
        afterSkillAttr = prototype.afterSkillAttr;
    }

    public override void Affect(Action? callback)
    {
        BattleMbx? holder = Target();
        if (holder is not null)
        {
            foreach (int skillId in holder.skills.Select(s => s.hashId))
            {
                if (BuffContext.TableElement(skillId) == orginalSkillAttr)
                {
                    holder.changgeSkillAttr[skillId] = afterSkillAttr;
                }
            }

            // Temporary changes now running will give back the new element when they end.
            foreach (Dictionary<int, BattleProp> remembered in holder.changeSkillAttrBuffList)
            {
                foreach (int skillId in remembered.Keys.ToList())
                {
                    remembered[skillId] = afterSkillAttr;
                }
            }
        }

        base.Affect(callback);
    }
}
