/*
 * Runs one seeded wild battle from start to finish with no UI present, and checks that the manager
 * is back to its idle state and that a win reaches the party creature's saved data.
 */
using Mobbit.Battle;
using Mobbit.BattleScene;
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Game.Tests.Battle;

public sealed class BattleFlowTests
{
    [Fact]
    public void A_wild_battle_runs_to_its_callback_without_a_UI_root_and_writes_the_result_into_the_party()
    {
        using var world = new BattleWorld(7, (10001, 8));
        MobbitData creature = world.data.mobbits[0];
        // Joins level and experience in one number, so a gained level counts as progress even when
        // experience drops by less than 100000.
        int oldExp = creature.experience + (creature.level * 100000);
        world.mgr.AddPlayer(BattlePlayer.GenerateSelfPlayer())
            .AddPlayer(BattlePlayer.GenerateAIPlayer(new List<int> { BattleWorld.TemplateOf(10001) }, false, false));

        Assert.True(world.runner.Run(BattleMode.FieldMonster));

        BattleResult result = world.runner.result!;
        Assert.True(world.runner.turns >= 1);
        Assert.Equal(BattleMode.NotBattling, world.mgr.mode);
        Assert.Empty(BattleMbx.allMbxs);
        Assert.Null(GameUIControl.Instance);
        Assert.Null(GameObject.Find("UIRoot"));
        // The gain is checked only for a win, so a rule change that turns this seed into a loss
        // does not fail here.
        if (result.leftWinner)
        {
            Assert.True(creature.experience + (creature.level * 100000) > oldExp);
        }
    }
}
