/*
 * Exercises the parts of GameData that deal with the fruit land, the species handbook, bag queries
 * and a rented party. The constructor has DataManager set up default data, and each case then
 * changes that one GameData and reads it back. Times are kept as text stamps in seconds, so the
 * cases convert through DateTimeHelper before they compare.
 */
using System.Globalization;
using Mobbit.Engine.Core;
using Mobbit.Items;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.State;

public sealed class FarmAndHandbookTests : IDisposable
{
    /// <summary>
    /// This initializer runs before the constructor body, so the fixture is in place when
    /// DataManager is first used. xUnit creates a new instance for each case, so each one starts
    /// from its own default data.
    /// </summary>
    private readonly StateFixture world = new();
    private readonly GameData data;

    public FarmAndHandbookTests()
    {
        DataManager.I.SetDefaultData();
        data = DataManager.I.currData!;
    }

    public void Dispose() => world.Dispose();

    private static long Seconds(DateTime t) => long.Parse(DateTimeHelper.GetTimeStamp(t), CultureInfo.InvariantCulture);

    [Fact]
    public void Bought_automatic_care_starts_from_now_when_the_old_one_has_run_out()
    {
        DateTime now = new DateTime(2026, 5, 1, 10, 0, 0, DateTimeKind.Local);
        string stamp = DateTimeHelper.GetTimeStamp(now);
        data.fruitLand_auto = DateTimeHelper.GetTimeStamp(now.AddDays(-3));

        data.UpdateFruitLands(stamp, new[] { 1, 2, 0, 30 });

        // The four numbers are days, hours, minutes and seconds: 86400 + 7200 + 0 + 30 = 93630
        // seconds from now. Counted from the old end three days back, the new end would already
        // have passed.
        Assert.Equal(Seconds(now) + 86400 + 7200 + 30, long.Parse(data.fruitLand_auto!, CultureInfo.InvariantCulture));
        Assert.Equal(stamp, data.fruitLand_cd);
    }

    [Fact]
    public void Millisecond_and_second_stamps_read_as_the_same_moment()
    {
        DateTime now = new DateTime(2026, 5, 1, 10, 0, 0, DateTimeKind.Local);
        string seconds = DateTimeHelper.GetTimeStamp(now);
        Assert.Equal(DateTimeHelper.GetWorldDate(seconds), DateTimeHelper.GetWorldDate(seconds + "000"));
        Assert.Equal(now, DateTimeHelper.GetWorldDate(seconds));
    }

    [Fact]
    public void Automatic_care_left_is_counted_down_and_told_in_days_hours_minutes_and_seconds()
    {
        data.fruitLand_auto = DateTimeHelper.GetTimeStamp(DateTime.Now.AddDays(2).AddHours(3).AddMinutes(4).AddSeconds(30));
        int remain = data.GetAutoPickRemain();
        // The clock moves on between setting the stamp and reading it, and stamps hold whole
        // seconds, hence a window from 25 to 31 around the 30 seconds added.
        Assert.InRange(remain, (2 * 86400) + (3 * 3600) + (4 * 60) + 25, (2 * 86400) + (3 * 3600) + (4 * 60) + 31);
        ILocalizer? old = Localization.current;
        Localization.current = new FixedTexts();
        try
        {
            // The seconds are left out of the comparison because they may tick over; the spare 30
            // keep the minute at 4.
            Assert.StartsWith("2 d 3 h 4 min", data.GetAutoPickRemainString(), StringComparison.Ordinal);
        }
        finally
        {
            // Localization.current is static, so it is put back even when the assertion fails, or
            // later tests would read these texts.
            Localization.current = old;
        }

        data.fruitLand_auto = string.Empty;
        Assert.Equal(0, data.GetAutoPickRemain());
        // Reading the remaining time also writes: a blank stamp is replaced by "0".
        Assert.Equal("0", data.fruitLand_auto);
    }

