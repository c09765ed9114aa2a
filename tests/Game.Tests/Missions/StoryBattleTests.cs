/*
 * Starts a mission's story battles from rows put in the battle table and checks who fights, which
 * ending is called and which dialogue is asked for. The constructor places the people and starts a
 * manager with mission 1001; a test then adds its row with Battles before calling
 * StartStroyBattle, in the group form or the solo form that names the person talked to. The
 * callbacks write "won" or "lost" into ends, and dialogues are recognised by the captured warnings
 * that carry their ids.
 */
using Mobbit.Battle;
using Mobbit.Game.Tests.Battle;
using Mobbit.Missions;
using Mobbit.World;
using static Mobbit.Game.Tests.Missions.MissionTestWorld;

namespace Mobbit.Game.Tests.Missions;

/// <summary>A mission's story battles, in the group form and the solo form, to their win or loss.</summary>
public sealed class StoryBattleTests : IDisposable
{
    private const int Weak = 1001;
    private const int Strong = 1002;

    /// <summary>
    /// Two level 80 creatures against Weak opponents: the test of a won battle relies on this gap,
    /// since the fight is really played.
    /// </summary>
    private readonly BattleWorld world = new(21, (10004, 80), (10005, 80));
    private readonly CapturedWarnings warnings = new();
    private readonly Mission mission;
    private readonly List<string> ends = new();

    public StoryBattleTests()
    {
        // No battle row names k10043, though it is placed: it is the caller who has no fight in
        // the last table fault below.
        Place(MapAreaType.TM_Wood, GameAreaType.WO_T1, new[] { "k10033", "k10040", "k10041", "k10043" }.Select(key => new NPCCData { nameKey = key }).ToArray());
        // 9301 and 9302 are what a dialogue argument of -1 falls back to.
        MissionManager missions = Start(Row(1001, r => (r.successDialogId, r.failureDialogId) = (9301, 9302)));
        mission = missions.GetMission(1001)!;
    }

    public void Dispose()
    {
        warnings.Dispose();
        world.Dispose();
    }

    /// <summary>
    /// The argument picks the words: -1 takes the mission row's own 9301, 0 plays none and any
    /// other id, such as 9399, is played itself.
    /// </summary>
    [Theory]
    [InlineData(-1, "9301")]
    [InlineData(0, null)]
    [InlineData(9399, "9399")]
    public void A_won_group_battle_plays_the_chosen_success_words_and_clears_the_running_story(int winDialog, string? played)
    {
        Battles(new StoryBattle { hashId = 1001, rightKeys = { "k10033" }, rightAI0 = { Weak } });
        // Set by hand as if a story were running, so that the reset to null and -1 after the
        // battle can be seen.
        Mission.storying = mission;
        MissionManager.Instance!.storyingId = 1001;

        Fight(() => mission.StartStroyBattle(() => ends.Add("won"), () => ends.Add("lost"), false, winDialog, -1));

        Assert.Equal(new[] { "won" }, ends);
        // When played is null the text searched for is just "dialogue ", so the case of 0 fails on
        // a warning about any dialogue.
        Assert.Equal(played is not null, warnings.lines.Exists(w => w.Contains("dialogue " + played, StringComparison.Ordinal)));
        Assert.Null(Mission.storying);
        Assert.Equal(-1, MissionManager.Instance.storyingId);
    }

    [Fact]
    public void A_party_that_cannot_fight_loses_at_once_with_the_failure_words_and_no_battle()
    {
        Battles(new StoryBattle { hashId = 1001, rightKeys = { "k10033" }, rightAI0 = { Weak } });
        world.data.mobbits.ForEach(m => m.health = 0);

        mission.StartStroyBattle(() => ends.Add("won"), () => ends.Add("lost"), false, -1, -1);

        // No frame has been stepped since the call, so the loss must be reported before
        // StartStroyBattle returns.
        Assert.Equal(new[] { "lost" }, ends);
        Assert.Contains(warnings.lines, w => w.Contains("dialogue 9302", StringComparison.Ordinal));
        Assert.False(world.mgr.battling);
    }

