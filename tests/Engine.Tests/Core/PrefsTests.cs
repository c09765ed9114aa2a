/*
 * Checks the saved preferences: typed values kept in memory, written as JSON and read back. Prefs
 * is static, so a test begins with Prefs.Load, which also sets the file that later saves go to;
 * loading again replaces the values in memory with those on disk. A save happens at the end of a
 * frame or by Prefs.Save. Listen collects warnings and errors, so a test can demand exactly one.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;

namespace Mobbit.Engine.Tests.Core;

public class PrefsTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly string dir = Path.Combine(Path.GetTempPath(), "mobbit-prefs-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> warnings = new();

    public PrefsTests()
    {
        Directory.CreateDirectory(dir);
        Log.MessageLogged += Listen;
    }

    private string file => Path.Combine(dir, "prefs.json");

    public void Dispose()
    {
        // The event is static, so without this the listener would outlive its test.
        Log.MessageLogged -= Listen;
        host.Dispose();
        Directory.Delete(dir, recursive: true);
    }

    [Fact]
    public void Values_are_written_at_the_end_of_the_frame_and_read_back_with_their_types()
    {
        Prefs.Load(file);
        Prefs.SetInt("volume", 7);
        Prefs.SetFloat("speed", 1.5f);
        Prefs.SetString("name", "小明");
        Assert.False(File.Exists(file));
        host.Step();

        // Loaded again so that the values checked below come from the file and not from memory.
        Prefs.Load(file);
        Assert.Equal((7, 1.5f, "小明"), (Prefs.GetInt("volume"), Prefs.GetFloat("speed"), Prefs.GetString("name")));
        Assert.Equal(3, Prefs.GetInt("missing", 3));
        // "volume" is stored as an int, so asking for it as a string gives the default, not "7".
        Assert.Equal("x", Prefs.GetString("volume", "x"));
    }

    [Fact]
    public void A_write_that_cannot_finish_leaves_the_old_file_as_it_was()
    {
        Prefs.Load(file);
        Prefs.SetInt("level", 1);
        Assert.True(Prefs.Save());
        string before = File.ReadAllText(file);

        // The new contents go to a temporary file first; make that impossible to write.
        Directory.CreateDirectory(file + ".tmp");
        Prefs.SetInt("level", 2);
        Assert.False(Prefs.Save());

        Assert.Equal(before, File.ReadAllText(file));
        // Memory held 2 after the failed save; loading brings back the 1 that is still on disk.
        Prefs.Load(file);
        Assert.Equal(1, Prefs.GetInt("level"));
        Assert.Single(warnings);
    }

    [Fact]
    public void The_file_keeps_the_layout_that_files_on_players_disks_have()
    {
        Prefs.Load(file);
        Prefs.SetInt("volume", 7);
        Prefs.SetFloat("speed", 0.1f);
        // JSON has no number for infinity, so it is written as the string "Infinity".
        Prefs.SetFloat("far", float.PositiveInfinity);
        Prefs.SetString("name", "小明 \"Q\" <b>");
        Assert.True(Prefs.Save());

        Assert.Equal(
            """
            {
              "ints": {
                "volume": 7
              },
              "floats": {
                "speed": 0.1,
                "far": "Infinity"
              },
              "strings": {
                "name": "\u5C0F\u660E \u0022Q\u0022 \u003Cb\u003E"
              }
            }
            """,
            File.ReadAllText(file));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("{\"ints\": {\"a\": \"text\"}}")]
    [InlineData("")]
    public void A_corrupt_file_gives_the_defaults_is_kept_aside_and_is_logged_once(string contents)
    {
        File.WriteAllText(file, contents);

        Prefs.Load(file);

        Assert.Equal(5, Prefs.GetInt("a", 5));
        // The unreadable file is moved, not copied, so its place is free for the save below, while
        // the player's contents stay in the backup.
        Assert.False(File.Exists(file));
        string backup = Assert.Single(Directory.GetFiles(dir, "prefs.json.corrupt-*"));
        Assert.Equal(contents, File.ReadAllText(backup));
        Assert.Single(warnings);

        Prefs.SetInt("a", 1);
        Assert.True(Prefs.Save());
        Prefs.Load(file);
        Assert.Equal(1, Prefs.GetInt("a"));
    }

    [Theory]
    [InlineData("""{"strings": {"SaveDeviceId": null, "keep": "yes"}}""", "SaveDeviceId")]
    [InlineData("""{"strings": {"BGMName": null, "keep": "yes"}}""", "BGMName")]
    [InlineData("""{"ints": {"count": null}, "strings": {"keep": "yes"}}""", "count")]
    [InlineData("""{"floats": {"speed": "NaN"}, "strings": {"keep": "yes"}}""", "speed")]
    [InlineData("""{"floats": {"speed": "Infinity"}, "strings": {"keep": "yes"}}""", "speed")]
    [InlineData("""{"floats": {"speed": "-Infinity"}, "strings": {"keep": "yes"}}""", "speed")]
    public void A_null_infinity_or_nan_reads_as_missing_with_one_warning_and_is_not_written_back(string contents, string bad)
    {
        File.WriteAllText(file, contents);

        Prefs.Load(file);

        Assert.False(Prefs.HasKey(bad));
        // The bad key gives the default for all three types, while "keep" is still read: one bad
        // value costs only itself, not the file.
        Assert.Equal(("x", 2, 3f, "yes"), (Prefs.GetString(bad, "x"), Prefs.GetInt(bad, 2), Prefs.GetFloat(bad, 3f), Prefs.GetString("keep")));
        Assert.Contains(bad, Assert.Single(warnings));
        // Makes a change, so there is something to save; the new file must then lack the bad key.
        Prefs.SetInt("other", 1);
        Assert.True(Prefs.Save());
        Assert.DoesNotContain(bad, File.ReadAllText(file));
    }

    [Fact]
    public void Three_unreadable_files_in_one_second_are_all_kept()
    {
        for (int i = 0; i < 3; i++)
        {
            // Each load moves the file away, so the next round writes a new one. The backups may
            // fall in the same second and still need different names.
            File.WriteAllText(file, "{ broken " + i);
            Prefs.Load(file);
        }

        Assert.Equal(3, Directory.GetFiles(dir, "prefs.json.corrupt-*").Length);
    }

    private void Listen(LogLevel level, string message)
    {
        if (level >= LogLevel.Warning)
        {
            warnings.Add(message);
        }
    }
}
