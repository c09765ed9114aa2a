using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Input;
using Mobbit.Game.Tests.Shell;
using Mobbit.Shell;
using Mobbit.World;
using static Mobbit.Game.Tests.World.NewGameWalk;

namespace Mobbit.Game.Tests.World;

/// <summary>
/// What the walking tests wait for: the hero never reads free while the screen is covered, down the stairs at
/// home and on a flight to the town, where the wipe stays up while the town's people load; and once the change
/// is over the hero does read free.
/// </summary>
public sealed class HeroStateTests : ShellTest
{
    private readonly StepDriver play;
    private readonly NewGameWalk walk;
    private string? freeWhileCovered;

    public HeroStateTests()
    {
        Application.languageOverride = "en";
        play = new StepDriver(host);
        walk = new NewGameWalk(host, play);
    }

    [Fact]
    public void The_hero_is_not_free_while_the_stairs_or_a_flight_keep_the_screen_covered()
    {
        walk.NewGame();

        play.Step("down the stairs");
        walk.Walk(KeyCode.S, () => Hero.tY == 36);
        play.HoldUntil(KeyCode.D, "on the stairs", () => Hero.bTransfer, 5f);
        UntilFreeIn(GameAreaType.WO_T1_H4_L1);

        play.Step("a flight to the town");
        MapManager.Instance!.FastTravel(new FastTravelPoint { mapArea = MapAreaType.TM_Wood, gameArea = GameAreaType.WO_T1, roleDir = RoleDir.down, x = 30, y = 13 }, null, null);
        UntilFreeIn(GameAreaType.WO_T1);

        play.Assert($"the hero never read free behind the wipe, but did {freeWhileCovered}", freeWhileCovered is null);
    }

    // Runs until the hero is free in the area, noting the first frame on the way where free was read with the screen covered.
    private void UntilFreeIn(GameAreaType area) => play.Until("free in " + area, () =>
    {
        bool quad = AreaTransition.Instance!.panel!.gameObject.activeSelf;
        bool loading = GameUIControl.Instance!.ldPanel!.bUse;
        if (HeroState.Free() && (quad || loading))
        {
            freeWhileCovered ??= $"at {Time.time:F2} s in {TransferManager.Instance!.currGameArea} ({(quad ? "the wipe's quad" : "the loading screen")} up)";
        }

        return HeroState.Free() && TransferManager.Instance!.currGameArea == area;
    }, 10f);
}
