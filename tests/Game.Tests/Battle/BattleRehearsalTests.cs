using Mobbit.Battle;
using Mobbit.Engine.Core;
using Mobbit.Game.Tests.State;
using Mobbit.Items;
using Mobbit.State;

namespace Mobbit.Game.Tests.Battle;

/// <summary>
/// The throwaway battle the loading screen plays so the first real battle finds the runtime warm: it must
/// leave nothing of the player's changed (save, files, random draws, managers, objects) and change nothing
/// about the battles the player then fights.
/// </summary>
public sealed class BattleRehearsalTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "mobbit-rehearsal-" + Guid.NewGuid().ToString("N"));

    public BattleRehearsalTests()
    {
        Directory.CreateDirectory(folder);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    public static TheoryData<string> Lineups => new(RehearsalLineup.All.Select(l => l.name));

    [Theory]
    [MemberData(nameof(Lineups))]
    public void A_warm_up_battle_leaves_the_save_the_files_the_random_draws_and_the_managers_as_they_were(string lineup)
    {
        using BattleWorld world = PlayedGame(seed: 7);
        var random = new GameRandom(70);
        var twin = new GameRandom(70);
        GameRandom.Default = random;
        byte[] saveBefore = WriteSave();
        Dictionary<string, byte[]> filesBefore = Files();
        IReadOnlyDictionary<Type, object> registryBefore = Services.Snapshot();
        List<Behaviour> behavioursBefore = Engine.Core.World.AllBehaviours.ToList();
        int objectsBefore = Engine.Core.World.ObjectCount;
        (float time, int frame) clockBefore = (Time.time, Time.frameCount);

        int slices = Rehearse(RehearsalLineup.All.Single(l => l.name == lineup));

        Assert.True(slices > 1, "the warm-up battle is played in slices, one a frame");
        Assert.Equal(filesBefore, Files());
        Assert.Equal(saveBefore, WriteSave());
        Assert.Equal(registryBefore, Services.Snapshot());
        Assert.Equal(behavioursBefore, Engine.Core.World.AllBehaviours);
        Assert.Equal(objectsBefore, Engine.Core.World.ObjectCount);
        Assert.Equal(clockBefore, (Time.time, Time.frameCount));
        Assert.Same(random, GameRandom.Default);
        Assert.Equal(Enumerable.Range(0, 8).Select(_ => twin.Value), Enumerable.Range(0, 8).Select(_ => GameRandom.Default.Value));
        Assert.False(world.mgr.battling);
    }

    [Fact]
    public void The_first_battle_after_a_warm_up_plays_and_saves_as_it_would_without_one()
    {
        (string log, int turns, BattleResult? result, byte[] save) cold = FightFirstBattle(rehearseFirst: false);
        (string log, int turns, BattleResult? result, byte[] save) warmed = FightFirstBattle(rehearseFirst: true);

        Assert.NotNull(cold.result);
        Assert.Equal(cold.log, warmed.log);
        Assert.Equal(cold.turns, warmed.turns);
        Assert.Equal(cold.result!.leftWinner, warmed.result!.leftWinner);
        Assert.Equal(cold.save, warmed.save);
    }

    private (string log, int turns, BattleResult? result, byte[] save) FightFirstBattle(bool rehearseFirst)
    {
        using BattleWorld world = PlayedGame(seed: 11);
        if (rehearseFirst)
        {
            foreach (RehearsalLineup lineup in RehearsalLineup.All)
            {
                Rehearse(lineup);
            }
        }

        world.mgr.AddPlayer(BattlePlayer.GenerateSelfPlayer()).AddPlayer(BattlePlayer.GenerateAIPlayer(new List<int> { 1005, 1006 }, false, false));
        Assert.True(world.runner.Run(BattleMode.FieldMonster));
        return (world.runner.view.msgRecord, world.runner.turns, world.runner.result, WriteSave());
    }

    /// <summary>A game as a player has it: a party, a bag, gold, stored preferences and a save in the data folder.</summary>
    private BattleWorld PlayedGame(int seed)
    {
        var world = new BattleWorld(seed, (10001, 9), (10010, 8), (10019, 7));
        GameData.PlayClock = () => TimeSpan.FromMinutes(90);
        Application.persistentDataPath = folder;
        Prefs.Load(Path.Combine(folder, "prefs.json"));
        Prefs.SetInt("volume", 7);
        world.data.items = new List<ItemData> { new(3005, 4), new(1001, 10) };
        world.data.gold = 1234;
        Assert.True(DataManager.I.SaveData("Robin"));
        world.runner.host.Step();
        return world;
    }

    /// <summary>The running game as its save writes it, dated at a fixed time (the save notes the time of day).</summary>
    private static byte[] WriteSave()
    {
        GameData data = DataManager.I.currData!;
        data.BeforeSave();
        data.date = "2026/01/01 12:00:00";
        try
        {
            return StateFixture.SlotFileOf(data);
        }
        finally
        {
            data.AfterSave();
        }
    }

    private Dictionary<string, byte[]> Files() =>
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories).ToDictionary(f => f, File.ReadAllBytes);

    /// <summary>Plays a warm-up battle to its end, one step a slice; the number of slices.</summary>
    private static int Rehearse(RehearsalLineup lineup)
    {
        var rehearsal = new BattleRehearsal(lineup);
        int slices = 0;
        while (!rehearsal.isOver)
        {
            rehearsal.Step(TimeSpan.Zero);
            slices++;
        }

        Assert.True(rehearsal.ended, "the warm-up battle reaches its end");
        return slices;
    }
}
