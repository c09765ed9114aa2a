/*
 * Generates the creature rows by rule from ids, elements and a running line counter. Build lays
 * out the evolution lines, the celestials and the named singles, then derives the super forms from
 * finished final forms, and last teaches some extra skills. AddLine, AddNamed and AddSuperForms
 * get a basic row from NewRow and fill in stats, growth and skills from the element's tables and
 * skill pool. Names, learn lists and handbook numbers depend on shared counters and on Rows.Count,
 * so inserting or moving a call changes the creatures built after it.
 */
using System.Globalization;
using Mobbit.State;

namespace Mobbit.StateTables;

/// <summary>
/// The species: evolution lines of one to three stages with rising ids (10001..10119 and 10153..10162,
/// the starter lines 10004, 10007 and 10160 among them), nine celestial creatures (10120..10128),
/// a gift (10178), the tutorial creature (10999) and the super-evolved forms 11001..11033.
/// </summary>
public sealed class SpeciesTable
{
    /// <summary>
    /// Line sizes, repeated in a cycle: ten lines use 23 ids.
    /// </summary>
    private static readonly int[] LinePattern = { 2, 3, 1, 3, 2, 3, 1, 2, 3, 3 };

    // The element pools never reach the skills of these buff classes (they lay shackles, blocks, a frailty,
    // speed changes, follow-up attacks, failed or lapsed moves, forced switches and group or hurt healing),
    // so each such skill is taught to one chosen species: species, level, skill.
    private static readonly (int species, int level, int skill)[] TaughtBuffSkills =
    {
        (10010, 18, 1279), (10017, 19, 1235), (10025, 20, 1239), (10032, 21, 1222), (10042, 22, 1244), (10049, 23, 1250),
        (10058, 24, 1249), (10065, 25, 1255), (10074, 26, 1256), (10081, 27, 1271), (10090, 28, 1232), (10097, 29, 1233),
    };

    private readonly Texts texts;
    private readonly SkillTable skills;
    /// <summary>
    /// How many lines of an element have taken a name root; indexed by element 1 to 11, so slot 0
    /// stays unused.
    /// </summary>
    private readonly int[] rootsUsed = new int[12];
    /// <summary>
    /// Counts lines and named singles alike. It picks the name suffix, the growth class and the
    /// place in the skill pool, so a new line in the middle shifts all three for later ones.
    /// </summary>
    private int lineIndex;

    private SpeciesTable(Texts texts, SkillTable skills)
    {
        this.texts = texts;
        this.skills = skills;
    }

    /// <summary>
    /// In order of creation, which is also id order. The handbook number and the choice of super
    /// forms rest on that order.
    /// </summary>
    public List<MobbitDataInDB> Rows { get; } = new();

    /// <summary>The first forms of the lines, for wild encounters.</summary>
    public List<MobbitDataInDB> FirstForms { get; } = new();

    public static SpeciesTable Build(Texts texts, SkillTable skills)
    {
        var table = new SpeciesTable(texts, skills);
        table.AddLine(10001, 3, 11, 0, MbxRare.Rare);
        table.AddLine(10004, 3, 4, 0, MbxRare.HighRare);
        table.AddLine(10007, 3, 1, 0, MbxRare.HighRare);
        int id = 10010;
        // Math.Min keeps the last line from running into the celestials at 10120: at p = 48 the
        // pattern asks for 3 but one id is left, so 10119 stands alone. Every fourth line has a
        // second element from 1 to 10; p = 3 has element 4 and (4 + 3) % 10 + 1 = 8.
        for (int p = 0; id <= 10119; p++)
        {
            int size = Math.Min(LinePattern[p % LinePattern.Length], 10119 - id + 1);
            int element = (p % 11) + 1;
            int element2 = p % 4 == 3 ? ((element + 3) % 10) + 1 : 0;
            table.AddLine(id, size, element, element2 == element ? 0 : element2, p % 7 == 6 ? MbxRare.HighRare : MbxRare.Rare);
            id += size;
        }

        table.AddCelestials();
        table.AddLine(10153, 3, 6, 0, MbxRare.Rare);
        table.AddLine(10156, 2, 9, 3, MbxRare.Rare);
        table.AddLine(10158, 2, 5, 0, MbxRare.Rare);
        table.AddLine(10160, 3, 2, 0, MbxRare.HighRare);
        table.AddNamed(10178, 10, 1, MbxRare.HighRare, "Nightbloom", "夜昙", 480, 20);
        table.AddNamed(10999, 11, 0, MbxRare.Rare, "Trainee Pip", "练习啾啾", 260, 5);
        table.AddSuperForms();
        table.TeachBuffSkills();
        return table;
    }

