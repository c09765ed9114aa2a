/*
 * Fights whole battles on a BattleWorld with items 3033 to 3036 equipped and compares what the
 * player gained with a prediction. Hold equips a creature before the players are added, and the
 * baseline values are read before the runner starts. The opposing fighters are read from
 * BattleMbx.allMbxs only after both AddPlayer calls. After the run, the same MobbitData objects
 * and the runner's result are checked, so a test needs both the battle outcome and the saved
 * creature to agree.
 */
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Game.Tests.Battle;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.Items;

/// <summary>Won battles where the party holds machines; the AI plays for the player.</summary>
public sealed class HeldMachineTests
{
    private const int Fighter = 10047;
    private const int Sprout = 10001;
    private const int WildSprout = 1001;

    [Fact]
    public void An_exp_machine_doubles_the_share_of_the_fighter_and_a_learn_machine_gives_half_to_one_that_stayed_out()
    {
        using var world = new BattleWorld(5, (Fighter, 40), (Sprout, 20));
        MobbitData fought = world.data.mobbits[0];
        MobbitData stayed = world.data.mobbits[1];
        Hold(world, fought, 3034);
        Hold(world, stayed, 3033);
        // The clones keep the level and experience from before the battle, so ApplyExpUp below
        // starts from the same point as the real award did.
        MobbitData foughtExpected = fought.Clone();
        MobbitData stayedExpected = stayed.Clone();
        world.mgr.AddPlayer(BattlePlayer.GenerateSelfPlayer()).AddPlayer(BattlePlayer.GenerateAIPlayer(new List<int> { WildSprout }, false, false));
        // The share is the opposing team's summed exp divided by 7 and rounded. A sum of 70 gives
        // 10, from which the fighter expects 20 and the one that stayed out 5.
        int share = MathfEx.RoundToInt(BattleMbx.allMbxs.Where(m => !m.teamLeft).Sum(m => m.exp) / 7f);

        Assert.True(world.runner.Run(BattleMode.FieldMonster));

        Assert.True(world.runner.result!.leftWinner);
        // The multiplier acts on the already rounded share and the product is rounded again;
        // multiplying before the first rounding could differ by a point.
        foughtExpected.ApplyExpUp(MathfEx.RoundToInt(share * 2f));
        stayedExpected.ApplyExpUp(MathfEx.RoundToInt(share * 0.5f));
        Assert.Equal((foughtExpected.level, foughtExpected.experience), (fought.level, fought.experience));
        Assert.Equal((stayedExpected.level, stayedExpected.experience), (stayed.level, stayed.experience));
        UIInfo row = world.runner.result.baseInfo.First(r => r.mbxId == fought.hashId);
        Assert.True(row.doubleExpUp);
    }

    [Fact]
    public void An_effort_machine_doubles_the_effort_values_its_holder_gains()
    {
        using var world = new BattleWorld(5, (Fighter, 40));
        MobbitData fought = world.data.mobbits[0];
        Hold(world, fought, 3036);
        // A copy, because a change made to the live object during the battle would otherwise move
        // the baseline too.
        MobbitAbility before = fought.struggling.Clone();
        world.mgr.AddPlayer(BattlePlayer.GenerateSelfPlayer()).AddPlayer(BattlePlayer.GenerateAIPlayer(new List<int> { WildSprout }, false, false));
        MobbitAbility given = BattleMbx.allMbxs.Single(m => !m.teamLeft).struggling.Clone();
        // With nothing to gain, the doubling check below would pass without proving anything.
        Assert.False(MobbitAbility.IsEmptyOrNull(given));

        Assert.True(world.runner.Run(BattleMode.FieldMonster));

        Assert.All(Enumerable.Range(0, 6), i => Assert.Equal(before.GetAbilityParam(i) + (2 * given.GetAbilityParam(i)), fought.struggling.GetAbilityParam(i)));
        Assert.True(world.runner.result!.baseInfo.Single().doubleAbilitiesUp);
    }

    /// <summary>
    /// The award row pays 300. With the machine held, the result lists 4001 twice and pays 300 +
    /// 300 = 600, not one award of a doubled amount.
    /// </summary>
    [Theory]
    [InlineData(true, 600)]
    [InlineData(false, 300)]
    public void A_gold_machine_on_the_side_pays_each_gold_award_of_a_beaten_trainer_twice(bool held, int paid)
    {
        using var world = new BattleWorld(8, (Fighter, 60), (Sprout, 30));
        if (held)
        {
            Hold(world, world.data.mobbits[1], 3035);
        }

        var row = new NPCCData { nameKey = "k10001", type = NPCType.Rival, elvesIDs = { 2003 }, awardDatas = { new AwardData { mID = 4001, number = 300 } } };
        Game.Tests.World.WorldManagers.Make(Game.Tests.World.WorldManagers.Table(row));
        TransferManager.Instance!.SetArea(row.mapArea, row.gameArea);
        Game.Tests.Missions.MissionTestWorld.Start(TableLoader.Load<Mobbit.Missions.MissionDataMgr>(Mobbit.Missions.MissionDataMgr.TableName));
        // Read after the set-up and before the battle, so only the battle's awards count in the
        // difference.
        int gold = world.data.GetGold();
        world.mgr.AddPlayer(BattlePlayer.GenerateSelfPlayer()).AddPlayer(BattlePlayer.GenerateNPCPlayer("k10001", false)!);

        Assert.True(world.runner.Run(BattleMode.NPC));

        BattleResult result = world.runner.result!;
        Assert.True(result.leftWinner);
        Assert.Equal(held ? new[] { 4001, 4001 } : new[] { 4001 }, result.awardIds);
        Assert.Equal(gold + paid, world.data.GetGold());
    }

    /// <summary>
    /// The same ItemData object is put in the bag and then equipped. Asserting the result makes a
    /// refused equip fail here instead of showing up later as a wrong gain.
    /// </summary>
    private static void Hold(BattleWorld world, MobbitData creature, int machine)
    {
        var stack = new ItemData(machine, 1);
        world.data.items.Add(stack);
        Assert.True(creature.EquipItem(stack));
    }
}