    [Fact]
    public void A_group_without_opponent_keys_fights_nameless_sides_for_each_team()
    {
        // Without keys the sides come from the AI lists: two filled lists give two opponents with
        // an empty npcKey.
        Battles(new StoryBattle { hashId = 1001, rightAI0 = { Weak }, rightAI1 = { Weak } });

        mission.StartStroyBattle(null, null, false, 0, 0);

        Assert.Equal(2, world.mgr.playerList.Count(p => !p.teamLeft && p.npcKey.Length == 0));
        // Steps once with null callbacks and no dialogues, which must run without an exception.
        world.runner.host.Step(1);
    }

    [Fact]
    public void Opponents_and_partners_join_in_their_fixed_order()
    {
        Battles(new StoryBattle { hashId = 1001, rightKeys = { "k10033", "k10040" }, leftKeys = { "k10041" }, rightAI0 = { Weak }, rightAI1 = { Weak }, leftAI0 = { Weak } });

        mission.StartStroyBattle(null, null, false, 0, 0);

        // The hero comes first with an empty key, then the sides alternate: first opponent, first
        // partner, second opponent. It is not all opponents and then all partners.
        Assert.Equal(new[] { ("", true), ("k10033", false), ("k10041", true), ("k10040", false) }, world.mgr.playerList.Select(p => (p.npcKey, p.teamLeft)));
    }

    /// <summary>
    /// A sole opponent is fought even when the key talked to, k10099, is not in the row. With
    /// three, the key decides: k10041 is the third.
    /// </summary>
    [Theory]
    [InlineData(new[] { "k10033" }, "k10099", "k10033")]
    [InlineData(new[] { "k10033", "k10040", "k10041" }, "k10041", "k10041")]
    public void A_solo_battle_fights_its_only_opponent_or_the_one_talked_to(string[] keys, string talkedTo, string fought)
    {
        var row = new StoryBattle { hashId = 1001, solo = true, rightAI0 = { Weak }, rightAI1 = { Weak }, rightAI2 = { Strong } };
        row.rightKeys.AddRange(keys);
        Battles(row);

        mission.StartStroyBattle(talkedTo, () => ends.Add("won"), () => ends.Add("lost"));

        BattlePlayer opponent = world.mgr.playerList.Single(p => !p.teamLeft);
        Assert.Equal(fought, opponent.npcKey);
        world.runner.host.Until(() => ends.Count > 0, 600f);
    }

    [Theory]
    [InlineData("no row", "[Error] 需要對應的劇情戰鬥配置, hashId = 1001")]
    [InlineData("solo row in the group form", "[Error] 配置錯誤 battle.solo = true, hashId = 1001")]
    [InlineData("group row in the solo form", "[Error] 配置錯誤 battle.solo = false, hashId = 1001")]
    [InlineData("solo row without the caller", "[Error] story battle 1001 has no opponent k10043; counted as won")]
    public void A_battle_the_table_gets_wrong_counts_as_won_without_a_fight(string fault, string warning)
    {
        if (fault != "no row")
        {
            // The row is solo in every case but the group one. It has two opponents because a
            // single one would be fought whatever the caller's key, and the case without the
            // caller would then find a fight.
            Battles(new StoryBattle { hashId = 1001, solo = fault != "group row in the solo form", rightKeys = { "k10033", "k10040" }, rightAI0 = { Weak }, rightAI1 = { Weak } });
        }

        if (fault == "solo row in the group form")
        {
            mission.StartStroyBattle(() => ends.Add("won"), () => ends.Add("lost"), true, -1, -1);
        }
        else
        {
            mission.StartStroyBattle("k10043", () => ends.Add("won"), () => ends.Add("lost"));
        }

        Assert.Equal(new[] { "won" }, ends);
        Assert.Contains(warning, warnings.lines);
        Assert.False(world.mgr.battling);
    }

    private static void Battles(StoryBattle row) => MissionManager.Instance!.dataMgr!.battles.Add(row);

    /// <summary>
    /// For battles that really run: steps the host until a callback has written to ends, for at
    /// most 600 seconds.
    /// </summary>
    private void Fight(Action start)
    {
        start();
        Assert.True(world.runner.host.Until(() => ends.Count > 0, 600f), "the story battle did not end");
    }
}
