using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Input;
using Mobbit.Game.Tests.Screens;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;
using StbImageSharp;
using static Mobbit.Game.Tests.World.HeroState;

namespace Mobbit.Desktop.Tests;

/// <summary>
/// The route out of the first town in a window: the banner naming the road, a chest bursting open, the
/// controls with B and Y greyed and lit, the darkness at its darkest and three steps lighter, and the
/// exclamation mark over a trainer who spots the player. The screenshots ("screenshots/route-*.png")
/// are there to be looked at.
/// </summary>
public class WoodRouteWindowTests
{
    private static readonly string[] Views = { "banner", "chest-opening", "controls-greyed", "controls-running", "controls-bicycle", "dark-darkest", "dark-lighter", "trainer-mark" };

    private static PlayerControl Hero => PlayerControl.Instance!;

    [SkippableFact(Skip = "walked on the first hand-made route: its chest and trainer now stand elsewhere on the woodland map, and the story's first scenes play on the way; to be walked again there")]
    public void On_the_route_the_banner_a_chest_the_controls_the_darkness_and_a_trainer_s_mark_show()
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on");
        using (var window = new ScriptedWindow("route", "en"))
        {
            StepDriver play = window.play;
            window.StartToTitle();
            play.Tap("pnl_update_notice/btnBack").Tap("btnStart");
            IntroPlayer.Play(play, "Robin", boy: true, "Rook", line: 1);
            IntroPlayer.FinishLesson(play);
            play.Until("the bedroom", Free, 30f);
            play.HoldUntil(KeyCode.RightArrow, "beside the stairs", () => Hero.tX == 168)
                .HoldUntil(KeyCode.UpArrow, "downstairs", () => TransferManager.Instance!.currGameArea == GameAreaType.WO_T1_H4_L1).Until("the wipe gone", Free, 10f)
                .HoldUntil(KeyCode.DownArrow, "at the mat's row", () => Hero.tY == 33)
                .HoldUntil(KeyCode.LeftArrow, "on the mat", () => Hero.tX == 146).Until("the step on the mat to end", () => !Hero.bMove)
                .HoldUntil(KeyCode.DownArrow, "in the town", () => Free() && TransferManager.Instance!.currGameArea == GameAreaType.WO_T1, 10f)
                .HoldUntil(KeyCode.S, "on the road", () => Hero.tY == 12)
                .HoldUntil(KeyCode.D, "over the border", () => TransferManager.Instance!.currGameArea == GameAreaType.WO_F1_A1, 30f)
                .Until("the banner in place", () => Panel_DoorPlateShow.Instance is { root.activeSelf: true } banner && banner.lab!.text == "Elmbrook Road", 5f)
                .Wait(0.5f).Screenshot("banner");

            play.Step("round the first trainer's sight to the chest by the road")
                .HoldUntil(KeyCode.D, "east of the grass", () => Hero.tX == 70, 30f)
                .HoldUntil(KeyCode.W, "up to the chest's row", () => Hero.tY == 24, 30f)
                .HoldUntil(KeyCode.D, "below the chest", () => Hero.tX == 91, 30f)
                .Until("the step to end", () => !Hero.bMove)
                .Hold(KeyCode.W, 0.05f).Wait(0.2f)
                .Press(KeyCode.Return).Wait(0.35f).Screenshot("chest-opening")
                .UntilTappable("pnl_confirmation/btnAccept", 5f).Tap("pnl_confirmation/btnAccept")
                .Until("control given back", () => GameUIControl.Instance!.controlLock == 0, 5f);

            play.Step("the running shoes and the bicycle in the bag: B and Y show, greyed, then lit by their keys");
            DataManager.I.currData!.UpdateItemAmount(Panel_Control.RunningShoes, 1);
            DataManager.I.currData!.UpdateItemAmount(Panel_Control.Bicycle, 1);
            Panel_Control.Instance!.CheckButtonAction();
            play.Wait(0.3f).Screenshot("controls-greyed")
                .Press(Panel_Control.BKey).Wait(0.3f).Screenshot("controls-running")
                .Press(Panel_Control.YKey).Wait(0.6f).Screenshot("controls-bicycle")
                .Press(Panel_Control.YKey).Wait(0.6f);

            play.Step("the darkness of a dark area at its darkest, then three steps lighter");
            LightMaskCtrl mask = LightMaskCtrl.Instance!;
            mask.Show(true, TransferManager.Instance!.currGameArea);
            play.Wait(0.3f).Screenshot("dark-darkest");
            mask.Add();
            mask.Add();
            mask.Add();
            play.Wait(LightMaskCtrl.TweenTime + 0.3f).Screenshot("dark-lighter");
            mask.Show(false, TransferManager.Instance!.currGameArea);

            play.Step("into the first trainer's sight from beside it")
                .HoldUntil(KeyCode.A, "beside the trainer's column", () => Hero.tX == 79, 30f)
                .HoldUntil(KeyCode.S, "on the road", () => Hero.tY == 12, 30f)
                .HoldUntil(KeyCode.D, "in the trainer's sight", () => Hero.tX == 80, 10f)
                .Until("the mark over the trainer", () => RoleManager.Instance!.GetNPCByNameKey("k112101")?.GetComponentInChildren<ExcalmatoryMark>() is not null, 5f)
                .Wait(0.2f).Screenshot("trainer-mark");
        }

        foreach (string view in Views)
        {
            ImageResult image = ImageResult.FromMemory(File.ReadAllBytes(Path.Combine(ScriptedWindow.folder, $"route-{view}.png")), ColorComponents.RedGreenBlueAlpha);
            Assert.True(WindowTests.DistinctColours(image.Data) > 8, $"the {view} screenshot is nearly flat");
        }
    }

}
