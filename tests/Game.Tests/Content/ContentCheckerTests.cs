/*
 * Runs the content checker over the real content folder and over small made-up folders that hold
 * known mistakes. The first test is the gate for the shipped content and fails on each problem not
 * flagged as not made yet. The other tests write a few JSON files under a fresh temp folder, run
 * the checker there, and compare the problems as the text ContentProblem.ToString gives, so a
 * change to a message or a row label breaks them. They pass either the full rule set or an empty
 * one, which leaves just the checks the checker makes without rules. Each deletes its folder in a
 * finally block.
 */
using Mobbit.ContentGen;
using Mobbit.Engine.Hosting;
using Xunit.Abstractions;

namespace Mobbit.Game.Tests.Content;

public sealed class ContentCheckerTests(ITestOutputHelper output)
{
    /// <summary>
    /// Works on the real files, so a content edit alone can make it fail. A rule marked NotMadeYet
    /// moves its problems from the failure list to the test output.
    /// </summary>
    [Fact]
    public void The_game_content_has_no_broken_references()
    {
        // SpriteKeys goes in beside the rules because those texts are checked in a second way: the
        // text itself has to be the name of a sprite.
        var problems = new ContentChecker(RepositoryFolder.content).Check(ContentRules.All, ContentRules.SpriteKeys);

        // Assets no generator makes yet are listed for whoever makes them, not failed.
        foreach (ContentProblem pending in problems.Where(p => p.notMadeYet))
        {
            output.WriteLine(pending.ToString());
        }

        // The other half of the split made above, so each problem is either printed or counted as
        // a fault.
        var faults = problems.Where(p => !p.notMadeYet).ToList();
        // Joining the whole list into the message shows every fault in one run, not just the
        // first.
        Assert.True(faults.Count == 0, "content problems:\n" + string.Join("\n", faults));
    }

