/*
 * Guards the shipped content tables against broken references, missing texts and values outside
 * what the game's lookups expect. The tests read species and skills through their managers and
 * texts through Texts, then follow ids from one table into another. Where code elsewhere indexes
 * or sums a table, its size is pinned too. A content edit that drops a row, a text key or a curve
 * entry should fail here, often with the id in the message.
 */
using Mobbit.World;
using System.Text.Json;
using Mobbit.Engine.Core;
using Mobbit.Items;
using Mobbit.State;

namespace Mobbit.Game.Tests.State;

/// <summary>Checks the game-state tables in content/: every id they name exists and every text is in both languages.</summary>
public sealed class StateContentTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the fixture's data folder and random seed
    /// are in place before the managers are fetched.
    /// </summary>
    private readonly StateFixture world = new();
    private readonly MobbitMgr species = MobbitMgr.Instance;
    private readonly SkillDataMgr skills = SkillDataMgr.Instance;

    public void Dispose() => world.Dispose();

    private static Dictionary<string, string> Texts(string language) =>
        LocalizationTable.ReadTexts(Application.contentPath, language, out _);

    [Fact]
    public void Every_species_names_skills_that_exist_and_texts_in_both_languages()
    {
        Dictionary<string, string> en = Texts("en");
        Dictionary<string, string> zh = Texts("zh");
        // The size is checked first because the loop below would pass on an empty table.
        Assert.InRange(species.GetMobbitSize(), 150, 200);
        foreach (MobbitDataInDB row in species.database)
        {
            foreach (string key in new[] { row.nameKey, row.descKey, row.getWayKey })
            {
                Assert.True(en.ContainsKey(key) && zh.ContainsKey(key), $"species {row.hashId} text {key}");
            }

            Assert.All(row.GetActiveLearnSkills(), s => Assert.NotNull(skills.GetData(s.skillId)));
            // An evolveId of 0 marks a species that does not evolve; other values must name an
            // existing row.
            Assert.True(row.evolveId == 0 || species.GetMobbitDataInDB(row.evolveId) is not null, $"species {row.hashId} evolves into nothing");
            Assert.False(string.IsNullOrEmpty(row.image) || string.IsNullOrEmpty(row.icon) || string.IsNullOrEmpty(row.height));
        }

        Assert.Equal(species.database.Count, species.database.Select(r => r.hashId).Distinct().Count());
    }

    [Fact]
    public void The_named_species_exist_with_rising_ids_along_their_lines()
    {
        int[] named = { 10004, 10005, 10006, 10007, 10008, 10009, 10160, 10161, 10162, 10178, 10999 };
        // The second argument of Range is a count, so this covers 11001 to 11033.
        Assert.All(named.Concat(Enumerable.Range(11001, 33)), id => Assert.NotNull(species.GetMobbitDataInDB(id)));
        Assert.Equal(new[] { 10004, 10005, 10006 }, species.GetEvolveGroup(10004).data);
        Assert.Equal(9, species.database.Count(r => r.rare == MbxRare.UltraRare));
        // Elements start at 1 here because 0 switches the filter off and would prove nothing.
        Assert.All(Enumerable.Range(1, 10), e => Assert.NotEmpty(species.GetMobbitDataInDBs(e)));
        foreach (int group in species.database.Select(r => r.evolveGroupId).Distinct())
        {
            // The group comes back in stage order, so comparing it with its sorted copy shows that
            // ids rise with the stage.
            List<int> ids = species.GetEvolveGroup(group).data;
            Assert.Equal(ids.Order(), ids);
        }
    }

    [Fact]
    public void A_starter_made_from_the_table_has_the_stats_of_the_formula()
    {
        MobbitData starter = species.GetMobbitDataInDB(10007)!.RandomMobbit(5);
        MobbitAbility stats = starter.GetAbility();
        MobbitDataInDB row = starter.GetDatabase()!;
        // Level 5 appears twice in the formula. With a racial health of 45, 2 * 45 * 5 * 0.01 is
        // 4.5, floored to 4, and the result is 5 + 4 + 10 = 19. The next check expects a new
        // mobbit to start at that full health.
        Assert.Equal(5 + MathfEx.FloorToInt(2 * row.racialAbility.health * 5 * 0.01f) + 10, stats.health);
        Assert.Equal(stats.health, starter.health);
        Assert.NotEmpty(starter.skillEquiped);
        Assert.True(starter.IsFullPP());
    }

    [Fact]
    public void Every_skill_id_the_battle_rules_name_exists_with_texts()
    {
        Dictionary<string, string> en = Texts("en");
        Dictionary<string, string> zh = Texts("zh");
        // Covers 1001 to 1285 and two single ids beyond that run.
        foreach (int id in Enumerable.Range(1001, 285).Append(5065).Append(5067))
        {
            SkillDataInDB? row = skills.GetData(id);
            Assert.True(row is not null, $"skill {id}");
            // Name keys are looked up in English and description keys in Chinese. The test that
            // both files hold the same keys extends each check to the other language.
            Assert.True(en.ContainsKey(row.nameKey) && zh.ContainsKey(row.descKey), $"skill {id} texts");
            Assert.True(row.times > 0 && row.minAttackTurns <= row.maxAttackTurns);
        }
    }

    [Fact]
    public void Growth_curves_natures_and_settings_are_complete_and_point_at_existing_rows()
    {
        Assert.Equal(6, species.expSettings.Count);
        // A curve holds one entry per level step, so 99 entries carry a mobbit from level 1 to
        // 100.
        Assert.All(species.expSettings, c => Assert.Equal(99, c.data.Count));
        Assert.Equal(25, species.mobbitTempers.Count);
        Assert.All(species.mobbitTempers, t => Assert.True(t.GetRecommendAbIndex() is >= 0 and <= 5));
        Assert.All(species.mobbitAISettings, t =>
        {
            Assert.NotNull(species.GetMobbitDataInDB(t.mobbitId));
            Assert.All(t.skillEquiped, s => Assert.NotNull(skills.GetData(s)));
            Assert.All(t.itemFallList, f => Assert.NotNull(ItemMgr.Instance.GetItem(f.itemID)));
        });
        Assert.All(species.mobbitAreaSettings, a =>
        {
            // The three lists belong together entry by entry: adding an AI setting to an area also
            // takes an area type and a weight.
            Assert.Equal(a.aiSettings.Count, a.areaTypes.Count);
            Assert.Equal(a.aiSettings.Count, a.aiSettingsWeight.Count);
            Assert.All(a.aiSettings, id => Assert.NotNull(species.GetMobbitAISettings(id)));
        });
        // Fishing rows point at AI settings, not directly at species; the AI settings' own species
        // ids are checked above.
        Assert.All(species.fishingSettings.SelectMany(f => f.setttings), p => Assert.NotNull(species.GetMobbitAISettings(p.aiId)));
        Assert.All(species.mobbitchoasbattleself, c => Assert.NotNull(species.GetMobbitDataInDB(c.mobbitId)));
        // The lookup answers -1 when it finds nothing, so this area must offer at least one
        // setting at that moment.
        Assert.NotEqual(-1, species.GetMobbitAIInArea(GameAreaType.WO_F3_A1, 1));
    }

    [Fact]
    public void Holdable_items_stack_to_exactly_one_and_item_texts_exist()
    {
        Dictionary<string, string> en = Texts("en");
        Dictionary<string, string> zh = Texts("zh");
        ItemDataMgr table = TableLoader.Load<ItemDataMgr>(ItemDataMgr.TableName);
        // A refused table loads as an empty one, and Assert.All passes on an empty list, so this
        // line is what catches a table that failed to load.
        Assert.NotEmpty(table.database);
        Assert.All(table.database, row =>
        {
            // The limit of one binds equipment only; other item types may stack to any size here.
            Assert.True(row.itemType != ItemType.Equipment || row.maxSize == 1, $"holdable item {row.hashId} stacks to {row.maxSize}");
            Assert.True(en.ContainsKey(row.nameKey) && zh.ContainsKey(row.nameKey), $"item {row.hashId} name");
        });
    }

    [Fact]
    public void The_localisation_files_hold_the_same_keys_in_both_languages()
    {
        Dictionary<string, string> en = Texts("en");
        Dictionary<string, string> zh = Texts("zh");
        // Except works one way, so both directions are needed to catch a key missing from either
        // file.
        Assert.Empty(en.Keys.Except(zh.Keys));
        Assert.Empty(zh.Keys.Except(en.Keys));
        Assert.All(zh, pair => Assert.False(string.IsNullOrWhiteSpace(pair.Value), pair.Key));
    }
}
