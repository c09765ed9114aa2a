using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Shell;
using Mobbit.World;
using StbImageSharp;
using static Mobbit.Game.Tests.World.HeroState;

namespace Mobbit.Desktop.Tests;

/// <summary>
/// A tour of the woodland in a window: the player flown to every town, route and room of the map in
/// turn, with a screenshot of each ("screenshots/woodland-*.png") to be looked at.
/// </summary>
public class WoodlandWindowTests
{
    private static readonly (GameAreaType area, int x, int y)[] Tour =
    {
        (GameAreaType.WO_T1, 30, 13), (GameAreaType.WO_F1_A1, 40, 32), (GameAreaType.WO_F2_A1, 86, 66), (GameAreaType.WO_T2, 78, 102),
        (GameAreaType.WO_F3_A1, 40, 106), (GameAreaType.WO_T3, 30, 143), (GameAreaType.WO_F4_A1, 82, 150), (GameAreaType.WO_F5_A1, 82, 180),
        (GameAreaType.WO_T1_H4_L1, 136, 31), (GameAreaType.WO_T1_H4_L2, 171, 34), (GameAreaType.WO_T1_H1_L1, 146, 58), (GameAreaType.WO_T2_H2_L1, 192, 58),
        (GameAreaType.WO_T2_H3_L1, 239, 58), (GameAreaType.WO_T2_H4_L1, 147, 88), (GameAreaType.WO_T3_H2_L1, 191, 86), (GameAreaType.WO_T3_H3_L1, 238, 86),
        (GameAreaType.WO_T3_H4_L1, 146, 114), (GameAreaType.WO_T3_H9_L1, 191, 114), (GameAreaType.WO_T3_H10_L1, 238, 114),
    };

    [SkippableFact]
    public void Every_town_route_and_room_of_the_woodland_is_drawn()
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on");
        using (var window = new ScriptedWindow("woodland", "en"))
        {
            StepDriver play = window.play;
            window.NewGameToTheBedroom();
            foreach ((GameAreaType area, int x, int y) in Tour)
            {
                play.Step("fly to " + area);
                MapManager.Instance!.FastTravel(new FastTravelPoint { mapArea = MapAreaType.TM_Wood, gameArea = area, roleDir = RoleDir.down, x = x, y = y }, null, null);
                play.Until("there", () => Free() && TransferManager.Instance!.currGameArea == area, 20f).Wait(1.2f).Screenshot(area.ToString());
            }
        }

        foreach ((GameAreaType area, _, _) in Tour)
        {
            ImageResult image = ImageResult.FromMemory(File.ReadAllBytes(Path.Combine(ScriptedWindow.folder, $"woodland-{area}.png")), ColorComponents.RedGreenBlueAlpha);
            Assert.True(WindowTests.DistinctColours(image.Data) > 8, $"the {area} screenshot is nearly flat");
        }
    }

}
