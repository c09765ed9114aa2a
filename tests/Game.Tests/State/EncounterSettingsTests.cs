/*
 * Pins down how the settings for encounters, drops, fishing and chaos battles turn their tables
 * into results. Simple cases fill a settings object by hand and call it directly; the chaos and
 * area cases install the test tables first, and the weekday case needs a host with a MapManager in
 * it. Random picks are drawn many times, then either their shares are compared within a tolerance
 * or the distinct results are collected.
 */
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.State;

public sealed class EncounterSettingsTests : IDisposable
{
    private readonly StateFixture world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The lists run in parallel: entry i of each describes the same candidate. The last entry is
    /// the rare one, so 15 stays out of the normal pick and its 7 is read as the chance of a rare
    /// encounter, not as a weight. Tile kind 1 is left with 11, 12 and 13, kind 2 with 14.
    /// </summary>
    private static MobbitAreaSettings FiveCandidates() => new()
    {
        areaId = 1,
        aiSettings = new List<int> { 11, 12, 13, 14, 15 },
        areaTypes = new List<int> { 1, 1, 1, 2, 1 },
        aiSettingsWeight = new List<int> { 10, 30, 60, 50, 7 },
        dateOfEmergence = new List<int> { 3 },
        odds = 0.2f,
    };

    [Fact]
    public void The_normal_pick_never_returns_the_rare_candidate_and_follows_the_weights()
    {
        MobbitAreaSettings area = FiveCandidates();
        var counts = new Dictionary<int, int>();
        for (int i = 0; i < 20000; i++)
        {
            int id = area.GetMobbitAIId(1);
            counts[id] = counts.GetValueOrDefault(id) + 1;
        }

        Assert.Equal(new[] { 11, 12, 13 }, counts.Keys.Order());
        // Weights count only within the tile kind: 10 + 30 + 60 = 100, so 13 is due 60% and 11 is
        // due 10%. Over 20000 draws the standard deviation is below 0.4 points, which makes a
        // chance failure very unlikely.
        Assert.InRange(counts[13] / 20000f, 0.57f, 0.63f);
        Assert.InRange(counts[11] / 20000f, 0.08f, 0.12f);
        Assert.Equal(14, area.GetMobbitAIId(2));
        // No candidate lives on tile kind 3, which gives -1 and not some other kind's id.
        Assert.Equal(-1, area.GetMobbitAIId(3));
        Assert.Equal(7f, area.GetRareElvesAppearProbability());
    }

    [Fact]
    public void The_rare_candidate_appears_only_on_its_own_tile_kind()
    {
        MobbitAreaSettings area = FiveCandidates();
        Assert.Equal(15, area.GetRareElvMbxId(1));
        Assert.Equal(-1, area.GetRareElvMbxId(2));
    }

    /// <summary>
    /// Days count from Sunday as 0, as in DayOfWeek: 15 March 2024 is a Friday, so 5. The 2000 row
    /// covers the leap day of a century year.
    /// </summary>
    [Theory]
    [InlineData(2024, 3, 15, 5)]
    [InlineData(2023, 1, 1, 0)]
    [InlineData(2000, 2, 29, 2)]
    public void The_weekday_of_a_server_time_reply_is_read_by_the_calendar(int year, int month, int day, int weekday)
    {
        // Noon keeps the date the same even if the zone's offset at the epoch differs by an hour
        // or so from the offset on this day.
        DateTime local = new DateTime(year, month, day, 12, 0, 0, DateTimeKind.Local);
        DateTime start = new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc).ToLocalTime();
        long ms = (long)(local - start).TotalMilliseconds;

