/*
 * Gives MissionManager a small award table and checks what ApplyAwards does to the game data. The
 * single form takes one id and amount and announces nothing. The list form pairs ids with amounts
 * by position, queues a line in GetAwardsManager for each award it finds and stops at the first
 * failure, without undoing earlier grants. A mission that reaches Awarded grants its own row's
 * awards under a different rule, since it passes over unknown ids.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Game.Tests.Battle;
using Mobbit.Missions;
using Mobbit.Shell;
using Mobbit.State;
using static Mobbit.Game.Tests.Missions.MissionTestWorld;

namespace Mobbit.Game.Tests.Missions;

/// <summary>The award service: what each kind of award row grants, the list and single forms, and their failures.</summary>
public sealed class AwardTests : IDisposable
{
    private const int SpeciesId = 10001;
    private const int ItemId = 3005;

    private readonly HeadlessHost host = new();
    private readonly CapturedWarnings warnings = new();
    private readonly GameData data;
    private readonly GetAwardsManager lines;
    private readonly MissionManager missions;

    public AwardTests()
    {
        // The default data has to be set first, because currData is read from it on the next line.
        DataManager.I.SetDefaultData();
        data = DataManager.I.currData!;
        lines = new GameObject(nameof(GetAwardsManager)).AddComponent<GetAwardsManager>();
        // The award id and the thing granted are separate: award 5001 gives species 10001 from its
        // data list. Item 9999 does not exist and 5002 has no kind, which sets up two different
        // failures.
        missions = Start(new MissionDataMgr
        {
            awards =
            {
                new() { awardType = AwardType.Gold, hashId = 4001, icon = "gold" },
                new() { awardType = AwardType.Exp, hashId = 4002 },
                new() { awardType = AwardType.Diamond, hashId = 4003 },
                new() { awardType = AwardType.AcPoint, hashId = 4004 },
                new() { awardType = AwardType.Item, hashId = ItemId, data = { ItemId } },
                new() { awardType = AwardType.Item, hashId = 9999, data = { 9999 } },
                new() { awardType = AwardType.Mobbit, hashId = 5001, data = { SpeciesId } },
                new() { awardType = AwardType.None, hashId = 5002 },
            },
        });
    }

    public void Dispose()
    {
        // Released in the reverse order of creation, so the host outlives the warnings captured
        // while it ran.
        warnings.Dispose();
        host.Dispose();
    }

    /// <summary>
    /// The text only picks which balance is read afterwards. For creatures the amount is a head
    /// count: 2 means two level 1 creatures in the party.
    /// </summary>
    [Theory]
    [InlineData(4001, "gold", 120)]
    [InlineData(4002, "experience", 120)]
    [InlineData(4003, "diamonds", 120)]
    [InlineData(4004, "achievement points", 120)]
    [InlineData(ItemId, "items", 120)]
    [InlineData(5001, "creatures", 2)]
    public void Each_kind_of_award_grants_its_own_thing(int award, string what, int amount)
    {
        Assert.True(missions.ApplyAwards(award, amount));

        int got = what switch
        {
            "gold" => data.GetGold(),
            "experience" => data.exp,
            "diamonds" => data.diamond,
            "achievement points" => data.achiPoint,
            "items" => data.GetItemAmount(ItemId, false),
            _ => data.mobbits.Count(m => m.hashId == SpeciesId && m.level == 1),
        };
        Assert.Equal(amount, got);
        Assert.Empty(lines.item);
    }

    [Fact]
    public void The_list_form_announces_each_award_and_stops_at_the_first_missing_one_keeping_what_came_before()
    {
        // 4001 pays 100, then 7777 has no row and ends the list, so 4003 is not reached and
        // diamonds stay at 0. The 100 gold is kept despite the false result.
        bool ok = missions.ApplyAwards(new[] { 4001, 7777, 4003 }, new[] { 100, 1, 5 });

        Assert.False(ok);
        Assert.Equal((100, 0), (data.GetGold(), data.diamond));
        Assert.Contains("[Error] 沒有對應獎勵, id = 7777", warnings.lines);
        Assert.Equal(100, Assert.Single(lines.item).amount);
    }

    [Fact]
    public void An_award_without_an_amount_counts_as_missing_and_stops_the_list()
    {
        // The row of 4003 exists, but there is no amount at its position; it is reported with the
        // same message as an unknown id.
        Assert.False(missions.ApplyAwards(new[] { 4001, 4003 }, new[] { 100 }));

        Assert.Equal((100, 0), (data.GetGold(), data.diamond));
        Assert.Contains("[Error] 沒有對應獎勵, id = 4003", warnings.lines);
    }

    [Fact]
    public void An_award_of_no_kind_fails_with_a_warning_and_still_queues_its_line()
    {
        // The row of 5002 is found, so its line is queued with an empty name. Only the granting
        // fails, which is why there are two warnings.
        Assert.False(missions.ApplyAwards(new[] { 5002 }, new[] { 3 }));

        Assert.Contains("undefined award, hashId = 5002", warnings.lines);
        Assert.Contains("[Error] 獲得獎勵失敗, id = 5002", warnings.lines);
        Assert.Equal(string.Empty, Assert.Single(lines.item).itemName);
        Assert.False(missions.ApplyAwards(5002, 3));
    }

    [Fact]
    public void An_item_that_does_not_exist_counts_as_granted_and_grants_nothing()
    {
        // A true result means the award row was handled, not that the player received something.
        Assert.True(missions.ApplyAwards(9999, 4));
        Assert.Equal(0, data.GetItemAmount(9999, false));
    }

    [Fact]
    public void Creatures_beyond_a_full_party_go_to_the_end_of_the_storage_box()
    {
        // Five creatures of another species leave one free place. Of the two awarded, the first
        // takes index 5 and the second goes to the storage box.
        for (int i = 0; i < 5; i++)
        {
            data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(10004)!.RandomMobbit(3));
        }

        missions.ApplyAwards(5001, 2);

        Assert.Equal((6, SpeciesId), (data.mobbits.Count, data.mobbits[5].hashId));
        Assert.Equal(SpeciesId, data.store[^1].hashId);
    }

    [Fact]
    public void Gold_stops_at_its_cap_while_the_line_shows_the_whole_amount()
    {
        // 9,999,000 + 5,000 would be 10,004,000. The balance stops at 9,999,999, so only 999 is
        // added while the queued line still says 5000.
        data.ChangeGold(9_999_000);

        missions.ApplyAwards(new[] { 4001 }, new[] { 5000 });

        Assert.Equal(9_999_999, data.GetGold());
        Assert.Equal(5000, Assert.Single(lines.item).amount);
    }

    [Fact]
    public void A_mission_grants_its_row_s_awards_passing_over_unknown_ones_and_stopping_where_an_amount_is_missing()
    {
        // Three awards but two amounts. The unknown 7777 is skipped together with its amount of 1,
        // so 4001 still gets the 40 at its own position; 4003 has none and ends the grants.
        missions.dataMgr!.missions.Add(Row(1001, r => (r.awards, r.amounts) = (new List<int> { 7777, 4001, 4003 }, new List<int> { 1, 40 })));
        missions.AddMission(1001, new Mission());

        // Moving the mission to Awarded is what triggers the granting; nothing else here calls for
        // the awards.
        missions.GetMission(1001)!.SetState(Mission.Awarded);

        Assert.Equal((40, 0), (data.GetGold(), data.diamond));
        Assert.Contains(warnings.lines, w => w.Contains("award 4003 has no amount", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_table_no_award_is_granted()
    {
        // Both forms and the lookup must answer with false or null when there is no table, instead
        // of throwing.
        missions.dataMgr = null;

        Assert.False(missions.ApplyAwards(4001, 10));
        Assert.False(missions.ApplyAwards(new[] { 4001 }, new[] { 10 }));
        Assert.Null(missions.GetAward(4001));
    }
}
