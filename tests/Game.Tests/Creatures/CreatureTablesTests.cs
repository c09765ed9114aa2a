/*
 * Checks the content tables against one another: super-evolution rows against the species and
 * skills they name, skill-book conditions against the skills themselves, and species rows against
 * the English texts. The tests read through shared manager singletons and look rows up by id, so
 * most failures point to a wrong row in the content. Two tests go further and ask the
 * super-evolution manager how it treats open, closed and unknown forms. The gift-pack test also
 * reseeds the shared GameRandom.Default.
 */
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Game.Tests.Creatures;

/// <summary>The super-evolution table, the skill books' conditions and what the handbook reads of the species table.</summary>
public sealed class CreatureTablesTests
{
    private static SuperEvolutionDataManager super => SuperEvolutionDataManager.Instance;

    [Fact]
    public void Every_super_form_has_one_row_from_the_last_form_of_a_line_of_its_element_with_an_evolution_item_and_a_skill_of_that_element()
    {
        List<SuperEvolution> rows = super.dataMgr!.dataList;
        // Sequence equality checks order as well as content: the rows must run from 11001 to 11033
        // without a gap, a repeat or a swap.
        Assert.Equal(Enumerable.Range(11001, 33), rows.Select(r => r.mxAfterID));
        // No origin may appear twice, so a lookup by origin has at most one row to find.
        Assert.Equal(rows.Count, rows.Select(r => r.mxOrginID).Distinct().Count());
        Assert.Single(rows, r => r.isOpen == 0);
        foreach (SuperEvolution row in rows)
        {
            MobbitDataInDB origin = MobbitMgr.Instance.GetMobbitDataInDB(row.mxOrginID)!;
            MobbitDataInDB after = MobbitMgr.Instance.GetMobbitDataInDB(row.mxAfterID)!;
            // A zero evolveId says nothing follows this form; a group id different from its own id
            // rules out the species its line is grouped under.
            Assert.True(origin.evolveId == 0 && origin.evolveGroupId != origin.hashId, $"{row.mxOrginID} is the last form of a line");
            Assert.Equal(origin.battleAttribute, after.battleAttribute);
            Assert.Equal(origin.battleAttribute, SkillDataMgr.Instance.GetData(row.evoSkillID)!.attribute);
            Assert.InRange(row.evoItemID, 3501, 3556);
            Assert.InRange(row.itemNum, 1, 3);
            Assert.True(row.evoLevel > origin.evolveLevel);
        }

        // The ids 11004 to 11010 and 11026 to 11032 must be open, so the one closed row has to lie
        // outside both ranges.
        Assert.All(Enumerable.Range(11004, 7).Concat(Enumerable.Range(11026, 7)), id => Assert.Equal(1, rows.Single(r => r.mxAfterID == id).isOpen));
    }

    [Fact]
    public void A_closed_row_still_makes_its_form_super_evolved_but_not_its_origin_able_to_super_evolve()
    {
        SuperEvolution closed = super.dataMgr!.dataList.Single(r => r.isOpen == 0);
        SuperEvolution open = super.dataMgr.dataList.First(r => r.isOpen == 1);

        // Being a super form depends on the row alone, while being able to super-evolve also needs
        // the row to be open.
        Assert.Equal((true, false), (super.IsSuperEvolved(closed.mxAfterID), super.CanSuperEvolved(closed.mxOrginID)));
        Assert.Equal((true, true), (super.IsSuperEvolved(open.mxAfterID), super.CanSuperEvolved(open.mxOrginID)));
        Assert.Same(open, super.GetSuperEvolution(open.mxOrginID));
        // The lookup is keyed by the origin, so the resulting form's own id finds nothing.
        Assert.Null(super.GetSuperEvolution(open.mxAfterID));
        Assert.Equal(EffectTemplates.Ordinary, MobbitMgr.Instance.GetUFxName(open.mxAfterID));
        Assert.Equal(string.Empty, MobbitMgr.Instance.GetUFxName(open.mxOrginID));
    }

