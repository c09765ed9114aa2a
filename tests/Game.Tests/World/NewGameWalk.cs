using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Input;
using Mobbit.Game.Tests.Screens;
using Mobbit.Game.Tests.Shell;
using Mobbit.Shell;
using Mobbit.World;

namespace Mobbit.Game.Tests.World;

/// <summary>
/// A new game played by keys from the title: starting it, waiting for the world to settle, and walking
/// by holding a key. Whatever a test gives <see cref="everyFrame"/> runs on each frame of a walk.
/// </summary>
internal sealed class NewGameWalk
{
    private readonly HeadlessHost host;
    private readonly StepDriver play;

    public NewGameWalk(HeadlessHost host, StepDriver play) => (this.host, this.play) = (host, play);

    public Action? everyFrame;

    public static PlayerControl Hero => PlayerControl.Instance!;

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

    /// <summary>Upstairs at home, down the stairs and out of the door onto the road of the route.</summary>
    public void FromTheBedroomToTheRoad(int roadX)
    {
        Walk(KeyCode.D, () => Hero.tX == 168);
        Walk(KeyCode.W, () => TransferManager.Instance!.currGameArea == GameAreaType.WO_T1_H4_L1);
        Settled();
        Walk(KeyCode.S, () => Hero.tY == 33);
        Walk(KeyCode.A, () => Hero.tX == 146);
        Walk(KeyCode.S, () => TransferManager.Instance!.currGameArea == GameAreaType.WO_T1);
        Settled();
        Walk(KeyCode.S, () => Hero.tY == 12);
        Walk(KeyCode.D, () => Hero.tX == roadX);
    }
}
