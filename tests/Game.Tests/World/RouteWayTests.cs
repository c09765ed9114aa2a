using Mobbit.Engine.Input;
using Mobbit.Game.Tests.Screens;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>
/// Ways of the routes that map objects close, walked as a player walks them: the way north between the pond
/// and the woods on Elmbrook Road, which the thorny bush and the boulder keep shut without a hedge blade or
/// a rock hammer; the side path of Willow Fields, whose gate opens while the stone rests on the plate.
/// </summary>
public sealed class RouteWayTests : IDisposable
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

    [Fact]
    public void In_Willow_Fields_the_stone_pushed_onto_the_plate_opens_the_gate_to_the_chest()
    {
        game.EnterWorld(data =>
            (data.mapType, data.areaType, data.x, data.y, data.direction) = (MapAreaType.TM_Wood, GameAreaType.WO_F4_A1, 90, 153, RoleDir.right));
        MutableObjControl Live(int id) => MapManager.Instance!.mutObjList.Find(m => m && m.fixedData?.idInArea == id)!;
        MutableObjControl stone = Live(1);
        game.play.Assert($"the plate shows (its picture \"{Live(2).spriteName}\")", WorldArt.ObjectSprite(Live(2).spriteName) is not null)
            .Assert("the gate is shut", Live(3).CheckCollision(100, 153));

        while (stone.tX < 96)
        {
            int next = stone.tX + 1;
            Walk(KeyCode.D, "up to the stone", () => Hero.tX == stone.tX - 1);
            game.play.Hold(KeyCode.D, 0.2f).Until("the stone to move", () => stone.tX == next, 2f).Wait(0.6f);
        }

        game.play.Assert("the stone on the plate is drawn in front of it", stone.mSprite!.transform.position.Z < Live(2).mSprite!.transform.position.Z)
            .Until("the gate to open", () => Live(3) is { currState: 1 } gate && !gate.CheckCollision(100, 153), 5f)
            .Until("control given back", () => Mobbit.Shell.GameUIControl.Instance!.controlLock == 0 && HeroState.Free(), 10f);
        Walk(KeyCode.W, "round the stone", () => Hero.tY == 154);
        Walk(KeyCode.D, "past the plate", () => Hero.tX == 99);
        Walk(KeyCode.S, "back onto the path's middle", () => Hero.tY == 153);
        Walk(KeyCode.D, "through the gate", () => Hero.tX == 101);
    }
}
