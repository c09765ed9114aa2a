using System.Text;
using Mobbit.Battle;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Creatures;

/// <summary>
/// The skill books' learning conditions, from the table "limitLearnSkillMgr", and the condition and
/// skill texts of a book's description in the bag.
/// </summary>
public sealed class limitLearnSkilldataMgr
{
    public limitLearnSkillMgr? mgr;

    public List<limitLearnSkilllIndata> list = new();

    /// <summary>The manager, made with its table at start-up.</summary>
    public static limitLearnSkilldataMgr Instance => Services.Require<limitLearnSkilldataMgr>();

    public void InitList() => list = mgr?.datalist ?? new List<limitLearnSkilllIndata>();

    /// <summary>A copy of the conditions of that skill, or null when the table has no row for it.</summary>
    public limitLearnSkilllIndata? GetIndata(int skillId) => list.Find(r => r.SkillItemID == skillId)?.Clone();

    /// <summary>The conditions as the bag's description shows them; empty without a row.</summary>
    public string GetLearningConditions(int skillId)
    {
        if (GetIndata(skillId) is not { } row)
        {
            return string.Empty;
        }

        int element = row.SkillProperty == (int)BattleProp.None ? (int)BattleProp.All : row.SkillProperty;
        return new StringBuilder()
            .Append(Localization.Get("k1704")).Append('\n')
            .Append(Localization.Get("k1705")).Append(BattleAttributeUtil.GetbattleAttributeName(element)).Append('\n')
            .Append(Localization.Get("k1706")).Append(row.SkillLevel).Append(Localization.Get("k1703")).Append('\n')
            .Append(Localization.Format("k1707", row.SkillIntimacy)).Append(Localization.Get("k1703")).Append('\n')
            .Append(Localization.Get("k1709")).Append('\n')
            .Append(Localization.Get("k1708")).Append(MobbitRarity.GetMobbitRarity(row.SkillRarity))
            .ToString();
    }

    /// <summary>The skill's element, kind, power and uses as the bag's description shows them; empty without a row.</summary>
    public string GetSkillInfo(int skillId)
    {
        if (GetIndata(skillId) is null || SkillDataMgr.Instance.GetData(skillId) is not { } skill)
        {
            return string.Empty;
        }

        string kind = skill.damageType switch
        {
            DamageType.Specific => Localization.Get("k1718"),
            DamageType.Physical => Localization.Get("k1717"),
            DamageType.Buff => Localization.Get("k1716"),
            _ => string.Empty,
        };
        return new StringBuilder()
            .Append(Localization.Get("k1711")).Append('\n')
            .Append(Localization.Format("k1712", BattleAttributeUtil.GetbattleAttributeName(skill.attribute))).Append('\n')
            .Append(Localization.Get("k1713")).Append(kind).Append('\n')
            .Append(Localization.Get("k1714")).Append(skill.power).Append('\n')
            .Append(Localization.Get("k1715")).Append(skill.times)
            .ToString();
    }

    /// <summary>A manager with the table "limitLearnSkillMgr" loaded; a missing table leaves the list empty.</summary>
    public static limitLearnSkilldataMgr Load()
    {
        var manager = new limitLearnSkilldataMgr();
        if (!File.Exists(Resources.TablePath(limitLearnSkillMgr.TableName)))
        {
            Log.Warning("limitLearnSkillMgr.asset 不存在");
            return manager;
        }

        manager.mgr = Resources.Load<limitLearnSkillMgr>(limitLearnSkillMgr.TableName);
        manager.InitList();
        return manager;
    }
}
