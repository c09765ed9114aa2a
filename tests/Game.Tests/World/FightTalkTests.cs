using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>
/// The talk and battle with a trainer who walked up: on the road and in the fight club, the battle is
/// fought to its end and the beaten trainer fights no more; only a win in the club during a club run is
/// kept in the run's books.
/// </summary>
public sealed class FightTalkTests
{
    private const string Trainer = "k112101";

    [Theory]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)] // in the club's area, but no run under way
    [InlineData(true, true, 1)] // the club has no line-up for the trainer yet: it fights with its own team
    public void A_trainer_s_battle_is_fought_to_the_end_and_a_club_win_joins_the_run_s_books(bool inClub, bool clubRun, int booked)
    {
        GameAreaType area = inClub ? FightTalk.FightClubArea : GameAreaType.WO_F1_A1;
        var row = new NPCCData { nameKey = Trainer, type = NPCType.BlueBoy, mapArea = MapAreaType.TM_Wood, gameArea = area, tX = 6, tY = 3, defDirection = RoleDir.left, roleFunType = RoleFunType.Fight, elvesIDs = { 2001 } };
        using var world = new WorldFixture(new FixtureMap(12, 8), WorldManagers.Table(row));
        world.transfer.SetArea(MapAreaType.TM_Wood, area);
        world.data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(10001)!.RandomMobbit(40));
        world.data.CheckFightClub();
        world.data.FightClub!.InFight = clubRun;
        BattleMgr battles = new GameObject(nameof(BattleMgr)).AddComponent<BattleMgr>();
        new GameObject(nameof(BattleBuffMgr)).AddComponent<BattleBuffMgr>().Init();
        battles.view = new LightBattleView(LightBattleView.AIPressesForPlayer);
        world.Player(4, 3, RoleDir.right);
        NPCBase trainer = world.Npc(6, 3, NPCType.BlueBoy, RoleDir.left);
        trainer.nameKey = Trainer;
        world.host.Step();

        FightTalk.Instance.AfterFight(trainer);
        Assert.True(world.host.Until(() => battles.battling, 5f), "no battle started");
        world.host.frameSeconds = 0.1f;
        Assert.True(world.host.Until(() => battles.mode == BattleMode.NotBattling, 300f), "the battle never ended");
        world.host.Step(5);

        Assert.Equal(1, battles.rightSize);
        Assert.Equal(NPCBattleState.DoNotBattle, world.data.GetNPCLoadData(Trainer)?.battleState ?? trainer.loadData?.battleState);
        Assert.Equal(booked, world.data.FightClub.npcBattleState?.Count ?? 0);
    }
}
