using Mobbit.Battle;
using Mobbit.BattleScene;
using Mobbit.Engine.Hosting;

namespace Mobbit.Game.Tests.BattleScene;

public sealed class BattleScreenPlayTests
{
    [Fact]
    public void A_wild_battle_is_won_by_tapping_the_first_skill_each_turn()
    {
        using var world = new BattleSceneWorld(party: new[] { (BattleSceneWorld.Sprout, 30) });
        var play = new StepDriver(world.host);
        world.Start(BattleMode.FieldMonster, FightSceneType.Default, BattlePlayer.GenerateSelfPlayer(),
            BattlePlayer.GenerateAIPlayer(new List<int> { BattleSceneWorld.WildSprout }, false, false));

        play.Until("the versus intro", () => UIVsAnimation.Instance?.anim?.activeInHierarchy == true, 20f);
        for (int turn = 0; turn < 30 && world.result is null; turn++)
        {
            play.Until("the command area or the win panel", () => Panel_Fighting.Instance?.selectPanel?.activeInHierarchy == true || Panel_Fighting.Instance?.winPanel?.activeInHierarchy == true, 60f);
            if (Panel_Fighting.Instance!.winPanel!.activeInHierarchy)
            {
                break;
            }

            play.UntilTappable("skillPage/0").Tap("skillPage/0");
            play.Until("the command area hides", () => Panel_Fighting.Instance?.selectPanel?.activeInHierarchy != true);
        }

        play.UntilTappable("btnWin", 60f).Tap("btnWin");
        play.Until("the battle ends", () => world.result is not null, 30f);
    }
}
