using Mobbit.Battle;
using Mobbit.BattleScene;

namespace Mobbit.Game.Tests.BattleScene;

public sealed class FightManagerTests
{
    [Fact]
    public void A_wild_battle_runs_through_the_battle_scene_to_its_end()
    {
        using var world = new BattleSceneWorld();
        world.Start(BattleMode.FieldMonster, FightSceneType.Default, BattlePlayer.GenerateSelfPlayer(),
            BattlePlayer.GenerateAIPlayer(new List<int> { BattleSceneWorld.WildSprout }, false, false));

        Assert.True(world.Until(() => FightScenes.Instance is { } scene && scene.ourFightElves.Count > 0));
        Assert.True(world.Until(() => world.result is not null, 120));
        Assert.Null(FightScenes.Instance);
        Assert.False(world.manager.isInFighting);
    }
}
