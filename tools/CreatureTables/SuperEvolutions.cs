using Mobbit.Creatures;
using Mobbit.State;

namespace Mobbit.CreatureTables;

/// <summary>
/// One super evolution per super-evolved species 11001 to 11033. The species table makes each super form
/// from the final form of a line, in id order; the row leads from that final form, with a level, an
/// evolution item and a strong skill of the form's element. One row is closed.
/// </summary>
public static class SuperEvolutions
{
    public const int FirstSuper = 11001;
    public const int Count = 33;
    public const int FirstItem = 3501;

    /// <summary>The one closed row; the gift packs hand out 11004–11010 and 11026–11032, which stay open.</summary>
    public const int Closed = 11015;

    public static List<SuperEvolution> Build(MobbitMgr species, SkillDataMgr skills)
    {
        List<MobbitDataInDB> finals = species.database
            .Where(r => r.evolveId == 0 && r.evolveGroupId != r.hashId && r.rare != MbxRare.UltraRare)
            .ToList();
        var rows = new List<SuperEvolution>();
        for (int i = 0; i < Count; i++)
        {
            MobbitDataInDB after = species.GetMobbitDataInDB(FirstSuper + i) ?? throw new InvalidOperationException("no super form " + (FirstSuper + i));
            MobbitDataInDB origin = finals[i % finals.Count];
            if (origin.battleAttribute != after.battleAttribute)
            {
                throw new InvalidOperationException($"super form {after.hashId} and its origin {origin.hashId} differ in element");
            }

            rows.Add(new SuperEvolution
            {
                mxOrginID = origin.hashId,
                mxAfterID = after.hashId,
                evoLevel = 50 + (5 * (i % 4)),
                evoItemID = FirstItem + i,
                itemNum = 1 + (i % 3),
                friendshipNum = 10,
                isOpen = after.hashId == Closed ? 0 : 1,
                evoSkillID = StrongSkill(skills, origin, i),
            });
        }

        return rows;
    }

    // A strong skill of the origin's element that its line does not learn by level, taking turns among the strongest.
    private static int StrongSkill(SkillDataMgr skills, MobbitDataInDB origin, int turn)
    {
        var known = origin.activeLearnSkill.Select(l => l.skillId).ToHashSet();
        List<SkillDataInDB> strong = SkillBookConditions.BookIds()
            .Select(id => skills.GetData(id)!)
            .Where(s => s.attribute == origin.battleAttribute && s.power > 0)
            .OrderByDescending(s => s.power).ThenBy(s => s.hashId)
            .Take(5)
            .ToList();
        List<SkillDataInDB> fresh = strong.Where(s => !known.Contains(s.hashId)).ToList();
        List<SkillDataInDB> pool = fresh.Count > 0 ? fresh : strong;
        return pool[turn % pool.Count].hashId;
    }
}
