using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Net;
using Mobbit.Screens;
using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.Shell;

public sealed class SceneFlowTests : IDisposable
{
    private static readonly float[] WorldBar = { 0.1f, 0.2f, 0.4f, 0.6f, 0.9f, 1f };

    private readonly ShellTestContent content = new();
    private readonly HeadlessHost host = new();

    /// <summary>Every loading scene seen, kept past its destruction so its bar targets can be read.</summary>
    private readonly List<HandleLoadScene> loads = new();

    public SceneFlowTests()
    {
        Application.languageOverride = "en";
        DataManager.Reset();
        MapManager.Instance = null;
        TransferManager.Instance = null;
        RoleManager.Instance = null;
        HandleLoadScene.bLoadSave = false;
    }

    public void Dispose()
    {
        host.Dispose();
        content.Dispose();
        DataManager.Reset();
        MapManager.Instance = null;
        TransferManager.Instance = null;
        RoleManager.Instance = null;
    }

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
        Assert.False(title.btnPanel!.activeSelf);
        Assert.False(GameUIControl.Instance.ldPanel!.bUse);

        UIUpdateNotice notice = EngineObject.FindObjectOfType<UIUpdateNotice>()!;
        notice.ClickBtnTab(notice.btns[1]);
        Assert.True(notice.pages[1].activeSelf && !notice.pages[0].activeSelf && notice.selected == 1);
        notice.ClickBtnTab(notice.btns[1]);
        Assert.Equal(1, notice.selected);
        notice.ClickBtnBack();
        host.Step();

