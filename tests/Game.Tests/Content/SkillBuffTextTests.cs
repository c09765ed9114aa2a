using System.Text.Json;
using System.Text.RegularExpressions;
using Mobbit.Battle;
using Mobbit.Battle.Buffs;
using Mobbit.Engine.Hosting;
using Mobbit.State;

namespace Mobbit.Game.Tests.Content;

/// <summary>The skill table as a player reads it: what a skill's buff does is in its description, and a hit's status is a chance.</summary>
public sealed class SkillBuffTextTests
{
    // Each status: a stem of the English words for it, and the key of the game's status word.
    private static readonly Dictionary<AbnormalState, (string stem, string key)> StatusWords = new()
    {
        [AbnormalState.Poisoning] = ("poison", "k5052"),
        [AbnormalState.Burn] = ("burn", "k5053"),
        [AbnormalState.Palsy] = ("paralys", "k5054"),
        [AbnormalState.Sleep] = ("sleep", "k5055"),
        [AbnormalState.Frozen] = ("freez", "k5056"),
        [AbnormalState.Chaos] = ("confus", "k5057"),
        [AbnormalState.Afraid] = ("frighten", "k5058"),
    };

    private static readonly Dictionary<string, string> English = Texts("en");
    private static readonly Dictionary<string, string> Chinese = Texts("zh");
    private static readonly Dictionary<int, JsonElement> Skills = JsonDocument.Parse(File.ReadAllText(Path.Combine(RepositoryFolder.content, "tables", "SkillDataMgr.json")))
        .RootElement.GetProperty("database").EnumerateArray().ToDictionary(r => r.GetProperty("hashId").GetInt32());

    [Fact]
    public void A_skill_that_gives_a_status_says_so_in_both_languages_and_on_a_hit_or_as_sleep_or_a_freeze_it_is_only_a_chance()
    {
        var checkedSkills = new List<int>();
        foreach ((int id, BattleBuff buff) in BuffCatalogue.Prototypes())
        {
            AbnormalState? status = buff switch
            {
                Buff_ToAbnormalState b => b.abnormalState,
                Buff_BuffAndAbnormal b => b.abnormalState,
                Buff_BothDamAndabnormal b => b.abnormal,
                Buff_AbnormalAndCantLeaveBattle b => b.abnormalState,
                _ => null,
            };
            if (status is null)
            {
                continue;
            }

            JsonElement skill = Skills[id];
            (string en, string zh) = Description(skill);
            (string stem, string key) = StatusWords[status.Value];
            Assert.True(en.Contains(stem, StringComparison.OrdinalIgnoreCase), $"{id}: {en}");
            Assert.True(zh.Contains(Chinese[key], StringComparison.Ordinal), $"{id}: {zh}");
            bool hit = (DamageType)skill.GetProperty("damageType").GetInt32() != DamageType.Buff;
            float odds = skill.GetProperty("buffOdds").GetSingle();
            // Sleep and a freeze last until they wear off: were they certain, a skill that does nothing else could take turn after turn.
            if (hit || status is AbnormalState.Sleep or AbnormalState.Frozen)
            {
                Assert.True(odds < 1f, $"{id} gives {status} on every use");
                Assert.True(en.Contains("May ", StringComparison.Ordinal) && zh.Contains("有几率", StringComparison.Ordinal), $"{id}: {en} / {zh}");
            }
            else
            {
                Assert.Equal(1f, odds);
            }

            checkedSkills.Add(id);
        }

        // Flame Strike, the fire starter's first skill, among them.
        Assert.Contains(1004, checkedSkills);
    }

