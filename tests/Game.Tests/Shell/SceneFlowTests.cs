/*
 * Drives the shell from the logo to the title, the intro and the world on a headless host, and
 * checks the change codes, loading bar targets and managers that result. ReachTitle brings up the
 * title, and StartNewGame calls it and then taps on into the world. Both wait through Settle,
 * which also appends the loading scenes it meets to the shared loads list. That list is in order
 * of appearance: index 0 is logo to title, 1 is title to role creation, 2 is role creation to
 * world.
 */
using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.Shell;

public sealed class SceneFlowTests : ShellTest
{
    /// <summary>
    /// Bar targets expected when the destination is the world, from the intro or from the world
    /// itself. The two earlier changes expect the shorter 0.1, 0.8, 1.
    /// </summary>
    private static readonly float[] WorldBar = { 0.1f, 0.2f, 0.4f, 0.6f, 0.9f, 1f };

    private readonly StepDriver play;

    /// <summary>Every loading scene seen, kept past its destruction so its bar targets can be read.</summary>
    private readonly List<HandleLoadScene> loads = new();

    public SceneFlowTests()
    {
        // Assigned here because a field initializer cannot read the inherited host; the base class
        // has already created it by now.
        play = new StepDriver(host);
        // Set before any scene loads, since the tests compare English text such as the version
        // label.
        Application.languageOverride = "en";
    }

    /// <summary>
    /// The code belongs to the ordered pair, not to the destination: Start to Play is 4, CreateRole
    /// to Play is 2, and Play to Start is refused with -1.
    /// </summary>
    [Theory]
    [InlineData("Logo", "Start", 0)]
    [InlineData("Start", "CreateRole", 1)]
    [InlineData("CreateRole", "Play", 2)]
    [InlineData("Play", "Play", 3)]
    [InlineData("Start", "Play", 4)]
    [InlineData("Play", "Start", -1)]
    [InlineData("Start", "LanSys", -1)]
    [InlineData("Play", "LanSys", -1)]
    [InlineData("Logo", "Play", -1)]
    public void Each_scene_pair_has_its_change_code_and_others_are_refused(string from, string to, int code) =>
        Assert.Equal(code, LoadSceneManager.ChangeCode(from, to));

    [Fact]
    public void The_title_comes_up_behind_the_notice_with_its_version_and_music_and_back_shows_the_buttons()
    {
        ReachTitle();

        Assert.Equal(SceneChange.LogoToStart, LoadSceneManager.Instance!.currSChange);
        Assert.Equal(new[] { 0.1f, 0.8f, 1f }, loads[0].barTargets);
        Panel_Start title = Panel_Start.Instance!;
        Assert.Equal("Version 2.2.9", title.labVers!.processedText);
        Assert.Equal("k900053", title.lab_start!.key);
        Assert.Equal("bgm_title", AudioManager.currentBgmName);
        // The notice lies over the title, so the start button cannot be tapped until btnBack
        // closes it further down.
        Assert.False(play.CanTap("btnStart"));
        Assert.False(GameUIControl.Instance!.ldPanel!.bUse);

        UIUpdateNotice notice = EngineObject.FindObjectOfType<UIUpdateNotice>()!;
        play.Tap("tabs/tab 1");
        Assert.True(notice.pages[1].activeSelf && !notice.pages[0].activeSelf && notice.selected == 1);
        // A second tap on the open tab must leave it selected, not toggle it or move on.
        play.Tap("tabs/tab 1");
        Assert.Equal(1, notice.selected);
        play.Tap("pnl_update_notice/btnBack");

        Assert.True(play.CanTap("btnStart"));
        Assert.Null(EngineObject.FindObjectOfType<UIUpdateNotice>());
    }

