/*
 * Checks how game figures become analytics events and when an event is held back.
 * AnalyticsFigures.Of gathers the figures from a game, and Dispatch turns gold and diamonds into
 * buckets and sends those figures that differ from what was last accepted, a memory the tests see
 * through Prefs. RecordingService stands in for the real service, notes what it is given and can
 * be told to refuse. Because that memory lasts between calls, tests that dispatch twice clear the
 * recorded list in between but leave the remembered values alone.
 */
using System.Text.Json;
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Game.Tests.Shell;

public sealed class UAnalyticsTests : ShellTest
{
    private readonly RecordingService service = new();
    private readonly UAnalytics analytics;

    public UAnalyticsTests()
    {
        analytics = new GameObject("UAnalytics").AddComponent<UAnalytics>();
        // The recorder is in place before the first step and before any dispatch, so the tests see
        // all that is sent.
        analytics.service = service;
        host.Step();
    }

    /// <summary>
    /// A bucket is named by its lower edge, so the rows stand on both sides of an edge: 2499 still
    /// gives 1000 and 2500 gives 2500. The lowest bucket is named 1, even for no gold.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(999, 1)]
    [InlineData(1000, 1000)]
    [InlineData(2499, 1000)]
    [InlineData(2500, 2500)]
    [InlineData(49999, 40000)]
    [InlineData(50000, 50000)]
    public void Gold_is_sent_in_buckets(int gold, int bucket) => Assert.Equal(bucket, UAnalytics.CoinBucket(gold));

    [Theory]
    [InlineData(9, 1)]
    [InlineData(10, 10)]
    [InlineData(174, 85)]
    [InlineData(175, 175)]
    [InlineData(1499, 750)]
    [InlineData(10000, 10000)]
    public void Diamonds_are_sent_in_buckets(int diamonds, int bucket) => Assert.Equal(bucket, UAnalytics.DiamondBucket(diamonds));

    [Fact]
    public void A_first_run_sends_all_six_and_a_second_entry_without_change_sends_nothing()
    {
        var start = new AnalyticsFigures(badges: 0, taskId: 1001, coin: 0, diamond: 0, ownedMonsters: 1, mythWins: 0);
        analytics.Dispatch(start);
        // Zero badges and zero wins are sent too, so a value not yet sent must differ from 0.
        // Coins and diamonds of 0 arrive as bucket 1.
        Assert.Equal(
            new[] { ("BadgeNum", 0), ("TaskID", 1001), ("MyCoin", 1), ("MyDiamond", 1), ("OwnerMonsterNum", 1), ("MythMonsterNum", 0) },
            service.sent);

        service.sent.Clear();
        analytics.Dispatch(start);
        // 999 coins share bucket 1 with 0 coins: the comparison is made on the bucket, not on the
        // raw amount.
        analytics.Dispatch(start with { coin = 999 });
        Assert.Empty(service.sent);

        analytics.Dispatch(start with { coin = 1200 });
        Assert.Equal(new[] { ("MyCoin", 1000) }, service.sent);
    }

    [Theory]
    [InlineData("BadgeNum", 2)]
    [InlineData("TaskID", 1002)]
    [InlineData("MyCoin", 2500)]
    [InlineData("MyDiamond", 175)]
    [InlineData("OwnerMonsterNum", 4)]
    [InlineData("MythMonsterNum", 1)]
    public void Changing_one_figure_sends_that_event_alone(string name, int sent)
    {
        var start = new AnalyticsFigures(badges: 1, taskId: 1001, coin: 1000, diamond: 10, ownedMonsters: 3, mythWins: 0);
        analytics.Dispatch(start);
        service.sent.Clear();

        // The raw figures differ from the values sent where buckets apply: 2600 coins go out as
        // 2500 and 180 diamonds as 175. The last arm serves MythMonsterNum.
        analytics.Dispatch(name switch
        {
            "BadgeNum" => start with { badges = 2 },
            "TaskID" => start with { taskId = 1002 },
            "MyCoin" => start with { coin = 2600 },
            "MyDiamond" => start with { diamond = 180 },
            "OwnerMonsterNum" => start with { ownedMonsters = 4 },
            _ => start with { mythWins = 1 },
        });

        Assert.Equal(new[] { (name, sent) }, service.sent);
    }