    // After the super forms, which copy their base's list without these extra skills.
    private void TeachBuffSkills()
    {
        foreach ((int species, int level, int skill) in TaughtBuffSkills)
        {
            // Single throws when the species is missing, so a change of the id ranges that drops
            // one of them stops the build.
            MobbitDataInDB row = Rows.Single(r => r.hashId == species);
            row.activeLearnSkill.Add(new ActiveLearnSkill { levelNeed = level, skillId = skill });
            // The sort keeps the list in level order, which matters to the encounter templates:
            // they take the first few skills from its front.
            row.activeLearnSkill = row.activeLearnSkill.OrderBy(l => l.levelNeed).ToList();
        }
    }

    private void AddLine(int firstId, int size, int element, int element2, MbxRare rare)
    {
        int line = lineIndex++;
        int root = rootsUsed[element]++ % Elements.RootEn[element].Length;
        // A two-form line skips the middle stage, so its second form gets a final form's name,
        // text and late skills. Stage 0 marks a line of one form, which is stored as evolved 3
        // like a final form.
        int[] stages = size switch { 3 => new[] { 1, 2, 3 }, 2 => new[] { 1, 3 }, _ => new[] { 0 } };
        for (int s = 0; s < size; s++)
        {
            int id = firstId + s;
            int stage = stages[s];
            int suffix = line % 5;
            string nameEn = Elements.RootEn[element][root] + Elements.SuffixEn[stage][suffix];
            string nameZh = Elements.RootZh[element][root] + Elements.SuffixZh[stage][suffix];
            MobbitDataInDB row = NewRow(id, element, element2, rare, nameEn, nameZh, Stage(stage));
            row.evolveGroupId = firstId;
            row.evolved = stage == 0 ? 3 : stage;
            // Common lines cycle through growth classes 1 to 6, the same numbers that GrowthCurves
            // gives its curves.
            row.expRare = rare == MbxRare.HighRare ? ExpRare.C : (ExpRare)((line % 6) + 1);
            row.racialAbility = Stats(element, Total(size, s));
            row.strugglingAbilityGetWhenDead = Effort(element, Math.Max(1, stage));
            row.expParam = stage switch { 1 => 9, 2 => 15, 3 => 24, _ => 18 };
            bool last = s == size - 1;
            row.evolveId = last ? 0 : id + 1;
            // Three forms evolve at 16 and 36, two forms at 24; 0 goes with the last form, which
            // has no evolveId.
            row.evolveLevel = last ? 0 : size == 3 ? (s == 0 ? 16 : 36) : 24;
            // Only the first form gets a default skill, the first of its element's pool; later
            // forms carry 0.
            row.defaultSkill = s == 0 ? Pool(element)[0].hashId : 0;
            row.activeLearnSkill = LearnList(element, element2, line, stage, size);
            Rows.Add(row);
            if (s == 0)
            {
                FirstForms.Add(row);
            }
        }
    }

    private void AddCelestials()
    {
        (int element, string en, string zh)[] gods =
        {
            (1, "Verdaros", "森罗神兽"), (4, "Pyrothane", "焚天神兽"), (9, "Chronoa", "永恒神兽"),
            (7, "Mechanox", "天工神兽"), (5, "Terragon", "厚岳神兽"), (3, "Aerwyn", "长空神兽"),
            (2, "Aqualis", "沧澜神兽"), (8, "Brutarch", "破军神兽"), (6, "Raijax", "震霆神兽"),
        };
        for (int i = 0; i < gods.Length; i++)
        {
            AddNamed(10120 + i, gods[i].element, 0, MbxRare.UltraRare, gods[i].en, gods[i].zh, 600, 50);
        }
    }

