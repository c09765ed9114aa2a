using Mobbit.Creatures;
using Mobbit.State;

namespace Mobbit.CreatureTables;

/// <summary>
/// One condition row per skill book. A book's demands rise with its skill's power among the books of its
/// element: the weakest attacks need little, so every element has books a young creature can use, and
/// the strongest need a high level, a well-fed creature and a rare species.
/// </summary>
public static class SkillBookConditions
{
    /// <summary>The skill books: 1001 to 1215 without 1191, then 1254 to 1277, each the id of its skill.</summary>
    public static IEnumerable<int> BookIds() =>
        Enumerable.Range(1001, 215).Where(id => id != 1191).Concat(Enumerable.Range(1254, 24));

    // Level, feeding level and rarity for each step of power, weakest first.
    private static readonly (int level, int intimacy, int rarity)[] Steps =
    {
        (5, 1, 1), (12, 1, 1), (18, 2, 1), (26, 3, 1), (34, 4, 2), (45, 5, 2), (58, 7, 2), (70, 9, 3),
    };

    public static List<limitLearnSkilllIndata> Build(SkillDataMgr skills)
    {
        List<SkillDataInDB> books = BookIds().Select(id => skills.GetData(id) ?? throw new InvalidOperationException("no skill " + id)).ToList();
        var rows = new List<limitLearnSkilllIndata>();
        foreach (SkillDataInDB book in books)
        {
            // The book's place among its element's books, strongest last; buff skills come between the weakest attacks.
            List<SkillDataInDB> kin = books.Where(b => b.attribute == book.attribute).OrderBy(Strength).ThenBy(b => b.hashId).ToList();
            int step = kin.IndexOf(book) * Steps.Length / kin.Count;
            (int level, int intimacy, int rarity) = Steps[step];
            rows.Add(new limitLearnSkilllIndata
            {
                SkillItemID = book.hashId,
                SkillProperty = book.attribute,
                SkillLevel = level,
                SkillIntimacy = intimacy,
                SkillRarity = rarity,
            });
        }

        return rows;
    }

    private static int Strength(SkillDataInDB skill) => skill.power > 0 ? skill.power : 40;
}
