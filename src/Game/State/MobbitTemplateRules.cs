using Mobbit.Engine.Core;

namespace Mobbit.State;

/// <summary>The level lists of opponent and chaos templates: one fixed level or an inclusive range.</summary>
public static class MobbitTemplateRules
{
    public static int GetMobbitLv(List<int>? mobbitLv)
    {
        int count = mobbitLv?.Count ?? 0;
        if (count == 2)
        {
            return GameRandom.Default.Range(mobbitLv![0], mobbitLv[1] + 1);
        }

        return count == 1 ? mobbitLv![0] : BadList();
    }

    public static int GetMaxLv(List<int>? mobbitLv)
    {
        int count = mobbitLv?.Count ?? 0;
        return count is 1 or 2 ? mobbitLv![count - 1] : BadList();
    }

    /// <summary>Full slots for the ids that have a skill row; the others are skipped with a warning.</summary>
    public static List<SkillData> MakeSlots(List<int>? ids)
    {
        var slots = new List<SkillData>();
        for (int i = 0; i < (ids?.Count ?? 0); i++)
        {
            SkillDataInDB? row = SkillDataMgr.Instance.GetData(ids![i]);
            if (row is null)
            {
                Log.Warning("[Error] not find skill database, skillEquiped[" + i + "] = " + ids[i]);
                continue;
            }

            slots.Add(row.GetSkillData());
        }

        return slots;
    }

    private static int BadList()
    {
        Log.Warning("[Error] 长度必须为1或2");
        return 100;
    }
}
