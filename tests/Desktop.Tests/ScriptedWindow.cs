using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Input;
using Mobbit.Engine.Raylib;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Desktop.Tests;

/// <summary>
/// The game in a real window, played by a step driver through scripted pointer and keys; its
/// screenshots go to the test output folder ("screenshots/&lt;prefix&gt;-&lt;name&gt;.png"). The data
/// folder is a fresh temporary one, deleted at the end.
/// </summary>
internal sealed class ScriptedWindow : IDisposable
{
    private readonly ScriptedInput input = new();
    private readonly RaylibHost host;

    /// <summary>
    /// A window on the real clock, or with <paramref name="fastClock"/> on a clock that moves that many times a
    /// displayed frame's time each frame, without waiting: long play-throughs see every frame at a quicker pace.
    /// </summary>
    public ScriptedWindow(string prefix, string language, int fastClock = 0)
    {
        this.prefix = prefix;
        ManualClock? clock = fastClock > 0 ? new ManualClock() : null;
        host = (clock is null ? RaylibHost.Open(scriptedInput: input) : RaylibHost.Open(scriptedInput: input, clock: clock, sleep: s => clock.Advance(s * fastClock)))
            ?? throw new InvalidOperationException("no window");
        RaylibFontCache.Install(host.renderer, language: language);
        Application.persistentDataPath = dataPath;
        Application.languageOverride = language;
        play = new StepDriver(input, () => host.Frame(), name => host.renderer.SaveScreenshot(PathOf(name)));
    }

    public static string folder => Path.Combine(AppContext.BaseDirectory, "screenshots");

    public string prefix { get; }

    public StepDriver play { get; }

    /// <summary>The story played on this window by keys and taps, one frame taking <paramref name="frameSeconds"/> of game time.</summary>
    public Mobbit.Game.Tests.Story.StoryWalker Walker(float frameSeconds) => new(play, input, () => host.Frame(), frameSeconds);

    private string dataPath { get; } = Path.Combine(Path.GetTempPath(), "mobbit-window-" + Guid.NewGuid().ToString("N"));

    /// <summary>The file a screenshot of that name is saved to.</summary>
    public string PathOf(string name) => Path.Combine(folder, $"{prefix}-{name}.png");

    /// <summary>Writes a save slot, as the game saves, before the game starts.</summary>
    public void SaveAGame(string name, Action<GameData> change)
    {
        DataManager.I.Init();
        DataManager.I.SetDefaultData();
        change(DataManager.I.currData!);
        if (!DataManager.I.SaveData(name))
        {
            throw new InvalidOperationException("the game could not be saved");
        }

        Services.Set(new DataManager());
    }

    /// <summary>Starts the game from its first scene and waits for the title with its notice.</summary>
    public void StartToTitle()
    {
        GameScenes.Register();
        SceneManager.LoadScene(SceneName.Logo);
        play.Until("the title with its notice", () =>
            SceneManager.GetActiveScene().name == SceneName.Start && !HandleLoadScene.bLoading &&
            EngineObject.FindObjectOfType<UIUpdateNotice>() is not null, 30f);
    }

    /// <summary>
    /// A new game from the first scene: the title's New Game, the intro played as Robin with the rival
    /// Rook, the controls lesson, until the hero stands free in the bedroom.
    /// </summary>
    public StepDriver NewGameToTheBedroom()
    {
        StartToTitle();
        play.Tap("pnl_update_notice/btnBack").Tap("btnStart");
        Mobbit.Game.Tests.Screens.IntroPlayer.Play(play, "Robin", boy: true, "Rook", line: 1);
        Mobbit.Game.Tests.Screens.IntroPlayer.FinishLesson(play);
        return play.Until("the bedroom", Mobbit.Game.Tests.World.HeroState.Free, 30f);
    }

    /// <summary>From the title, loads the first save slot and waits for the world to be up.</summary>
    public void LoadIntoTheWorld() =>
        play.Tap("pnl_update_notice/btnBack").TapWhenTappable("btnContinue")
            .TapWhenTappable("btn_Load")
            .TapWhenTappable("pnl_confirmation/btnAccept")
            .Until("the world is up", () => SceneManager.GetActiveScene().name == SceneName.Play && !HandleLoadScene.bLoading && BattleScene.FightManager.Instance is not null, 30f);

    /// <summary>From the title's notice through the save list into the world of the saved game; the main menu is unfolded until its bag button can be tapped.</summary>
    public StepDriver LoadTheSave() =>
        play.Tap("pnl_update_notice/btnBack").TapWhenTappable("btnContinue")
            .TapWhenTappable("btn_Load")
            .TapWhenTappable("pnl_confirmation/btnAccept")
            .TapWhenTappable("btnShow", 30f)
            .Until("the menu's rows out", () => Mobbit.Screens.Panel_Main.Instance is { bPlaying: false }).Wait(0.4f)
            .UntilTappable("btnBag");

    public void Dispose()
    {
        host.Dispose();
        if (Directory.Exists(dataPath))
        {
            Directory.Delete(dataPath, recursive: true);
        }
    }
}
