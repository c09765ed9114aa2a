using System.Globalization;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Input;
using Mobbit.Missions;
using Mobbit.Net;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;
using Mobbit.Game.Tests.Screens;
using Mobbit.Game.Tests.Shell;

namespace Mobbit.Game.Tests.Story;

/// <summary>
/// The whole game played headless by a player's input only, on a fast clock: the title, the intro and the
/// lesson, then the story by <see cref="walk"/>; a new run of the game loads the slot saved from the menu.
/// </summary>
internal sealed class StoryPlayer : IDisposable
{
    /// <summary>The clock of a frame: fast, yet short enough for every walk and wipe to play as it does in the window.</summary>
    private const float Frame = 0.05f;

    private readonly ShellTestContent content = new();
    private readonly int seed;
    private HeadlessHost host = null!;

    public StoryPlayer(int seed)
    {
        this.seed = seed;
        Log.MessageLogged += NoteWarning;
        Open();
    }

    /// <summary>The warnings of the story's steps and tutorials logged so far: a step that stopped, a lesson that did not load.</summary>
    public List<string> storyWarnings { get; } = new();

    public StepDriver play { get; private set; } = null!;

    /// <summary>The player's hands in the current run.</summary>
    public StoryWalker walk { get; private set; } = null!;

    public void Dispose()
    {
        Log.MessageLogged -= NoteWarning;
        host.Dispose();
        content.Dispose();
    }

    /// <summary>From the title's New Game through the intro and the controls lesson to the bedroom.</summary>
    public void NewGame()
    {
        ToTitle();
        play.Tap("pnl_update_notice/btnBack").Tap("btnStart");
        play.Until("the intro", () => SceneManager.GetActiveScene().name == SceneName.CreRole && !HandleLoadScene.bLoading, 20f);
        IntroPlayer.Play(play, "Robin", boy: true, "Rook", line: 1);
        IntroPlayer.FinishLesson(play);
        walk.Settled();
    }

    /// <summary>A new run of the game from the same data folder: the title's Continue loads the slot.</summary>
    public void RestartAndLoad()
    {
        play.Step("a new run loads the save");
        host.Dispose();
        content.Use();
        Open();
        ToTitle();
        ShellTestContent.LoadTheFirstSlot(play);
        walk.Settled();
    }

    private void NoteWarning(LogLevel level, string message)
    {
        if (level >= LogLevel.Warning && (message.Contains("story step", StringComparison.Ordinal) || message.Contains("tutorial", StringComparison.Ordinal)))
        {
            storyWarnings.Add(message);
        }
    }

    private void Open()
    {
        Application.languageOverride = "en";
        host = new HeadlessHost(Frame);
        play = new StepDriver(host);
        walk = new StoryWalker(play, host.input, () => host.Step(), Frame);
        GameRandom.Default = new GameRandom(seed);
    }

    private void ToTitle()
    {
        GameScenes.Register();
        SceneManager.LoadScene(SceneName.Logo);
        play.Until("the title with its notice", ShellTestContent.TitleIsUp, 20f);
    }
}
