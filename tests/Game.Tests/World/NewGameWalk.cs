using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Input;
using Mobbit.Game.Tests.Screens;
using Mobbit.Game.Tests.Shell;
using Mobbit.Game.Tests.Story;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>
/// A new game played by keys from the title: starting it, waiting for the world to settle, walking by
/// holding a key, and letting the story's scenes that stop a walk play out, their lines tapped through.
/// Whatever a test gives <see cref="everyFrame"/> runs on each frame of a walk.
/// </summary>
internal sealed class NewGameWalk
{
    private readonly HeadlessHost host;
    private readonly StepDriver play;

    public NewGameWalk(HeadlessHost host, StepDriver play) => (this.host, this.play) = (host, play);

    public Action? everyFrame;

    public static PlayerControl Hero => PlayerControl.Instance!;

    public static bool Locked => GameUIControl.Instance!.controlLock > 0;

    /// <summary>From the logo through the title and the intro to the bedroom.</summary>
    public void NewGame()
    {
        GameScenes.Register();
        SceneManager.LoadScene(SceneName.Logo);
        play.Until("the title with its notice", ShellTestContent.TitleIsUp, 20f);
        play.Tap("pnl_update_notice/btnBack").Tap("btnStart");
        play.Until("the intro", () => SceneManager.GetActiveScene().name == SceneName.CreRole && !HandleLoadScene.bLoading);
        IntroPlayer.Play(play, "Robin", boy: true, "Rook", line: 1);
        IntroPlayer.FinishLesson(play);
        Settled();
    }

    public void Settled() => play.Until("the world shown and the player free", HeroState.Free, 20f);

    /// <summary>Holds a key until the player has got there (or a battle starts), then lets go and lets the step end.</summary>
    public void Walk(KeyCode key, Func<bool> there)
    {
        host.input.PressKey(key);
        play.Step("hold " + key).Until("the player to get there", () =>
        {
            everyFrame?.Invoke();
            return there();
        }, 30f);
        host.input.ReleaseKey(key);
        play.Until("the step to end", () => (!Hero.bMove && !Hero.bTransfer) || BattleMgr.Instance?.battling == true, 5f);
    }

    /// <summary>Lets the story's scene play, tapping each line of the dialogue box on and what the tutorials point at, until it is done.</summary>
    public void PlayTheStory(string what, Func<bool> done, float seconds = 60f)
    {
        play.Step(what);
        host.frameSeconds = 0.05f;
        for (float left = seconds; !done() && left > 0f; left -= 0.3f)
        {
            host.RunFor(0.3f);
            everyFrame?.Invoke();
            TutorialHand.TapWhatIsAsked(play);
        }

        host.frameSeconds = 1f / 60f;
        play.Assert(what + $" played out (player at {Hero.tX}, {Hero.tY})", done());
    }

    /// <summary>Walks with a key until there, letting each story scene that stops the walk play out first.</summary>
    public void WalkThroughTheStory(KeyCode key, Func<bool> there)
    {
        for (int scenes = 0; scenes < 6 && !there(); scenes++)
        {
            Walk(key, () => there() || Locked);
            if (!there())
            {
                PlayTheStory("a scene on the way", () => !Locked && HeroState.Free() && Panel_tutorial_Save.Instance is null);
                TutorialHand.LeaveTheSavePanel(play);
            }
        }

        play.Assert("got there through the story's scenes", there());
    }

    /// <summary>
    /// Upstairs at home to the stairs and down, where Mum walks over and talks; out of the door and up
    /// the lane, where the rival steps in twice; over the border, where the assistant, the rival's
    /// tutorial battle (its pointers tapped), the assistant's leaving and the save lesson play out.
    /// Ends free on the road just past the town.
    /// </summary>
    public void ThroughTheStoryOntoTheRoad()
    {
        Walk(KeyCode.S, () => Hero.tY == 36);
        Walk(KeyCode.D, () => TransferManager.Instance!.currGameArea == GameAreaType.WO_T1_H4_L1);
        Settled();
        Walk(KeyCode.S, () => Hero.tY == 30 || Locked);
        PlayTheStory("Mum's words and her walk back", () => !Locked);
        Walk(KeyCode.S, () => Hero.tY == 30);
        Walk(KeyCode.A, () => Hero.tX == 134);
        Walk(KeyCode.S, () => TransferManager.Instance!.currGameArea == GameAreaType.WO_T1);
        Settled();
        BattleMgr.Instance!.view = new LightBattleView(LightBattleView.AIPressesForPlayer);
        Walk(KeyCode.S, () => Hero.tY == 12);
        Walk(KeyCode.A, () => Hero.tX == 24);
        WalkThroughTheStory(KeyCode.W, () => TransferManager.Instance!.currGameArea == GameAreaType.WO_F1_A1);
        PlayTheStory("the road's scenes", () => !Locked && BattleMgr.Instance!.mode == BattleMode.NotBattling && HeroState.Free(), 120f);
        WalkThroughTheStory(KeyCode.W, () => Hero.tY >= 30);
        play.Until("the save lesson, which comes once the assistant has left", () => Panel_tutorial_Save.Instance is not null || Mobbit.Net.Panel_SaveOrLoad.Instance is not null, 15f);
        PlayTheStory("the save lesson", () => Panel_tutorial_Save.Instance is null && !Locked && HeroState.Free());
        TutorialHand.LeaveTheSavePanel(play);
    }
}
