/*
 * The rules are called directly here, without a panel, on a game with two species of different
 * elements. FusionRules covers the order of checks, the payment, the roll and the result on the
 * main creature. The price and luck stone limit come from loopscript.PickBand, which stores them
 * in static fields, so a test must pick the band before reading them or calculating a chance from
 * it.
 */
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Game.Tests.State;
using Mobbit.State;

namespace Mobbit.Game.Tests.Creatures;

/// <summary>The fusion machine's rules on a small party: the checks, the band of the pair's level, the chance and the costs.</summary>
public sealed class FusionRulesTests : IDisposable
{
    private readonly StateFixture world = new();
    private readonly GameData data;

    public FusionRulesTests()
    {
        MobbitDataInDB wood = TestTables.Species(1, 1, 1);
        // Species 1 has element 1 and species 2 has element 4, so a pair of both passes the
        // element check and two of species 1 fail it.
        MobbitDataInDB fire = TestTables.Species(2, 2, 1);
        (wood.battleAttribute, fire.battleAttribute) = (1, 4);
        // Creature looks species up by id, so both must be installed before a test makes one.
        TestTables.Install(wood, fire);
        DataManager.I.SetDefaultData();
        data = DataManager.I.currData!;
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Each case breaks one check, except the one that lacks both level and gold: its level notice
    /// shows that levels are checked before gold. Level 50, the exact cost and ten stones are the
    /// lowest values that pass, and then the result is null.
    /// </summary>
    [Theory]
    [InlineData("no pair creature", 50, 50, 5000, 10, "k1051006")]
    [InlineData("the same element", 50, 50, 5000, 10, "k151001")]
    [InlineData("a partner at 49", 50, 49, 5000, 10, "k151004")]
    [InlineData("a main creature at 49, short of gold too", 49, 50, 0, 10, "k151004")]
    [InlineData("gold one short", 50, 50, 4999, 10, "k1051007")]
    [InlineData("nine fusion stones", 50, 50, 5000, 9, "k1051005")]
    [InlineData("gold exactly the cost and ten stones", 50, 50, 5000, 10, null)]
    public void An_attempt_is_checked_in_order_and_the_first_failing_check_names_its_notice(
        string situation, int mainLevel, int pairLevel, int gold, int stones, string? notice)
    {
        MobbitData main = Creature(1, mainLevel);
        // The situation text is more than a label: two of its values decide whether there is a
        // pair creature and which species it has.
        MobbitData? pair = situation == "no pair creature" ? null : Creature(situation == "the same element" ? 1 : 2, pairLevel);
        data.gold = gold;
        data.UpdateItemAmount(3109, stones);

        Assert.Equal(notice, FusionRules.Check(data, main, pair, 5000));
    }

    /// <summary>
    /// The cases sit on the borders of the bands: 59 still costs 5000 while 60 costs 8000. Levels
    /// 99 and 100 differ in gold but share the limit of 6 luck stones.
    /// </summary>
    [Theory]
    [InlineData(1, 5000, 2)]
    [InlineData(50, 5000, 2)]
    [InlineData(59, 5000, 2)]
    [InlineData(60, 8000, 3)]
    [InlineData(75, 12000, 4)]
    [InlineData(89, 16000, 5)]
    [InlineData(99, 20000, 6)]
    [InlineData(100, 30000, 6)]
    public void The_pair_creatures_level_picks_its_band_of_the_fusion_table(int level, int gold, int luckCap)
    {
        loopscript.PickBand(FusionTable(), level);
        Assert.Equal((gold, luckCap), (loopscript.GoldConsume, loopscript.UpupComStoneCount));
    }

    /// <summary>
    /// Level 50 without stones gives the bare base of 20. At 58, eight levels and two stones add 14
    /// to it, and at 100 six stones raise 70 to exactly 100.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 20f)]
    [InlineData(58, 2, 34f)]
    [InlineData(100, 0, 70f)]
    [InlineData(100, 6, 100f)]
    [InlineData(1, 0, 0f)]
    public void The_chance_grows_with_the_pair_level_and_each_luck_stone_within_0_and_100(int level, int luckStones, float chance)
    {
        List<MobbitCompositionData> table = FusionTable();
        // A base of −10 pushes the level 1 chance below zero, so the expected 0 proves the lower
        // limit.
        table[0].Probability = level == 1 ? -10 : 20;
        loopscript.PickBand(table, level);
        Assert.Equal(chance, loopscript.CalcProbabilty(table, level, luckStones), 3);
    }

    [Fact]
    public void An_attempt_takes_its_gold_then_fusion_and_luck_stones_of_the_second_kind_first()
    {
        data.gold = 6000;
        data.UpdateItemAmount(3113, 3);
        data.UpdateItemAmount(3109, 20);
        data.UpdateItemAmount(3112, 1);
        data.UpdateItemAmount(3108, 4);

        // Ten fusion stones go as 3 of 3113 and then 7 of 3109, leaving 13. Three luck stones go
        // as 1 of 3112 and then 2 of 3108, leaving 2.
        FusionRules.Pay(data, 5000, 3);

        Assert.Equal(1000, data.GetGold());
        Assert.Equal((0, 13), (data.GetItemAmount(3113, false), data.GetItemAmount(3109, false)));
        Assert.Equal((0, 2), (data.GetItemAmount(3112, false), data.GetItemAmount(3108, false)));
    }

    [Fact]
    public void A_chance_of_100_always_succeeds_and_0_succeeds_only_on_a_roll_of_exactly_0()
    {
        // A fixed seed makes the 400 rolls the same in each run, so the 0 per cent half cannot
        // fail by chance on a roll of exactly 0.
        GameRandom.Default = new GameRandom(7);
        Assert.All(Enumerable.Range(0, 200), _ => Assert.True(FusionRules.Roll(100f)));
        Assert.All(Enumerable.Range(0, 200), _ => Assert.False(FusionRules.Roll(0f)));
    }

    [Fact]
    public void A_success_gives_the_main_creature_the_pair_species_first_element_over_any_second_one()
    {
        MobbitData main = Creature(1, 60);
        // An existing second element is replaced, not kept: 3 becomes 4, the first element of
        // species 2.
        main.battleAttribute2 = 3;
        FusionRules.Apply(main, Creature(2, 60));
        Assert.Equal(4, main.battleAttribute2);
    }

    private static MobbitData Creature(int species, int level)
    {
        MobbitData m = MobbitMgr.Instance.GetMobbitDataInDB(species)!.RandomMobbit(level);
        return m;
    }

    private static List<MobbitCompositionData> FusionTable() => Mobbit.CreatureTables.FusionTable.Build().datalist;
}
