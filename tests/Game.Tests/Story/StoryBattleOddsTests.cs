using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Missions;
using Mobbit.World;

namespace Mobbit.Game.Tests.Story;

/// <summary>The first story battle is one a fresh starter can win: the hero's level-7 creature, with the rival beside it, against the villains.</summary>
public sealed class StoryBattleOddsTests
{
    [Fact]
    public void A_level_seven_starter_wins_the_villains_battle_in_at_least_eight_of_ten_seeded_runs()
    {
        var results = new List<string>();
        int won = 0;
        for (int seed = 1; seed <= 10; seed++)
        {
            using var w = new StoryWorld();
            Services.Set(new GameRandom(seed));
            w.Arrive(GameAreaType.WO_F2_A1, 85, 69, RoleDir.right);
            BattleMgr battles = w.Battles();
            bool? win = null;
            w.missions.GetStoryBattle(2017)!.StartBattle(r => win = r);
            w.world.host.frameSeconds = 0.1f;
            w.play.Until("the battle is over", () => win is not null, 900f);
            won += win == true ? 1 : 0;
            results.Add($"seed {seed}: {(win == true ? "won" : "lost")}");
        }

        Assert.True(won >= 8, string.Join("\n", results));
    }
}