    [Fact]
    public void Every_problem_is_reported_at_once_with_table_row_and_field()
    {
        // The GUID gives each run its own folder, so parallel or aborted runs can't mix their
        // files.
        string root = Path.Combine(Path.GetTempPath(), "mobbit-checker-" + Guid.NewGuid().ToString("N"));
        try
        {
            // File.WriteAllText does not create folders, so the tree has to exist before the
            // writes below.
            Directory.CreateDirectory(Path.Combine(root, "tables"));
            Directory.CreateDirectory(Path.Combine(root, "loc"));
            Directory.CreateDirectory(Path.Combine(root, "bundles", "a1", "a1_initdata"));
            // k2 is in zh but not in en. That one gap is expected twice: as a difference between
            // the languages, and as a missing text for the creature row whose nameKey is k2.
            File.WriteAllText(Path.Combine(root, "loc", "zh.json"), """{"k1": "一", "k2": "二"}""");
            File.WriteAllText(Path.Combine(root, "loc", "en.json"), """{"k1": "one"}""");
            // Sets up two different picture mistakes: moster_head1 is mapped to a file that is
            // never written, while moster_head2 is absent from the map.
            File.WriteAllText(Path.Combine(root, "bundles", "a1", "a1_initdata", "ABMapping.json"), """{"texture": {"moster_head1": "mbx_head"}}""");
            // Row 0 evolves into id 2, which exists, while row 1 points at 9, which does not. In
            // the same way mobbitId 3 and area setting 1009 name no row, next to 1 and 1001, which
            // do.
            File.WriteAllText(Path.Combine(root, "tables", "MobbitMgr.json"), """
                {"database": [
                  {"hashId": 1, "nameKey": "k1", "image": "moster_head1", "evolveId": 2},
                  {"hashId": 2, "nameKey": "k2", "image": "moster_head2", "evolveId": 9}
                ],
                 "mobbitAISettings": [{"hashId": 1001, "mobbitId": 1}, {"hashId": 1002, "mobbitId": 3}],
                 "mobbitAreaSettings": [{"areaId": 1, "aiSettings": [1001, 1009]}]}
                """);
            // The null second row makes the table one the game refuses to load, which is reported
            // for the table as a whole.
            File.WriteAllText(Path.Combine(root, "tables", "ItemDataMgr.json"), """{"database": [{"hashId": 3005, "nameKey": "k1"}, null]}""");
            // No SkillDataMgr.json is written, so the buff's hashId rule has no target table. Its
            // toCancel id 7 and its icon break two more rules from the same row.
            File.WriteAllText(Path.Combine(root, "tables", "BattleBuffDataMgr.json"), """
                {"database": [{"hashId": 1, "toCancel": [7], "iconNames": ["buff_stun"]}]}
                """);

            // Passing k1 as a sprite key makes its text, and not the key, the sprite name that is
            // looked up.
            var problems = new ContentChecker(root).Check(ContentRules.All, ["k1"]).Select(p => p.ToString()).ToList();

            // Contains on a list of strings needs one whole element to be equal, but lets other
            // problems be present. Rows without a field show "-" in its place.
            Assert.Contains("loc/en [k2] -: key is in zh but not in en", problems);
            Assert.Contains("ABMapping [moster_head1] texture: mapped to mbx_head but the file is missing", problems);
            // The row label is the position in the list followed by the hashId, so "1 hashId 2" is
            // the second creature.
            Assert.Contains("MobbitMgr [1 hashId 2] nameKey: text key \"k2\" missing in en", problems);
            Assert.Contains("MobbitMgr [1 hashId 2] image: texture \"moster_head2\" is not in the asset map", problems);
            Assert.Contains("MobbitMgr [1 hashId 2] evolveId: id 9 is not a row of MobbitMgr.database", problems);
            Assert.Contains("loc/zh [k1] -: sprite \"一\" is in no atlas", problems);
            Assert.Contains("MobbitMgr [1 hashId 1002] mobbitId: id 3 is not a row of MobbitMgr.database", problems);
            // Area rows have no hashId, so the label is the position alone.
            Assert.Contains("MobbitMgr [0] aiSettings[]: id 1009 is not a row of MobbitMgr.mobbitAISettings", problems);
            // A missing target table gets its own message, unlike a missing row in a table that
            // exists.
            Assert.Contains("BattleBuffDataMgr [0 hashId 1] hashId: points at table SkillDataMgr, which does not exist", problems);
            Assert.Contains("BattleBuffDataMgr [0 hashId 1] toCancel[]: id 7 is not a row of BattleBuffDataMgr.database", problems);
            Assert.Contains("BattleBuffDataMgr [0 hashId 1] iconNames[]: sprite \"buff_stun\" is in no atlas", problems);
            Assert.Contains("ItemDataMgr [-] -: the game refuses this table: row database[1]: the row is null", problems);
            // Guards against false alarms: evolveId 2 of the first creature is a good reference
            // and must yield nothing.
            Assert.DoesNotContain(problems, p => p.Contains("[0 hashId 1] evolveId"));

            // A rule marked as not made yet still names what is missing, flagged for whoever makes it.
            var pending = new ContentChecker(root).Check([ContentRule.Sprite("BattleBuffDataMgr", "database", "iconNames[]").NotMadeYet()], [])
                .Single(p => p.ToString().Contains("iconNames[]"));
            // Same text as the ordinary sprite problem above, plus the suffix ToString adds when
            // the flag is set.
            Assert.Equal("BattleBuffDataMgr [0 hashId 1] iconNames[]: sprite \"buff_stun\" is in no atlas (not made yet)", pending.ToString());
            Assert.True(pending.notMadeYet);
        }
        finally
        {
            // Runs even when an assertion throws. The folder is not empty, so a plain delete would
            // fail.
            Directory.Delete(root, recursive: true);
        }
    }
    /// <summary>
    /// Follows a skill to its effect across four files: the asset map, the bundle's template list,
    /// the settings rows and the sequences. Each of skills 1001, 1003 and 1004 breaks the chain at
    /// a different place, and 1002 gets through.
    /// </summary>
    [Fact]
    public void Each_skill_needs_an_effect_whose_player_plays_its_parts_and_a_damage_skill_never_plays_on_the_charge_alone()
    {
        string root = Path.Combine(Path.GetTempPath(), "mobbit-effects-" + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "tables"));
            Directory.CreateDirectory(Path.Combine(root, "templates"));
            Directory.CreateDirectory(Path.Combine(root, "bundles", "fight", "fight_fx"));
            Directory.CreateDirectory(Path.Combine(root, "bundles", "a1", "a1_initdata"));
            // skillfx1001 is left out of the map, so the lookup of its prefab fails at the first
            // step.
            File.WriteAllText(Path.Combine(root, "bundles", "a1", "a1_initdata", "ABMapping.json"), """
                {"prefab": {"skillfx1002": "fight_fx", "skillfx1003": "fight_fx"}}
                """);
            // Lists skillfx1002 alone, so skillfx1003 is mapped to a bundle that does not hold it.
            File.WriteAllText(Path.Combine(root, "bundles", "fight", "fight_fx", "templates.json"), """["skillfx1002"]""");
            // 1001 and 1002 share a class and a charge-only sequence but differ in damageType, 2
            // against 1, and only 1001 is expected to be reported as a damage skill that deals
            // nothing.
            File.WriteAllText(Path.Combine(root, "tables", "SkillDataMgr.json"), """
                {"database": [{"hashId": 1001, "damageType": 2}, {"hashId": 1002, "damageType": 1}, {"hashId": 1003, "damageType": 3}, {"hashId": 1004, "damageType": 1}]}
                """);
            // There is no row for skillfx1004, which gives the missing settings problem.
            File.WriteAllText(Path.Combine(root, "templates", "SkillFx.json"), """
                {"rows": [{"name": "skillfx1001", "class": "FxAnim_X"}, {"name": "skillfx1002", "class": "FxAnim_X"}, {"name": "skillfx1003", "class": "FxAnim_XDS"}]}
                """);
            // skillfx1003 has charge and hit but no shot, a part its class FxAnim_XDS plays.
            File.WriteAllText(Path.Combine(root, "bundles", "fight", "fight_fx", "SkillFxSequences.json"), """
                {"skillfx1001": {"charge": "Fire_charge"}, "skillfx1002": {"charge": "Fire_charge"}, "skillfx1003": {"charge": "Fire_charge", "hit": "Fire_hit"}}
                """);