    [Fact]
    public void A_gift_pack_s_super_form_knows_the_skills_its_origin_knows_at_that_level_and_an_unknown_form_gives_none()
    {
        // A fixed seed makes draws from the shared generator repeat from run to run.
        GameRandom.Default = new GameRandom(5);
        SuperEvolution row = super.dataMgr!.dataList.Single(r => r.mxAfterID == 11004);
        MobbitData made = super.GetSuperEvelutionMbx(11004, 40)!;
        MobbitData origin = MobbitMgr.Instance.GetMobbitDataInDB(row.mxOrginID)!.RandomMobbit(40);

        Assert.Equal((11004, 40), (made.hashId, made.lv));
        // Equipped and learned skills are pooled, because the two creatures may divide the same
        // skills differently between the lists. The made creature may know more than its origin,
        // but must lack none of its skills.
        Assert.Superset(origin.skillEquiped.Concat(origin.skillLearned).Select(s => s.hashId).ToHashSet(), made.skillEquiped.Concat(made.skillLearned).Select(s => s.hashId).ToHashSet());
        Assert.Null(super.GetSuperEvelutionMbx(10001, 40));
    }

    [Fact]
    public void Every_skill_book_has_conditions_of_its_skill_s_element_rising_with_its_power_and_every_element_has_books_for_young_creatures()
    {
        List<limitLearnSkilllIndata> rows = limitLearnSkilldataMgr.Instance.list;
        Assert.Equal(238, rows.Count);
        foreach (limitLearnSkilllIndata row in rows)
        {
            SkillDataInDB skill = SkillDataMgr.Instance.GetData(row.SkillItemID)!;
            Assert.Equal(skill.attribute, row.SkillProperty);
            Assert.InRange(row.SkillIntimacy, 1, 10);
            Assert.InRange(row.SkillRarity, 1, 4);
        }

        foreach (IGrouping<int, limitLearnSkilllIndata> element in rows.GroupBy(r => r.SkillProperty))
        {
            // One single book must meet all three limits; separate books that each meet one would
            // not do.
            Assert.Contains(element, r => r is { SkillLevel: <= 12, SkillIntimacy: 1, SkillRarity: 1 });
            // Books of skills without power are left out, since there is no strength to rank them
            // by.
            var attacks = element.Select(r => (r, power: SkillDataMgr.Instance.GetData(r.SkillItemID)!.power)).Where(x => x.power > 0).OrderBy(x => x.power).ToList();
            // Zip pairs each book with the next stronger one, and equal powers may ask any levels.
            // With powers 40, 40, 60 and levels 10, 8, 12, the first pair passes as a tie and the
            // second because 8 is not above 12.
            Assert.True(attacks.Zip(attacks.Skip(1)).All(p => p.First.power == p.Second.power || p.First.r.SkillLevel <= p.Second.r.SkillLevel), $"element {element.Key} asks more of weaker books");
        }

        Assert.Equal(11, rows.Select(r => r.SkillProperty).Distinct().Count());
    }

    [Fact]
    public void The_handbook_finds_for_every_species_its_texts_sizes_and_a_line_whose_members_rise_in_id()
    {
        var texts = Engine.Core.LocalizationTable.Load(RepositoryFolder(), "en");
        foreach (MobbitDataInDB row in MobbitMgr.Instance.database)
        {
            foreach (string key in new[] { row.nameKey, row.descKey, row.getWayKey })
            {
                Assert.True(texts.Has(key), $"{row.hashId} has no text {key}");
            }

            Assert.False(string.IsNullOrWhiteSpace(row.height) || string.IsNullOrWhiteSpace(row.weight), $"{row.hashId} has no height or weight");
            List<int> line = MobbitMgr.Instance.GetEvolveGroup(row.evolveGroupId).data;
            Assert.Contains(row.hashId, line);
            // Comparing the line with its sorted self proves that ids rise in the order the
            // manager returns them.
            Assert.Equal(line.Order(), line);
        }
    }

    /// <summary>
    /// Inside this class the bare name means this method, so the class of the same name is reached
    /// through its namespace.
    /// </summary>
    private static string RepositoryFolder() => Engine.Hosting.RepositoryFolder.content;
}
