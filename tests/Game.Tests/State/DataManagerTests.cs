/*
 * Exercises saving, loading, deleting and autosaving against real files in the fixture's save
 * folder, including damaged files and failed writes. Two numberings run side by side: the list
 * index, which counts from 0 with the newest save first, and the file number in a slot's name,
 * which counts from 1 and stays with its save. SaveData and DeleteData change both the slot files
 * and the index file, and Init brings the list in line with what is on disk. Several tests install
 * a fresh manager to prove that a result came from the disk; after that they use DataManager.I,
 * since the manager field still holds the old one.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.State;
using Mobbit.Game.Tests.World;
using Mobbit.Shell;
using Mobbit.World;

namespace Mobbit.Game.Tests.State;

public sealed class DataManagerTests : IDisposable
{
    /// <summary>
    /// Created before the constructor body runs, so the fixture stands before DataManager.I is
    /// first asked for.
    /// </summary>
    private readonly StateFixture world = new();
    private readonly DataManager manager;

    public DataManagerTests()
    {
        manager = DataManager.I;
        manager.Init();
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Takes the file number, not the list index: after saving "a" and then "b", "b" is at index 0
    /// but in Slot(2).
    /// </summary>
    private string Slot(int n) => Path.Combine(world.SaveFolder, $"gdata_{n}.qorin3d");

    private List<string> Names() => Enumerable.Range(0, manager.Size()).Select(manager.GetSave_Name).ToList();

    // A slot file as the game writes it, with the name and date its list entry shows.
    private void WriteSlot(int n, string name, string date)
    {
        Directory.CreateDirectory(world.SaveFolder);
        File.WriteAllText(Slot(n), JCUtils.Serialize(new GameData { fileName = name, date = date }));
    }

    private string IndexFile => Path.Combine(world.SaveFolder, "index.qorin3d");

    [Fact]
    public void A_new_game_is_saved_changed_saved_again_loaded_back_equal_and_deleted()
    {
        manager.SetDefaultData();
        manager.InitConfig(PlayerType.Boy, "Ana", "Rex");
        GameData data = manager.currData!;
        data.mobbits.Add(MobbitMgr.Instance.GetMobbitDataInDB(10004)!.RandomMobbit(5));

        Assert.True(manager.SaveData("first"));
        Assert.Equal((0, 1, "first"), (manager.currIndex, manager.Size(), manager.GetSave_Name(0)));
        Assert.True(File.Exists(Slot(1)));

        data.ChangeGold(500);
        Assert.True(manager.ReplaceData());
        // Taken after ReplaceData, so it holds the state as last saved. The loaded game must give
        // the same text, which compares every serialized field at once.
        string written = System.Text.Json.JsonSerializer.Serialize(data, SaveJson.Options);

        // A new manager has no game in memory, so what follows can come only from the files.
        Services.Set(new DataManager());
        DataManager.I.Init();
        Assert.Equal(1, DataManager.I.Size());
        Assert.True(DataManager.I.LoadData(0));
        GameData back = DataManager.I.currData!;
        Assert.Equal((500, "Ana", 164, 37), (back.gold, back.playerName, back.x, back.y));
        Assert.Equal(10004, back.mobbits[0].hashId);
        Assert.Equal(written, System.Text.Json.JsonSerializer.Serialize(back, SaveJson.Options));

        Assert.True(DataManager.I.DeleteData(0));
        // With its slot deleted the game has no current slot, which -1 stands for.
        Assert.Equal((-1, 0), (DataManager.I.currIndex, DataManager.I.Size()));
        Assert.False(File.Exists(Slot(1)));
    }

    [Fact]
    public void Slot_and_index_files_have_the_file_format()
    {
        manager.SetDefaultData();
        manager.currData!.fileName = "mine";
        manager.SaveData(string.Empty);

        byte[] slot = File.ReadAllBytes(Slot(1));
        // A slot starts with the UTF-8 byte order mark, and the base64 text begins after those
        // three bytes.
        Assert.Equal(new byte[] { 0xEF, 0xBB, 0xBF }, slot[..3]);
        string text = System.Text.Encoding.UTF8.GetString(slot[3..]);
        Assert.Matches("^[A-Za-z0-9+/]+=*$", text);
        string index = File.ReadAllText(IndexFile);
        // The index, unlike the slots, is plain JSON. Its field names, their order and the date's
        // form are part of the format.
        Assert.Matches("""^\[\{"_index":1,"_name":"mine","_date":"\d{4}/\d\d/\d\d \d\d:\d\d:\d\d","_area":0\}\]$""", index);
    }

    [Fact]
    public void File_numbers_are_the_smallest_free_ones_and_replacing_keeps_the_number()
    {
        manager.SetDefaultData();
        manager.SaveData("a");
        manager.SaveData("b");
        manager.SaveData("c");
        // The list reads c, b, a, so index 1 is "b" in file 2, and 2 becomes the smallest free
        // number.
        Assert.True(manager.DeleteData(1));
        Assert.Equal(2, manager.MakeDataIndex());

        Assert.True(manager.LoadData(1));
        Assert.Equal(1, manager.currIndex);
        // Saving over "a" moves it to the front of the list and makes it index 0, yet it is still
        // written to file 1. The freed file 2 must not come back.
        Assert.True(manager.ReplaceData());
        Assert.Equal((0, "a"), (manager.currIndex, manager.GetSave_Name(0)));
        Assert.Equal(new[] { "a", "c" }, new[] { manager.GetSave_Name(0), manager.GetSave_Name(1) });
        Assert.True(File.Exists(Slot(1)));
        Assert.False(File.Exists(Slot(2)));
    }

    [Fact]
    public void Deleting_a_slot_before_the_current_one_keeps_the_autosave_on_the_right_file()
    {
        manager.SetDefaultData();
        manager.SaveData("a");
        manager.SaveData("b");
        manager.SaveData("c");
        // Index 2 of c, b, a is "a", held in file 1. Deleting "c" then moves it to index 1, and
        // currIndex has to follow or the autosave would land on another save.
        manager.LoadData(2);
        byte[] other = File.ReadAllBytes(Slot(2));

        manager.DeleteData(0);
        Assert.Equal(1, manager.currIndex);
        manager.currData!.ChangeGold(9);
        // Without a callback the autosave writes before it returns, so no host is needed here.
        manager.TrySaveGameData(null);

        Assert.Equal(("a", "b"), (manager.GetSave_Name(0), manager.GetSave_Name(1)));
        Assert.Equal(other, File.ReadAllBytes(Slot(2)));
        Assert.Equal(9, JCUtils.Deserialize<GameData>(File.ReadAllText(Slot(1)))!.gold);
    }

    [Fact]
    public void The_autosave_without_a_current_slot_writes_nothing_and_calls_back_two_frames_later()
    {
        using var host = new HeadlessHost();
        manager.SetDefaultData();
        bool called = false;

        // The callback must come even when there is nothing to write, or a caller waiting for it
        // would hang. It comes on the second step, not the first.
        manager.TrySaveGameData(() => called = true);
        host.Step();
        Assert.False(called);
        host.Step();

        Assert.True(called);
        Assert.Empty(Directory.GetFiles(world.SaveFolder, "gdata_*"));
    }

    [Fact]
    public void The_autosave_with_a_callback_writes_on_the_next_frame()
    {
        using var host = new HeadlessHost();
        manager.SetDefaultData();
        manager.SaveData("a");
        manager.currData!.ChangeGold(42);

        manager.TrySaveGameData(() => { });
        host.Step(2);

        // Reading through a new manager shows that the 42 reached the file and not just the game
        // in memory.
        Services.Set(new DataManager());
        DataManager.I.Init();
        DataManager.I.LoadData(0);
        Assert.Equal(42, DataManager.I.currData!.gold);
    }

    [Fact]
    public void A_slot_whose_write_fails_is_not_listed_and_the_current_slot_stays()
    {
        manager.SetDefaultData();
        manager.SaveData("a");
        // Writes go through a file with this ending, and a folder of the same name makes creating
        // it fail.
        Directory.CreateDirectory(Slot(2) + ".tmp");

        Assert.False(manager.SaveData("b"));

        // The failed save leaves no trace in the list, and "a" remains current, so a later
        // autosave still goes to file 1.
        Assert.Equal((1, 0, "a"), (manager.Size(), manager.currIndex, manager.GetSave_Name(0)));
        Assert.Empty(manager.currData!.eHolders);
        Assert.False(File.Exists(Slot(2)));
    }

    [Fact]
    public void A_damaged_index_is_kept_aside_and_the_list_is_rebuilt_newest_first_from_the_slots_that_open()
    {
        WriteSlot(1, "older", "2024/03/01 09:00:00");
        WriteSlot(2, "newest", "2024/05/01 09:00:00");
        WriteSlot(4, "middle", "2024/04/01 09:00:00");
        File.WriteAllText(Slot(3), "damaged beyond reading");
        byte[] damaged = File.ReadAllBytes(Slot(3));
        File.WriteAllText(IndexFile, "{ this is not an index");

        // The constructor's Init saw an empty folder, so it is run again now that the files exist.
        manager.Init();

        // The order follows the dates inside the slots, not the file numbers, and slot 3 is left
        // out because it cannot be read.
        Assert.Equal(["newest", "middle", "older"], Names());
        Assert.Single(world.Warnings, w => w.Contains("rebuilt from 3 save files", StringComparison.Ordinal));
        // The broken index is kept word for word under another name, and the unreadable slot keeps
        // its bytes.
        Assert.Equal("{ this is not an index", File.ReadAllText(Assert.Single(Directory.GetFiles(world.SaveFolder, "index.qorin3d.*.bak"))));
        Assert.Equal(damaged, File.ReadAllBytes(Slot(3)));

        // The rebuilt list is stored, and a new save takes a number no file holds.
        Services.Set(new DataManager());
        DataManager.I.Init();
        Assert.Equal(3, DataManager.I.Size());
        DataManager.I.SetDefaultData();
        Assert.True(DataManager.I.SaveData("new"));
        // Number 3 is missing from the list but taken on disk. Choosing by the list alone would
        // overwrite the damaged file, so the new save goes to 5.
        Assert.True(File.Exists(Slot(5)));
        Assert.Equal(damaged, File.ReadAllBytes(Slot(3)));
    }

    [Fact]
    public void Three_damaged_indexes_read_in_one_second_are_each_kept()
    {
        // The rounds run within moments of each other, so a backup name built from the time alone
        // would repeat and one copy would replace another.
        for (int i = 0; i < 3; i++)
        {
            File.WriteAllText(IndexFile, "[ damaged " + i);
            manager.Init();
        }

        Assert.Equal(3, Directory.GetFiles(world.SaveFolder, "index.qorin3d.*.bak").Length);
    }

    [Fact]
    public void A_slot_the_index_misses_is_listed_again_where_its_date_puts_it()
    {
        WriteSlot(1, "old", "2024/01/01 09:00:00");
        WriteSlot(2, "new", "2024/03/01 09:00:00");
        File.WriteAllText(IndexFile, """[{"_index":2,"_name":"new","_date":"2024/03/01 09:00:00","_area":0},{"_index":1,"_name":"old","_date":"2024/01/01 09:00:00","_area":0}]""");
        WriteSlot(3, "unlisted", "2024/02/01 09:00:00");

        // The unlisted save is dated between the other two and must land between them, not at
        // either end.
        manager.Init();

        Assert.Equal(["new", "unlisted", "old"], Names());
        Assert.True(manager.LoadData(1));
        Assert.Single(world.Warnings, w => w.Contains("1 saves were missing from the save list", StringComparison.Ordinal));
        // The repaired list is written back, so the next start finds the save without another
        // repair.
        Assert.Contains("\"_index\":3", File.ReadAllText(IndexFile));
    }

    [Fact]
    public void An_index_naming_one_file_twice_lists_it_once_and_deleting_it_loses_no_other_save()
    {
        WriteSlot(1, "first", "2024/01/01 09:00:00");
        WriteSlot(2, "second", "2024/02/01 09:00:00");
        File.WriteAllText(IndexFile, """[{"_index":1,"_name":"a","_date":null,"_area":0},{"_index":2,"_name":"b","_date":null,"_area":0},{"_index":1,"_name":"c","_date":null,"_area":0}]""");

        // The first of the two entries for file 1 wins, and its name comes from the index ("a"),
        // not from the slot ("first"). Were both kept, deleting one would leave the other pointing
        // at a file that is gone.
        manager.Init();
        Assert.Equal(["a", "b"], Names());
        Assert.True(manager.DeleteData(0));

        Assert.Equal(["b"], Names());
        Assert.False(File.Exists(Slot(1)));
        Assert.True(manager.LoadData(0));
    }

    [Fact]
    public void A_delete_whose_index_cannot_be_written_keeps_the_slot_listed_and_its_file()
    {
        manager.SetDefaultData();
        manager.SaveData("a");
        // Blocks the index write as the slot write is blocked elsewhere, by a folder where the
        // temporary file belongs.
        Directory.CreateDirectory(IndexFile + ".tmp");

        Assert.False(manager.DeleteData(0));

        Assert.Equal(["a"], Names());
        Assert.Equal(0, manager.currIndex);
        // The slot's file must outlast a failed index write, or the list would still name a save
        // that no longer exists.
        Assert.True(File.Exists(Slot(1)));
        Assert.True(manager.LoadData(0));
    }

    /// <summary>
    /// The rows differ in how far reading gets: the first is not base64, while the second is
    /// well-formed base64 that still does not open.
    /// </summary>
    [Theory]
    [InlineData("not base64 at all!")]
    [InlineData("QUJDRA==")]
    [InlineData("")]
    public void A_bad_slot_file_fails_to_load_without_touching_the_running_game_or_other_slots(string content)
    {
        manager.SetDefaultData();
        manager.SaveData("good");
        manager.SaveData("bad");
        File.WriteAllText(Slot(2), content);
        GameData running = manager.currData!;

        // "bad" was saved last, so it is index 0 although its file is number 2.
        Assert.False(manager.LoadData(0));

        Assert.Contains("[Error] index = 0", world.Warnings);
        // The same object, not an equal one: a failed load must not replace the game being played.
        Assert.Same(running, manager.currData);
        Assert.True(manager.LoadData(1));
    }

    [Fact]
    public void A_damaged_slot_is_refused_with_a_clear_message_and_kept_as_it_is()
    {
        manager.SetDefaultData();
        manager.SaveData("a");
        byte[] cipher = Convert.FromBase64String(File.ReadAllText(Slot(1)).TrimStart('\uFEFF'));
        // One bit is flipped after decoding and the bytes are encoded again, so the file is still
        // valid base64 and the damage shows only when the content is opened.
        cipher[40] ^= 0x10;
        File.WriteAllText(Slot(1), Convert.ToBase64String(cipher));
        byte[] damaged = File.ReadAllBytes(Slot(1));
        Services.Set(new DataManager());
        DataManager.I.Init();

        Assert.False(DataManager.I.LoadData(0));

        Assert.True(DataManager.I.lastLoadUnreadable);
        Assert.Contains(world.Warnings, w => w.Contains("save gdata_1.qorin3d cannot be read (it is damaged", StringComparison.Ordinal));
        Assert.Equal(damaged, File.ReadAllBytes(Slot(1)));
        DataManager.I.SetDefaultData();
        // The damaged slot still holds number 1 and its place in the list, so "b" gets a file of
        // its own and both are counted.
        Assert.True(DataManager.I.SaveData("b"));
        Assert.Equal(damaged, File.ReadAllBytes(Slot(1)));
        Assert.Equal(2, DataManager.I.Size());
    }

    [Fact]
    public void A_slot_with_nulls_where_lists_belong_loads_with_empty_lists()
    {
        // Nulls stand both in place of whole lists and as single entries. The first must become
        // empty lists and the second must be dropped, or code that walks the lists would fail on
        // them.
        File.WriteAllText(Slot(1), EncryptUtils.Encrypt("""{"mobbits":null,"items":[null,{"hashId":3005,"amount":2}],"store":[null,{"hashId":10004,"skillEquiped":null,"struggling":null}],"missions":null}"""));
        File.WriteAllText(IndexFile, """[{"_index":1,"_name":"edited","_date":null,"_area":0}]""");
        manager.Init();

        Assert.True(manager.LoadData(0));

        GameData data = manager.currData!;
        Assert.Empty(data.mobbits);
        Assert.Equal(3005, Assert.Single(data.items).hashId);
        MobbitData boxed = Assert.Single(data.store);
        Assert.Empty(boxed.skillEquiped);
        Assert.Equal(0, boxed.struggling.Total());
        // The text holds no handbook, so the one owned entry has to come from the creature in the
        // store.
        Assert.Equal(1, data.GetMobbitOpenInFlagOwned());
    }

    [Fact]
    public void A_slot_under_another_key_or_deleted_behind_the_index_fails_to_load()
    {
        manager.SetDefaultData();
        manager.SaveData("a");
        manager.SaveData("b");
        // Index 0 is "b" in file 2, now under a foreign key; index 1 is "a", whose file is removed
        // next.
        File.WriteAllText(Slot(2), AESUtils.Encrypt("{\"gold\":1}", MD5Hash.Get("someone else")));
        File.Delete(Slot(1));

        Assert.False(manager.LoadData(0));
        Assert.False(manager.LoadData(1));
        // Indexes outside the list are refused without an exception, for loading as for deleting.
        Assert.False(manager.LoadData(5));
        Assert.False(manager.DeleteData(-1));
        // A failed load does not strike the save off the list.
        Assert.Equal(2, manager.Size());
    }

    [Fact]
    public void A_new_game_gets_records_for_every_npc_and_map_object_and_the_fixed_npc_starts()
    {
        // Three task NPCs whose starting records differ from one another, and one fighter in area
        // 3. The fighter has no facing direction, which shows up below as inDefaultAnim.
        FixedDataMar table = WorldManagers.Table(
            new NPCCData { nameKey = "k10001", roleFunType = RoleFunType.Task },
            new NPCCData { nameKey = "k10005", roleFunType = RoleFunType.Task },
            new NPCCData { nameKey = "k14025", roleFunType = RoleFunType.Task },
            new NPCCData { nameKey = "k12000", gameArea = (GameAreaType)3, roleFunType = RoleFunType.Fight, defDirection = RoleDir.nullDir });
        var area = new MutObjArea { gameArea = (GameAreaType)3 };
        area.mutObjList.Add(new MutableObjBase { idInArea = 4, defX = 7, defY = 8, mType = MutObjType.Task });
        area.mutObjList.Add(new MutableObjBase { idInArea = 5 });
        table.mutObjDatas.Add(new MutableObjData { areaDatas = { area } });
        // The managers need their tables before SetDefaultData, which makes one record for each
        // row it finds there.
        WorldManagers.Make(table);

        manager.SetDefaultData();
        GameData data = manager.currData!;

        Assert.Equal((GameAreaType.WO_T1_H4_L1, LoadState.LoadAndActive), (data.GetTaskNPCLoadData("k10001")!.areaType, data.GetTaskNPCLoadData("k10001")!.loadState));
        Assert.Equal(NPCBattleState.DoNotBattle, data.GetTaskNPCLoadData("k10005")!.battleState);
        Assert.Equal(GameAreaType.TH_T1_H1_L1, data.GetTaskNPCLoadData("k14025")!.areaType);
        NPCLoadData trainer = data.GetNPCLoadData("k12000", (GameAreaType)3)!;
        Assert.Equal((NPCBattleState.BattleAndGetAwards, true), (trainer.battleState, trainer.inDefaultAnim));
        // A map object's record takes its position from the table, here x = 7 from defX, and this
        // one starts unloaded.
        Assert.Equal((LoadState.DoNotLoad, 7), (data.GetItemLoadData(4, 0, (GameAreaType)3)!.loadState, data.GetItemLoadData(4, 0, (GameAreaType)3)!.x));
        Assert.Equal((26, 3), (data.version, data.bugVer));
        Assert.NotNull(data.tsLayerData);
        Assert.NotNull(data.FightClub);
    }

    [Fact]
    public void A_loaded_state_gets_records_for_new_npcs_and_loses_those_of_removed_ones()
    {
        var k10001 = new NPCCData { nameKey = "k10001", roleFunType = RoleFunType.Task };
        WorldManagers.Make(WorldManagers.Table(k10001));
        manager.SetDefaultData();
        // Stands for an NPC that is no longer in the table; it must be added before saving so that
        // the slot file holds it.
        manager.currData!.taskNpcLoadData.Add(new NPCLoadData { key = "k99999" });
        manager.SaveData("a");

        // The table changes between saving and loading, as it would when the game's data is
        // updated. The load then has to drop k99999 and add k10002 while keeping k10001.
        RoleManager.Instance!.InitTables(WorldManagers.Table(k10001, new NPCCData { nameKey = "k10002", roleFunType = RoleFunType.Task }));
        Assert.True(manager.LoadData(0));

        Assert.Equal(new[] { "k10001", "k10002" }, manager.currData!.taskNpcLoadData.Select(n => n.key));
    }
}
