/*
 * Exercises GameData as a live state object: its limits on gold and rewards, the bag of item
 * stacks, the party and the box, and the time, stage and booster records. The constructor installs
 * small species and item tables, then lets DataManager build the GameData that the tests share as
 * data. Tests either call its methods or change its public lists directly, then read the lists
 * back, since the bag has to tidy itself after both. Items held by a creature stay in the same
 * list as free stacks, so several tests use Holder to get a creature and check that held stacks
 * are left alone. RecordingCatch takes the place of a real mission and only notes what it is told.
 */
using Mobbit.Game.Tests.Items;
using Mobbit.Items;
using Mobbit.Game.Tests.Missions;
using Mobbit.Missions;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Game.Tests.State;

public sealed class GameDataTests : IDisposable
{
    /// <summary>
    /// Initialised before the constructor body runs, so the fixture's world is in place when the
    /// tables are installed and DataManager is used. xUnit builds a new instance for each test case
    /// and disposes it afterwards.
    /// </summary>
    private readonly StateFixture world = new();
    private readonly GameData data;

    public GameDataTests()
    {
        // The tables go in before SetDefaultData, so the state is created with these species and
        // item sizes already in force. Tests may only rely on species 1 and 2 having rows.
        TestTables.Install(TestTables.Species(1, 1, 1), TestTables.Species(2, 2, 1));
        TestItems.Install(table =>
        {
            // A size of 3 makes 3005 overflow with small numbers, while 99 keeps 3006 and 3001 in
            // a single stack unless a test adds a large amount.
            table.GetData(3005)!.maxSize = 3;
            table.GetData(3006)!.maxSize = 99;
            // Bars 3006 from battle, which is what lets the battle list test expect no entry for
            // it.
            table.GetData(3006)!.useAbleInBattle = false;
            table.GetData(3001)!.maxSize = 99;
        });
        DataManager.I.SetDefaultData();
        data = DataManager.I.currData!;
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The limits are 0 and 9999999. 9999998 + 5 would be 10000003 and is cut to the maximum. 10 +
    /// int.MaxValue does not fit in an int and would wrap to a negative number, so a plain 32-bit
    /// sum followed by a clamp would give 0 instead of the expected maximum.
    /// </summary>
    [Theory]
    [InlineData(300, -500, 0)]
    [InlineData(9999998, 5, 9999999)]
    [InlineData(10, int.MaxValue, 9999999)]
    [InlineData(10, int.MinValue, 0)]
    public void Gold_stays_between_0_and_the_maximum(int start, int change, int end)
    {
        data.gold = start;
        data.ChangeGold(change);
        Assert.Equal(end, data.GetGold());
    }

    [Fact]
    public void Rewarded_video_progress_stops_at_20()
    {
        data.ChangeRewardProgress(25);
        Assert.Equal(20, data.GetRewardVideoProgress());
    }

    [Fact]
    public void Adding_more_than_a_stack_holds_fills_full_stacks_sorted_among_other_items()
    {
        // Added straight to the list in the wrong order, 3006 before 3005, so the result shows
        // that the update sorts by id as well as filling stacks.
        data.items.Add(new ItemData(3006, 4));
        data.items.Add(new ItemData(3005, 2));

        // The return value is the new total, 2 + 5 = 7. With a stack size of 3 it is laid out as
        // 3, 3 and 1.
        Assert.Equal(7, data.UpdateItemAmount(3005, 5));

        Assert.Equal(new[] { (3005, 3), (3005, 3), (3005, 1), (3006, 4) }, data.items.Select(i => (i.hashId, i.amount)));
    }

    [Fact]
    public void Spending_items_uses_only_free_stacks_and_refuses_a_shortage()
    {
        MobbitData holder = Holder();
        data.items.Add(new ItemData(3083, 1));
        data.items.Add(new ItemData(3083, 1));
        data.items.Add(new ItemData(3083, 1));
        data.items.Add(new ItemData(3083, 1));
        // Puts one of the four single stacks in the holder's hand. With the stack added two steps
        // later there are five in the bag, of which four are free to spend.
        Assert.True(holder.EquipItem(data.items[0]));
        ItemData held = data.items[0];
        data.items.Add(new ItemData(3083, 1));

        // Four free minus three spent leaves 1, so the returned count leaves out the held stack.
        // GetItemAmount with true counts it as well and gives 2.
        Assert.Equal(1, data.UpdateItemAmount(3083, -3));
        Assert.Contains(held, data.items);
        Assert.Equal(2, data.GetItemAmount(3083, true));

        // Asking for 2 with 1 free takes nothing at all: the amount stays 1 and a warning is
        // logged, whose text says there are not enough items and the step is skipped. A change of
        // 0 then works as a plain query for the free amount.
        Assert.Equal(1, data.UpdateItemAmount(3083, -2));
        Assert.Contains("[Error] 物品不足，跳过处理", world.Warnings);
        Assert.Equal(1, data.UpdateItemAmount(3083, 0));
    }

    [Fact]
    public void Spending_an_item_that_is_not_there_returns_0_silently()
    {
        // An id with no stack in the bag is handled apart from a shortage: the result is 0 and no
        // warning is logged.
        Assert.Equal(0, data.UpdateItemAmount(3006, -1));
        Assert.Empty(world.Warnings);
    }

    [Fact]
    public void A_held_stack_is_never_merged_into_free_stacks()
    {
        MobbitData holder = Holder();
        var held = new ItemData(3005, 1);
        data.items.Add(held);
        // Links the stack to the creature without going through EquipItem. Two free stacks of 1
        // would fit in one stack of 3, so the count of 2 after the tidy shows that the held one
        // was kept out of the merge.
        holder.AttachHeldStack(held);
        data.items.Add(new ItemData(3005, 1));

        data.RefreshItemsInBag();

        Assert.Equal(2, data.items.Count);
        // Single with a reference comparison demands the very same object, once in the list. An
        // equal copy would not do, because the creature is linked to this instance.
        Assert.Same(held, data.items.Single(i => ReferenceEquals(i, held)));
        // A held stack refuses removal by object, and removal by id takes the free stack but
        // leaves the held one. The expected warning says that deleting the item failed.
        Assert.False(data.RemoveItem(held));
        data.RemoveItems(3005);
        Assert.Contains("[Error] 删除物品失败, id = 3005", world.Warnings);
        Assert.Equal(new[] { held }, data.items);
    }

    [Fact]
    public void A_stack_of_an_unknown_item_disappears_at_the_next_tidy()
    {
        // Neither stack can survive a tidy: 777 has no row in the item table and the other has an
        // amount of 0. GetItems tidies before it answers, so no explicit refresh is needed.
        data.items.Add(new ItemData(777, 3));
        data.items.Add(new ItemData(3006, 0));
        Assert.Empty(data.GetItems());
    }

    [Fact]
    public void Battle_items_are_summed_per_id_and_split_into_balls_and_the_rest()
    {
        data.items.Add(new ItemData(3001, 2));
        data.items.Add(new ItemData(3006, 5));
        // True asks for the balls and false for the rest. 3006 appears in neither answer because
        // its battle flag was turned off in the constructor.
        ItemData balls = Assert.Single(data.GetItemsInBattle(true));
        Assert.Equal((3001, 2), (balls.hashId, balls.amount));
        Assert.Empty(data.GetItemsInBattle(false));
    }

    /// <summary>
    /// The bag starts as 3005 x3, 3005 x1, 3006 x4. Growing the second stack to 5 gives 8 in total,
    /// laid out as 3, 3, 2. Gaining 3 gives 7, laid out as 3, 3, 1, and emptying the first two
    /// leaves 1. A stack of 3 taken in hand keeps its amount and is placed after the free stack of
    /// the same id, hence 1, 3, 4.
    /// </summary>
    [Theory]
    [InlineData("a stack emptied", new[] { 3006 }, new[] { 4 })]
    [InlineData("a stack grown past its size", new[] { 3005, 3005, 3005, 3006 }, new[] { 3, 3, 2, 4 })]
    [InlineData("a stack added out of order", new[] { 3005, 3005, 3006 }, new[] { 3, 2, 4 })]
    [InlineData("a stack emptied after a gain", new[] { 3005, 3006 }, new[] { 1, 4 })]
    [InlineData("a free stack taken in hand", new[] { 3005, 3005, 3006 }, new[] { 1, 3, 4 })]
    public void A_bag_read_as_tidy_and_then_changed_in_place_is_tidied_again_at_the_next_read(string change, int[] ids, int[] amounts)
    {
        data.items.Add(new ItemData(3005, 3));
        data.items.Add(new ItemData(3005, 1));
        data.items.Add(new ItemData(3006, 4));
        // Leaves the bag tidy before the change. A tidy that remembers it has nothing to do must
        // still notice amounts, list entries and holders altered behind its back.
        data.RefreshItemsInBag();
        switch (change)
        {
            case "a stack emptied":
                data.items[0].amount = 0;
                data.items[1].amount = 0;
                break;
            case "a stack grown past its size":
                data.items[1].amount = 5;
                break;
            case "a stack added out of order":
                data.items.Add(new ItemData(3005, 1));
                break;
            case "a stack emptied after a gain":
                data.UpdateItemAmount(3005, 3);
                data.items[0].amount = 0;
                data.items[1].amount = 0;
                break;
            case "a free stack taken in hand":
                Holder().AttachHeldStack(data.items[0]);
                break;
        }

        data.RefreshItemsInBag();

        Assert.Equal(ids.Zip(amounts), data.items.Select(i => (i.hashId, i.amount)));
    }

    [Theory]
    [InlineData("gain", true)]
    [InlineData("gain beyond a stack", true)]
    [InlineData("spend some", true)]
    [InlineData("spend all", true)]
    [InlineData("spend more than held", false)]
    [InlineData("add a stack", true)]
    [InlineData("remove a stack", true)]
    [InlineData("tidy a bag changed directly", true)]
    [InlineData("take the held item out for a save", true)]
    [InlineData("give the held item back after a save", true)]
    [InlineData("read the tidy bag", false)]
    public void The_bag_change_counter_moves_with_every_change_and_only_then(string change, bool moves)
    {
        // Builds a bag with 3001 x5, 3006 x2, one held 3083 and one 3005, so each case below has
        // something to act on.
        MobbitData holder = Holder();
        data.UpdateItemAmount(3001, 5);
        data.UpdateItemAmount(3006, 2);
        data.UpdateItemAmount(3083, 1);
        Assert.True(holder.EquipItem(data.GetItems(3083)[0]));
        Assert.True(data.AddItem(new ItemData(3005, 1)));
        // Giving items back needs them detached first. That is done here, ahead of the reading of
        // the counter, so only LoadEquipments is measured.
        if (change == "give the held item back after a save")
        {
            data.SaveEquipments();
        }

        int before = data.bagVersion;
        // The switch only picks the action; it runs after the counter has been read. Adding 200 to
        // 5 goes past the stack size of 99, and asking for 3 of the 2 held is refused, so the
        // counter must stand still there. The last arm only reads the tidy bag.
        Action act = change switch
        {
            "gain" => () => data.UpdateItemAmount(3001, 1),
            "gain beyond a stack" => () => data.UpdateItemAmount(3001, 200),
            "spend some" => () => data.UpdateItemAmount(3001, -2),
            "spend all" => () => data.UpdateItemAmount(3006, -2),
            "spend more than held" => () => data.UpdateItemAmount(3006, -3),
            "add a stack" => () => data.AddItem(new ItemData(3006, 1)),
            "remove a stack" => () => Assert.True(data.RemoveItem(data.GetItems(3005)[0])),
            "tidy a bag changed directly" => () => { data.items[0].amount = 0; data.RefreshItemsInBag(); },
            "take the held item out for a save" => data.SaveEquipments,
            "give the held item back after a save" => data.LoadEquipments,
            _ => () => _ = (data.GetItems(), data.GetItemsInBattle(true), data.GetItemAmount(3001, false), data.HasItem(3006)),
        };
        act();

        // Compares for a difference only, so one change may move the counter by more than one
        // step.
        Assert.Equal(moves, data.bagVersion != before);
    }

    [Fact]
    public void The_bag_change_counter_is_not_written_to_the_save()
    {
        data.UpdateItemAmount(3001, 5);
        // Makes sure the counter has a value worth writing before its name is looked for in the
        // JSON.
        Assert.NotEqual(0, data.bagVersion);
        Assert.DoesNotContain(nameof(GameData.bagVersion), System.Text.Json.JsonSerializer.Serialize(data, SaveJson.Options));
    }

    [Fact]
    public void A_seventh_creature_goes_to_the_end_of_the_box_and_an_owned_one_is_refused()
    {
        // Six creatures fill the party, so the next capture has to go to the box.
        for (int i = 0; i < 6; i++)
        {
            Assert.True(data.CaptureMobbit(new MobbitData { hashId = 1 }));
        }

        // With one creature already in the box, the last place differs from the first, and the
        // check on store[^1] can tell them apart.
        data.store.Add(new MobbitData { hashId = 2 });
        var seventh = new MobbitData { hashId = 2 };
        Assert.True(data.CaptureMobbit(seventh));
        Assert.Same(seventh, data.store[^1]);
        // Refusal goes by the creature itself and not by species: seventh was accepted although
        // another of species 2 was in the box, and is refused only the second time. The sizes stay
        // at 6 and 2.
        Assert.False(data.CaptureMobbit(seventh));
        Assert.Equal((6, 2), (data.GetMobbitSize(), data.GetStoreSize()));
        Assert.Equal(MobbitOpen.Owned, data.GetMobbitOpen(2).flag);
    }

    [Fact]
    public void A_capture_tells_every_running_catch_mission()
    {
        MissionManager manager = MissionTestWorld.Start();
        manager.dataMgr!.missions.AddRange(new[] { MissionTestWorld.Row(1005), MissionTestWorld.Row(1006) });
        var running = new RecordingCatch();
        var waiting = new RecordingCatch();
        manager.AddMission(1005, running);
        manager.AddMission(1006, waiting);
        // Only this mission is moved to PickUped. The other is registered but not running, so it
        // must receive nothing.
        running.SetState(Mission.PickUped);

        data.CaptureMobbit(new MobbitData { hashId = 2 });

        // One message is expected, carrying the mission's own id, 1005, and the captured species,
        // 2.
        Assert.Equal((1005, 2), Assert.Single(running.Received));
        Assert.Empty(waiting.Received);
    }

    [Fact]
    public void Moving_creatures_in_the_party_and_the_box_keeps_the_rules()
    {
        var a = new MobbitData { hashId = 1 };
        var b = new MobbitData { hashId = 2 };
        var c = new MobbitData { hashId = 1 };
        data.mobbits.AddRange(new[] { a, b, c });

        // Swapping a place with itself is refused. A target past the end, such as 9 in a party of
        // three, moves the creature to the last place, so a, b, c becomes b, c, a.
        Assert.False(data.SwapMobbitsInBag(2, 2));
        Assert.True(data.SwapMobbitsInBag(0, 9));
        Assert.Equal(new[] { b, c, a }, data.mobbits);
        // Takes b out and leaves c, a in the party. The swap then exchanges c with b in the same
        // places, giving b, a in the party and c in the box.
        Assert.True(data.PutMobbitInStore(0));
        Assert.Same(b, data.store[0]);
        Assert.True(data.SwapMobbitFromStore(0, 0));
        Assert.Equal(new[] { b, a }, data.mobbits);
        Assert.Same(c, data.store[0]);
        // The lookup covers party and box together and respects repeats: species 1 is owned twice,
        // as a in the party and c in the box, while species 2 is owned once, so a request for two
        // of it fails.
        Assert.True(data.IsHaveMbxs(new[] { 1, 1, 2 }));
        Assert.False(data.IsHaveMbxs(new[] { 2, 2 }));
    }

    [Fact]
    public void Putting_a_creature_in_the_box_leaves_its_held_item_as_a_free_stack()
    {
        MobbitData holder = Holder();
        var stone = new ItemData(3083, 1);
        data.items.Add(stone);
        holder.EquipItem(stone);

        data.PutMobbitInStore(0);

        // An itemId of -1 means empty hands. The stack itself stays in the bag, and looking up its
        // holder must find none, so the link is cleared from both sides.
        Assert.Equal(-1, holder.itemId);
        Assert.Contains(stone, data.items);
        Assert.Null(data.TryGetEquipTarget(stone));
    }

    [Fact]
    public void A_save_detaches_held_items_into_the_holder_list_and_gives_them_back_as_new_stacks()
    {
        MobbitData holder = Holder();
        var boxed = new MobbitData { hashId = 2 };
        data.store.Add(boxed);
        data.items.Add(new ItemData(3083, 1));
        data.items.Add(new ItemData(3083, 1));
        data.items.Add(new ItemData(3006, 3));
        // One holder is in the party and one in the box, both at index 0. Only the store flag in
        // the holder list tells them apart.
        holder.EquipItem(data.items[0]);
        boxed.EquipItem(data.items[1]);

        // Must come before the state is written and be paired with AfterSave. In between, the held
        // items exist only as eHolders entries, and both creatures show -1.
        data.BeforeSave();
        Assert.Equal(new[] { (0, false, 3083), (0, true, 3083) }, data.eHolders.Select(e => (e.index, e.store, e.equip)));
        Assert.Equal(new[] { 3006 }, data.items.Select(i => i.hashId));
        Assert.Equal((-1, -1), (holder.itemId, boxed.itemId));

        data.AfterSave();
        Assert.Empty(data.eHolders);
        Assert.Equal((3083, 3083), (holder.itemId, boxed.itemId));
        Assert.Equal(3, data.items.Count);
        // Follows the link from creature to stack, back to the creature and to its stack again, so
        // both directions must have been rebuilt.
        Assert.Same(holder.GetEquipItemData(), data.TryGetEquipTarget(holder.GetEquipItemData()!)!.GetEquipItemData());
    }

    /// <summary>
    /// 50 stored plus 75 elapsed is 125 minutes, which becomes 2 hours and 5 minutes. 59 plus 1
    /// folds to exactly 1 hour and 0 minutes.
    /// </summary>
    [Theory]
    [InlineData(50, 75, 2, 5)]
    [InlineData(59, 1, 1, 0)]
    [InlineData(0, 0, 0, 0)]
    public void Play_time_adds_whole_minutes_and_folds_them_into_hours(int storedMinutes, int elapsed, int hoursAdded, int minutesLeft)
    {
        TimeSpan now = TimeSpan.FromHours(3);
        // The lambda captures the local variable, so assigning to now moves the clock without
        // waiting. GetStrPlayTime marks the start, and GetEndPlayTime adds what has passed since
        // then.
        GameData.PlayClock = () => now;
        data.playMinuteCount = storedMinutes;
        data.GetStrPlayTime();
        // The extra 30 seconds must not count as a minute, so the case with 0 elapsed stays at 0.
        now += TimeSpan.FromMinutes(elapsed) + TimeSpan.FromSeconds(30);

        data.GetEndPlayTime();

        Assert.Equal((hoursAdded, minutesLeft), (data.playHourCount, data.playMinuteCount));
    }

    [Fact]
    public void Play_time_never_goes_backwards_and_keeps_the_unfinished_minute()
    {
        TimeSpan now = TimeSpan.FromMinutes(10);
        GameData.PlayClock = () => now;
        data.GetStrPlayTime();
        // Sets the clock back from minute 10 to minute 5. The negative span must add nothing.
        now = TimeSpan.FromMinutes(5);
        data.GetEndPlayTime();
        Assert.Equal(0, data.playMinuteCount);

        // From 10.6 to 11.2 is 0.6 of a minute, which adds nothing yet. The next 0.5 brings the
        // sum to 1.1 and yields one minute, which would be lost if the first call threw its
        // remainder away.
        now = TimeSpan.FromMinutes(10.6);
        data.GetStrPlayTime();
        now = TimeSpan.FromMinutes(11.2);
        data.GetEndPlayTime();
        now = TimeSpan.FromMinutes(11.7);
        data.GetEndPlayTime();
        Assert.Equal(1, data.playMinuteCount);
    }

    [Fact]
    public void Boss_copy_stars_keep_the_lowest_count_and_opened_stages_stay_sorted()
    {
        // A lower count is the better one: 7 does not replace 5, but 4 does.
        data.SetStarLevel(3, 5);
        data.SetStarLevel(3, 7);
        Assert.Equal(5, data.GetStarLevel(3));
        data.SetStarLevel(3, 4);
        Assert.Equal(4, data.GetStarLevel(3));

        // Stage numbers are stored one lower, so 5 and 2 become 4 and 1. They are kept in
        // ascending order, and the repeated 5 adds no second entry. KaiqiSuoyinIsIn takes the
        // number before that shift, so 2 is found through the stored 1.
        data.SetKaiqiList(5);
        data.SetKaiqiList(2);
        data.SetKaiqiList(5);
        Assert.Equal(new[] { 1, 4 }, data.kaiqiSuoyinList);
        Assert.True(data.KaiqiSuoyinIsIn(2));
        Assert.Equal(1, data.GetKaiqiList(4));
    }

    [Fact]
    public void The_last_step_without_encounters_takes_control_until_its_message_is_confirmed()
    {
        // The root must exist before the count runs out, because reaching 0 takes the control lock
        // on it.
        GameUIControl ui = GameUIControl.CreateRoot();
        data.SetNoEncountCount(2);
        data.SubNoEncountCount(1);
        Assert.Equal(1, data.noEncountCount);
        Assert.Equal(0, ui.controlLock);
        // Taking 5 from a remaining 1 stops at 0 and raises the lock. A further step at 0 must not
        // push the count below it.
        data.SubNoEncountCount(5);
        Assert.Equal(0, data.noEncountCount);
        Assert.Equal(1, ui.controlLock);
        data.SubNoEncountCount(1);
        Assert.Equal(0, data.noEncountCount);
    }

    [Theory]
    [InlineData(RankType.AtkSatk, 30, RankTypeCount.SmallAtkSatk)]
    [InlineData(RankType.AtkSatk, 50, RankTypeCount.BigAtkSatk)]
    [InlineData(RankType.exp, 1, RankTypeCount.SmallExp)]
    [InlineData(RankType.exp, 2, RankTypeCount.BigExp)]
    public void Booster_items_set_their_kind_and_the_save_lists_the_running_ones(RankType ranks, int up, RankTypeCount kind)
    {
        // The strength, up, decides between the small and the big kind. The thresholds differ by
        // rank: 30 is small and 50 big for AtkSatk, while 1 is small and 2 big for exp.
        data.ItemModifyRanksFunction(ranks, 5, up);
        data.SaveOtherData();
        Assert.Equal(new[] { kind }, data.listRTC);
    }

    [Fact]
    public void The_first_battle_with_a_species_is_noticed_once()
    {
        // The question also records the answer, so asking twice about the same species gives true
        // and then false.
        Assert.True(data.isTheFirstToBattleWithMonster(5));
        Assert.False(data.isTheFirstToBattleWithMonster(5));
    }

    /// <summary>
    /// Adds directly to the party and not through CaptureMobbit. Called on an empty party, it
    /// leaves the creature at index 0, which the tests that address it by index rely on.
    /// </summary>
    private MobbitData Holder()
    {
        var m = new MobbitData { hashId = 1 };
        data.mobbits.Add(m);
        return m;
    }

    private sealed class RecordingCatch : CatchMission
    {
        public List<(int mission, int species)> Received { get; } = new();

        /// <summary>
        /// Does not call the base method, so a message is only noted here and the mission makes no
        /// progress of its own. Messages of other types are ignored.
        /// </summary>
        public override void HandleParam(MissionParam param)
        {
            if (param is MonsterID monster)
            {
                Received.Add((monster.hashId, monster.monsterId));
            }
        }
    }
}