    [Fact]
    public void New_game_goes_through_the_loading_screen_to_the_intro_and_on_into_the_world()
    {
        var complaints = new List<string>();
        var lines = new List<string>();
        // Held in a variable so that the same delegate can be taken off the log again after the
        // run.
        Action<LogLevel, string> listen = (level, message) =>
        {
            lines.Add(message);
            // Warnings and worse count as complaints; the plain lines are still kept, because the
            // warm-up messages are looked for among them.
            if (level >= LogLevel.Warning)
            {
                complaints.Add(message);
            }
        };
        Log.MessageLogged += listen;
        StartNewGame();
        Log.MessageLogged -= listen;

        // Panels of the world that are not built yet are left out quietly; behind the bar battles were played unseen.
        Assert.Empty(complaints);
        // Each lineup must have left its own log line, so a warm-up that skipped one battle fails
        // here even though nothing complained.
        Assert.All(RehearsalLineup.All, l => Assert.Contains(lines, line => line.Contains($"the battle warm-up played a throwaway {l.name} battle", StringComparison.Ordinal)));
        Assert.Equal(SceneChange.CRoleToPlay, LoadSceneManager.Instance!.currSChange);
        Assert.Equal(new[] { 0.1f, 0.8f, 1f }, loads[1].barTargets);
        // Third loading scene of the run, after those for the title and role creation.
        Assert.Equal(WorldBar, loads[2].barTargets);
        GameData data = DataManager.I.currData!;
        Assert.Equal((data.x, data.y), (PlayerControl.Instance!.tX, PlayerControl.Instance.tY));
        Assert.Equal(data.areaType, TransferManager.Instance!.currGameArea);
        Assert.NotNull(MapCameraControl.Instance);
        Assert.Same(AreaTransition.Instance, Mobbit.BattleScene.FightManager.Instance!.areaTran);
        Assert.Null(Panel_Start.Instance);

        // Play to Start has no change code, so the request is refused. The three frames give a
        // wrongly accepted change time to show before the active scene is checked.
        LoadSceneManager.Instance.LoadSceneByName(SceneName.Start);
        host.Step(3);
        Assert.Equal(-1, LoadSceneManager.Instance.currSChange);
        Assert.Equal(SceneName.Play, SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void Going_from_the_world_to_the_world_without_a_loaded_save_builds_it_again_and_restores_nothing()
    {
        StartNewGame();
        // A marker value: if the rebuilt world took its position from the current data, tX would
        // be 44 at the end instead of 0.
        DataManager.I.currData!.x = 44;

        LoadSceneManager.Instance!.LoadSceneByName(SceneName.Play);
        // The active scene is already Play, so Settle alone would return at once on the old world.
        // Waiting for loading to begin makes it wait for the new one.
        play.Until("the loading screen", () => HandleLoadScene.bLoading);
        Settle(SceneName.Play);

        Assert.Equal(SceneChange.PlayToPlay, LoadSceneManager.Instance.currSChange);
        Assert.Equal(WorldBar, loads[^1].barTargets);
        Assert.Equal(0, PlayerControl.Instance!.tX);
    }

    [Fact]
    public void A_refused_change_sets_the_code_to_minus_one_and_changes_nothing()
    {
        ReachTitle();
        LoadSceneManager flow = LoadSceneManager.Instance!;
        flow.LoadSceneByName(SceneName.LanSys);
        host.Step(3);

        Assert.Equal(-1, flow.currSChange);
        // The refusal leaves toScene at the destination of the last accepted change, here the
        // title, and only the code becomes -1.
        Assert.Equal(SceneName.Start, flow.toScene);
        Assert.Equal(SceneName.Start, SceneManager.GetActiveScene().name);
        Assert.False(GameUIControl.Instance!.ldPanel!.bUse);
        Assert.NotNull(Panel_Start.Instance);
    }

    [Fact]
    public void Start_up_creates_the_persistent_managers_in_their_order_and_hooks_area_changes()
    {
        ReachTitle();
        string[] order =
        {
            "MobbitChoasBattleMgr", "BattleBuffMgr", "AreaItemManager", "MobbitFeedMgr", "SuperEvolutionDataManager",
            "BornPointMgr", "AudioManager", "MissionManager", "ItemMgr", "TimeSpaceMgr", "TileMapTipsMgr", "MallManager",
            "LotteryManager", "WindLevelInfo", "ActivityManager", "DoorPlateManager", "ST_ExchangeManager",
            "ExchangeFightDataMgr", "FightClubScriptMgr", "BattleMgr", "AutoHPPPTool", "FruitLandMgr",
        };
        // Keeps the persistent root objects named in the list, in the order the scene holds them.
        // A missing, repeated or misplaced manager breaks the comparison, while unrelated roots
        // are ignored.
        var kept = Mobbit.Engine.Core.World.PersistentScene.GetRootGameObjects().Select(g => g.name).Where(order.Contains).ToArray();

        Assert.Equal(order, kept);
        // The object's name and its component's type differ here, so the lookup goes by the first
        // and the check by the second.
        Assert.IsType<Challenges.FightClubDataMgr>(GameObject.Find("FightClubScriptMgr")!.GetComponent<Challenges.FightClubDataMgr>());
        Assert.NotNull(InstanceHolder.Instance!.GetComponent<Mobbit.Missions.FunctionOpen>());
        Assert.NotNull(MapManager.Instance!.changeAreacb);
        Assert.Equal(2, AreaEventMgr.count);
    }

    /// <summary>
    /// Starting at 0, 250 steps pass a hundred twice and leave 50. Starting at 99, one step reaches
    /// 100, feeds once and leaves 0. Ninety-nine steps from 0 feed nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 250, 2, 50)]
    [InlineData(99, 1, 1, 0)]
    [InlineData(0, 99, 0, 99)]
    public void Every_hundredth_step_feeds_the_first_creature(int counter, int steps, int feeds, int left)
    {
        ReachTitle();
        DataManager.I.SetDefaultData();
        GameData data = DataManager.I.currData!;
        data.stepCounter100 = counter;
        var first = new MobbitData { hashId = 10001 };
        data.mobbits.Add(first);
        for (int i = 0; i < steps; i++)
        {
            // Steps are raised as events, so this also depends on the handler hooked up during
            // start-up; that is why the title is reached first.
            EventManager.TriggerEvent(MOEvent.PLAYER_STEP, null);
        }

        Assert.Equal(left, data.stepCounter100);
        Assert.Equal(feeds * InstanceHolder.FeedExp, first.feedExp);
    }

    [Fact]
    public void Steps_with_an_empty_party_still_wrap_the_counter()
    {
        ReachTitle();
        DataManager.I.SetDefaultData();
        GameData data = DataManager.I.currData!;
        data.mobbits.Clear();
        // One step short of the wrap, so a single event reaches the feeding branch with no
        // creature to feed. The counter must still return to 0.
        data.stepCounter100 = 99;
        EventManager.TriggerEvent(MOEvent.PLAYER_STEP, null);

        Assert.Equal(0, data.stepCounter100);
    }

    private void ReachTitle()
    {
        // The scenes have to be registered before the first one is loaded by name.
        Mobbit.Shell.GameScenes.Register();
        SceneManager.LoadScene(SceneName.Logo);
        Settle(SceneName.Start);
        // A settled title scene is not enough: the callers tap the notice next, so wait until it
        // exists as well.
        play.Until("the title with its notice", ShellTestContent.TitleIsUp);
    }

    /// <summary>From the title through New Game and the intro into the world, by taps.</summary>
    private void StartNewGame()
    {
        ReachTitle();
        // The notice has to be closed first, as it blocks btnStart.
        play.Tap("pnl_update_notice/btnBack").Tap("btnStart");
        Settle(SceneName.CreRole);
        // Checked before the intro starts, because the next scene change overwrites the code.
        Assert.Equal(SceneChange.StartToCRole, LoadSceneManager.Instance!.currSChange);
        Assert.NotNull(DataManager.I.currData);
        Screens.IntroPlayer.Play(play, "Robin", boy: true, "Rook", line: 0);
        Settle(SceneName.Play);
    }

    /// <summary>Steps until that scene is active and its loading scene has ended, noting each loading scene seen.</summary>
    private void Settle(string scene) => play.Until("scene " + scene + " settled", () =>
    {
        // Recording happens inside the polled condition because a loading scene exists only
        // between two settled scenes. The Contains check keeps one that lasts several frames from
        // being added again, which would shift the indexes the tests use.
        if (EngineObject.FindObjectOfType<HandleLoadScene>() is { } load && !loads.Contains(load))
        {
            loads.Add(load);
        }

        return SceneManager.GetActiveScene().name == scene && !HandleLoadScene.bLoading;
    });
}