    [Fact]
    public void A_stage_change_names_its_stats_the_direction_and_who_gets_it_and_a_boost_on_the_user_always_comes()
    {
        string[] statKeys = { "k5099", "k5100", "k5101", "k5102", "k5103", "k5104", "k5105" };
        foreach ((int id, Buff_RanksModifier buff) in BuffCatalogue.Prototypes().Where(p => p.prototype is Buff_RanksModifier).Select(p => (p.id, (Buff_RanksModifier)p.prototype)))
        {
            JsonElement skill = Skills[id];
            (string en, string zh) = Description(skill);
            ModifyRanks r = buff.modifyRanks;
            int[] stages = { r.ATK, r.DEF, r.SATK, r.SDEF, r.SPE, r.DEX, r.CRI };
            bool onUser = (AffectTarget)skill.GetProperty("buffTarget").GetInt32() == AffectTarget.Self;
            Assert.True(en.Contains(onUser ? "the user's" : "the target's", StringComparison.Ordinal) && zh.Contains(onUser ? "自己的" : "目标的", StringComparison.Ordinal), $"{id}: {en} / {zh}");
            if (stages.All(s => s == stages[0]))
            {
                // One change of every stat is said as all of them.
                Assert.True(en.Contains($"all {(onUser ? "the user's" : "the target's")} stats by {Math.Abs(stages[0])}", StringComparison.Ordinal) && zh.Contains("全部能力", StringComparison.Ordinal), $"{id}: {en} / {zh}");
                continue;
            }

            // The Chinese stage sentence, after the attack's own words ("物理攻击").
            string change = zh[zh.IndexOf(onUser ? "自己的" : "目标的", StringComparison.Ordinal)..];
            for (int i = 0; i < stages.Length; i++)
            {
                // "Attack" alone, not the end of "Special Attack".
                bool named = Regex.IsMatch(en, "(?<!Special )\\b" + Regex.Escape(English[statKeys[i]]) + "\\b");
                Assert.True(named == (stages[i] != 0), $"{id} {English[statKeys[i]]}: {en}");
                Assert.True(change.Contains(Chinese[statKeys[i]], StringComparison.Ordinal) == (stages[i] != 0), $"{id} {Chinese[statKeys[i]]}: {zh}");
            }

            Assert.Equal(stages.Any(s => s > 0), Regex.IsMatch(en, "\\b[Rr]aise") && change.Contains("提升", StringComparison.Ordinal));
            Assert.Equal(stages.Any(s => s < 0), Regex.IsMatch(en, "\\b[Ll]ower") && change.Contains("下降", StringComparison.Ordinal));
            if (onUser)
            {
                Assert.Equal(1f, skill.GetProperty("buffOdds").GetSingle());
            }
        }
    }

    [Fact]
    public void A_skill_that_deals_no_damage_has_an_effect_of_its_own_and_its_first_words_claim_nothing_of_it()
    {
        Dictionary<int, BattleBuff> buffs = BuffCatalogue.Prototypes().ToDictionary(p => p.id, p => p.prototype);
        foreach ((int id, JsonElement skill) in Skills.Where(s => (DamageType)s.Value.GetProperty("damageType").GetInt32() == DamageType.Buff))
        {
            // A drain heals from the damage dealt and a rampage repeats the skill: without a hit they do nothing.
            Assert.True(buffs.TryGetValue(id, out BattleBuff? buff) && buff is not (Buff_ForCountHp { buffWay: BuffWay.AttackAndGetHp } or Buff_KeeponBuff),
                $"{id} deals no damage and does nothing else");

            // The first words give only the element and that no damage is dealt; the buff's own sentences follow, so
            // no burn, lost turn or forced switch is called a strengthening or a weakening.
            (string en, string zh) = Description(skill);
            Assert.Matches(@"^A [a-z]+ skill that deals no damage\. [A-Z]", en);
            Assert.Matches("^不造成伤害的[^，。]+属性技能。.", zh);
        }
    }

    [Theory]
    [InlineData(1090, "A water skill that deals no damage. Burns the target.", "不造成伤害的水属性技能。使目标烧伤。")]
    [InlineData(1207, "A light skill that deals no damage. May freeze the target.", "不造成伤害的光属性技能。有几率使目标冰冻。")]
    [InlineData(1036, "A special wind attack with power 53. The user heals 50% of the damage dealt.", "威力为53的风属性特殊攻击。自己恢复所造成伤害50%的体力。")]
    [InlineData(1034, "A special wood attack with power 53.", "威力为53的木属性特殊攻击。")]
    public void A_skill_says_what_it_does_in_both_languages(int id, string en, string zh)
    {
        Assert.Equal((en, zh), Description(Skills[id]));
    }

    [Fact]
    public void Quick_Strike_says_it_evens_out_health_and_Flame_Strike_that_it_may_put_the_target_to_sleep()
    {
        Assert.Equal(("A physical normal attack with power 35. Evens out the health of the user and the target.", "威力为35的普通属性物理攻击。平分自己与目标的体力。"),
            Description(Skills[1011]));
        Assert.Equal(("A physical fire attack with power 35. May put the target to sleep.", "威力为35的火属性物理攻击。有几率使目标睡眠。"), Description(Skills[1004]));
    }

    private static (string en, string zh) Description(JsonElement skill)
    {
        string key = skill.GetProperty("descKey").GetString()!;
        return (English[key], Chinese[key]);
    }

    private static Dictionary<string, string> Texts(string language) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(RepositoryFolder.content, "loc", language + ".json")))!;
}
