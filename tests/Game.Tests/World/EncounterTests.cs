/*
 * Checks when a step on an event tile starts a wild battle, by calling world.map.HandleToFight
 * directly instead of walking a hero. The constructor sets up what a battle needs: both battle
 * managers, a creature in the party and an area whose odds let the roll succeed. Each test then
 * varies the tile or a condition and reads the outcome from battles, the noted scenes or the map.
 */
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

public sealed class EncounterTests : IDisposable
{
    private const GameAreaType Route = GameAreaType.WO_F1_A1;
    private readonly WorldFixture world = new(new FixtureMap(6, 6));
    private readonly BattleMgr battles;
    private readonly MobbitAreaSettings settings;

    public EncounterTests()
    {
        battles = new GameObject(nameof(BattleMgr)).AddComponent<BattleMgr>();
        new GameObject(nameof(BattleBuffMgr)).AddComponent<BattleBuffMgr>().Init();
        world.data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(10004)!.RandomMobbit(5));
        world.transfer.SetArea(MapAreaType.TM_Wood, Route);
        settings = MobbitMgr.Instance.GetAreaSettings(Route)!;
        // With odds of 1 the roll itself does not fail, so a row that meets nothing was stopped by
        // its own tile or condition.
        settings.odds = 1f;
        settings.areaTypes[0] = 3;
        GameRandom.Default = new GameRandom(7);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Tiles 201 and 202 roll, 0 and 3 do not. The last four rows keep tile 201 and change one
    /// condition each, so each condition must hold the battle back alone.
    /// </summary>
    [Theory]
    [InlineData(201, false, false, 0, false, true)]
    [InlineData(202, false, false, 0, false, true)]
    [InlineData(0, false, false, 0, false, false)]
    [InlineData(3, false, false, 0, false, false)]
    [InlineData(201, true, false, 0, false, false)]
    [InlineData(201, false, true, 0, false, false)]
    [InlineData(201, false, false, 2, false, false)]
    [InlineData(201, false, false, 0, true, false)]
    public void A_step_on_an_encounter_tile_rolls_unless_a_task_a_script_a_repel_or_a_trainer_holds_it_back(int tile, bool task, bool auto, int repel, bool trainer, bool meets)
    {
        world.data.noEncountCount = repel;
        // This flag is static, so each row writes it, false included, and does not depend on what
        // ran before.
        FightSearch.waiting = trainer;
        world.map.HandleToFight(tile, task, auto, world.data);
        Assert.Equal(meets, battles.battling);
        Assert.Equal(meets ? BattleMode.FieldMonster : BattleMode.NotBattling, battles.mode);
    }

    [Theory]
    [InlineData(201, FightSceneType.Default)]
    [InlineData(203, FightSceneType.Water)]
    public void Water_tiles_fight_in_the_water_scene_and_grass_in_the_default_one(int tile, FightSceneType scene)
    {
        SceneNotingView noted = SceneNotingView.Around(new LightBattleView());
        // The cast through object is checked only at run time: noted must implement IBattleView
        // there, or this line throws.
        battles.view = (IBattleView)(object)noted;
        world.map.HandleToFight(tile, false, false, world.data);
        Assert.True(battles.battling);
        Assert.Equal(new[] { scene }, noted.scenes);
    }

    [Fact]
    public void An_area_without_odds_meets_nothing_and_a_second_roll_during_a_battle_is_not_made()
    {
        settings.odds = 0f;
        settings.dateOfEmergence.Clear();
        world.map.HandleToFight(201, false, false, world.data);
        Assert.False(battles.battling);

        settings.odds = 1f;
        world.map.HandleToFight(201, false, false, world.data);
        // Counted after the first battle has begun, so a second battle made by the repeated call
        // would show as a larger count.
        int sides = BattleMbx.allMbxs.Count;
        world.map.HandleToFight(201, false, false, world.data);
        Assert.Equal(sides, BattleMbx.allMbxs.Count);
    }

    [Fact]
    public void Before_the_server_gives_a_weekday_no_encounter_is_rare()
    {
        // A date of -1 means no weekday is known yet. Twenty calls are made because one alone
        // could miss a rare result by chance.
        Assert.Equal(-1, world.map.date);
        for (int i = 0; i < 20; i++)
        {
            world.map.CheckAreaBattle(1, 0);
            Assert.False(world.map.rare);
        }
    }
}
