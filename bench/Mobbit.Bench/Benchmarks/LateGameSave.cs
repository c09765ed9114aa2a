using Mobbit.Engine.Core;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Bench.Benchmarks;

/// <summary>
/// A save slot of a late game in a temporary data folder: 6 party creatures, 3,000 in the box, 200 bag stacks,
/// a record for every mission, NPC and map object, and the whole handbook.
/// </summary>
public sealed class LateGameSave : IDisposable
{
    public const int StoredCreatures = 3000;

    public LateGameSave()
    {
        Folder = Path.Combine(Path.GetTempPath(), "mobbit-bench-" + Guid.NewGuid().ToString("N"));
        Application.persistentDataPath = Folder;
        Prefs.SetString(DeviceIdentity.DeviceIdPref, "bench-device");
        Log.WriteToConsole = false;
        Services.Set(new DataManager());
        DataManager.I.Init();
        DataManager.I.SetDefaultData();
        Fill(DataManager.I.currData!);
        DataManager.I.SaveData("late game");
    }

    public string Folder { get; }

    public long FileBytes => new FileInfo(DataManager.I.MakeDataURL(1)).Length;

    /// <summary>Starts the world over for the next benchmark and deletes the data folder.</summary>
    public void Dispose()
    {
        Engine.Core.World.Reset();
        Directory.Delete(Folder, recursive: true);
    }

    private static void Fill(GameData data)
    {
        var random = new GameRandom(7);
        // The creatures' natures come from the game's own generator: seeded too, so every process saves the same slot.
        GameRandom.Default = random;
        List<MobbitDataInDB> species = MobbitMgr.Instance.database;
        MobbitData Creature(int i)
        {
            MobbitData m = species[i % species.Count].RandomMobbit(40 + (i % 60));
            m.individual = new MobbitAbility(random.Range(0, 32), random.Range(0, 32), random.Range(0, 32), random.Range(0, 32), random.Range(0, 32), random.Range(0, 32));
            m.struggling.AddStruggling(new MobbitAbility(85, 85, 85, 85, 85, 85));
            return m;
        }

        for (int i = 0; i < GameData.MAX_MOBBIT_SIZE; i++)
        {
            data.mobbits.Add(Creature(i));
        }

        for (int i = 0; i < StoredCreatures; i++)
        {
            data.store.Add(Creature(i + 6));
        }

        data.items.AddRange(LateGameBag.Make());

        for (int id = 1001; id <= 1094; id++)
        {
            data.missions.Add(new MissionData { hashId = id, state = 4, step = 3 });
        }

        for (int id = 2001; id <= 2400; id++)
        {
            data.missions.Add(new MissionData { hashId = id, state = id < 2390 ? 4 : 2, step = id % 7 });
        }

        for (int i = 0; i < 600; i++)
        {
            data.allNpcLoadData.Add(new NPCLoadData { key = "k" + (12000 + i), areaType = (GameAreaType)(i % 90), x = i % 50, y = i % 40, loadState = LoadState.LoadAndActive });
            data.itemLoadData.Add(new ItemLoadData { hashId = i, areaType = (GameAreaType)(i % 90), data = "state " + i });
        }

        foreach (MobbitDataInDB row in species)
        {
            data.mobbitMap.Add(new MobbitOpen { hashId = row.hashId, flag = MobbitOpen.Owned });
        }

        data.mobbits[0].EquipItem(data.items.First(i => i.hashId == 3501));
    }
}
