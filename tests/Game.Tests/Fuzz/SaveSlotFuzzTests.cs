using System.Text.Json;
using System.Text.Json.Nodes;
using Mobbit.Game.Tests.State;
using Mobbit.State;

namespace Mobbit.Game.Tests.Fuzz;

/// <summary>
/// A real save, damaged a few hundred seeded ways: loading never throws or hangs, a refused slot is left
/// as it was, a loaded one saves again at a sane size, and the other save beside it is never touched.
/// </summary>
public sealed class SaveSlotFuzzTests : IDisposable
{
    private readonly StateFixture world = new();
    private readonly string json;
    private readonly byte[] otherSlot;
    private readonly string index;

    public SaveSlotFuzzTests()
    {
        DataManager manager = DataManager.I;
        manager.Init();
        manager.SetDefaultData();
        manager.InitConfig(PlayerType.Girl, "Ana", "Rex");
        GameData data = manager.currData!;
        data.ChangeGold(1234);
        data.UpdateItemAmount(3005, 120);
        data.UpdateItemAmount(3019, 3);
        data.UpdateItemAmount(3501, 1);
        foreach (int species in new[] { 10004, 10004, 10004 })
        {
            data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(species)!.RandomMobbit(12));
        }

        data.mobbits[0].EquipItem(data.GetItems(3501)[0]);
        data.store.Add(MobbitMgr.Instance.GetMobbitDataInDB(10004)!.RandomMobbit(30));
        Assert.True(manager.SaveData("other"));
        Assert.True(manager.SaveData("fuzzed"));
        otherSlot = File.ReadAllBytes(Slot(1));
        index = File.ReadAllText(Path.Combine(world.SaveFolder, "index.qorin3d"));

        // The plain JSON of the fuzzed save, without its checksum: cases seal it again or leave it unsealed.
        JsonObject root = JsonNode.Parse(EncryptUtils.Decrypt(File.ReadAllText(Slot(2))))!.AsObject();
        root.Remove(SlotChecksum.MemberName);
        json = root.ToJsonString();
    }

    public void Dispose() => world.Dispose();

    private string Slot(int n) => Path.Combine(world.SaveFolder, $"gdata_{n}.qorin3d");

    [Fact]
    public void Damaged_save_contents_never_throw_hang_or_blow_up_and_leave_the_other_save_alone()
    {
        var mutator = new FileMutator(seed: 14);
        FuzzRun.Cases(300, i => i % 2 == 0 ? SlotChecksum.Seal(mutator.Json(json)) : mutator.Json(json), (_, text) =>
        {
            File.WriteAllText(Slot(2), EncryptUtils.Encrypt(text));
            byte[] written = File.ReadAllBytes(Slot(2));
            if (!Load())
            {
                Assert.Equal(written, File.ReadAllBytes(Slot(2)));
            }
            else
            {
                Assert.True(DataManager.I.ReplaceData());
                Assert.InRange(new FileInfo(Slot(2)).Length, 1, 16 * 1024 * 1024);
            }

            Assert.Equal(otherSlot, File.ReadAllBytes(Slot(1)));
        });
    }

    [Fact]
    public void A_damaged_save_file_is_refused_or_loads_exactly_the_saved_game()
    {
        byte[] pristine = File.ReadAllBytes(Slot(2));
        Assert.True(Load());
        string saved = JsonSerializer.Serialize(DataManager.I.currData, SaveJson.Options);
        var mutator = new FileMutator(seed: 41);

        FuzzRun.Cases(200, _ => Convert.ToBase64String(mutator.Bytes(pristine)), (_, bytes) =>
        {
            byte[] damaged = Convert.FromBase64String(bytes);
            File.WriteAllBytes(Slot(2), damaged);
            if (Load())
            {
                Assert.Equal(saved, JsonSerializer.Serialize(DataManager.I.currData, SaveJson.Options));
            }
            else
            {
                Assert.Equal(damaged, File.ReadAllBytes(Slot(2)));
                Assert.True(DataManager.I.lastLoadUnreadable);
            }

            Assert.Equal(otherSlot, File.ReadAllBytes(Slot(1)));
        });
    }

    // A fresh start of the save list as it was written, then a load of the fuzzed save (file 2, listed first).
    private bool Load()
    {
        File.WriteAllText(Path.Combine(world.SaveFolder, "index.qorin3d"), index);
        return StateFixture.Restart().LoadData(0);
    }
}
