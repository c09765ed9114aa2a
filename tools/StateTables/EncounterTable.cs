using Mobbit.State;

namespace Mobbit.StateTables;

/// <summary>
/// Opponent templates with their drops, wild encounters of the early areas (each with a weekly rare creature),
/// fishing in the first waters, trainer teams and chaos-battle templates.
/// </summary>
public sealed class EncounterTable
{
    /// <summary>
    /// The early game areas that have wild creatures, weakest first: the first route out of the first town (15)
    /// meets creatures a starter can beat, the next one (16) a little stronger, then Old Mill Road (35), Willow
    /// Fields (60) and Lakeside Meadow (61).
    /// </summary>
    private static readonly int[] EarlyAreas = { 15, 16, 35, 60, 61 };

    /// <summary>The number of the first fishing template; the wild areas' templates come before it.</summary>
    private const int FishingTemplates = 1046;

    /// <summary>The first of the story battles' creatures (one per villain, then the rival's).</summary>
    public const int StoryTeams = 2101;

    public List<MobbitAISettings> Templates { get; } = new();

    public List<MobbitAreaSettings> Areas { get; } = new();

    public List<FishingSettings> Fishing { get; } = new();

    public List<MobbitChoasBattleSelf> Chaos { get; } = new();

    public static EncounterTable Build(SpeciesTable species, SkillTable skills)
    {
        var table = new EncounterTable();
        List<MobbitDataInDB> wild = species.FirstForms.Where(r => r.rare == MbxRare.Rare && r.hashId < 10120).ToList();
        List<MobbitDataInDB> water = wild.Where(r => r.battleAttribute == 2 || r.battleAttribute2 == 2).ToList();
        int templateId = 1001;
        for (int a = 0; a < EarlyAreas.Length; a++)
        {
            var area = new MobbitAreaSettings
            {
                areaId = EarlyAreas[a],
                odds = 0.12f,
                dateOfEmergence = new List<int> { a % 7 },
                runawayProbability = new List<float> { 0.3f, 0.05f },
                elveCharacteristic = a % 2 == 0
                    ? new List<RareElfImmuneState> { RareElfImmuneState.ImmuneSleep, RareElfImmuneState.ImmunePoisoning }
                    : new List<RareElfImmuneState> { RareElfImmuneState.RandomState, RareElfImmuneState.ImmuneBurn, RareElfImmuneState.ImmunePalsy, RareElfImmuneState.ImmuneFrozen },
            };
            int low = 2 + (a * 2);
            int[] weights = { 40, 30, 20, 10 };
            for (int c = 0; c < 4; c++)
            {
                MobbitDataInDB row = wild[((a * 4) + c) % wild.Count];
                table.Templates.Add(Wild(templateId, row, low, low + 3));
                area.aiSettings.Add(templateId++);
                area.areaTypes.Add(c < 3 ? 1 : 2);
                area.aiSettingsWeight.Add(weights[c]);
            }

            MobbitDataInDB rare = species.FirstForms.Where(r => r.rare == MbxRare.HighRare && r.hashId > 10009).ElementAt(a % 4);
            table.Templates.Add(Wild(templateId, rare, low + 3, low + 5));
            area.aiSettings.Add(templateId++);
            area.areaTypes.Add(2);
            area.aiSettingsWeight.Add(5);
            table.Areas.Add(area);
        }

        // The fishing templates keep their numbers however many areas have wild creatures.
        if (templateId > FishingTemplates)
        {
            throw new InvalidOperationException($"the wild templates reach {templateId - 1}, past the fishing templates' {FishingTemplates}");
        }

        templateId = FishingTemplates;
        foreach (int areaId in new[] { 15, 16 })
        {
            var fishing = new FishingSettings { areaId = areaId };
            for (int c = 0; c < 3; c++)
            {
                MobbitDataInDB row = water[(areaId + c) % water.Count];
                table.Templates.Add(Wild(templateId, row, 5 + (c * 3), 9 + (c * 3)));
                fishing.setttings.Add(new AIPairOdds { aiId = templateId++, odds = new List<int> { 20 - (c * 5), 25 - (c * 3), 30 } });
            }

            table.Fishing.Add(fishing);
        }

        // Trainer teams: fixed levels, fixed skills and orders, gold from every defeat and one weighted item pick.
        for (int t = 0; t < 12; t++)
        {
            MobbitDataInDB row = wild[(t * 5) % wild.Count];
            List<int> learnt = row.activeLearnSkill.Select(s => s.skillId).Prepend(row.defaultSkill).Take(3).ToList();
            table.Templates.Add(new MobbitAISettings
            {
                hashId = 2001 + t,
                mobbitId = row.hashId,
                mobbitLv = new List<int> { 5 + (t * 2) },
                skillEquiped = learnt,
                skillOrder = Enumerable.Range(1, learnt.Count).ToList(),
                skillOrder1 = Enumerable.Range(1, learnt.Count).Reverse().ToList(),
                recoverPP = 4,
                goldFall = new GoldFall(1f, 40 + (t * 10), 80 + (t * 10)),
                itemFallType = 2,
                itemFallList = new List<ItemFall>
                {
                    new() { odds = 60, itemID = 3005, minCount = 1, maxCount = 2 },
                    new() { odds = 30, itemID = 3001, minCount = 1, maxCount = 3 },
                    new() { odds = 10, itemID = 3009, minCount = 1, maxCount = 2 },
                },
            });
        }

        // The first story battle: the two villains with one creature each at level 6, and the rival's
        // creature of level 8 fighting beside the hero.
        int[] storyLevels = { 6, 6, 8 };
        for (int t = 0; t < storyLevels.Length; t++)
        {
            MobbitDataInDB row = wild[(t * 3) + 1];
            List<int> learnt = row.activeLearnSkill.Where(s => s.levelNeed <= storyLevels[t]).Select(s => s.skillId).Prepend(row.defaultSkill).Take(2).ToList();
            table.Templates.Add(new MobbitAISettings
            {
                hashId = StoryTeams + t,
                mobbitId = row.hashId,
                mobbitLv = new List<int> { storyLevels[t] },
                skillEquiped = learnt,
                skillOrder = Enumerable.Range(1, learnt.Count).ToList(),
                goldFall = new GoldFall(1f, 30, 60),
            });
        }

        for (int c = 0; c < 6; c++)
        {
            MobbitDataInDB row = species.Rows.Where(r => r.evolved == 3 && r.rare != MbxRare.UltraRare && r.hashId < 11000).ElementAt(c * 3);
            List<SkillDataInDB> pool = skills.ByElement[row.battleAttribute];
            table.Chaos.Add(new MobbitChoasBattleSelf
            {
                hashId = 5001 + c,
                mobbitId = row.hashId,
                mobbitLv = new List<int> { 30, 35 },
                skillEquiped1 = pool.Skip(4).Take(4).Select(s => s.hashId).ToList(),
                skillEquiped2 = pool.Skip(8).Take(4).Select(s => s.hashId).ToList(),
                skillEquiped3 = pool.Skip(12).Take(3).Select(s => s.hashId).ToList(),
            });
        }

        return table;
    }

    // A wild creature: the skills of its learn list up to the top level, used in turn one way or the other (a
    // template without an order is a fault the battle warns of), small gold and a potion or ball now and then.
    private static MobbitAISettings Wild(int id, MobbitDataInDB row, int low, int high)
    {
        List<int> skills = row.activeLearnSkill.Where(s => s.levelNeed <= high).Select(s => s.skillId).Prepend(row.defaultSkill).Take(4).ToList();
        return new MobbitAISettings
        {
            hashId = id,
            mobbitId = row.hashId,
            mobbitLv = new List<int> { low, high },
            skillEquiped = skills,
            skillOrder = Enumerable.Range(1, skills.Count).ToList(),
            skillOrder1 = Enumerable.Range(1, skills.Count).Reverse().ToList(),
            goldFall = new GoldFall(0.3f, 5, 20),
            itemFallType = 1,
            itemFallList = new List<ItemFall>
            {
                new() { odds = 10, itemID = 3005, minCount = 1, maxCount = 2 },
                new() { odds = 5, itemID = 3001, minCount = 1, maxCount = 2 },
            },
        };
    }
}
