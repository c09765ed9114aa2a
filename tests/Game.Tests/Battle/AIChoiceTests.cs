/*
 * Tests how a creature or its side picks the next action in battle: skill order, forced skills,
 * passing, fleeing, and the ball states shown for a side. The tests build fighters with
 * BattleTestData and drive either a single BattleMbx or a BattlePlayer, whose StartAction hands
 * the chosen BattleAction to a callback.
 */
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.State;
using static Mobbit.Game.Tests.Battle.BattleTestData;

namespace Mobbit.Game.Tests.Battle;

public sealed class AIChoiceTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the test skills are set up before every one.
    /// </summary>
    public AIChoiceTests() => UseTestSkills();

    [Fact]
    public void A_skill_order_past_the_skill_list_is_clamped_and_cycles()
    {
        BattleMbx mbx = Fighter(left: false);
        mbx.skills = new List<SkillData> { new(Tackle, 5), new(Ember, 5) };
        // Entries count from 1. With two skills, 3 is clamped to 2 and picks Ember, 1 picks
        // Tackle, and then the order starts over.
        mbx.skillOrder = new List<int> { 3, 1 };

        int[] picks = Enumerable.Range(0, 4).Select(_ => mbx.SelectNextSkill().hashId).ToArray();

        Assert.Equal(new[] { Ember, Tackle, Ember, Tackle }, picks);
    }

    [Fact]
    public void Without_a_skill_order_the_next_skill_with_uses_is_picked_in_list_order()
    {
        BattleMbx mbx = Fighter(left: false);
        mbx.skills = new List<SkillData> { new(Tackle, 1), new(Ember, 0), new(Plain, 2) };

        Assert.Equal(Tackle, mbx.SelectNextSkill().hashId);
        mbx.skills[0].times = 0;
        Assert.Equal(Plain, mbx.SelectNextSkill().hashId);
        mbx.skills[2].times = 0;
        // With no uses left anywhere the result is still an object, and its hashId of 0 means no
        // skill.
        Assert.Equal(0, mbx.SelectNextSkill().hashId);
    }

    [Fact]
    public void A_forced_skill_is_used_for_its_life_then_the_order_resumes()
    {
        var side = new BattlePlayer { mode = PlayerMode.NPC, teamLeft = false };
        BattleMbx mbx = Fighter(left: false);
        Fighter(left: true);
        mbx.skills = new List<SkillData> { new(Tackle, 5), new(Ember, 5) };
        mbx.skillOrder = new List<int> { 1, 2 };
        side.allMbxs.Add(mbx);
        // The life of 2 covers the first two turns. The skill order has not moved on meanwhile, so
        // turns three and four take its entries 1 and 2, Tackle and Ember.
        side.SetForceSkill(Plain, mbx.inBagIndex, 2, Plain);
        var sent = new List<int>();

        for (int turn = 0; turn < 4; turn++)
        {
            side.ResetActioner();
            side.StartAction(a => sent.Add(a.skillId));
        }

        Assert.Equal(new[] { Plain, Plain, Tackle, Ember }, sent);
    }

    [Fact]
    public void An_automatic_AI_with_no_uses_left_passes()
    {
        var side = new BattlePlayer { mode = PlayerMode.AI, teamLeft = false };
        BattleMbx mbx = Fighter(left: false);
        Fighter(left: true);
        mbx.skills = new List<SkillData> { new(Tackle, 0) };
        side.allMbxs.Add(mbx);
        side.ResetActioner();
        BattleAction? sent = null;

        side.StartAction(a => sent = a);

        Assert.Equal(MainAction.Pass, sent!.mainAction);
    }

    [Theory]
    [InlineData(300, 100, 0.3f)]
    [InlineData(100, 100, 0.2f)]
    [InlineData(0, 2000, 0.05f)]
    public void A_wild_creature_flees_more_often_from_faster_opponents(int theirSpeed, int ownSpeed, float odds)
    {
        BattleMbx wild = Fighter(left: false, stat: ownSpeed);
        Fighter(left: true, stat: theirSpeed);
        GameRandom.Default = new GameRandom(42);

        int fled = Enumerable.Range(0, 20000).Count(_ => wild.CaculateEscapeResult());

        // At odds of 0.3 the standard deviation over 20000 draws is about 0.003, so the margin of
        // 0.015 is more than four of them. The fixed seed makes the outcome repeatable.
        Assert.InRange(fled / 20000f, odds - 0.015f, odds + 0.015f);
    }

    [Fact]
    public void A_hurt_wild_creature_checks_its_low_health_flight_only_once_before_turn_six()
    {
        BattleMbx wild = Fighter(left: false, health: 100);
        wild.health = 15;
        for (int i = 0; i < 4; i++)
        {
            // Reading this property has side effects: it runs the flight checks and records them.
            // Four reads must still leave checkEscapeTimes at 1.
            _ = wild.needEscape;
        }

        Assert.True(wild.checkEscapeByHp);
        Assert.False(wild.checkEscapeByTurns);
        Assert.Equal(1, wild.checkEscapeTimes);
    }

    [Fact]
    public void The_ball_states_show_alive_defeated_and_empty_places()
    {
        var side = new BattlePlayer();
        foreach (int health in new[] { 10, 10, 0, 10 })
        {
            // Each fighter is built with at least 1 health and gets its real value on the next
            // line, so the third ends at 0.
            side.allMbxs.Add(Fighter(health: Math.Max(health, 1)));
            side.allMbxs[^1].health = health;
        }

        // 1 is alive, 2 defeated and 3 an empty place; four creatures leave two of the six places
        // empty.
        Assert.Equal(new[] { 1, 1, 2, 1, 3, 3 }, side.GetMobbitBallStates());
    }
}
