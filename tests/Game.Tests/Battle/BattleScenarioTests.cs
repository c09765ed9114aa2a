/*
 * Plays whole battles through the headless runner and checks what they leave in the saved game. A
 * test builds a BattleWorld, may hook view.onSelect to press buttons in the player's place, adds
 * the player's side and then the opponents, and calls Run, which returns once the battle is over.
 * Results are read from runner.result, the manager and world.data; the fighter list is emptied by
 * the end, so anything needed from a fighter is read before Run. Two tests near the end skip the
 * battle and call a single method directly.
 */
using Mobbit.Battle;
using Mobbit.Challenges;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.Battle;

public sealed class BattleScenarioTests
{
    private const int Sprout = 10001;
    /// <summary>
    /// Opponents are made from template ids, not species ids: template 1001 gives a creature of
    /// species 10001, which is why a catch is compared with Sprout.
    /// </summary>
    private const int WildSprout = 1001;
    private const int MasterBall = 3004;

    [Theory]
    [InlineData(3001)]
    [InlineData(3002)]
    [InlineData(3003)]
    [InlineData(MasterBall)]
    public void Throwing_balls_at_a_wild_creature_spends_one_per_throw_and_stores_the_catch(int ball)
    {
        using var world = new BattleWorld(11, (Sprout, 30));
        world.data.UpdateItemAmount(ball, 50);
        int throws = 0;
        // Runs each time the battle waits for the player's choice, so one call stands for one
        // throw.
        world.runner.view.onSelect = screen =>
        {
            // The catch list shows what is left after the earlier throws.
            Assert.Equal(world.data.GetItemAmount(ball, false), screen.catchList.Single(i => i.hashId == ball).amount);
            // Counted before the click, so the count already includes this throw if the click
            // carries the battle on to its next selection or its end.
            throws++;
            screen.catchClick!(ball);
        };
        world.mgr.AddPlayer(BattlePlayer.GenerateSelfPlayer()).AddPlayer(WildSide(world));

        Assert.True(world.runner.Run(BattleMode.FieldMonster));

        Assert.Equal(50 - throws, world.data.GetItemAmount(ball, false));
        MobbitData caught = Assert.Single(world.runner.result!.newMobbits);
        Assert.Contains(caught, world.data.mobbits);
        Assert.Equal(Sprout, caught.hashId);
        // This ball has to catch at the first throw; the other balls may miss, so for them only
        // the number spent is compared with the number thrown.
        if (ball == MasterBall)
        {
            Assert.Equal(1, throws);
        }
    }

    [Theory]
    [InlineData(4)]
    [InlineData(9)]
    public void The_creature_list_and_the_opponents_elements_shown_each_turn_are_those_of_that_turn_and_stay_so(int seed)
    {
        var team = new List<int> { 2001, 2002, 2003, 2004, 2005, 2006 };
        using var world = new BattleWorld(seed, (Sprout, 5));
        // Each entry keeps the list object itself, its text at that moment and the text expected
        // then, so that a later change to the object can be told from a list that was wrong when
        // shown.
        var given = new List<(List<UIMbxInBag> list, string seen, string expected)>();
        var elements = new List<(List<int>? list, string seen, string expected)>();
        int selects = 0;
        world.runner.view.onSelect = screen =>
        {
            world.mgr.FindSelfPlayer(out BattlePlayer? self);
            given.Add((screen.elvesList, Describe(screen.elvesList), Describe(self!.GetSelfsUIInBag())));
            List<BattleMbx> facing = BattleMbx.allMbxs.FindAll(m => !m.teamLeft && !m.inBag && !m.deaded);
            // Elements are expected only when exactly one living opponent is on the field; with
            // none or several the screen has to hold null, which Describe also turns into "none".
            elements.Add((screen.defendingElements, Describe(screen.defendingElements), facing.Count == 1 ? $"{facing[0].attribute},{facing[0].attribute2}" : "none"));

            // Every third turn the player switches to the last creature waiting, so the list changes now and then.
            if (++selects % 3 == 0 && !self.forceSelect && screen.elvesList.Count > 0)
            {
                // The click takes the creature's inBagIndex, not its position in the shown list.
                screen.elvesClick!(screen.elvesList[^1].inBagIndex);
                return;
            }

            LightBattleView.AIPressesForPlayer(screen);
        };
        world.mgr.AddPlayer(BattlePlayer.GenerateSelfPlayer(team)).AddPlayer(BattlePlayer.GenerateAIPlayer(team, false, false));

        Assert.True(world.runner.Run(BattleMode.FieldMonster));

        // Guards against an empty proof: with more than six selections the switch on every third
        // one has had at least two chances to come up.
        Assert.True(selects > 6, $"only {selects} turns");
        Assert.All(given, g => Assert.Equal(g.expected, g.seen));
        // Describes the kept list again after the battle; it would differ from the text seen if a
        // later turn had reused and refilled the same list.
        Assert.All(given, g => Assert.Equal(g.seen, Describe(g.list)));
        Assert.All(elements, e => Assert.Equal(e.expected, e.seen));
        Assert.All(elements, e => Assert.Equal(e.seen, Describe(e.list)));
    }