    /// <summary>
    /// Adds a creature without evolutions, as a group of its own. It uses up a line number but no
    /// name root, and it stays out of FirstForms, so the wild encounters do not draw on it.
    /// </summary>
    private void AddNamed(int id, int element, int element2, MbxRare rare, string nameEn, string nameZh, int total, int expParam)
    {
        int line = lineIndex++;
        (string en, string zh) story = rare == MbxRare.UltraRare ? Story.Celestial : Story.Single;
        MobbitDataInDB row = NewRow(id, element, element2, rare, nameEn, nameZh, story);
        row.evolveGroupId = id;
        row.evolved = 3;
        row.expRare = rare == MbxRare.UltraRare ? ExpRare.F : ExpRare.D;
        row.racialAbility = Stats(element, total);
        row.strugglingAbilityGetWhenDead = Effort(element, rare == MbxRare.UltraRare ? 3 : 2);
        row.expParam = expParam;
        row.defaultSkill = Pool(element)[1].hashId;
        row.activeLearnSkill = LearnList(element, element2, line, 0, 1);
        Rows.Add(row);
    }

    // Each super-evolved form belongs to the final form of a line, in id order, and is a group of its own.
    private void AddSuperForms()
    {
        // A group id equal to the own id means a line of one form or a named single, so the second
        // test leaves only the ends of real evolutions. The first super form, 11001, comes from
        // 10003.
        List<MobbitDataInDB> finals = Rows.Where(r => r.evolveId == 0 && r.evolveGroupId != r.hashId && r.rare != MbxRare.UltraRare).ToList();
        for (int i = 0; i < 33; i++)
        {
            MobbitDataInDB from = finals[i % finals.Count];
            int id = 11001 + i;
            // The name is read back from the texts, so the base row must have been added before.
            MobbitDataInDB row = NewRow(id, from.battleAttribute, from.battleAttribute2, MbxRare.SuperRare,
                "Super " + texts.English[from.nameKey], "超" + texts.Chinese[from.nameKey], Story.Super);
            // NewRow has already used this key for the element's habitat; this call gives the
            // super forms their own text under the same key.
            row.getWayKey = texts.Add("k32" + id, Story.SuperWhere.en, Story.SuperWhere.zh);
            row.evolveGroupId = id;
            row.evolved = 3;
            row.expRare = from.expRare;
            row.racialAbility = from.racialAbility.Scale(1.15f);
            row.strugglingAbilityGetWhenDead = from.strugglingAbilityGetWhenDead.Clone();
            row.expParam = 30;
            // A list of its own is needed because TeachBuffSkills adds to the base's list
            // afterwards. 11011 comes from 10032 and would otherwise gain skill 1222 too.
            row.activeLearnSkill = from.activeLearnSkill.ToList();
            row.defaultSkill = Pool(from.battleAttribute)[2].hashId;
            Rows.Add(row);
        }
    }