        Assert.True(title.btnPanel.activeSelf);
        Assert.Null(EngineObject.FindObjectOfType<UIUpdateNotice>());
    }

    [Fact]
    public void New_game_goes_through_the_loading_screen_to_the_intro_placeholder_and_on_into_the_world()
    {
        ReachTitle();
        Panel_Start.Instance!.StartBtnCB();
        Assert.True(RunUntilSettled(SceneName.CreRole));

        Assert.Equal(SceneChange.StartToCRole, LoadSceneManager.Instance!.currSChange);
        Assert.Equal(new[] { 0.1f, 0.8f, 1f }, loads[1].barTargets);
        Assert.NotNull(Panel_NoviceGuide.Instance);
        Assert.NotNull(DataManager.I.currData);
        Assert.Null(Panel_Start.Instance);

        var complaints = new List<string>();
        Action<LogLevel, string> listen = (level, message) =>
        {
            if (level >= LogLevel.Warning)
            {
                complaints.Add(message);
            }
        };
        Log.MessageLogged += listen;
        Panel_NoviceGuide.Instance!.ClickBtnGoOn();
        Assert.True(RunUntilSettled(SceneName.Play));
        Log.MessageLogged -= listen;

        // Panels of the world that are not built yet are left out quietly.
        Assert.Empty(complaints);
        Assert.Equal(SceneChange.CRoleToPlay, LoadSceneManager.Instance!.currSChange);
        Assert.Equal(WorldBar, loads[2].barTargets);
        GameData data = DataManager.I.currData!;
        Assert.Equal((data.x, data.y), (PlayerControl.Instance!.x, PlayerControl.Instance.y));
        Assert.Equal(data.areaType, TransferManager.Instance!.currGameArea);
        Assert.NotNull(EngineObject.FindObjectOfType<PlayView>());

        LoadSceneManager.Instance.LoadSceneByName(SceneName.Start);
        host.Step(3);
        Assert.Equal(-1, LoadSceneManager.Instance.currSChange);
        Assert.Equal(SceneName.Play, SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void Going_from_the_world_to_the_world_without_a_loaded_save_builds_it_again_and_restores_nothing()
    {
        ReachTitle();
        Panel_Start.Instance!.StartBtnCB();
        Assert.True(RunUntilSettled(SceneName.CreRole));
        Panel_NoviceGuide.Instance!.ClickBtnGoOn();
        Assert.True(RunUntilSettled(SceneName.Play));
        DataManager.I.currData!.x = 44;

        LoadSceneManager.Instance!.LoadSceneByName(SceneName.Play);
        Assert.True(ShellTestContent.RunUntil(host, () => HandleLoadScene.bLoading));
        Assert.True(RunUntilSettled(SceneName.Play));

        Assert.Equal(SceneChange.PlayToPlay, LoadSceneManager.Instance.currSChange);
        Assert.Equal(WorldBar, loads[^1].barTargets);
        Assert.Equal(0, PlayerControl.Instance!.x);
    }

    [Fact]
    public void Continue_loads_a_saved_slot_into_the_world_with_the_hero_where_it_was_saved()
    {
        DataManager.I.SetDefaultData();
        GameData saved = DataManager.I.currData!;
        (saved.x, saved.y, saved.direction, saved.inLayer, saved.isInRun) = (17, 23, RoleDir.left, 10, true);
        Assert.True(DataManager.I.SaveData("Hero"));
        DataManager.Reset();
        ReachTitle();
        Assert.Equal("k900054", Panel_Start.Instance!.lab_start!.key);

        Panel_Start.Instance.ContinueBtnCB();
        Assert.True(ShellTestContent.RunUntil(host, () => Panel_SaveOrLoad.Instance?.rows.Count == 1));
        Panel_Start.Instance.ContinueBtnCB();
        host.Step(2);
        Panel_SaveOrLoad saves = Panel_SaveOrLoad.Instance!;
        Assert.Single(saves.rows);
        Assert.Equal("Hero", saves.rows[0].lab_Name!.text);
        saves.rows[0].ClickBtnLoad(saves.rows[0].gameObject);
        host.Step();
        UIConfirmationBox.Instance!.ClickBtnAccept();
        Assert.True(RunUntilSettled(SceneName.Play));

        Assert.Equal(SceneChange.StartToPlay, LoadSceneManager.Instance!.currSChange);
        Assert.Equal(WorldBar, loads[1].barTargets);
        PlayerControl hero = PlayerControl.Instance!;
        Assert.Equal((17, 23, RoleDir.left, 10, true), (hero.x, hero.y, hero.roleDir, hero.inLayer, hero.bRun));
        Assert.False(HandleLoadScene.bLoadSave);
    }

    [Fact]
    public void A_save_that_cannot_be_read_leaves_the_title_up_with_a_notice()
    {
        DataManager.I.SetDefaultData();
        Assert.True(DataManager.I.SaveData("Broken"));
        foreach (string slot in Directory.GetFiles(content.PathOf("data"), "gdata_*", SearchOption.AllDirectories))
        {
            File.WriteAllText(slot, "not a save");
        }

        DataManager.Reset();
        ReachTitle();
        Panel_Start.Instance!.ContinueBtnCB();
        Assert.True(ShellTestContent.RunUntil(host, () => Panel_SaveOrLoad.Instance?.rows.Count == 1));
        Panel_SaveOrLoad.Instance!.ClickBtnLoadData(Panel_SaveOrLoad.Instance.rows[0]);
        host.Step();
        UIConfirmationBox.Instance!.ClickBtnAccept();
        host.Step(5);

        Assert.Equal(SceneName.Start, SceneManager.GetActiveScene().name);
        Assert.Equal("This save could not be loaded.", UIConfirmationBox.Instance!.labBody!.text);
        Assert.False(HandleLoadScene.bLoadSave);
    }

    [Fact]
    public void A_refused_change_sets_the_code_to_minus_one_and_changes_nothing()
    {
        ReachTitle();
        LoadSceneManager flow = LoadSceneManager.Instance!;
        flow.LoadSceneByName(SceneName.LanSys);
        host.Step(3);

        Assert.Equal(-1, flow.currSChange);
        Assert.Equal(SceneName.Start, flow.toScene);
        Assert.Equal(SceneName.Start, SceneManager.GetActiveScene().name);
        Assert.False(GameUIControl.Instance.ldPanel!.bUse);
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
        var kept = Mobbit.Engine.Core.World.PersistentScene.GetRootGameObjects().Select(g => g.name).Where(order.Contains).ToArray();

        Assert.Equal(order, kept);
        Assert.IsType<Challenges.FightClubDataMgr>(GameObject.Find("FightClubScriptMgr")!.GetComponent<Challenges.FightClubDataMgr>());
        Assert.NotNull(InstanceHolder.Instance!.GetComponent<Missions.FunctionOpen>());
        Assert.NotNull(MapManager.Instance!.changeAreacb);
        Assert.Equal(2, AreaEventMgr.count);
    }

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
        data.stepCounter100 = 99;
        EventManager.TriggerEvent(MOEvent.PLAYER_STEP, null);

        Assert.Equal(0, data.stepCounter100);
    }

    private void ReachTitle()
    {
        Mobbit.Shell.GameScenes.Register();
        SceneManager.LoadScene(SceneName.Logo);
        Assert.True(RunUntilSettled(SceneName.Start), "the title did not come up");
        Assert.True(ShellTestContent.RunUntil(host, ShellTestContent.TitleIsUp));
    }

    /// <summary>Steps until that scene is active and its loading scene has ended.</summary>
    private bool RunUntilSettled(string scene) => ShellTestContent.RunUntil(host, () =>
    {
        if (EngineObject.FindObjectOfType<HandleLoadScene>() is { } load && !loads.Contains(load))
        {
            loads.Add(load);
        }

        return SceneManager.GetActiveScene().name == scene && !HandleLoadScene.bLoading;
    });
}