    [Fact]
    public void A_refused_event_keeps_the_old_value_so_it_is_tried_again()
    {
        service.accept = false;
        Assert.False(analytics.DispatchBadge(3));
        // Storing the value before the service accepts it would make the next dispatch see no
        // change, and the event would be lost.
        Assert.Equal(-1, Prefs.GetInt("BadgeNum"));

        service.accept = true;
        Assert.True(analytics.DispatchBadge(3));
        Assert.Equal(3, Prefs.GetInt("BadgeNum"));
        // Two entries, since the recorder notes the refused attempt as well as the accepted one.
        Assert.Equal(2, service.sent.Count);
    }

    [Fact]
    public void The_story_mission_is_the_first_unfinished_one_below_2000_and_badges_count_owned_badge_items()
    {
        // Pairs are mission id and state. 1001 is passed over with state 4 and 2001 for its id,
        // which leaves 1005; in the next line states 3 and 4 both count as finished, and with none
        // left below 2000 the answer is 1094.
        Assert.Equal(1005, AnalyticsFigures.CurrentMission(new[] { (1001, 4), (2001, 2), (1005, 2), (1006, 0) }));
        Assert.Equal(1094, AnalyticsFigures.CurrentMission(new[] { (1001, 3), (1002, 4), (2003, 1) }));
        // The function tells how many of an item are owned. Item 1 is owned five times but is no
        // badge, so it must not add to the two from 3029 and 3194.
        Assert.Equal(2, AnalyticsFigures.CountBadges(id => id is 3029 or 3194 ? 1 : id == 3030 ? 0 : 5 * (id == 1 ? 1 : 0)));
    }

    [Fact]
    public void The_figures_of_a_game_come_from_its_bag_missions_purse_creatures_and_challenges()
    {
        var data = new GameData { gold = 2600, diamond = 180, isChallangeFireCelestialMonster = true, isChallangeSoilCelestialMonster = true };
        data.items.Add(new ItemData { hashId = 3029, amount = 1 });
        data.items.Add(new ItemData { hashId = 3102, amount = 0 });
        data.missions.Add(new MissionData { hashId = 1002, state = 4 });
        data.missions.Add(new MissionData { hashId = 1003, state = 1 });
        data.mobbits.Add(new MobbitData());
        data.store.Add(new MobbitData());
        data.store.Add(new MobbitData());

        // One badge, as 3102 is listed with amount 0; mission 1003, as 1002 is finished; three
        // creatures, one carried and two stored; two challenge flags. Gold and diamonds stay raw
        // here, since the buckets are applied on dispatch.
        Assert.Equal(new AnalyticsFigures(1, 1003, 2600, 180, 3, 2), AnalyticsFigures.Of(data));
    }

    [Fact]
    public void The_local_sink_appends_one_json_line_per_event()
    {
        string path = content.PathOf("data/analytics.jsonl");
        var sink = new JsonLinesAnalyticsSink(path);

        Assert.True(sink.SendCustomEvent("TaskID", new Dictionary<string, object> { ["SSTaskID"] = 1001 }));
        Assert.True(sink.SendCustomEvent("MyCoin", new Dictionary<string, object> { ["SSMyCoin"] = 1000 }));

        // Read while the sink still exists and without closing it, so an event must be in the file
        // by the time SendCustomEvent returns.
        string[] lines = File.ReadAllLines(path);
        Assert.Equal(2, lines.Length);
        using JsonDocument doc = JsonDocument.Parse(lines[1]);
        Assert.Equal("MyCoin", doc.RootElement.GetProperty("event").GetString());
        Assert.Equal(1000, doc.RootElement.GetProperty("parameters").GetProperty("SSMyCoin").GetInt32());
    }

    private sealed class RecordingService : IAnalyticsService
    {
        public List<(string, int)> sent { get; } = new();

        public bool accept { get; set; } = true;

        public bool SendCustomEvent(string eventName, IReadOnlyDictionary<string, object> parameters)
        {
            // Insists on one parameter per event, boxed as an int; Single or the cast throws for
            // anything else.
            sent.Add((eventName, (int)parameters.Values.Single()));
            return accept;
        }
    }
}
