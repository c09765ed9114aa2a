using Mobbit.Engine.Input;
using Mobbit.Game.Tests.Screens;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>
/// The way north between the pond and the woods on Elmbrook Road, walked without a hedge blade or a rock
/// hammer: the thorny bush and the boulder that stand across it keep the hero on the south side.
/// </summary>
public sealed class PondWayTests : IDisposable
{
    private readonly ScreensWorld game = new();

    public void Dispose() => game.Dispose();

    private static PlayerControl Hero => PlayerControl.Instance!;

    private void Walk(KeyCode key, string what, Func<bool> there) =>
        game.play.HoldUntil(key, what, there, 10f).Until("the step to end", () => !Hero.bMove && !Hero.bTransfer, 5f);

    [Fact]
    public void Without_tools_the_bush_and_the_boulder_close_the_way_between_the_pond_and_the_woods()
    {
        game.EnterWorld(data =>
            (data.mapType, data.areaType, data.x, data.y, data.direction) = (MapAreaType.TM_Wood, GameAreaType.WO_F1_A1, 23, 45, RoleDir.up));

        Walk(KeyCode.W, "up to the edge of the woods", () => Hero.tY == 47);
        Walk(KeyCode.A, "west along the woods to the pond", () => Hero.tX == 20);
        for (int x = 20; x <= 21; x++)
        {
            if (Hero.tX != x)
            {
                Walk(KeyCode.D, "one tile east", () => Hero.tX == x);
            }

            game.play.Hold(KeyCode.W, 1.5f).Until("the step to end", () => !Hero.bMove, 5f)
                .Assert($"the way north at column {x} is closed (the hero reached {Hero.tX}, {Hero.tY})", Hero.tY == 47);
        }
    }
}