    private MobbitDataInDB NewRow(int id, int element, int element2, MbxRare rare, string nameEn, string nameZh, (string en, string zh) story)
    {
        // Counts the rows so far, so the caller must add the returned row before asking for the
        // next one, or two creatures share a number.
        int number = Rows.Count + 1;
        // Body size follows the id, not the stage. For 10001, size is 1 + 2 = 3, the height 0.3 +
        // 1.2 + 0.5 = 2.0 m and the weight 3.5 + 72 + 5.2 = 80.7 kg.
        int size = 1 + (id % 3);
        return new MobbitDataInDB
        {
            hashId = id,
            rare = rare,
            battleAttribute = element,
            battleAttribute2 = element2,
            nameKey = texts.Add("k30" + id, nameEn, nameZh),
            descKey = texts.Add("k31" + id, Elements.NatureEn[element] + " " + story.en, Elements.NatureZh[element] + story.zh),
            getWayKey = texts.Add("k32" + id, Elements.HabitatEn[element], Elements.HabitatZh[element]),
            handBookId = "No." + number.ToString("D3", CultureInfo.InvariantCulture),
            height = (0.3 + (0.4 * size) + (id % 7 * 0.1)).ToString("0.0", CultureInfo.InvariantCulture) + " m",
            weight = (3.5 + (size * size * 8) + (id % 13 * 1.3)).ToString("0.0", CultureInfo.InvariantCulture) + " kg",
            icon = "moster_icon" + id,
            image = "moster_head" + id,
            imageBack = "moster_back" + id,
            recommendTemper = id % 25,
        };
    }

    private static (string en, string zh) Stage(int stage) => stage switch
    {
        1 => Story.First,
        2 => Story.Middle,
        3 => Story.Final,
        _ => Story.Single,
    };

    private static int Total(int size, int s) => size switch
    {
        3 => new[] { 290, 400, 510 }[s],
        2 => new[] { 320, 470 }[s],
        _ => 450,
    };

    /// <summary>
    /// Splits the total over the six stats in proportion to the element's shape. Each share is
    /// rounded by itself, so the sum may miss the total by a few points.
    /// </summary>
    private static MobbitAbility Stats(int element, int total)
    {
        int[] shape = Elements.StatShape[element];
        int sum = shape.Sum();
        var ability = new MobbitAbility();
        for (int i = 0; i < 6; i++)
        {
            ability.SetAbilityParam(i, (int)Math.Round(total * shape[i] / (double)sum));
        }

        return ability;
    }

    private static MobbitAbility Effort(int element, int points)
    {
        int[] shape = Elements.StatShape[element];
        var ability = new MobbitAbility();
        // All points go to the element's strongest stat; on a tie IndexOf takes the first.
        ability.SetAbilityParam(Array.IndexOf(shape, shape.Max()), points);
        return ability;
    }

    private List<SkillDataInDB> Pool(int element) => skills.ByElement[element];

    // Level steps by stage; the final form of a two-stage line learns what a middle and a final form would.
    private List<ActiveLearnSkill> LearnList(int element, int element2, int line, int stage, int size)
    {
        List<SkillDataInDB> pool = Pool(element);
        List<SkillDataInDB> normal = Pool(11);
        // An even start from 0 to 10 that repeats every six lines. The highest index used is o +
        // 10 = 20, so a pool needs at least 21 skills; the smallest, element 11, has 25.
        int o = (line * 2) % 12;
        var list = new List<ActiveLearnSkill>();
        void Learn(int level, SkillDataInDB skill) => list.Add(new ActiveLearnSkill { levelNeed = level, skillId = skill.hashId });
        if (stage == 1)
        {
            Learn(4, normal[line % 6]);
            Learn(7, pool[o + 1]);
            Learn(11, pool[o + 2]);
            Learn(15, pool[o + 3]);
        }

        // A list holds the skills of its own stage only: a middle form starts at level 24 and does
        // not repeat those of the first form.
        if (stage == 2 || (stage == 3 && size == 2))
        {
            Learn(24, pool[o + 4]);
            Learn(28, pool[o + 5]);
            Learn(33, pool[o + 6]);
        }

        if (stage == 3)
        {
            Learn(40, pool[o + 7]);
            Learn(46, pool[o + 8]);
            Learn(53, pool[o + 9]);
            Learn(62, pool[o + 10]);
        }

        if (stage == 0)
        {
            for (int i = 1; i <= 10; i++)
            {
                Learn(i * 6, pool[o + i]);
            }
        }

        if (element2 > 0 && stage != 1)
        {
            Learn(30, Pool(element2)[line % 8 + 2]);
            Learn(50, Pool(element2)[line % 8 + 10]);
        }

        return list;
    }
}
