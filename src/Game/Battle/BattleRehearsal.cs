using System.Diagnostics;
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Engine.Input;
using Mobbit.Engine.Rendering;
using Mobbit.Items;
using Mobbit.State;

namespace Mobbit.Battle;

/// <summary>
/// A throwaway battle behind the loading screen, so the player's first battle of a session finds the runtime's
/// paths warm (each method, type and static value found and linked the first time a battle uses it). It plays
/// in a registry of its own: its own world, clock, random source, game state and managers, with the game's
/// read-only tables and texts shared in; it shows nothing, plays no sound and writes nothing. Stepped a slice
/// at a time on a fast clock; when it is over, or dropped half-way, nothing of it is left in the game.
/// </summary>
public sealed class BattleRehearsal
{
    /// <summary>Time of the battle's own clock per step: every wait of the battle is a few steps at most.</summary>
    private const float StepSeconds = 0.25f;

    /// <summary>Steps after which the battle counts as over even if it has not ended (a guard; it ends in a few hundred).</summary>
    private const int MaxSteps = 5000;

    // What every battle reads and none changes: the tables and the texts.
    private static readonly Type[] Shared =
    {
        typeof(BattleDataMgr), typeof(SkillDataMgr), typeof(MobbitMgr), typeof(ItemMgr),
        typeof(SuperEvolutionDataManager), typeof(limitLearnSkilldataMgr), typeof(ILocalizer),
    };

    private readonly RehearsalLineup lineup;
    private readonly ServiceScope scope;
    private readonly BattleBuffDataMgr? buffTable = BattleBuffMgr.Instance?.dataMgr;
    private readonly ManualClock clock = new();
    private GameLoop? loop;
    private BattleMgr? mgr;
    private int steps;

    /// <summary>A rehearsal of the given sides, not yet begun; <see cref="Step"/> sets it up on its first call.</summary>
    public BattleRehearsal(RehearsalLineup lineup)
    {
        this.lineup = lineup;
        scope = new ServiceScope(Shared);
        contentPath = Application.contentPath;
        languageOverride = Application.languageOverride;
    }

    /// <summary>True once the battle has ended, or has been given up (it failed, or ran past its steps); further steps do nothing.</summary>
    public bool isOver { get; private set; }

    /// <summary>True when the battle reached its end.</summary>
    public bool ended { get; private set; }

    /// <summary>Time spent in the rehearsal so far, across its slices.</summary>
    public TimeSpan spent { get; private set; }

    /// <summary>The longest slice so far: what the rehearsal added to its longest frame.</summary>
    public TimeSpan longestSlice { get; private set; }

    private string contentPath { get; }

    private string? languageOverride { get; }

    /// <summary>Plays the battle for about the given time (at least one step; the first call only sets it up), then hands the game back as it was.</summary>
    public void Step(TimeSpan budget)
    {
        if (isOver)
        {
            return;
        }

        long start = Stopwatch.GetTimestamp();
        LogLevel level = Log.MinLevel;
        // Its lines would read as a battle the player fought, and its warnings (no skill effects in a world
        // with no assets, wild creatures with no skill order) as faults of the game: only errors reach the log.
        Log.MinLevel = LogLevel.Error;
        string? failure = null;
        try
        {
            using (Services.Enter(scope))
            {
                // Setting up is a slice of its own: the first battle steps are the slowest.
                if (loop is null)
                {
                    Begin();
                    return;
                }

                do
                {
                    clock.Advance(StepSeconds);
                    loop!.Step();
                    steps++;
                }
                while (mgr!.battling && steps < MaxSteps && Stopwatch.GetElapsedTime(start) < budget);

                ended = !mgr.battling;
                isOver = ended || steps >= MaxSteps;
            }
        }
        catch (Exception e)
        {
            isOver = true;
            failure = e.Message;
        }
        finally
        {
            Log.MinLevel = level;
            TimeSpan slice = Stopwatch.GetElapsedTime(start);
            spent += slice;
            longestSlice = slice > longestSlice ? slice : longestSlice;
        }

        if (failure is not null)
        {
            Log.Warning($"[Warning] the battle warm-up stopped: {failure}");
        }
    }

    // Inside the scope: the scratch world's loop, its random source, buff registry and battle manager, a
    // player's state with the line-up's creatures (and bag), and the battle started.
    private void Begin()
    {
        Application.contentPath = contentPath;
        Application.languageOverride = languageOverride;
        loop = new GameLoop(clock, new ScriptedInput(), new RecordingRenderer());
        GameRandom.Default = new GameRandom(1);
        var buffs = new GameObject("BattleBuffMgr").AddComponent<BattleBuffMgr>();
        buffs.dataMgr = buffTable;
        buffs.Init();
        mgr = new GameObject("BattleMgr").AddComponent<BattleMgr>();
        mgr.view = new LightBattleView(LightBattleView.AIPressesForPlayer);

        DataManager.I.SetDefaultData();
        GameData data = DataManager.I.currData!;
        foreach ((int species, int level) in lineup.player)
        {
            data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(species)!.RandomMobbit(level));
        }

        if (lineup.fullBag)
        {
            data.items = FullBag();
        }

        mgr.AddPlayer(BattlePlayer.GenerateSelfPlayer()).AddPlayer(BattlePlayer.GenerateAIPlayer(lineup.opponents.ToList(), false, false));
        mgr.StartBattle(BattleMode.FieldMonster, FightSceneType.Default, null);
    }

    // One full stack of every item, in the order the game keeps a bag in (by item id).
    private static List<ItemData> FullBag()
    {
        List<Item> known = ItemMgr.Instance.GetItems<Item>();
        var bag = new List<ItemData>(known.Count);
        for (int i = 0; i < known.Count; i++)
        {
            bag.Add(new ItemData(known[i].database.hashId, known[i].database.maxSize));
        }

        bag.Sort(Comparisons.SortItemData);
        return bag;
    }
}