        using var host = new Mobbit.Engine.Hosting.HeadlessHost();
        // The map must exist before GetStampTime runs, because that call also stores the weekday
        // in map.date.
        MapManager map = new Mobbit.Engine.Core.GameObject(nameof(MapManager)).AddComponent<MapManager>();
        Assert.Equal(weekday, new MobbitAreaSettings().GetStampTime("t=" + ms));
        Assert.Equal(weekday, map.date);
    }

    [Fact]
    public void An_empty_or_broken_time_reply_changes_nothing()
    {
        var area = new MobbitAreaSettings();
        Assert.Equal(0, area.GetStampTime(string.Empty));
        // The number starts after a two-character prefix, like the "t=" above. This one has 21
        // digits, more than a long can hold, so it must be rejected without an exception.
        Assert.Equal(0, area.GetStampTime("xx-999999999999999999999"));
        Assert.Equal(0, area.GetStampTime("xxnot a number"));
    }

    /// <summary>
    /// The rate is start + rise * (turn - 1), capped at 1. Turn 4 gives 0.3 + 3 * 0.05 = 0.45, and
    /// turn 1 gives the bare start value.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.05f, 1, 0.3f)]
    [InlineData(0.3f, 0.05f, 4, 0.45f)]
    [InlineData(1.2f, 0.05f, 3, 1f)]
    public void The_rare_creature_runs_away_more_likely_every_turn(float start, float rise, int turn, float rate)
    {
        var area = new MobbitAreaSettings { runawayProbability = new List<float> { start, rise } };
        Assert.Equal(rate, area.ElvesRunWayRate(turn), 3);
    }

    [Fact]
    public void Immunities_end_in_none_when_an_entry_resolves_to_none_yet_the_row_keeps_what_it_added()
    {
        var area = new MobbitAreaSettings { elveCharacteristic = new List<RareElfImmuneState> { RareElfImmuneState.ImmuneSleep, RareElfImmuneState.None } };
        // A null result does not mean that nothing happened: Sleep was added to abnormalStateList
        // before the None entry was reached, and it stays there.
        Assert.Null(area.GetAbnEnmuList());
        Assert.Equal(new[] { AbnormalState.Sleep }, area.abnormalStateList);

        var random = new MobbitAreaSettings { elveCharacteristic = new List<RareElfImmuneState> { RareElfImmuneState.RandomState, RareElfImmuneState.ImmuneBurn } };
        Assert.Equal(new[] { AbnormalState.Burn }, random.GetAbnEnmuList());
    }

    [Fact]
    public void Level_lists_give_an_inclusive_range_and_a_bad_list_gives_100_with_a_warning()
    {
        var range = new MobbitAISettings { mobbitLv = new List<int> { 12, 15 } };
        var seen = new HashSet<int>();
        for (int i = 0; i < 400; i++)
        {
            seen.Add(range.GetMobbitLv());
        }

        Assert.Equal(new[] { 12, 13, 14, 15 }, seen.Order());
        var bad = new MobbitAISettings { mobbitLv = new List<int> { 1, 2, 3 } };
        // Three entries are neither a fixed level nor a range, so the fallback of 100 applies and
        // the error text, which says that the length must be 1 or 2, is logged.
        Assert.Equal(100, bad.GetMobbitLv());
        Assert.Contains("[Error] 长度必须为1或2", world.Warnings);
    }

    [Fact]
    public void Drops_follow_their_odds()
    {
        var sure = new ItemFall { odds = 100, minCount = 1, maxCount = 2 };
        // The upper count is exclusive, so 1 to 2 yields just 1. Gold follows the same rule below:
        // 10 to 20 gives 10 to 19, and 0 stands for no drop.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(1, ItemFall.GetItem(sure)));

        var gold = new GoldFall(0.5f, 10, 20);
        int[] drops = Enumerable.Range(0, 4000).Select(_ => gold.GetGold()).ToArray();
        Assert.All(drops.Where(d => d > 0), d => Assert.InRange(d, 10, 19));
        Assert.InRange(drops.Count(d => d > 0) / 4000f, 0.46f, 0.54f);

        var light = new ItemFall { odds = 30, itemID = 1, minCount = 2, maxCount = 2 };
        var heavy = new ItemFall { odds = 70, itemID = 2, minCount = 1, maxCount = 1 };
        // Given an array, GetItem returns the chosen entry instead of a count. The odds act as
        // weights here, 30 against 70, so light is due 30% of the draws.
        int first = Enumerable.Range(0, 5000).Count(_ => ItemFall.GetItem(new[] { light, heavy }) == light);
        Assert.InRange(first / 5000f, 0.27f, 0.33f);
        // The rolled count is kept on the entry itself. Equal bounds give that number, although
        // the upper one is otherwise exclusive.
        Assert.Equal(2, light.curRandomValue);
        Assert.Null(ItemFall.GetItem(new[] { new ItemFall { odds = 0 } }));
    }

    [Fact]
    public void A_chaos_template_hands_out_every_skill_of_the_set_drawn()
    {
        TestTables.Install();
        var chaos = new MobbitChoasBattleSelf
        {
            skillEquiped1 = new List<int> { 1 },
            skillEquiped2 = new List<int> { 2, 3, 4, 5, 6 },
            skillEquiped3 = new List<int> { 7, 99 },
        };
        var sizes = new HashSet<int>();
        for (int i = 0; i < 100; i++)
        {
            sizes.Add(chaos.GetSkillEquiped().Count);
        }

        // Five skills come back uncut. A size of 2 would sort between 1 and 5 and fail, so the
        // third set must not count its unknown skill 99.
        Assert.Equal(new[] { 1, 5 }, sizes.Order().Take(2));
        Assert.Contains(world.Warnings, w => w.StartsWith("[Error] not find skill database, skillEquiped[1] = 99", StringComparison.Ordinal));
    }

    [Fact]
    public void Fishing_bites_by_the_rod_column_walking_from_the_last_entry()
    {
        var fishing = new FishingSettings
        {
            setttings = new List<AIPairOdds>
            {
                new() { aiId = 1, odds = new List<int> { 0, 0, 50 } },
                new() { aiId = 2, odds = new List<int> { 0, 0, 50 } },
            },
        };
        // Each rod reads its own column of odds. Shabby finds zeros and gets no bite, while Best
        // finds 50 + 50 = 100, enough to cover the roll, and can land either id.
        Assert.Equal(-1, fishing.GetAIId(Mobbit.Items.FishingPole.Enums.Shabby));
        int[] best = Enumerable.Range(0, 200).Select(_ => fishing.GetAIId(Mobbit.Items.FishingPole.Enums.Best)).ToArray();
        Assert.DoesNotContain(-1, best.Where((_, i) => i < 199));
        Assert.Contains(1, best);
        Assert.Contains(2, best);
    }

    [Fact]
    public void Area_lookups_give_neutral_answers_without_settings()
    {
        MobbitMgr table = TestTables.Install();
        table.mobbitAreaSettings.Add(FiveCandidates());
        Assert.Equal(0.2f, table.GetOddsInArea((GameAreaType)1));
        Assert.Equal(7f, table.GetOddsInArea((GameAreaType)1, true));
        Assert.True(table.IsCurrentWeek((GameAreaType)1, 3));
        // Area 2 has no row, so each lookup falls back to its own neutral value: -1 for an id, 0
        // for odds, 100 for the level cap and null for immunities.
        Assert.Equal(-1, table.GetMobbitAIInArea((GameAreaType)2, false, 1));
        Assert.Equal(0f, table.GetOddsInArea((GameAreaType)2));
        Assert.Equal(100, table.GetMaxLvInArea((GameAreaType)2));
        Assert.Null(table.SetImmuneState((GameAreaType)2));
        GameRandom.Default = new GameRandom(5);
        Assert.Equal(-1, table.GetFishingAIInArea((GameAreaType)2, Mobbit.Items.FishingPole.Enums.Best));
    }
}
