using Mobbit.Battle;
using Mobbit.BattleScene;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Input;
using Mobbit.State;

namespace Mobbit.Game.Tests.BattleScene;

/// <summary>The fire starter's first skill in a wild battle, tapped on the battle screen.</summary>
public sealed class FlameStrikePlayTests : IDisposable
{
    private const int FireStarter = 10004;
    private const int FlameStrike = 1004;
    private const int WildWood = 1002;

    private readonly BattleSceneWorld world = new(seed: 3, party: new[] { (FireStarter, 5) });
    private readonly StepDriver play;

    public FlameStrikePlayTests()
    {
        play = new StepDriver(world.host);
        world.data.mobbits[0].skillEquiped = new List<SkillData> { new(FlameStrike, 35) };
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Flame_Strike_hurts_the_wild_foe_without_putting_it_to_sleep_every_time()
    {
        world.Start(BattleMode.FieldMonster, FightSceneType.Wood, BattlePlayer.GenerateSelfPlayer(),
            BattlePlayer.GenerateAIPlayer(new List<int> { WildWood }, false, false));
        BattleMbx foe = BattleMbx.GetAllMbxs(false)[0];
        var awakeAfterHit = false;
        for (int turn = 1; turn <= 6 && !awakeAfterHit && world.result is null; turn++)
        {
            play.Until("the command area", () => Panel_Fighting.Instance?.selectPanel?.activeInHierarchy == true && play.CanTap("skillPage/0"), 60f);
            int before = foe.health;
            int next = world.mgr.turns + 1;
            play.Tap("skillPage/0").Until("the next turn or the end", () => world.mgr.turns >= next || world.result is not null, 60f);
            awakeAfterHit = foe.health < before && foe.health > 0 && foe.abnormal != AbnormalState.Sleep;
        }

        Assert.True(awakeAfterHit, "a Flame Strike hit the foe and left it awake");
    }
}