            var problems = new ContentChecker(root).Check(ContentRules.All, []).Select(p => p.ToString()).ToList();

            // The prefab name comes from the Template rule, which puts hashId 1001 into
            // "skillfx{0}".
            Assert.Contains("SkillDataMgr [0 hashId 1001] hashId: prefab \"skillfx1001\" is not in the asset map", problems);
            Assert.Contains("ABMapping [skillfx1003] prefab: mapped to fight_fx but the bundle does not hold it", problems);
            Assert.Contains("SkillFx [skillfx1001] class: a damage skill on FxAnim_X would deal nothing: it never calls the hit back", problems);
            Assert.Contains("SkillFx [skillfx1003] class: FxAnim_XDS plays a shot part the effect has no clip for", problems);
            // Filed under SkillFx, but the row label is that of the skill, fourth in SkillDataMgr,
            // as no effect row exists to point at.
            Assert.Contains("SkillFx [3 hashId 1004] name: skill effect skillfx1004 has no settings row", problems);
            // The control case: its map entry, template, settings row and sequence all agree, so
            // no message may mention it.
            Assert.DoesNotContain(problems, p => p.Contains("skillfx1002", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// The ids come from the checker itself, not from a rule, so changing the tutorial's creatures,
    /// skills or ball means changing the tables and this test together.
    /// </summary>
    [Fact]
    public void The_battle_tutorials_creatures_skills_and_ball_must_be_rows_of_their_tables()
    {
        string root = Path.Combine(Path.GetTempPath(), "mobbit-tutorial-" + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "tables"));
            // Each of the three tables holds some ids but lacks one the tutorial uses: 3004 here,
            // 10043 in MobbitMgr and 1014 in SkillDataMgr.
            File.WriteAllText(Path.Combine(root, "tables", "ItemDataMgr.json"), """{"database": [{"hashId": 3001}]}""");
            File.WriteAllText(Path.Combine(root, "tables", "MobbitMgr.json"), """{"database": [{"hashId": 10046}, {"hashId": 10019}]}""");
            File.WriteAllText(Path.Combine(root, "tables", "SkillDataMgr.json"), """{"database": [{"hashId": 1036}, {"hashId": 1006}]}""");

            // Even with no rules the checker may report other things about so bare a folder, so
            // only the tutorial's lines are kept.
            var problems = new ContentChecker(root).Check([], []).Select(p => p.ToString()).Where(p => p.Contains("battle tutorial", StringComparison.Ordinal)).ToList();

            // Equal compares the whole list, so an extra line or another order fails too: item,
            // then skill, then creature.
            Assert.Equal(
                [
                    "ItemDataMgr [3004] hashId: the battle tutorial uses this id, but the table has no such row",
                    "SkillDataMgr [1014] hashId: the battle tutorial uses this id, but the table has no such row",
                    "MobbitMgr [10043] hashId: the battle tutorial uses this id, but the table has no such row",
                ],
                problems);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// Covers both the words that must be flagged and lookalikes that must not be.
    /// </summary>
    [Fact]
    public void A_text_using_another_word_for_a_glossary_entry_is_flagged_in_either_language()
    {
        string root = Path.Combine(Path.GetTempPath(), "mobbit-glossary-" + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "loc"));
            // Some entries overlap on purpose: "celestial monster" contains the barred "monster",
            // and the barred "creature centre" contains the approved "creature". Party has no zh
            // word, which is itself a problem.
            File.WriteAllText(Path.Combine(root, "loc", "glossary.json"), """
                {"creature": {"en": {"word": "creature", "not": ["monster", "pet"]}, "zh": {"word": "精灵", "not": ["伙伴"]}},
                 "celestial monster": {"en": {"word": "celestial monster", "not": []}, "zh": {"word": "神兽", "not": []}},
                 "party": {"en": {"word": "party", "not": ["team"]}},
                 "healing centre": {"en": {"word": "healing centre", "not": ["creature centre"]}, "zh": {"word": "治疗中心", "not": ["精灵中心"]}}}
                """);
            // k1 is caught despite its capital and plural, and k4 breaks two entries at once. k2
            // passes because the longer approved term covers "monster", and k3 because "pet"
            // inside "competitive" is not a word.
            File.WriteAllText(Path.Combine(root, "loc", "en.json"), """
                {"k1": "Monsters hide in the grass.", "k2": "A celestial monster joins you!", "k3": "A competitive trainer.",
                 "k4": "Your PET and your team.", "k5": "A wild creature appears!",
                 "k6": "Rest at the creature centre."}
                """);
            // Chinese has no spaces between words, so matches are found inside running text. k6 is
            // flagged although it contains the approved 精灵, while the same word in k5 passes.
            File.WriteAllText(Path.Combine(root, "loc", "zh.json"), """
                {"k1": "队伍里还没有伙伴。", "k2": "神兽加入了你的队伍！", "k3": "精灵", "k4": "精灵", "k5": "野生的精灵出现了！", "k6": "去精灵中心休息。"}
                """);

            // This folder has no asset map, so lines about ABMapping are dropped before the exact
            // comparison.
            var problems = new ContentChecker(root).Check([], []).Select(p => p.ToString()).Where(p => !p.StartsWith("ABMapping", StringComparison.Ordinal)).ToList();

            // The order is part of the check: glossary entries first, then zh, then en, by key.
            // Within k4, "pet" precedes "team", as creature precedes party in the glossary.
            // Messages quote the glossary's spelling, so "PET" appears as "pet".
            Assert.Equal(
                [
                    "loc/glossary [party] zh: entry has no word in this language",
                    "loc/zh [k1] -: uses \"伙伴\" where the glossary says \"精灵\" (creature)",
                    "loc/zh [k6] -: uses \"精灵中心\" where the glossary says \"治疗中心\" (healing centre)",
                    "loc/en [k1] -: uses \"monster\" where the glossary says \"creature\" (creature)",
                    "loc/en [k4] -: uses \"pet\" where the glossary says \"creature\" (creature)",
                    "loc/en [k4] -: uses \"team\" where the glossary says \"party\" (party)",
                    "loc/en [k6] -: uses \"creature centre\" where the glossary says \"healing centre\" (healing centre)",
                ],
                problems);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
