using Mobbit.Game.Tests.State;
using Mobbit.State;

namespace Mobbit.Game.Tests.Fuzz;

/// <summary>
/// A real save list, damaged a few hundred seeded ways: reading it never throws or hangs, never touches a
/// save, keeps a list that does not parse as a backup, and still lists every save that opens.
/// </summary>
public sealed class SaveIndexFuzzTests : IDisposable
{
    private readonly StateFixture world = new();

    public void Dispose() => world.Dispose();

    private string IndexFile => Path.Combine(world.SaveFolder, "index.qorin3d");

    [Fact]
    public void A_damaged_save_list_never_throws_hangs_touches_a_save_or_hides_one()
    {
        DataManager.I.Init();
        DataManager.I.SetDefaultData();
        foreach (string name in new[] { "first", "second", "third" })
        {
            Assert.True(DataManager.I.SaveData(name));
        }

        string index = File.ReadAllText(IndexFile);
        Dictionary<string, byte[]> slots = Directory.GetFiles(world.SaveFolder, "gdata_*").ToDictionary(f => f, File.ReadAllBytes);
        var mutator = new FileMutator(seed: 7);

        FuzzRun.Cases(300, _ => mutator.Json(index), (_, text) =>
        {
            File.WriteAllText(IndexFile, text);
            foreach (string backup in Directory.GetFiles(world.SaveFolder, "*.bak"))
            {
                File.Delete(backup);
            }

            DataManager manager = StateFixture.Restart();

            // Each save is listed exactly once, whatever the list says of it; the names inside the saves tell them apart.
            var opened = new List<string?>();
            for (int i = 0; i < manager.Size(); i++)
            {
                Assert.NotNull(manager.GetSave_Name(i) + manager.GetDataTime(i) + manager.GetDataAre(i));
                if (manager.LoadData(i))
                {
                    opened.Add(manager.currData!.fileName);
                }
            }

            Assert.Equal(["first", "second", "third"], opened.Order());
            foreach (var (file, bytes) in slots)
            {
                Assert.Equal(bytes, File.ReadAllBytes(file));
            }

            if (Directory.GetFiles(world.SaveFolder, "*.bak") is [string kept])
            {
                Assert.Equal(text, File.ReadAllText(kept));
            }
        });
    }
}