    [Fact]
    public void Running_from_a_wild_battle_ends_it_at_once_without_experience()
    {
        using var world = new BattleWorld(3, (Sprout, 10));
        int exp = world.data.mobbits[0].experience;
        world.runner.view.onSelect = screen => screen.runawayClick!();
        world.mgr.AddPlayer(BattlePlayer.GenerateSelfPlayer()).AddPlayer(WildSide(world));

        Assert.True(world.runner.Run(BattleMode.FieldMonster));

        // An escape ends the battle in its first turn, with experience unchanged and no awards
        // listed.
        Assert.True(world.mgr.isEscape);
        Assert.Equal(1, world.runner.turns);
        Assert.Equal(exp, world.data.mobbits[0].experience);
        Assert.Empty(world.runner.result!.awardIds);
    }

    [Fact]
    public void A_won_wild_battle_shares_a_seventh_of_the_yield_and_pays_the_drops()
    {
        using var world = new BattleWorld(5, (10047, 40));
        MobbitData creature = world.data.mobbits[0];
        int gold = world.data.GetGold();
        int before = creature.experience;
        world.mgr.AddPlayer(BattlePlayer.GenerateSelfPlayer()).AddPlayer(WildSide(world));
        // Read before Run because the fighter list is emptied by the end. Index 1 is the opponent,
        // since the player's single fighter was added first.
        int yield = BattleMbx.allMbxs[1].exp;

        Assert.True(world.runner.Run(BattleMode.FieldMonster));

        BattleResult result = world.runner.result!;
        Assert.True(result.leftWinner);
        // The only fighter takes the whole share, rounded to a whole number: a yield of 64 would
        // give 64 / 7 = 9.14, so 9.
        int share = Engine.Core.MathfEx.RoundToInt(yield / 7f);
        Assert.Equal(share, creature.experience - before);
        // Adds up only the entries with the gold id, so item drops are left out and a battle that
        // drops no gold still balances.
        int paidGold = result.awardIds.Select((id, i) => id == BattleResult.GoldId ? result.awardAmounts[i] : 0).Sum();
        Assert.Equal(gold + paidGold, world.data.GetGold());
    }

    [Fact]
    public void Every_battle_clears_the_field_locks_and_the_fight_club_mode()
    {
        using var world = new BattleWorld(2, (10047, 40));
        // The lock and the club mode are set before the run, as if left over from earlier, and
        // both have to be gone after it.
        Buff_BattleGroundMgr.Instance.cantLeaveTeamTrue[0] = 5;
        FightClubDataMgr club = new Engine.Core.GameObject(FightClubDataMgr.ObjectName).AddComponent<FightClubDataMgr>();
        club.FightClubMode = true;
        world.runner.view.onSelect = screen => screen.runawayClick!();
        world.mgr.AddPlayer(BattlePlayer.GenerateSelfPlayer()).AddPlayer(WildSide(world));

        Assert.True(world.runner.Run(BattleMode.FieldMonster));

        Assert.True(world.mgr.isEscape);
        Assert.Empty(Buff_BattleGroundMgr.Instance.cantLeaveTeamTrue);
        Assert.False(club.FightClubMode);
    }

    [Fact]
    public void A_lost_battle_without_a_callback_sends_the_player_home_and_ends()
    {
        using var world = new BattleWorld(4, (Sprout, 2));
        // Moves the player away first, so that ending at x 30 proves the trip home took place.
        world.data.x = 99;
        world.mgr.AddPlayer(BattlePlayer.GenerateSelfPlayer())
            .AddPlayer(BattlePlayer.GenerateAIPlayer(new List<int> { 2012 }, false, false));

        Assert.True(world.runner.Run(BattleMode.FieldMonster, withCallback: false));

        Assert.Equal((30, 14), (world.data.x, world.data.y));
        // Being sent home doesn't heal: the fallen creature is still at 0 health.
        Assert.Equal(0, world.data.mobbits[0].health);
        Assert.False(world.mgr.battling);
    }

    [Fact]
    public void Only_party_fighters_lose_feeding_experience_when_they_fall()
    {
        using var world = new BattleWorld(4, (Sprout, 2));
        MobbitData creature = world.data.mobbits[0];
        // Starts at 100 so the loss can be read off directly: one fall brings it to 80.
        creature.feedExp = 100;
        world.mgr.AddPlayer(BattlePlayer.GenerateSelfPlayer()).AddPlayer(BattlePlayer.GenerateAIPlayer(new List<int> { 2012 }, false, false));

        Assert.True(world.runner.Run(BattleMode.FieldMonster));

        Assert.False(world.runner.result!.leftWinner);
        Assert.Equal(80, creature.feedExp);
    }

