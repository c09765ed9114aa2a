using Mobbit.Battle;
using Mobbit.BattleScene;
using Mobbit.Challenges;
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.BattleScene;

public sealed class FightManagerTests
{
    private const GameAreaType Field = GameAreaType.WO_F1_A1;
    private const GameAreaType Town = GameAreaType.WO_T1;
    private const GameAreaType Cave = GameAreaType.PS_F4_A1;

    [Theory]
    [InlineData(Field, FightSceneType.Wood)]
    [InlineData(Cave, FightSceneType.Wood)] // also listed under Wood below: the earlier list wins
    [InlineData(Town, FightSceneType.City)]
    [InlineData(GameAreaType.FI_T1, FightSceneType.Fire)]
    public void The_background_of_an_area_is_the_first_list_holding_it_and_City_for_the_rest(GameAreaType area, FightSceneType expected)
    {
        using var world = new BattleSceneWorld();
        world.manager.fsWoodAreas = new List<GameAreaType> { Field, Cave };
        world.manager.fsCaveAreas = new List<GameAreaType> { Cave };
        world.manager.fsFireAreas = new List<GameAreaType> { GameAreaType.FI_T1 };

        Assert.Equal(expected, world.manager.GetFightSceneType(area));
    }

    [Theory]
    [InlineData(FightSceneType.Default, "FightBG_Fire")]
    [InlineData(FightSceneType.Water, "FightBG_Water")]
    public void Entering_shows_the_background_asked_for_or_the_current_areas_and_lays_out_the_stands(FightSceneType asked, string background)
    {
        using var world = new BattleSceneWorld();
        world.InArea(GameAreaType.FI_T1);
        bool entered = false;

        world.manager.EnterFighting(asked, 2, 3, () => entered = true);

        Assert.True(world.Until(() => entered));
        Assert.True(world.manager.isInFighting);
        Assert.Equal(background, FightScenes.Instance!.GetComponentInChildren<FightBG>()!.gameObject.name);
        Assert.NotNull(FightScenes.Instance.batholithTexture);
        Assert.Equal((2, 3), (FightScenes.Instance.ourPosDatas.Count, FightScenes.Instance.enemyPosDatas.Count));
        Assert.Equal(1, GameUIControl.Instance!.controlLock);
    }

    [Fact]
    public void A_second_entry_loads_nothing_and_calls_back_at_once_and_the_exit_gives_everything_back()
    {
        using var world = new BattleSceneWorld();
        var order = new List<string>();
        world.manager.EnterFighting(FightSceneType.City, 1, 1, () => order.Add("first"));
        world.manager.EnterFighting(FightSceneType.Wood, 1, 1, () => order.Add("second"));
        Assert.Equal(new[] { "second" }, order);
        Assert.True(world.Until(() => order.Count == 2));
        Assert.Single(EngineObject.FindObjectsOfType<FightScenes>());
        Assert.Equal("FightBG_City", FightScenes.Instance!.GetComponentInChildren<FightBG>()!.gameObject.name);

        bool left = false;
        world.manager.ExitFighting(() => left = true);
        Assert.True(world.Until(() => left));

        Assert.Null(FightScenes.Instance);
        Assert.False(Panel_Fighting.Instance?.gameObject.activeInHierarchy ?? false);
        Assert.False(world.manager.isInFighting);
        Assert.Equal(0, GameUIControl.Instance!.controlLock);
    }

    [Fact]
    public void Leaving_when_no_battle_is_up_calls_back_at_once()
    {
        using var world = new BattleSceneWorld();
        bool left = false;

        world.manager.ExitFighting(() => left = true);

        Assert.True(left);
    }

    [Fact]
    public void An_entry_or_exit_that_finds_a_wipe_running_waits_for_it_then_plays_its_own()
    {
        using var world = new BattleSceneWorld();
        var wipe = new FakeWipe { isPlaying = true };
        world.manager.areaTran = wipe;
        bool entered = false;

        world.manager.EnterFighting(FightSceneType.City, 1, 1, () => entered = true);
        world.host.Step(10);
        Assert.Empty(wipe.played);
        wipe.isPlaying = false;

        Assert.True(world.Until(() => entered));
        Assert.Equal(new[] { true, false }, wipe.played);
        Assert.False(wipe.shown);

        bool left = false;
        wipe.isPlaying = true;
        world.manager.ExitFighting(() => left = true);
        world.host.Step(10);
        Assert.NotNull(FightScenes.Instance);
        wipe.isPlaying = false;
        Assert.True(world.Until(() => left));
        Assert.Equal(new[] { true, false, true, false }, wipe.played);
    }

