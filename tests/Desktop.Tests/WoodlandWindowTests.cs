using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Shell;
using Mobbit.World;
using StbImageSharp;
using static Mobbit.Game.Tests.World.HeroState;

namespace Mobbit.Desktop.Tests;

/// <summary>
/// A tour of the woodland in a window: the player flown to every town, route and room of the map in
/// turn (and to the corner of the first town and the road's west end), out of every trainer's sight,
/// with a screenshot of each ("screenshots/woodland-*.png") to be looked at.
/// </summary>
public class WoodlandWindowTests
{
    /// <summary>Each stop's screenshot name, area and tile; two stops stand at an area's edge, where the view rests on the painted edge.</summary>
    private static readonly (string name, GameAreaType area, int x, int y)[] Tour =
    {
        Stop(GameAreaType.WO_T1, 30, 13), ("WO_T1-corner", GameAreaType.WO_T1, 6, 2), Stop(GameAreaType.WO_F1_A1, 40, 32), ("WO_F1_A1-west-end", GameAreaType.WO_F1_A1, 6, 30),
        Stop(GameAreaType.WO_F2_A1, 86, 66), Stop(GameAreaType.WO_T2, 78, 102), Stop(GameAreaType.WO_F3_A1, 28, 110), Stop(GameAreaType.WO_T3, 30, 143),
        Stop(GameAreaType.WO_F4_A1, 82, 150), Stop(GameAreaType.WO_F5_A1, 82, 180),
        Stop(GameAreaType.WO_T1_H4_L1, 136, 31), Stop(GameAreaType.WO_T1_H4_L2, 171, 34), Stop(GameAreaType.WO_T1_H1_L1, 146, 58), Stop(GameAreaType.WO_T2_H2_L1, 192, 58),
        Stop(GameAreaType.WO_T2_H3_L1, 239, 58), Stop(GameAreaType.WO_T2_H4_L1, 147, 88), Stop(GameAreaType.WO_T3_H2_L1, 191, 86), Stop(GameAreaType.WO_T3_H3_L1, 238, 86),
        Stop(GameAreaType.WO_T3_H4_L1, 146, 114), Stop(GameAreaType.WO_T3_H9_L1, 191, 114), Stop(GameAreaType.WO_T3_H10_L1, 238, 114),
    };

    [SkippableFact]
    public void Every_town_route_and_room_of_the_woodland_is_drawn()
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on");
        using (var window = new ScriptedWindow("woodland", "en"))
        {
            StepDriver play = window.play;
            window.NewGameToTheBedroom();
            foreach ((string name, GameAreaType area, int x, int y) in Tour)
            {
                play.Step($"fly to {area} ({x}, {y})");
                // The area and tile are set while the screen is covered, and the area's people load before it
                // uncovers: on a busy machine that outlasts the wait, so the flight counts as over at its own end.
                bool landed = false;
                MapManager.Instance!.FastTravel(new FastTravelPoint { mapArea = MapAreaType.TM_Wood, gameArea = area, roleDir = RoleDir.down, x = x, y = y }, null, () => landed = true);
                play.Until("there", () => landed && Free() && TransferManager.Instance!.currGameArea == area && (PlayerControl.Instance!.tX, PlayerControl.Instance.tY) == (x, y), 20f)
                    .Wait(1.2f);
                string? held = WhatHoldsThePlayer();
                play.Assert($"no trainer stopped the player there{(held is null ? "" : $", but found {held}")}", held is null)
                    .Screenshot(name);
            }
        }

        foreach ((string name, _, _, _) in Tour)
        {
            ImageResult image = ImageResult.FromMemory(File.ReadAllBytes(Path.Combine(ScriptedWindow.folder, $"woodland-{name}.png")), ColorComponents.RedGreenBlueAlpha);
            Assert.True(WindowTests.DistinctColours(image.Data) > 8, $"the {name} screenshot is nearly flat");
        }
    }

    private static (string, GameAreaType, int, int) Stop(GameAreaType area, int x, int y) => (area.ToString(), area, x, y);

}
