/*
 * Plays one long scripted walk in a real window and takes a screenshot at each point of interest.
 * The steps form a single chain: each starts from the tile, area and free controls the one before
 * left behind, so moving or dropping one breaks those after it. Walks end on a tile or area
 * condition with a time limit rather than on a fixed time. Some states are set up directly through
 * the game's objects instead of being played for. Once the window is closed, the saved pictures
 * are read back and checked for not being nearly flat.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Input;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;
using StbImageSharp;
using static Mobbit.Desktop.Tests.StoryScenes;
using static Mobbit.Game.Tests.World.HeroState;

namespace Mobbit.Desktop.Tests;

/// <summary>
/// The road out of the first town in a window, after the story's first scenes on the way: the banner
/// naming the road, the stone pushed onto the plate and the nook's gate open, the chest inside bursting
/// open, the controls with B and Y greyed and lit, the darkness at its darkest and three steps lighter,
/// and the exclamation mark over a trainer who spots the player. The screenshots ("screenshots/route-*.png")
/// are there to be looked at.
/// </summary>
public class WoodRouteWindowTests
{
    /// <summary>
    /// These must match the names given to Screenshot during the walk: the closing loop opens a
    /// file for each, and a name without a picture throws there.
    /// </summary>
    private static readonly string[] Views = { "banner", "gate-open", "chest-opening", "controls-greyed", "controls-running", "controls-bicycle", "dark-darkest", "dark-lighter", "trainer-mark" };

    /// <summary>
    /// Looked up afresh on each use, so the conditions below see the current player; it can be used
    /// only once the new game has created one.
    /// </summary>
    private static PlayerControl Hero => PlayerControl.Instance!;

    private static GameAreaType Area => TransferManager.Instance!.currGameArea;

    [SkippableFact]
    public void On_the_road_the_banner_the_gate_a_chest_the_controls_the_darkness_and_a_trainer_s_mark_show()
    {
        // Must come before the window is opened, so that a machine without a display skips the
        // test instead of failing it.
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on");
        using (var window = new ScriptedWindow("route", "en"))
        {
            StepDriver play = window.play;
            window.NewGameToTheBedroom();

            // The area can change while the wipe still covers the screen, so the walk goes on only
            // when the hero is free again. On this map up and right raise tY and tX, down and left
            // lower them.
            play.Step("down the stairs, where Mum walks over, out of the door and up the lane to the road")
                .HoldUntil(KeyCode.DownArrow, "on the rug", () => Hero.tY == 36)
                .HoldUntil(KeyCode.RightArrow, "downstairs", () => Area == GameAreaType.WO_T1_H4_L1).Until("the wipe gone", Free, 10f);
            // Mum's scene interrupts this stretch, which is why it uses WalkThrough and not a
            // plain HoldUntil.
            WalkThrough(play, KeyCode.DownArrow, "by the rug", () => Hero.tY == 30);
            // The column can be reached while the step is still under way, so the turn towards the
            // mat waits for bMove to clear. The key is then held through the door until the town
            // is reached and the hero is free.
            play.HoldUntil(KeyCode.LeftArrow, "above the mat", () => Hero.tX == 134).Until("the step to end", () => !Hero.bMove)
                .HoldUntil(KeyCode.DownArrow, "in the town", () => Free() && Area == GameAreaType.WO_T1, 10f)
                .HoldUntil(KeyCode.S, "on the street", () => Hero.tY == 12)
                .HoldUntil(KeyCode.A, "at the lane", () => Hero.tX == 24);
            WalkThrough(play, KeyCode.W, "up the lane and over the border", () => Area == GameAreaType.WO_F1_A1);
            // The banner's object may be missing, hidden or showing another name, so all three are
            // checked; the expected text is the English one because the window was opened with
            // "en".
            play.Until("the banner in place", () => Panel_DoorPlateShow.Instance is { root.activeSelf: true } banner && banner.lab!.text == "Elmbrook Road", 5f)
                .Wait(0.5f).Screenshot("banner");
            WalkThrough(play, KeyCode.W, "past the road's scenes", () => Hero.tY >= 30 && Free());
            // The save lesson can come a little after the walk has ended. Playing it out here
            // keeps it from taking the controls during the walks that follow.
            PlayTheSaveLesson(play);

            play.Step("east along the road's north edge, up the path and onto the row of the stone");
            // The walk north ends at row 30 or beyond while the way east runs along row 29, so the
            // hero steps back down unless already there.
            if (Hero.tY > 29)
            {
                play.HoldUntil(KeyCode.S, "on the road's north edge", () => Hero.tY == 29);
            }

            play.HoldUntil(KeyCode.D, "at the path north", () => Hero.tX == 93, 30f)
                .HoldUntil(KeyCode.W, "on the row of the stone", () => Hero.tY == 48, 30f)
                .HoldUntil(KeyCode.D, "beside the stone", () => Hero.tX == 97, 10f)
                .Until("the step to end", () => !Hero.bMove);

            // Two pushes are needed. The hero starts at column 97, each short hold of D shoves the
            // stone and the wait lets it settle; the hero then moves up to column 98, which the
            // first push cleared, and pushes again. The gate is found by its id within the area,
            // 7, and counts as open in state 1.
            play.Step("push the stone onto the plate: the nook's gate opens")
                .Hold(KeyCode.D, 0.2f).Wait(0.6f)
                .HoldUntil(KeyCode.D, "behind the stone again", () => Hero.tX == 98).Until("the step to end", () => !Hero.bMove)
                .Hold(KeyCode.D, 0.2f).Wait(0.6f)
                .Until("the gate open", () => MapManager.Instance!.mutObjList.Find(m => m && m.fixedData?.idInArea == 7) is { currState: 1 }, 5f)
                .Wait(0.5f).Screenshot("gate-open");

            // The chest is above the hero, so the very short hold of W is for facing it before
            // Return opens it. The picture is taken 0.35 seconds later to catch the opening under
            // way; the panel is then accepted and the control lock must be back to zero before the
            // next walk.
            play.Step("through the gate to the chest and open it")
                .HoldUntil(KeyCode.W, "in the nook", () => Hero.tY == 52, 10f)
                .HoldUntil(KeyCode.D, "below the chest", () => Hero.tX == 100, 10f)
                .Until("the step to end", () => !Hero.bMove)
                .Hold(KeyCode.W, 0.05f).Wait(0.2f)
                .Press(KeyCode.Return).Wait(0.35f).Screenshot("chest-opening")
                .TapWhenTappable("pnl_confirmation/btnAccept", 5f)
                .Until("control given back", () => GameUIControl.Instance!.controlLock == 0, 5f);

            play.Step("the running shoes and the bicycle in the bag: B and Y show, greyed, then lit by their keys");
            // The items go straight into the current game's data, so the control panel is told to
            // check its buttons again; the first picture is taken before either key is pressed. Y
            // is pressed a second time after its picture, so the bicycle is not carried into the
            // later walk.
            DataManager.I.currData!.UpdateItemAmount(Panel_Control.RunningShoes, 1);
            DataManager.I.currData!.UpdateItemAmount(Panel_Control.Bicycle, 1);
            Panel_Control.Instance!.CheckButtonAction();
            play.Wait(0.3f).Screenshot("controls-greyed")
                .Press(Panel_Control.BKey).Wait(0.3f).Screenshot("controls-running")
                .Press(Panel_Control.YKey).Wait(0.6f).Screenshot("controls-bicycle")
                .Press(Panel_Control.YKey).Wait(0.6f);

            play.Step("the darkness of a dark area at its darkest, then three steps lighter");
            LightMaskCtrl mask = LightMaskCtrl.Instance!;
            // The mask is switched on by hand over the present area, so no dark area has to be
            // visited.
            mask.Show(true, Area);
            play.Wait(0.3f).Screenshot("dark-darkest");
            mask.Add();
            mask.Add();
            mask.Add();
            // The lightening is gradual, so the picture waits out the whole tween and a little
            // more.
            play.Wait(LightMaskCtrl.TweenTime + 0.3f).Screenshot("dark-lighter");
            // Hidden again, or the trainer's picture would be taken in the dark.
            mask.Show(false, Area);

            // Retraces the way in through the gate's column, since the nook is left where it was
            // entered. The last leg runs along row 42 to column 44, where the trainer sees the
            // hero; the mark is looked for among the trainer's child components, and a trainer not
            // found simply keeps the wait going until its limit.
            play.Step("out of the nook, back along the road and up beside the grass into the first trainer's sight")
                .HoldUntil(KeyCode.A, "at the gate's column", () => Hero.tX == 98, 10f)
                .HoldUntil(KeyCode.S, "out of the gate", () => Hero.tY == 49, 10f)
                .HoldUntil(KeyCode.A, "at the path north", () => Hero.tX == 93, 10f)
                .HoldUntil(KeyCode.S, "on the road's north edge", () => Hero.tY == 29, 30f)
                .HoldUntil(KeyCode.A, "east of the grass", () => Hero.tX == 50, 30f)
                .HoldUntil(KeyCode.W, "level with the trainer's sight", () => Hero.tY == 42, 30f)
                .HoldUntil(KeyCode.A, "in the trainer's sight", () => Hero.tX == 44, 10f)
                .Until("the mark over the trainer", () => RoleManager.Instance!.GetNPCByNameKey("k112101")?.GetComponentInChildren<ExcalmatoryMark>() is not null, 5f)
                .Wait(0.2f).Screenshot("trainer-mark");
        }

        // Runs after the window is disposed, so a failed step in the walk is reported before any
        // picture is judged.
        foreach (string view in Views)
        {
            ImageResult image = ImageResult.FromMemory(File.ReadAllBytes(Path.Combine(ScriptedWindow.folder, $"route-{view}.png")), ColorComponents.RedGreenBlueAlpha);
            Assert.True(WindowTests.DistinctColours(image.Data) > 8, $"the {view} screenshot is nearly flat");
        }
    }
}
