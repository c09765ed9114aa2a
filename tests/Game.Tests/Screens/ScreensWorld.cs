using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.UI;
using Mobbit.Game.Tests.Shell;
using Mobbit.Net;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.Screens;

/// <summary>
/// A headless game for the main screens' tests: a private content copy, the host and a step driver, and
/// the ways into play a player takes (a saved game loaded from the title). Stand-in panels can be added
/// for features whose own panels come later, so the menu has something to open.
/// </summary>
public sealed class ScreensWorld : IDisposable
{
    /// <summary>A game in that language, or in the stored one (the system's on a first start) with none.</summary>
    public ScreensWorld(string? language = "en")
    {
        this.language = language;
        Application.languageOverride = language;
        Directory.CreateDirectory(content.PathOf("data"));
        Prefs.Load(prefsFile);
        play = new StepDriver(host);
        FollowGameClock();
    }

    /// <summary>Play time is measured on the host's clock, so it grows only as frames run.</summary>
    private void FollowGameClock()
    {
        HeadlessHost running = host;
        GameData.PlayClock = () => TimeSpan.FromSeconds(running.clock.Now);
    }

    public ShellTestContent content { get; } = new();

    public HeadlessHost host { get; private set; } = new();

    public StepDriver play { get; private set; }

    private readonly string? language;

    /// <summary>The stored preferences of this game's data folder.</summary>
    private string prefsFile => content.PathOf("data/prefs.json");

    /// <summary>Ends this run and starts the program again on the same data folder (saves and preferences stay).</summary>
    public ScreensWorld Restart()
    {
        host.Dispose();
        host = new HeadlessHost();
        content.Use();
        Application.languageOverride = language;
        Prefs.Load(prefsFile);
        play = new StepDriver(host);
        FollowGameClock();
        return this;
    }

    public Panel_Main menu => Panel_Main.Instance!;

    public GameData data => DataManager.I.currData!;

    public GameUIControl ui => GameUIControl.Instance!;

    public void Dispose()
    {
        host.Dispose();
        content.Dispose();
    }

    /// <summary>Writes a save slot as the game saves, then forgets it, as a fresh start would.</summary>
    public static void SaveAGame(string name, Action<GameData>? change)
    {
        DataManager.I.SetDefaultData();
        change?.Invoke(DataManager.I.currData!);
        Assert.True(DataManager.I.SaveData(name));
        Services.Set(new DataManager());
    }

    /// <summary>The saved hero stands in the Fernhollow healing centre, facing the healing machine from below.</summary>
    public static void BeforeTheHealingMachine(GameData data)
    {
        (data.mapType, data.areaType) = (MapAreaType.TM_Wood, GameAreaType.WO_T2_H4_L1);
        (data.x, data.y, data.direction) = (143, 91, RoleDir.up);
    }

    /// <summary>Starts the game and waits for the title, its notice closed.</summary>
    public ScreensWorld ReachTitle()
    {
        ShellTestContent.StartGame(host);
        play.Until("the title with its notice", ShellTestContent.TitleIsUp)
            .Tap("pnl_update_notice/btnBack")
            .UntilTappable("btnContinue");
        return this;
    }

    /// <summary>A saved game, changed first as given, loaded from the title; returns once the menu can be tapped.</summary>
    public ScreensWorld EnterWorld(Action<GameData>? change = null)
    {
        SaveAGame("Hero", change);
        ReachTitle();
        play.Tap("btnContinue").TapWhenTappable("btn_Load")
            .TapWhenTappable("pnl_confirmation/btnAccept")
            .Until("the world is up", InWorld)
            .UntilTappable("btnShow");
        return this;
    }

    /// <summary>A new game from the title, through the intro, with the controls lesson played to its end; returns once the menu can be tapped.</summary>
    public ScreensWorld NewGame() => NewGameToLesson().FinishLesson();

    /// <summary>A new game from the title, through the intro, up to the controls lesson's first words.</summary>
    public ScreensWorld NewGameToLesson()
    {
        ReachTitle();
        PlayIntro("Robin", boy: true, "Rook", line: 1);
        play.Until("the world is up", InWorld)
            .Until("the lesson's first words", () => UIOperationTutorial.Instance?.tips_right?.activeSelf == true);
        return this;
    }

    /// <summary>The intro from the title's new-game button, played as a player plays it (<see cref="IntroPlayer.Play"/>).</summary>
    public ScreensWorld PlayIntro(string hero, bool boy, string rival, int line, int turns = 0)
    {
        play.Tap("btnStart");
        IntroPlayer.Play(play, hero, boy, rival, line, turns);
        return this;
    }

    /// <summary>Waits for each line to be typed out and taps the story box to go on.</summary>
    public ScreensWorld ReadOn(int lines)
    {
        IntroPlayer.ReadOn(play, lines);
        return this;
    }

    /// <summary>Plays the controls lesson through (<see cref="IntroPlayer.FinishLesson"/>).</summary>
    public ScreensWorld FinishLesson()
    {
        IntroPlayer.FinishLesson(play);
        return this;
    }

    public static bool InWorld() => SceneManager.GetActiveScene().name == SceneName.Play && !HandleLoadScene.bLoading;

    /// <summary>Taps the fold button when the menu is folded and waits for the rows to have slid out (the vertical one too).</summary>
    public ScreensWorld Unfold()
    {
        play.Until("the menu still", () => !menu.bPlaying).Wait(0.4f);
        if (menu.IsFolding())
        {
            play.Tap("btnShow").Until("the rows out", () => !menu.bPlaying).Wait(0.4f);
        }

        return this;
    }

    /// <summary>
    /// Stand-in panels, added to the content before the game starts, for features whose panels are not in
    /// the game yet: each a full-screen frame with the given component, so opening it can be seen. A panel
    /// the game has is left as the game makes it.
    /// </summary>
    public void StandIn(params (GameUIType type, Action<GameObject>? component)[] wanted)
    {
        GameScenes.Register();
        var panels = wanted.Where(p => !TemplateCatalogue.Contains(p.type.ToString())).ToArray();
        foreach ((GameUIType type, Action<GameObject>? component) in panels)
        {
            string name = type.ToString();
            TemplateCatalogue.Register(name, go =>
            {
                UIPanel panel = UIBuild.Panel(go, 300);
                UIBuild.Shade(panel, 0.5f);
                component?.Invoke(go);
            });
        }

content.AddFixtureBundle("t", "t_standins", panels.Select(p => p.type.ToString()).ToArray());
    }

    /// <summary>The open (or pooled and shown) panel of that type, or null.</summary>
    public GameObject? Open(GameUIType type) => ui.FindPanelByName(type.ToString()) is { activeInHierarchy: true } panel ? panel : null;

    public bool Pooled(GameUIType type) => ui.poolPanel.Exists(p => p.name == type.ToString());
}