    [Fact]
    public void Fruit_picked_automatically_waits_and_then_goes_into_the_bag()
    {
        data.AddAutoPickItem(3054, 2);
        data.AddAutoPickItem(3054, 3);
        data.AddAutoPickItem(99999, 1);
        // Both additions of 3054 share one entry, 2 + 3 = 5.
        Assert.Equal(5, data.autoPicks[0].amount);

        Assert.True(data.AutoPickUpFruits());

        Assert.Empty(data.autoPicks);
        Assert.Equal(5, data.GetItemAmount(3054, false));
        // The result tells whether anything was waiting, so a second call on the emptied list
        // gives false.
        Assert.False(data.AutoPickUpFruits());
    }

    [Fact]
    public void Meeting_a_species_marks_it_seen_and_owning_one_marks_it_owned()
    {
        data.MeetMobbit(10004);
        Assert.Equal(MobbitOpen.UnLocked, data.GetMobbitOpen(10004).flag);
        data.store.Add(new MobbitData { hashId = 10007 });
        data.MeetMobbit(10007);
        Assert.Equal(MobbitOpen.Owned, data.GetMobbitOpen(10007).flag);
        data.store.Clear();
        data.MeetMobbit(10007);
        // Owned is never taken back to seen, even though the store no longer holds the species.
        Assert.Equal(MobbitOpen.Owned, data.GetMobbitOpen(10007).flag);

        data.mobbits.Add(new MobbitData { hashId = 10160 });
        // 10160 was never passed to MeetMobbit, so the count must take in the party itself. Owned
        // species count as seen too: 10004, 10007 and 10160 make 3.
        Assert.Equal(2, data.GetMobbitOpenInFlagOwned());
        Assert.Equal(3, data.GetMobbitOpenInFlagUnLocked());
    }

    [Fact]
    public void Temper_cards_come_grouped_by_id_in_bag_order()
    {
        data.items.Add(new ItemData(3020, 1));
        data.items.Add(new ItemData(3019, 2));
        data.items.Add(new ItemData(3005, 1));

        // 3020 went into the bag first but comes second, so the order follows the ids and not the
        // order of adding.
        Assert.Equal(new[] { 3019, 3020 }, data.GetTemperItems().Select(i => i.hashId));
        Assert.True(data.HasTemperItems());
        Assert.Equal(new[] { 3005 }, data.GetItems(ItemType.Consumable).Select(i => i.hashId));
        // Seven ids come back although the bag holds just 3005, so this list does not depend on
        // what is carried.
        Assert.Equal(new[] { 3005, 3006, 3007, 3008, 3009, 3010, 3011 }, data.GetHPAndPPItemIds());
    }

    [Fact]
    public void A_rented_party_is_kept_aside_and_put_back()
    {
        var own = new MobbitData { hashId = 10004 };
        data.mobbits.Add(own);
        // False puts the party aside and must come before Clear, or there would be nothing for the
        // later call with true to restore. That call also drops the rented creature and the
        // recorded index changes.
        data.ResetMobbitBag(false);
        data.mobbits.Clear();
        Assert.True(data.TakeMobbitFromRentOtherPlayer(new MobbitData { hashId = 10007 }));
        data.ToChangeMbxIndex(0, 3);

        data.ResetMobbitBag(true);

        Assert.Equal(new[] { own }, data.mobbits);
        Assert.Empty(data.changeMbxIndex);
        Assert.Empty(data.GetMbxList());
    }

    /// <summary>One English text, as the localisation table gives it.</summary>
    private sealed class FixedTexts : ILocalizer
    {
        public string language => "en";

        public bool Has(string key) => key == "k233";

        /// <summary>
        /// An unknown key comes back unchanged; the placeholders take days, hours, minutes and
        /// seconds in that order.
        /// </summary>
        public string Get(string key) => Has(key) ? "{0} d {1} h {2} min {3} s" : key;
    }
}
