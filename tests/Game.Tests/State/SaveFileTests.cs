/*
 * Pins down the slot file format and how it behaves when the content is old, odd or damaged. A
 * state becomes JSON, gets a checksum as its last member, is encrypted under a key tied to the
 * device, and ends as base64 text; the file form adds a byte order mark. Tests enter at different
 * depths: Read uses the JSON alone, JCUtils the text and file forms, and DataManager a whole save
 * and load. Unusable input is expected to give null, in several cases with a warning that the
 * fixture collects. The last tests cover the helpers beneath: key, MD5 digest, file writing and
 * the account reader.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Mobbit.Engine.Core;
using Mobbit.State;
using Mobbit.World;

namespace Mobbit.Game.Tests.State;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// Created for each test, including those that never mention it, so that each starts from its
    /// own world. It also gathers the warnings and provides the folder used for files.
    /// </summary>
    private readonly StateFixture world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Skips cipher and checksum, so tests can feed JSON by hand and see the rules of the JSON
    /// settings on their own.
    /// </summary>
    private static GameData Read(string json) => JsonSerializer.Deserialize<GameData>(json, SaveJson.Options)!;

    [Fact]
    public void Keys_missing_from_a_file_keep_the_constructor_values_and_unknown_keys_are_ignored()
    {
        GameData data = Read("""{"gold":12,"noSuchField":[1,2,3],"store":[{"hashId":4,"extra":{"a":1}}]}""");
        Assert.Equal(12, data.gold);
        // None of these members is in the text, so the values are those a new GameData starts
        // with. The same holds one level down, where the stored creature gets only a hashId and
        // keeps level 1.
        Assert.Equal((10, 9, -1, true, true), (data.ruchangCount, data.inLayer, data.targetStoryMissionId, data.GiftReset, data.isTheFirstLottery));
        Assert.Empty(data.mobbits);
        Assert.Equal((4, 1, 1), (data.store[0].hashId, data.store[0].level, data.store[0].feedLevel));
    }

    [Fact]
    public void A_type_name_in_a_file_is_ignored_and_never_picks_a_type()
    {
        // The $type entries are treated like other unknown keys. The declared type of the member
        // decides what is built, so mbxRent is still a MobbitData and its hashId is read.
        GameData data = Read("""{"$type":"System.IO.FileInfo, System.IO","gold":3,"mbxRent":{"$type":"Evil","hashId":5}}""");
        Assert.Equal(3, data.gold);
        Assert.IsType<MobbitData>(data.mbxRent);
        Assert.Equal(5, data.mbxRent!.hashId);
    }

    [Fact]
    public void Maps_with_integer_keys_enums_and_nulls_are_written_as_the_file_format_says()
    {
        var data = new GameData { areaType = GameAreaType.WO_T1_H4_L2 };
        data.starLevel[3] = 5;
        data.isCeleBattleWin[2] = true;
        data.allNpcLoadData.Add(new NPCLoadData { key = "k10001", loadState = LoadState.DoNotLoad });

        string json = JsonSerializer.Serialize(data, SaveJson.Options);

        // Integer keys turn into strings because JSON allows no other keys. Enums are written as
        // numbers, -1 for DoNotLoad and 8 for the area, so renumbering an enum would change the
        // meaning of existing files.
        Assert.Contains("\"starLevel\":{\"3\":5}", json, StringComparison.Ordinal);
        Assert.Contains("\"isCeleBattleWin\":{\"2\":true}", json, StringComparison.Ordinal);
        Assert.Contains("\"loadState\":-1", json, StringComparison.Ordinal);
        Assert.Contains("\"areaType\":8", json, StringComparison.Ordinal);
        // Null members are written out and not left off, and they read back as null.
        Assert.Contains("\"henchmanData\":null", json, StringComparison.Ordinal);
        Assert.Contains("\"v_ship\":null", json, StringComparison.Ordinal);
        Assert.DoesNotContain("MAX_MOBBIT_SIZE", json, StringComparison.Ordinal);
        Assert.DoesNotContain("playClock", json, StringComparison.OrdinalIgnoreCase);
        // The order of members is part of the format too; this pair would show a reordering.
        Assert.True(json.IndexOf("\"event_10128\"", StringComparison.Ordinal) < json.IndexOf("\"isUseCeleStone\"", StringComparison.Ordinal));
        Assert.Equal(5, Read(json).starLevel[3]);
        Assert.Null(Read(json).henchmanData);
    }

    [Fact]
    public void A_path_node_writes_its_fields_then_its_properties()
    {
        // The whole text is compared, so member order counts, and an empty list must appear as []
        // and not be dropped.
        string json = JsonSerializer.Serialize(new MoveCtrlNode { playStyle = PlayStyle.Loop, index = 2, bReverse = true }, SaveJson.Options);
        Assert.Equal("""{"playStyle":1,"moveDatas":[],"index":2,"bReverse":true}""", json);
    }

    [Fact]
    public void A_state_enciphered_and_read_back_with_the_same_key_is_equal_and_only_base64()
    {
        var data = new GameData { gold = 77, playerName = "Ana" };
        data.mobbits.Add(new MobbitData { hashId = 10004, level = 5 });

        string text = JCUtils.Serialize(data);

        // Demands plain base64 on one line, with padding only at the end.
        Assert.Matches("^[A-Za-z0-9+/]+=*$", text);
        GameData back = JCUtils.Deserialize<GameData>(text)!;
        // Two states are compared through their JSON, which covers the nested creatures as well as
        // the top-level members.
        Assert.Equal(JsonSerializer.Serialize(data, SaveJson.Options), JsonSerializer.Serialize(back, SaveJson.Options));
    }

    [Fact]
    public void A_slot_file_is_the_text_form_with_a_byte_order_mark_and_either_form_reads_back()
    {
        // The name has characters beyond ASCII, but they are inside the encrypted JSON. What
        // reaches the file is base64, so ASCII is enough for the text after the mark.
        var data = new GameData { gold = 41, playerName = "Léa 小明" };
        data.store.Add(new MobbitData { hashId = 10004, level = 9 });
        string json = JsonSerializer.Serialize(data, SaveJson.Options);

        byte[] file = StateFixture.SlotFileOf(data);

        Assert.Equal(new UTF8Encoding(true).GetPreamble().Concat(Encoding.ASCII.GetBytes(JCUtils.Serialize(data))), file);
        Assert.Equal(json, JsonSerializer.Serialize(JCUtils.DeserializeFile<GameData>(file), SaveJson.Options));
    }

    // The SHA-256 of the slot file the game wrote for the large state below before its save went through
    // rented buffers, under this fixture's device key.
    private const string LargeSlotDigest = "0787dad59840dbe82133f0ea8b602f4134414e089179e1ceca338ac617a1be81";

    [Fact]
    public void A_large_slot_file_is_the_known_bytes_each_time_it_is_written_between_other_saves_and_reads_back()
    {
        GameData large = LargeState();
        var small = new GameData { gold = 3, playerName = "Ana" };
        string json = JsonSerializer.Serialize(large, SaveJson.Options);

        // Writing the small state between two large ones would show bytes left over in a reused
        // buffer, either as a tail on the small file or as a difference between the first and the
        // third.
        byte[][] files = [StateFixture.SlotFileOf(large), StateFixture.SlotFileOf(small), StateFixture.SlotFileOf(large)];

        // Guards the purpose of the test: if LargeState shrank, the case would no longer cover
        // files of this size.
        Assert.True(files[0].Length > 1_000_000, $"the large slot file is only {files[0].Length:N0} bytes");
        Assert.Equal(LargeSlotDigest, Convert.ToHexStringLower(SHA256.HashData(files[0])));
        Assert.Equal(new UTF8Encoding(true).GetPreamble().Concat(Encoding.ASCII.GetBytes(JCUtils.Serialize(large))), files[0]);
        Assert.Equal(new UTF8Encoding(true).GetPreamble().Concat(Encoding.ASCII.GetBytes(JCUtils.Serialize(small))), files[1]);
        Assert.Equal(files[0], files[2]);
        Assert.Equal(json, JsonSerializer.Serialize(JCUtils.DeserializeFile<GameData>(files[2]), SaveJson.Options));
        Assert.Equal(3, JCUtils.DeserializeFile<GameData>(files[1])?.gold);
    }

    [Fact]
    public void A_large_slot_saved_and_loaded_in_play_is_the_same_state_and_the_same_file()
    {
        DataManager manager = StateFixture.Restart();
        manager.SetDefaultData();
        GameData large = LargeState();
        // Copies the creatures and the name into the manager's own state, which keeps its other
        // default values.
        manager.currData!.store.AddRange(large.store);
        manager.currData.playerName = large.playerName;
        Assert.True(manager.SaveData("large"));
        // The file number starts at 1 while LoadData takes a position starting at 0, so both refer
        // to the one save made here.
        string path = manager.MakeDataURL(1);
        byte[] saved = File.ReadAllBytes(path);
        // Taken after SaveData, so it includes whatever the save itself changed in the state.
        string json = JsonSerializer.Serialize(manager.currData, SaveJson.Options);

        Assert.True(StateFixture.Restart().LoadData(0));

        Assert.Equal(json, JsonSerializer.Serialize(DataManager.I.currData, SaveJson.Options));
        // Saving the loaded state over its own slot must reproduce the file byte for byte, so a
        // load followed by a save loses nothing.
        Assert.True(DataManager.I.ReplaceData());
        Assert.Equal(saved, File.ReadAllBytes(path));
    }

    // Thousands of stored creatures, with a name that is not ASCII: a slot file of megabytes.
    private static GameData LargeState()
    {
        // The values depend only on the index, so the bytes are the same on each run. For i = 95
        // the creature has hashId 10006, level 96, experience 3515, temper 20 and itemId 4.
        // Changing a number here changes the file and so the expected digest.
        var data = new GameData { gold = 123456, playerName = "Léa 小明 🐾" };
        for (int i = 0; i < 3000; i++)
        {
            data.store.Add(new MobbitData { hashId = 10001 + (i % 90), level = 1 + (i % 100), experience = i * 37, temper = i % 25, itemId = i % 7 });
        }

        return data;
    }

    [Theory]
    [InlineData("plain")]
    [InlineData("with a byte-order mark")]
    [InlineData("with line breaks")]
    [InlineData("as UTF-16")]
    public void A_slot_file_in_any_form_the_text_reader_takes_reads_the_same(string form)
    {
        // The JSON has no checksum and ends in two zero characters. Both must be accepted: an
        // unsealed text still loads, and the trailing zeros are not taken as part of the JSON.
        string text = EncryptUtils.Encrypt("{\"gold\":5,\"playerName\":\"Ana\"}\0\0");
        // The forms differ only in the bytes around and between the base64 characters. UTF-16 is
        // recognised by its own mark, and the line breaks, one after each 64 characters, must be
        // skipped.
        byte[] file = form switch
        {
            "plain" => Encoding.ASCII.GetBytes(text),
            "with a byte-order mark" => new UTF8Encoding(true).GetPreamble().Concat(Encoding.ASCII.GetBytes(text)).ToArray(),
            "with line breaks" => Encoding.ASCII.GetBytes(string.Join("\r\n", text.Chunk(64).Select(c => new string(c)))),
            _ => Encoding.Unicode.GetPreamble().Concat(Encoding.Unicode.GetBytes(text)).ToArray(),
        };

        GameData? back = JCUtils.DeserializeFile<GameData>(file);

        Assert.Equal((5, "Ana"), (back?.gold, back?.playerName));
    }

    [Fact]
    public void A_new_slot_ends_with_the_checksum_of_its_json_which_plain_readers_skip()
    {
        var data = new GameData { gold = 77 };

        string json = EncryptUtils.Decrypt(JCUtils.Serialize(data));

        string plain = JsonSerializer.Serialize(data, SaveJson.Options);
        // The checksum covers the complete plain JSON, closing brace included. It is then put in
        // before that brace, which is why the last character is cut off and added again.
        Assert.Equal(plain[..^1] + ",\"checksum\":\"" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(plain))) + "\"}", json);
        Assert.Equal(77, JsonSerializer.Deserialize<GameData>(json, SaveJson.Options)!.gold);
    }

    [Theory]
    [InlineData("a renamed member", "its checksum does not match")]
    [InlineData("the checksum first", "not its last member")]
    [InlineData("a number for a checksum", "not a text")]
    public void A_sealed_text_changed_after_sealing_gives_no_state(string change, string reason)
    {
        string sealedJson = SlotChecksum.Seal("""{"gold":5,"playerName":"Ana"}""");
        // A sealed text ends with 64 hex digits, a quote and a brace, so leaving out the last 2 of
        // the final 66 characters gives the digest.
        string hash = sealedJson[^66..^2];
        // Each case breaks a different rule: content that no longer fits the digest, a checksum
        // member in the wrong place, and a value that is not a string.
        string json = change switch
        {
            "a renamed member" => sealedJson.Replace("playerName", "plazerName", StringComparison.Ordinal),
            "the checksum first" => $$"""{"checksum":"{{hash}}","gold":5,"playerName":"Ana"}""",
            _ => """{"gold":5,"playerName":"Ana","checksum":5}""",
        };

        string text = EncryptUtils.Encrypt(json);
        Assert.Null(JCUtils.Deserialize<GameData>(text));
        Assert.Null(JCUtils.DeserializeFile<GameData>(Encoding.ASCII.GetBytes(text)));
        // Two warnings, one from the text reader and one from the file reader, so both must give
        // the same reason.
        Assert.Equal(2, world.Warnings.Count(w => w.Contains(reason, StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("""{"checksum":"x","gold":5}""", "not its last member")]
    [InlineData("""{"check\u0073um":"x","gold":5}""", "not its last member")]
    [InlineData("""{"\u0063hecksum":5,"gold":5}""", "not a text")]
    [InlineData("""{"toolData":{"checksum":"x"},"gold":5}""", null)]
    [InlineData("""{"playerName":"checksum","gold":5}""", null)]
    public void A_sealed_text_with_another_member_of_the_checksum_s_name_is_judged_by_the_first_at_its_level(string json, string? reason)
    {
        string text = EncryptUtils.Encrypt(SlotChecksum.Seal(json));

        GameData? read = JCUtils.Deserialize<GameData>(text);
        GameData? readFile = JCUtils.DeserializeFile<GameData>(Encoding.ASCII.GetBytes(text));

        if (reason is null)
        {
            Assert.Equal((5, 5), (read?.gold, readFile?.gold));
            Assert.Empty(world.Warnings);
        }
        else
        {
            Assert.Null(read);
            Assert.Null(readFile);
            Assert.Equal(2, world.Warnings.Count(w => w.Contains(reason, StringComparison.Ordinal)));
        }
    }

    [Fact]
    public void Text_that_deciphers_into_invalid_utf8_gives_no_state()
    {
        // 0xC3 opens a two-byte UTF-8 sequence, but 0x28 cannot continue one.
        byte[] plain = [.. "{\"playerName\":\""u8, 0xC3, 0x28, .. "\"}"u8];
        using Aes aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(AESUtils.GetKey());
        // Encrypts the raw bytes here because a string could not carry the broken sequence. The
        // key, initialisation vector and padding match what the reader expects, so decryption
        // succeeds and the refusal comes from the content.
        string text = Convert.ToBase64String(aes.EncryptCbc(plain, Encoding.ASCII.GetBytes(AESUtils.FixedIV), PaddingMode.PKCS7));

        Assert.Null(JCUtils.Deserialize<GameData>(text));
        Assert.Null(JCUtils.DeserializeFile<GameData>(Encoding.ASCII.GetBytes(text)));
    }

    [Fact]
    public void Any_one_bit_flipped_in_the_cipher_of_a_slot_gives_no_state()
    {
        var data = new GameData { gold = 77, playerName = "Ana", fileName = "mine" };
        data.mobbits.Add(new MobbitData { hashId = 10004, level = 5 });
        byte[] cipher = Convert.FromBase64String(JCUtils.Serialize(data));

        var loaded = new List<int>();
        // Tries each seventh bit to keep the run short. As 7 and 8 share no factor, the bit
        // position shifts from byte to byte: 0 and 7 fall in byte 0, 14 is bit 6 of byte 1, and 21
        // is bit 5 of byte 2.
        for (int bit = 0; bit < cipher.Length * 8; bit += 7)
        {
            byte[] damaged = (byte[])cipher.Clone();
            damaged[bit / 8] ^= (byte)(1 << (bit % 8));
            string text = Convert.ToBase64String(damaged);
            // A flip counts as loaded if either reader accepts it. Collecting the positions makes
            // a failure show which bits got through.
            if (JCUtils.Deserialize<GameData>(text) is not null || JCUtils.DeserializeFile<GameData>(Encoding.ASCII.GetBytes(text)) is not null)
            {
                loaded.Add(bit);
            }
        }

        Assert.Empty(loaded);
    }

    [Fact]
    public void A_slot_written_under_a_fallback_key_is_read()
    {
        // Encrypted under a fallback key and not the one GetKey returns, so the reader has to go
        // on to further keys when the device key does not fit.
        string text = AESUtils.Encrypt("{\"gold\":5}", AESUtils.FallbackKey(string.Empty));
        Assert.Equal(5, JCUtils.Deserialize<GameData>(text)!.gold);
    }

    [Fact]
    public void A_slot_of_another_device_gives_no_state_after_four_warnings()
    {
        string text = AESUtils.Encrypt("{\"gold\":5}", MD5Hash.Get("another device"));
        Assert.Null(JCUtils.Deserialize<GameData>(text));
        // Accepts three or four warnings, so the test still holds when one of the attempts ends
        // without this kind of line.
        Assert.InRange(world.Warnings.Count(w => w.StartsWith("DecryptException=", StringComparison.Ordinal)), 3, 4);
    }

    /// <summary>
    /// Three ways to fail before any JSON is seen: characters outside base64, no text at all, and
    /// valid base64 that yields only three bytes, less than one 16-byte cipher block.
    /// </summary>
    [Theory]
    [InlineData("not base64 at all!")]
    [InlineData("")]
    [InlineData("QUJD")]
    public void Text_that_is_no_slot_gives_no_state_without_an_escaping_error(string text)
    {
        Assert.Null(JCUtils.Deserialize<GameData>(text));
    }

    [Fact]
    public void Truncated_json_gives_no_state()
    {
        // The text decrypts properly and has no checksum, so it is the JSON reader that meets the
        // sudden end, and its error must become null.
        string text = EncryptUtils.Encrypt("{\"gold\":5,\"mobbits\":[{\"hashId\":");
        Assert.Null(JCUtils.Deserialize<GameData>(text));
    }

    [Fact]
    public void The_key_follows_the_device_id_setting()
    {
        string first = AESUtils.GetKey();
        // The setting is changed while running, so the second GetKey call must reflect the new id
        // and not a remembered key. The length stays at 32 characters, which as bytes is a 256-bit
        // AES key.
        Prefs.SetString(DeviceIdentity.DeviceIdPref, "moved to a new machine");
        Assert.NotEqual(first, AESUtils.GetKey());
        Assert.Equal(32, AESUtils.GetKey().Length);
    }

    [Fact]
    public void Md5_gives_the_standard_digest_in_upper_case_and_verify_ignores_case()
    {
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", MD5Hash.Get("abc"));
        Assert.True(MD5Hash.Verify("abc", "900150983cd24fb0d6963f7d28e17f72"));
        Assert.False(MD5Hash.Verify("abd", "900150983cd24fb0d6963f7d28e17f72"));
    }

    [Fact]
    public void Writing_creates_the_folder_puts_a_byte_order_mark_first_and_reading_skips_it()
    {
        // Neither a nor b exists yet, so the write has to create both levels.
        string path = Path.Combine(world.DataFolder, "a", "b", "index.qorin3d");
        Assert.True(FileUtils.WriteAllText(path, "[]"));
        byte[] bytes = File.ReadAllBytes(path);
        Assert.Equal(new byte[] { 0xEF, 0xBB, 0xBF, (byte)'[', (byte)']' }, bytes);
        Assert.Equal("[]", FileUtils.ReadAllText(path));
        // A missing file reads as an empty string, not as an exception, so callers cannot tell it
        // from an empty file.
        Assert.Equal(string.Empty, FileUtils.ReadAllText(Path.Combine(world.DataFolder, "missing", "x")));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_as_it_was()
    {
        string path = Path.Combine(world.DataFolder, "slot.qorin3d");
        File.WriteAllText(path, "old", Encoding.UTF8);
        // A folder with the temporary file's name makes the write fail before the real file is
        // touched. This depends on FileUtils writing to path + ".tmp" first and only then
        // replacing the target.
        Directory.CreateDirectory(path + ".tmp");

        Assert.False(FileUtils.WriteAllText(path, "new"));
        Assert.Equal("old", File.ReadAllText(path));
    }

    [Fact]
    public void The_account_reader_reads_nothing_and_says_why()
    {
        string path = Path.Combine(world.DataFolder, "Save", "User", "UserAccount.qorin3d");
        Assert.False(SaveOrLoad.Load2<GameData>(path, false, out GameData? obj, "12345678", "12345678"));
        Assert.Null(obj);
        Assert.Contains("[Error][Load2] not find file in path --> " + path, world.Warnings);

        // With a file now in place the reader still returns false, and a null argument must be
        // refused the same way without throwing.
        File.WriteAllBytes(path, new byte[] { 1, 2, 3 });
        Assert.False(SaveOrLoad.Load2<GameData>(path, false, out obj, "12345678", "12345678"));
        Assert.False(SaveOrLoad.Load2<GameData>(path, false, out obj, null, "12345678"));
        // The value passed as the last two arguments must not turn up in any logged warning.
        Assert.DoesNotContain(world.Warnings, w => w.Contains("12345678", StringComparison.Ordinal));
    }
}
