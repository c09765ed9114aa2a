/*
 * Checks what the end of a battle writes back to the player's creatures. No battle is played: the
 * tests build both sides, set the fighters' state by hand, set mode and leftWinner on the manager,
 * and then call MakeBattleResult, which works from those values, so they have to be in place
 * first. The saved creatures are then compared with values taken before the call.
 */
using Mobbit.Battle;
using Mobbit.State;

namespace Mobbit.Game.Tests.Battle;

public sealed class BattleResultTests
{
    /// <summary>
    /// With a yield of 70 the pool is 70 / 7 = 10, so one entered fighter gets 10 and two get 5
    /// each.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 5)]
    public void A_won_battle_shares_the_yield_among_the_fighters_that_entered(int battled, int each)
    {
        using var world = new BattleWorld(1, (10047, 10), (10047, 10));
        List<int> before = world.data.mobbits.ConvertAll(m => m.experience);
        world.mgr.AddPlayer(BattlePlayer.GenerateSelfPlayer()).AddPlayer(BattlePlayer.GenerateAIPlayer(new List<int> { 2001 }, false, false));
        List<BattleMbx> own = BattleMbx.GetAllMbxs(true);
        BattleMbx.GetAllMbxs(false)[0].exp = 70;
        for (int i = 0; i < battled; i++)
        {
            // Marks who entered; a creature left unmarked has to gain 0, which the last assertion
            // checks when battled is 1.
            own[i].battled = true;
        }

        world.data.expCount = -1; // no experience booster running
        world.mgr.mode = BattleMode.FieldMonster;
        world.mgr.leftWinner = true;
        world.mgr.MakeBattleResult();

        Assert.Equal(each, world.data.mobbits[0].experience - before[0]);
        Assert.Equal(battled == 2 ? each : 0, world.data.mobbits[1].experience - before[1]);
    }

    [Fact]
    public void A_celestial_battle_leaves_the_party_health_but_writes_status_and_skill_uses()
    {
        using var world = new BattleWorld(1, (10047, 10));
        MobbitData creature = world.data.mobbits[0];
        int health = creature.health;
        world.mgr.AddPlayer(BattlePlayer.GenerateSelfPlayer()).AddPlayer(BattlePlayer.GenerateAIPlayer(new List<int> { 2001 }, false, false));
        BattleMbx fighter = BattleMbx.GetAllMbxs(true)[0];
        fighter.health = 1;
        fighter.abnormal = AbnormalState.Burn;
        fighter.skills[0].times = 0;

        // GodMonster is the mode that keeps the fighter's 1 health out of the saved creature,
        // while the burn and the spent skill still reach it.
        world.mgr.mode = BattleMode.GodMonster;
        world.mgr.leftWinner = false;
        world.mgr.MakeBattleResult();

        Assert.Equal(health, creature.health);
        Assert.Equal(AbnormalState.Burn, creature.abnormal);
        Assert.Equal(0, creature.skillEquiped[0].times);
    }

    [Fact]
    public void A_creature_of_an_unknown_species_sits_out_and_the_fighters_write_back_into_their_own_creatures()
    {
        using var world = new BattleWorld(1, (10047, 10));
        using var warnings = new CapturedWarnings();
        MobbitData stray = MobbitMgr.Instance.GetMobbitDataInDB(10047)!.RandomMobbit(10);
        stray.hashId = 999999;
        // At index 0 the stray shifts the real creature to index 1 while its fighter is still the
        // first one, so a write-back by list position would hit the wrong creature.
        world.data.mobbits.Insert(0, stray);
        var strayBefore = (stray.health, stray.abnormal, stray.skillEquiped[0].times);
        world.mgr.AddPlayer(BattlePlayer.GenerateSelfPlayer()).AddPlayer(BattlePlayer.GenerateAIPlayer(new List<int> { 2001 }, false, false));
        BattleMbx fighter = Assert.Single(BattleMbx.GetAllMbxs(true));
        (fighter.health, fighter.abnormal, fighter.skills[0].times) = (1, AbnormalState.Burn, 0);

        world.mgr.mode = BattleMode.FieldMonster;
        world.mgr.leftWinner = false;
        world.mgr.MakeBattleResult();

        MobbitData own = world.data.mobbits[1];
        Assert.Equal((1, AbnormalState.Burn, 0), (own.health, own.abnormal, own.skillEquiped[0].times));
        Assert.Equal(strayBefore, (stray.health, stray.abnormal, stray.skillEquiped[0].times));
        Assert.Contains(warnings.lines, line => line.Contains("no species row for creature 999999", StringComparison.Ordinal));
    }
}
