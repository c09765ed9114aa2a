using Mobbit.Engine.Core;

namespace Mobbit.State;

/// <summary>An opponent template: species, level, skills, skill orders and drops.</summary>
public sealed class MobbitAISettings
{
    public int hashId;
    public int mobbitId;
    public List<int> mobbitLv = new();
    public int attribute2;
    public List<int> skillEquiped = new();
    public List<int> skillOrder = new();
    public List<int> skillOrder1 = new();
    public List<int> skillOrder2 = new();
    public int recoverPP;
    public GoldFall goldFall = new();
    public int itemFallType = 1;
    public List<ItemFall> itemFallList = new();

    public List<SkillData> GetSkillEquiped() => MobbitTemplateRules.MakeSlots(skillEquiped);

    /// <summary>A copy of one of the non-empty skill orders, drawn uniformly; empty with a warning when none.</summary>
    public List<int> GetSkillOrder()
    {
        var orders = new List<List<int>>();
        foreach (List<int>? order in new[] { skillOrder, skillOrder1, skillOrder2 })
        {
            if (order is { Count: > 0 })
            {
                orders.Add(order);
            }
        }

        if (orders.Count == 0)
        {
            Log.Warning("[Error] 精灵AI的技能顺序没有？");
            return new List<int>();
        }

        return new List<int>(orders[GameRandom.Default.Range(0, orders.Count)]);
    }

    public int GetMobbitLv() => MobbitTemplateRules.GetMobbitLv(mobbitLv);

    public int GetMaxLv() => MobbitTemplateRules.GetMaxLv(mobbitLv);
}
