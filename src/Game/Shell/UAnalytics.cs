using Mobbit.Engine.Core;
using Mobbit.State;

namespace Mobbit.Shell;

/// <summary>
/// Reports six progress figures as custom events, each only when it differs from the last value this
/// device sent successfully (kept in the stored preferences); gold and diamonds go as coarse buckets.
/// </summary>
public sealed class UAnalytics : UISingleton<UAnalytics>
{
    private static readonly (string Name, string Parameter, int Initial, string Ok, string Error)[] Events =
    {
        ("BadgeNum", "SSBadgeNum", -1, "SBadge OK", "SBadge ERROR"),
        ("TaskID", "SSTaskID", 0, "STaskID OK", "STaskID ERROR"),
        ("MyCoin", "SSMyCoin", 0, "SCoin OK", "AnalyticsResult ERROR"),
        ("MyDiamond", "SSMyDiamond", 0, "SDiamond OK", "SDiamond ERROR"),
        ("OwnerMonsterNum", "SSOwnerMonsterNum", 0, "SOwnerMonsterNum OK", "SOwnerMonsterNum ERROR"),
        ("MythMonsterNum", "SSMythMonsterNum", -1, "SMythMonsterNum OK", "SMythMonsterNum ERROR"),
    };

    private static readonly int[] CoinSteps = { 50000, 40000, 30000, 20000, 10000, 5000, 2500, 1000 };
    private static readonly int[] DiamondSteps = { 10000, 5000, 2500, 1500, 750, 350, 175, 85, 40, 20, 10 };

    public Dictionary<string, object> BadgeParameters = new();
    public Dictionary<string, object> TaskIDParameters = new();
    public Dictionary<string, object> CoinParameters = new();
    public Dictionary<string, object> DiamondParameters = new();
    public Dictionary<string, object> OwnerMonsterNumParameters = new();
    public Dictionary<string, object> MythMonsterNumParameters = new();

    private IAnalyticsService? sink;

    /// <summary>Where events go; by default a JSON-lines file in the data folder.</summary>
    public IAnalyticsService service
    {
        get => sink ??= new JsonLinesAnalyticsSink(Path.Combine(Application.persistentDataPath, "analytics.jsonl"));
        set => sink = value;
    }

    /// <summary>The gold bucket sent for an amount.</summary>
    public static int CoinBucket(int coin) => Bucket(coin, CoinSteps);

    /// <summary>The diamond bucket sent for an amount.</summary>
    public static int DiamondBucket(int diamond) => Bucket(diamond, DiamondSteps);

    /// <summary>Gathers the figures from the loaded game and sends each that changed; nothing while no game is loaded.</summary>
    public void DataStatistics()
    {
        if (DataManager.I.currData is { } data)
        {
            Dispatch(AnalyticsFigures.Of(data));
        }
    }

    /// <summary>Sends the six figures in order; each only when it changed.</summary>
    public void Dispatch(AnalyticsFigures figures)
    {
        DispatchBadge(figures.badges);
        DispatchTaskID(figures.taskId);
        DispatchCoin(figures.coin);
        DispatchDiamond(figures.diamond);
        DispatchOwnerMonsterNum(figures.ownedMonsters);
        DispatchMythMonsterNum(figures.mythWins);
    }

    public bool DispatchBadge(int BadgeNum) => Send(0, BadgeParameters, BadgeNum);

    public bool DispatchTaskID(int TaskID) => Send(1, TaskIDParameters, TaskID);

    public bool DispatchCoin(int Coin) => Send(2, CoinParameters, CoinBucket(Coin));

    public bool DispatchDiamond(int Diamond) => Send(3, DiamondParameters, DiamondBucket(Diamond));

    public bool DispatchOwnerMonsterNum(int OwnerMonsterNum) => Send(4, OwnerMonsterNumParameters, OwnerMonsterNum);

    public bool DispatchMythMonsterNum(int MythMonsterNum) => Send(5, MythMonsterNumParameters, MythMonsterNum);

    protected override void Start()
    {
        Dictionary<string, object>[] parameters = { BadgeParameters, TaskIDParameters, CoinParameters, DiamondParameters, OwnerMonsterNumParameters, MythMonsterNumParameters };
        for (int i = 0; i < Events.Length; i++)
        {
            parameters[i][Events[i].Parameter] = 0;
            if (!Prefs.HasKey(Events[i].Name))
            {
                Prefs.SetInt(Events[i].Name, Events[i].Initial);
            }
        }
    }

    private static int Bucket(int value, int[] steps)
    {
        foreach (int step in steps)
        {
            if (value >= step)
            {
                return step;
            }
        }

        return 1;
    }

    private bool Send(int index, Dictionary<string, object> parameters, int value)
    {
        var (name, parameter, initial, ok, error) = Events[index];
        if (value == Prefs.GetInt(name, initial))
        {
            return true;
        }

        parameters[parameter] = value;
        if (!service.SendCustomEvent(name, parameters))
        {
            Log.Warning(error);
            return false;
        }

        Log.Info(ok);
        Prefs.SetInt(name, value);
        return true;
    }
}
