using Mobbit.Battle;
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Items;

/// <summary>
/// A skill book: its id is the id of the skill it teaches. Used from the bag on a party creature that
/// meets the book's learning conditions, it teaches the skill through the new-skill pop-up; the book is
/// spent only when the creature forgets an equipped skill for the new one there.
/// </summary>
public sealed class ElvesSkillBook : CreatureItem
{
    /// <summary>The answer to a creature that has the skill equipped already.</summary>
    public const string EquippedKey = "k10710";

    /// <summary>The answer to every other creature that cannot learn from the book.</summary>
    public const string CannotLearnKey = "k1710";

    /// <summary>The conditions looked up last.</summary>
    public limitLearnSkilllIndata? data;

    /// <summary>The book being used from the bag; 0 when none.</summary>
    public static int SkillBookID
    {
        get => Services.GetOrAdd<InUse>().SkillBookID;
        set => Services.GetOrAdd<InUse>().SkillBookID = value;
    }

    /// <summary>Set when the new-skill pop-up has taken over, so the selection panel skips its notice once.</summary>
    public static bool NotFoundStr
    {
        get => Services.GetOrAdd<InUse>().NotFoundStr;
        set => Services.GetOrAdd<InUse>().NotFoundStr = value;
    }

    /// <summary>Set when the new-skill pop-up's button should hide the bag's creature selection.</summary>
    public static bool NotFoundObj
    {
        get => Services.GetOrAdd<InUse>().NotFoundObj;
        set => Services.GetOrAdd<InUse>().NotFoundObj = value;
    }

    /// <summary>The book's own text, then its learning conditions and what the skill does.</summary>
    public override string GetDescInfo()
    {
        limitLearnSkilldataMgr conditions = limitLearnSkilldataMgr.Instance;
        int skill = database.hashId;
        return GetDesc() + "\n\n" + conditions.GetLearningConditions(skill) + "\n\n" + conditions.GetSkillInfo(skill);
    }

    /// <summary>
    /// Checks the conditions in order and teaches the skill when all hold. Nothing is taken here: the
    /// picker's counter stays at 0, and a taught skill hands over to the new-skill pop-up, whose notice
    /// replaces the picker's.
    /// </summary>
    public override string EndSelect(MobbitData mbx, ICount icount)
    {
        icount.count = 0;
        int skillId = database.hashId;
        if (mbx.GetSkillEquipedById(skillId) is not null)
        {
            return Localization.Get(EquippedKey);
        }

        data = limitLearnSkilldataMgr.Instance.GetIndata(skillId);
        if (mbx.GetDatabase() is not { } species || !ElementFits(mbx, species, skillId) || data is null)
        {
            return Localization.Get(CannotLearnKey);
        }

        // A super-evolved form learns whatever its feeding; the others need the book's feed level.
        bool fed = mbx.GetCurrentFeedLevel() >= data.SkillIntimacy || mbx.GetMobbitSuper(mbx.hashId);
        if (fed && mbx.lv >= data.SkillLevel && (int)species.rare >= data.SkillRarity)
        {
            Learn(mbx, skillId);
        }

        return Localization.Get(CannotLearnKey);
    }

    /// <summary>The skill's element is the species' first, the creature's second, or none at all.</summary>
    private static bool ElementFits(MobbitData mbx, MobbitDataInDB species, int skillId) =>
        SkillDataMgr.Instance.GetData(skillId) is { } skill
        && (skill.attribute == species.battleAttribute || skill.attribute == (int)BattleProp.None || skill.attribute == mbx.battleAttribute2);

    private static void Learn(MobbitData mbx, int skillId)
    {
        NotFoundStr = true;
        NotFoundObj = true;
        // A skill it knows already (among its learnt ones) is offered again, not added twice.
        SkillData? learnt = mbx.TryLearnSkill(skillId, out SkillData? added) ? added : mbx.GetSkillById(skillId);
        var entry = new GetNewSkillUIInfo { target = mbx, skillLearned = learnt is null ? new List<SkillData>() : new List<SkillData> { learnt } };
        Panel_GetNewSkill.Open(new List<GetNewSkillUIInfo> { entry }, null);
    }

    // The book in use, shared by the bag, the selection panel and the new-skill pop-up.
    private sealed class InUse
    {
        public int SkillBookID;
        public bool NotFoundStr;
        public bool NotFoundObj;
    }
}
