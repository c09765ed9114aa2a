using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Input;
using Mobbit.Shell;
using Mobbit.World;
using StbImageSharp;
using static Mobbit.Desktop.Tests.StoryScenes;
using static Mobbit.Game.Tests.World.HeroState;

namespace Mobbit.Desktop.Tests;

/// <summary>
/// A new game in a window: the bedroom, the stairs where Mum walks over and talks, the home door with its wipe, the town with its people
/// walking and the mission signs over the heads of those with a mission, a speech bubble over the hero, a walk by a mouse drag and by keys, the lane out of town where the rival steps in, the road's scenes, the grass of the road and a wild battle there. The screenshots
/// ("screenshots/world-*.png") are there to be looked at.
/// </summary>
public class WorldWindowTests
{
    private static readonly string[] Views = { "bedroom", "downstairs", "mum", "door-wipe", "town", "bubble", "drag", "rival", "road", "grass", "battle-wipe", "wild-battle", "after-battle" };

    private static PlayerControl Hero => PlayerControl.Instance!;

    [SkippableFact]
    public void A_new_game_walks_from_the_bedroom_through_the_door_and_the_town_to_the_grass()
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on");
        // Each frame moves the game one displayed frame's time, however slowly a busy machine draws it, so the
        // wipes and the battle's start are seen at the same moments as on a quiet one.
        using (var window = new ScriptedWindow("world", "en", fastClock: 1))
        {
            StepDriver play = window.play;
            window.NewGameToTheBedroom().Wait(0.5f).Screenshot("bedroom");

            play.HoldUntil(KeyCode.DownArrow, "on the rug", () => Hero.tY == 36)
                .HoldUntil(KeyCode.RightArrow, "downstairs", () => TransferManager.Instance!.currGameArea == GameAreaType.WO_T1_H4_L1)
                .Until("the wipe gone", Free, 10f).Wait(0.3f).Screenshot("downstairs");

            play.HoldUntil(KeyCode.DownArrow, "Mum sees the player come down", () => Locked, 10f)
                .Until("Mum beside the player with her words", () => Talking, 15f).Wait(0.6f).Screenshot("mum");
            PlayOut(play, "Mum's words and her walk back", () => !Locked && Free());
            play.HoldUntil(KeyCode.DownArrow, "by the rug", () => Hero.tY == 30)
                .HoldUntil(KeyCode.LeftArrow, "above the mat", () => Hero.tX == 134)
                .Until("the step to end", () => !Hero.bMove);
            play.HoldUntil(KeyCode.DownArrow, "the wipe under way", () => AreaTransition.Instance is { isPlaying: true } && Hero.bTransfer, 5f)
                .Wait(0.3f).Screenshot("door-wipe")
                .Until("in front of the home door", () => Free() && TransferManager.Instance!.currGameArea == GameAreaType.WO_T1, 10f)
                .Wait(1.5f).Screenshot("town");

            play.Step("a speech bubble over the hero, one line per tap");
            Missions.UIBubbing bubble = EngineObject.Instantiate(Engine.Assets.TemplateCatalogue.Get(nameof(GameUIType.pnl_bubbing_dialog))!).GetComponent<Missions.UIBubbing>()!;
            play.Wait(0.1f);
            bubble.Open(Hero, new List<string> { "What a lovely day for a walk!", "Off we go." }, null);
            play.Wait(0.2f).Screenshot("bubble").Tap("btnNext").Tap("btnNext")
                .Assert("the bubble is gone and the controls are back", !bubble.root!.activeSelf && GameUIControl.Instance!.controlLock == 0);
            EngineObject.Destroy(bubble.gameObject);

            play.Step("walk by dragging the mouse").PressAndMove(new Vector2(700f, 300f), new Vector2(-150f, 60f))
                .Wait(0.5f).Screenshot("drag").Release()
                .Until("the step to end", () => !Hero.bMove)
                .Assert("the drag walked the player left", Hero.tX < 30);

            play.HoldUntil(KeyCode.S, "on the street", () => Hero.tY == 12)
                .HoldUntil(KeyCode.A, "at the lane", () => Hero.tX == 24);
            WalkThrough(play, KeyCode.W, "up the lane and over the border", () => Hero.tY >= 30, "rival");

            // The save lesson comes once the assistant has left, a little after the walk may have ended: on a slow
            // machine it came during the wild battle's wipe and held the battle, so it is played out here first.
            PlayTheSaveLesson(play);

            play.Wait(0.5f).Screenshot("road")
                .HoldUntil(Hero.tX < 31 ? KeyCode.D : KeyCode.A, "beside the grass", () => Hero.tX == 31)
                .HoldUntil(KeyCode.W, "in the grass", () => Hero.tY == 35 || Battle.BattleMgr.Instance?.battling == true)
                .Wait(0.4f).Screenshot("grass");

            MeetAndLeaveAWildCreature(play);
        }

        foreach (string view in Views)
        {
            ImageResult image = ImageResult.FromMemory(File.ReadAllBytes(Path.Combine(ScriptedWindow.folder, $"world-{view}.png")), ColorComponents.RedGreenBlueAlpha);
            Assert.True(WindowTests.DistinctColours(image.Data) > 8, $"the {view} screenshot is nearly flat");
        }
    }

    /// <summary>Walks up and down in the grass until a wild battle is on its screen, then runs from it (or loses it) back to the world.</summary>
    private static void MeetAndLeaveAWildCreature(StepDriver play)
    {
        for (int walks = 0; walks < 60 && Battle.BattleMgr.Instance?.battling != true; walks++)
        {
            play.Hold(walks % 2 == 0 ? KeyCode.S : KeyCode.W, 0.3f).Wait(0.3f);
        }

        play.Until("the battle's wipe", () => AreaTransition.Instance is { isPlaying: true }, 10f).Screenshot("battle-wipe")
            .Until("the battle's commands", () => BattleScene.Panel_Fighting.Instance?.selectPanel?.activeInHierarchy == true && play.CanTap("cmd4"), 60f)
            .Wait(0.4f).Screenshot("wild-battle");
        for (int turn = 0; turn < 30 && Battle.BattleMgr.Instance?.battling == true; turn++)
        {
            play.Until("the commands, the lose panel or the world", () => play.CanTap("cmd4") || play.CanTap("btnLose") || Battle.BattleMgr.Instance?.battling != true, 60f);
            if (play.CanTap("btnLose"))
            {
                play.Tap("btnLose");
            }
            else if (play.CanTap("cmd4"))
            {
                play.Tap("cmd4").Until("the commands hide", () => BattleScene.Panel_Fighting.Instance?.selectPanel?.activeInHierarchy != true, 10f);
            }
        }

        play.Until("back in the world", Free, 30f).Wait(0.5f).Screenshot("after-battle");
    }
}
