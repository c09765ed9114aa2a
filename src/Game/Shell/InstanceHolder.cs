using System.Globalization;
using Mobbit.Battle;
using Mobbit.Challenges;
using Mobbit.Creatures;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Items;
using Mobbit.Missions;
using Mobbit.Shops;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Shell;

/// <summary>
/// The play-world holder, under the map manager from the first scene on. When it wakes it creates
/// every persistent manager of the play world in a fixed order (the title already reads the save list
/// and plays music through them), hooks the map's area changes and feeds the first party creature every
/// 100 steps.
/// </summary>
public sealed class InstanceHolder : MonoSingleton<InstanceHolder>
{
    /// <summary>Steps between two feeds of the first party creature.</summary>
    public const int StepsPerFeed = 100;

    /// <summary>Feeding experience of one feed.</summary>
    public const int FeedExp = 20;

    /// <summary>The data-set version, set with the holder's template.</summary>
    public int excelVer = 1;

    /// <summary>True when the holder's data-set version is 2 (false while there is no holder).</summary>
    public static bool IsVersion2() => Instance != null && Instance.excelVer == 2;

    /// <summary>True when the text is empty or is the data-set version in decimal.</summary>
    public static bool IsSameExcelVer(string? ver) =>
        string.IsNullOrEmpty(ver) || (Instance != null && ver == Instance.excelVer.ToString(CultureInfo.InvariantCulture));

    /// <summary>The feeding tick after every player step.</summary>
    public void AfterMoveOneStep(object? sender, InfoEventArgs e)
    {
        // Only the live holder counts: a world torn down without destroy calls leaves its listener behind.
        if (!ReferenceEquals(Instance, this) || DataManager.I.currData is not { } data)
        {
            return;
        }

        data.stepCounter100++;
        if (data.stepCounter100 < StepsPerFeed)
        {
            return;
        }

        data.stepCounter100 -= StepsPerFeed;
        data.GetMobbit(0)?.CalFeedExp(FeedExp);
    }

    /// <summary>
    /// The game's plain managers and tables, registered at start-up and each made the first time it is asked
    /// for (tables are read from the content folder then). Tests start from the same registrations. One already
    /// registered (a test's own table) is kept.
    /// </summary>
    public static void RegisterServices()
    {
        TableReader.UseGenerated(TableJsonContext.Default);
        Provide(() => new DataManager());
        Provide(() => new DataHandle());
        Provide(() => TableLoader.Load<MobbitMgr>(MobbitMgr.TableName));
        Provide(() => TableLoader.Load<SkillDataMgr>(SkillDataMgr.TableName));
        Provide(ItemMgr.Load);
        Provide(() => TableLoader.Load<Missions.DialogMgr>(Missions.DialogMgr.TableName));
        Provide(Story.Walks.StoryWalkDataMgr.Load);
        Provide(BattleDataMgr.Load);
        Provide(() => new AchievementTool());
        Provide(() => new AchievementMan());
        Provide(() => new CopyBossDataMgr());
        Provide(SuperEvolutionDataManager.Load);
        Provide(limitLearnSkilldataMgr.Load);
        Provide(() => new SkillMissHitDeal());
        Provide(() => new Buff_BattleGroundMgr());
    }

    protected override void Awake()
    {
        DataManager.I.Init();
        BattleDataMgr.Init();
        AreaEventMgr.Clear();
        Create<MobbitChoasBattleMgr>().Init();
        Create<BattleBuffMgr>().Init();
        Create<AreaItemManager>().Init();
        Create<MobbitFeedMgr>().Init();
        CreatePlain(nameof(SuperEvolutionDataManager), () => _ = SuperEvolutionDataManager.Instance);
        Create<BornPointMgr>().Init();
        Create<AudioManager>().Init();
        Create<MissionManager>().Init();
        CreatePlain(nameof(ItemMgr), () => _ = ItemMgr.Instance);
        Create<TimeSpaceMgr>().Init();
        Create<TileMapTipsMgr>().Init();
        Create<MallManager>().Init();
        Create<GetAwardsManager>();
        Create<LotteryManager>().Init();
        Create<WindLevelInfo>().Init();
        Create<ActivityManager>().Init();
        Create<DoorPlateManager>().Init();
        Create<ST_ExchangeManager>().Init();
        Create<ExchangeFightDataMgr>().Init();
        Create<FightClubDataMgr>("FightClubScriptMgr").Init();
        gameObject.AddComponent<FunctionOpen>().Init();
        AchievementTool.Instance.InstallMissionCounters();
        Create<BattleMgr>();
        Create<AutoHPPPTool>();
        NamiCaveDailyBattle.Init();
        Create<FruitLandMgr>().Init();
        if (MapManager.Instance is { } map)
        {
            map.changeAreacb = AreaEventMgr.OnChange;
        }

        EventManager.AddEventListener(MOEvent.PLAYER_STEP, AfterMoveOneStep);
    }

    protected override void OnDestroy()
    {
        EventManager.RemoveEventListener(MOEvent.PLAYER_STEP, AfterMoveOneStep);
        base.OnDestroy();
    }

    /// <summary>A new object of that name with the manager on it, kept alive across scene changes.</summary>
    private static void Provide<T>(Func<T> make)
        where T : class
    {
        if (!Services.Has<T>())
        {
            Services.SetLazy(make);
        }
    }

    private static T Create<T>(string? objectName = null)
        where T : Behaviour, new()
    {
        var go = new GameObject(objectName ?? typeof(T).Name);
        DontDestroyOnLoad(go);
        return go.AddComponent<T>();
    }

    /// <summary>
    /// The object of a manager that is still a plain object of its feature: the object holds its place
    /// in the order, and the manager is made there.
    /// </summary>
    private static void CreatePlain(string objectName, Action make)
    {
        DontDestroyOnLoad(new GameObject(objectName));
        make();
    }
}
