/*
 * Checks the cave's daily rules against the shared save data and the time stamp helper. The
 * constructor resets that data for every case, because DataManager.I outlives the test instance.
 * The reset cases turn local times into stamps, pass them to the refresh check and read back the
 * stored time of the last refresh. The remaining cases cover which walk counts as an entry, which
 * records a refresh rearms, and how a stamp is requested and recognised.
 */
using System.Globalization;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>
/// The cave's daily battles: the twice-daily reset (08:00 and 18:00 local time), the walk-in counting
/// only from outside the cave, the refresh of beaten cave trainers and paying guards, and the time
/// stamp's sources: none by default, this computer's clock for "local", and replies of the right shape only.
/// </summary>
public sealed class CaveDailyTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public CaveDailyTests() => DataManager.I.SetDefaultData();

    public void Dispose()
    {
        // The preference is stored outside the test instance, so a host set by one case would
        // otherwise reach the next.
        Prefs.DeleteKey(DateTimeHelper.HostPreference);
        host.Dispose();
    }

    private static GameData Data => DataManager.I.currData!;

    private static string Stamp(string local) => DateTimeHelper.GetTimeStamp(DateTime.Parse(local, CultureInfo.InvariantCulture));

    /// <summary>
    /// What counts is whether 08:00 or 18:00 lies between the two times, not how long has passed.
    /// After a refresh at 18:30 the next reset is 08:00, so 07:59:59 is refused and one second
    /// later is accepted. A refresh at exactly 08:00:00 already belongs to the new period, and an
    /// empty last time always refreshes.
    /// </summary>
    [Theory]
    [InlineData("", "2026-03-01 10:00:00", true)]
    [InlineData("2026-03-01 07:59:00", "2026-03-01 08:00:00", true)]
    [InlineData("2026-03-01 08:00:00", "2026-03-01 17:59:59", false)]
    [InlineData("2026-03-01 08:00:00", "2026-03-01 18:00:00", true)]
    [InlineData("2026-03-01 18:30:00", "2026-03-02 07:59:59", false)]
    [InlineData("2026-03-01 18:30:00", "2026-03-02 08:00:00", true)]
    [InlineData("2026-03-01 10:00:00", "2026-03-03 09:00:00", true)]
    public void The_cave_refreshes_once_a_reset_time_has_passed_since_the_last_refresh(string last, string now, bool refresh)
    {
        Data.nami_cd = last.Length == 0 ? string.Empty : Stamp(last);
        string stamp = Stamp(now);

        Assert.Equal(refresh, NamiCaveDailyBattle.NeedRefreshNPCBattle(stamp));
        // The check also writes: when it answers true it stores the new stamp, so asking again
        // with the same stamp would answer false. Stamp(last) is evaluated only for the refused
        // rows, so the empty string is never parsed.
        Assert.Equal(refresh ? stamp : Stamp(last), Data.nami_cd);
    }

    [Fact]
    public void Without_a_stamp_nothing_refreshes_and_the_last_refresh_is_kept()
    {
        Data.nami_cd = Stamp("2026-03-01 07:00:00");
        Assert.False(NamiCaveDailyBattle.NeedRefreshNPCBattle(string.Empty));
        Assert.Equal(Stamp("2026-03-01 07:00:00"), Data.nami_cd);
        Assert.Equal(new DateTime(2026, 3, 1, 7, 0, 0), NamiCaveDailyBattle.GetGameDataTime());
    }

    /// <summary>
    /// Both ends matter: the target must be area 100 and the start must lie outside the cave.
    /// Coming from 105 is a walk within the cave, and entering 105 from outside does not pass the
    /// entrance.
    /// </summary>
    [Theory]
    [InlineData(GameAreaType.WO_T1, 100, true)]
    [InlineData((GameAreaType)105, 100, false)]
    [InlineData((GameAreaType)100, 100, false)]
    [InlineData(GameAreaType.WO_T1, 105, false)]
    public void Only_walking_into_the_entrance_from_outside_the_cave_checks_the_day(GameAreaType from, int to, bool check) =>
        Assert.Equal(check, NamiCaveDailyBattle.HasEvent(from, (GameAreaType)to));

    [Fact]
    public void A_refresh_arms_the_beaten_cave_trainers_and_blocks_the_paying_guards_again()
    {
        NPCCData Row(string key, int area, RoleFunType kind) => new() { mapArea = MapAreaType.TM_naimei, gameArea = (GameAreaType)area, nameKey = key, roleFunType = kind };
        WorldManagers.Make(WorldManagers.Table(Row("k10200", 105, RoleFunType.Fight), Row("k10201", 115, RoleFunType.Fight), Row("k10202", 110, RoleFunType.Default)));
        // Returns the record it hands to the save data, so the asserts below see the refresh only
        // if the save data holds this same object.
        NPCLoadData Record(string key, int area, NPCBattleState state)
        {
            var record = new NPCLoadData { key = key, mapType = MapAreaType.TM_naimei, areaType = (GameAreaType)area, battleState = state };
            Data.SetNPCLoadData(record);
            return record;
        }

        NPCLoadData beaten = Record("k10200", 105, NPCBattleState.DoNotBattle);
        NPCLoadData ranFrom = Record("k10201", 115, NPCBattleState.BattleAndGetAwards);
        // Has the same state as the beaten trainer, but its table row is not a Fight one, so the
        // refresh must leave it alone.
        NPCLoadData bystander = Record("k10202", 110, NPCBattleState.DoNotBattle);
        NPCLoadData guard = Record(NamiCaveDailyBattle.PayingGuards[1], 100, NPCBattleState.DoNotBattle);
        // Set as if the guard had been paid; the refresh must clear it so that the guard blocks
        // the way again.
        guard.ignoreBlock = true;

        NamiCaveDailyBattle.RefreshNPCBattle(NamiCaveDailyBattle.areaIds);

        Assert.Equal(NPCBattleState.BattleAndGetAwards, beaten.battleState);
        Assert.Equal(NPCBattleState.BattleAndGetAwards, ranFrom.battleState);
        Assert.Equal(NPCBattleState.DoNotBattle, bystander.battleState);
        Assert.False(guard.ignoreBlock);
    }

    /// <summary>
    /// The first two characters may be anything, even digits: 1767225600 counts because eight
    /// digits follow its leading 17. OK alone has no digit after it, and eighteen digits are one
    /// too many.
    /// </summary>
    [Theory]
    [InlineData("LT1", true)]
    [InlineData("OK1767225600", true)]
    [InlineData("OK12345678901234567", true)]
    [InlineData("OK123456789012345678", false)]
    [InlineData("OK", false)]
    [InlineData("OK12a4", false)]
    [InlineData("1767225600", true)]
    [InlineData("<html>", false)]
    [InlineData(null, false)]
    public void Only_two_characters_and_one_to_seventeen_digits_count_as_a_reply(string? reply, bool counts) =>
        Assert.Equal(counts, DateTimeHelper.IsReply(reply));

    [Theory]
    [InlineData("", false)]
    [InlineData("not a host!", false)]
    [InlineData("local", true)]
    public void The_stamp_comes_from_no_one_by_default_and_from_this_computer_s_clock_for_local(string hostSetting, bool answers)
    {
        Prefs.SetString(DateTimeHelper.HostPreference, hostSetting);
        // Starts as a text that is not null, so the null check below also proves that the callback
        // ran.
        string? reply = "unanswered";
        DateTimeHelper.GetTimeStamp(r => reply = r);
        host.Step(2);

        if (!answers)
        {
            Assert.Null(reply);
            return;
        }

        Assert.True(DateTimeHelper.IsReply(reply), reply);
        Assert.StartsWith(DateTimeHelper.LocalPrefix, reply, StringComparison.Ordinal);
        // Cuts off the two leading characters before reading the date. Duration drops the sign, so
        // the clock may differ by up to five seconds either way.
        Assert.InRange((DateTimeHelper.GetWorldDate(reply![2..]) - DateTime.Now).Duration(), TimeSpan.Zero, TimeSpan.FromSeconds(5));
    }
}
