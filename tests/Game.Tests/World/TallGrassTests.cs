/*
 * Plays from a new game to the road outside the first town, then walks up and down in the grass
 * until a battle starts. NewGameWalk and StepDriver share the host of ShellTest, so keys and waits
 * act on one running game.
 */
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Input;
using Mobbit.Game.Tests.Battle;
using Mobbit.Game.Tests.Shell;
using Mobbit.Shell;
using static Mobbit.Game.Tests.World.NewGameWalk;

namespace Mobbit.Game.Tests.World;

/// <summary>The tall grass beside the road out of the first town, walked in by keys until a wild creature jumps out.</summary>
public sealed class TallGrassTests : ShellTest
{
    private readonly StepDriver play;
    private readonly NewGameWalk walk;

    public TallGrassTests()
    {
        Application.languageOverride = "en";
        play = new StepDriver(host);
        walk = new NewGameWalk(host, play);
        // A fixed seed makes draws from the default generator repeat from run to run.
        GameRandom.Default = new GameRandom(5);
    }

    [Fact]
    public void A_wild_creature_met_in_the_grass_by_the_road_knows_which_skills_to_use_and_nothing_is_warned()
    {
        walk.NewGame();
        walk.ThroughTheStoryOntoTheRoad();
        play.Until("control given back", () => GameUIControl.Instance!.controlLock == 0 && HeroState.Free(), 10f);

        play.Step("up into the tall grass and back and forth in it until a wild creature jumps out");
        walk.Walk(KeyCode.D, () => Hero.tX == 35);
        // Capturing starts here, so warnings from the story walk before it do not count.
        using var warnings = new CapturedWarnings();
        for (int rows = 0; rows < 40 && !BattleMgr.Instance!.battling; rows++)
        {
            // Even passes go up to row 40, odd ones down to row 34. A battle also ends the pass,
            // since the hero may then never reach the row.
            walk.Walk(rows % 2 == 0 ? KeyCode.W : KeyCode.S, () => Hero.tY == (rows % 2 == 0 ? 40 : 34) || BattleMgr.Instance!.battling);
        }

        play.Assert("a wild battle began", BattleMgr.Instance!.mode == BattleMode.FieldMonster);
        BattleMbx wild = BattleMbx.GetAllMbxs(false).Single();
        play.Assert($"the wild {wild.mbxName} goes through its skills in an order", wild.skillOrder.Count > 0);
        Assert.Empty(warnings.lines);
    }
}