    [Theory]
    [InlineData(BattleMode.NPC)]
    [InlineData(BattleMode.Story)]
    [InlineData(BattleMode.GodMonster)]
    [InlineData(BattleMode.BigChaosFight)]
    [InlineData(BattleMode.SpaceTimeGate)]
    [InlineData(BattleMode.CopyBoss)]
    public void Battles_of_every_mode_run_to_their_end(BattleMode mode)
    {
        using var world = new BattleWorld(8, (10047, 30), (10019, 30));
        // Chaos fighters come from their own template table by template id, so in this mode the
        // party given to the world isn't used.
        BattlePlayer self = mode == BattleMode.BigChaosFight
            ? BattlePlayer.GenerateMobbitChoasBattleSelfPlayer(MobbitMgr.Instance.mobbitchoasbattleself.Take(2).Select(c => c.hashId).ToList())
            : BattlePlayer.GenerateSelfPlayer();
        world.mgr.AddPlayer(self).AddPlayer(Opponents(world, mode));
        if (mode == BattleMode.SpaceTimeGate)
        {
            // Scaling works on fighters that already exist, so it comes after both sides are added
            // and before the run.
            BattleMbx.GetAllMbxs(false).ForEach(m => m.ApplyTSBattleScale(new TimeSpaceBattleData { lv = 20, hp = 1.5f }));
        }

        Assert.True(world.runner.Run(mode));

        Assert.False(world.mgr.battling);
        // The fighter list is static, so fighters left in it would turn up in the next battle.
        Assert.Empty(BattleMbx.allMbxs);
        Assert.NotNull(world.runner.result);
    }

    [Fact]
    public void A_chaos_fighter_is_of_its_template_species()
    {
        using var world = new BattleWorld(1, (Sprout, 5));
        MobbitChoasBattleSelf template = MobbitMgr.Instance.mobbitchoasbattleself[0];

        BattleMbx mbx = BattleMbx.GenerateMobbitChoasBattleMobbit(template.hashId, true)!;

        // The template's own id and its species id are different fields; the fighter has to carry
        // the species.
        Assert.Equal(template.mobbitId, mbx.hashId);
    }

    [Fact]
    public void A_beaten_celestial_boss_joins_the_party_only_while_its_challenge_is_open()
    {
        using var world = new BattleWorld(1, (Sprout, 5));
        // A bare fighter with only its species id is enough, because GetCelestial is called
        // directly and no battle is run.
        var boss = new BattleMbx { hashId = Mobbit.Shell.CeleMonCahllange.WoodId };
        bool done = false;

        world.mgr.GetCelestial(boss, () => done = true);
        // Gives a callback that comes some steps later time to arrive before done is checked.
        world.runner.host.Step(2);
        world.data.isChallangeWoodCelestialMonster = true;
        // No step follows this call, so the creature has to be in the party when it returns.
        // Assert.Single then allows one gift from the two calls together.
        world.mgr.GetCelestial(boss, () => { });

        Assert.True(done);
        MobbitData gift = Assert.Single(world.data.mobbits, m => m.hashId == boss.hashId);
        Assert.Equal(1, gift.level);
    }

    /// <summary>
    /// Turns the shown fields into text, which later changes to the list can't touch. The R format
    /// writes hpRate in full, so even a tiny change in health shows.
    /// </summary>
    private static string Describe(List<UIMbxInBag> list) =>
        string.Join("; ", list.Select(m => $"{m.inBagIndex} {m.mbxName} {m.level} {m.attribute}/{m.attribute2} {m.hpRate:R} {m.mbxIcon} {m.teamLeft}"));

    private static string Describe(List<int>? elements) => elements is null ? "none" : string.Join(",", elements);

    private static BattlePlayer WildSide(BattleWorld world) => BattlePlayer.GenerateAIPlayer(new List<int> { WildSprout }, false, false);

    private static BattlePlayer Opponents(BattleWorld world, BattleMode mode)
    {
        var ids = new List<int> { 2003, 2004 };
        switch (mode)
        {
            case BattleMode.NPC or BattleMode.Story:
                var row = new NPCCData { nameKey = "k10001", type = NPCType.Rival, elvesIDs = ids, awardDatas = { new AwardData { mID = 4001, number = 300 } } };
                // The table and the area have to be set up before the player is generated, because
                // the generators are given only the key k10001.
                Game.Tests.World.WorldManagers.Make(Game.Tests.World.WorldManagers.Table(row));
                TransferManager.Instance!.SetArea(row.mapArea, row.gameArea);
                // The NPC side gets its creatures from the row's elvesIDs, while the story side is
                // handed the ids directly.
                return mode == BattleMode.NPC ? BattlePlayer.GenerateNPCPlayer("k10001", false)! : BattlePlayer.GenerateStoryPlayer("k10001", ids, false)!;
            case BattleMode.GodMonster:
                return BattlePlayer.GenerateCelestialMonsterPlayer(new List<int> { 1021 }, false);
            default:
                return BattlePlayer.GenerateAIPlayer(ids, false, false);
        }
    }
}