    [Theory]
    [InlineData(false, true, 2, true)]
    [InlineData(true, true, -1, false)] // escaped: nothing recorded
    [InlineData(false, false, -1, false)] // lost: nothing recorded
    public void After_a_boss_copy_battle_a_win_records_the_fainted_count_and_the_first_clear(bool escaped, bool won, int stars, bool firstClear)
    {
        using var world = new BattleSceneWorld(party: new[] { (BattleSceneWorld.Sprout, 20), (BattleSceneWorld.Sprout, 20), (BattleSceneWorld.Sprout, 20) });
        world.data.CopyBossIndex = 3;
        world.data.SelfWin = won;
        world.data.SetStarLevel(2, 5);
        BattlePlayer self = BattlePlayer.GenerateSelfPlayer();
        world.mgr.AddPlayer(self);
        self.allMbxs[1].health = 0;
        self.allMbxs[2].health = 0;
        world.mgr.mode = BattleMode.CopyBoss;
        world.mgr.isEscape = escaped;
        new GameObject("Panel_CopyBoss").AddComponent<Panel_CopyBoss>();
        EnterAndLeave(world);

        Assert.Equal(stars == -1 ? 5 : stars, world.data.GetStarLevel(2));
        Assert.Equal(firstClear, world.data.isPassToBattleInBossCopyList.Contains(2));
        Assert.Equal(won && escaped, world.data.SelfWin);
        Assert.Equal(3, world.data.CopyBossIndex);
    }

    [Theory]
    [InlineData(BattleMode.Story, false)]
    [InlineData(BattleMode.FieldMonster, true)]
    [InlineData(BattleMode.NPC, true)]
    [InlineData(BattleMode.CopyBoss, true)]
    public void The_healing_pools_are_spent_on_the_party_after_every_battle_but_a_story_battle(BattleMode mode, bool healed)
    {
        using var world = new BattleSceneWorld();
        MobbitData creature = world.data.mobbits[0];
        creature.health = 1;
        creature.abnormal = AbnormalState.Poisoning;
        (world.data.autoHPCount, world.data.autoBUFFCount) = (100000, 5);
        world.mgr.mode = mode;
        EnterAndLeave(world);

        Assert.Equal(healed, creature.IsFullHealth());
        Assert.Equal(healed ? (AbnormalState.None, 4) : (AbnormalState.Poisoning, 5), (creature.abnormal, world.data.autoBUFFCount));
        Assert.Equal(healed, world.data.autoHPCount < 100000);
    }

    [Fact]
    public void A_battle_whose_scene_cannot_load_still_runs_to_its_end()
    {
        using var world = new BattleSceneWorld();
        File.Delete(world.PathOf("bundles/battle/battle_scene/templates.json"));
        world.Start(BattleMode.FieldMonster, FightSceneType.Default, BattlePlayer.GenerateSelfPlayer(),
            BattlePlayer.GenerateAIPlayer(new List<int> { BattleSceneWorld.WildSprout }, false, false));

        Assert.True(world.Until(() => world.result is not null, 120));
        Assert.Null(FightScenes.Instance);
    }

    /// <summary>Enters a battle scene and leaves it again, each waited for to its callback.</summary>
    private static void EnterAndLeave(BattleSceneWorld world)
    {
        bool ready = false;
        world.manager.EnterFighting(FightSceneType.City, 1, 1, () => ready = true);
        Assert.True(world.Until(() => ready));

        bool left = false;
        world.manager.ExitFighting(() => left = true);
        Assert.True(world.Until(() => left));
    }

    private sealed class FakeWipe : IScreenWipe
    {
        public bool isPlaying { get; set; }

        public bool shown { get; private set; }

        public List<bool> played { get; } = new();

        public void ShowPanel(bool show) => shown = show;

        public void Play(bool fadeIn, Action done)
        {
            played.Add(fadeIn);
            LogicHelper.WaitOneFrame(done);
        }
    }
}
