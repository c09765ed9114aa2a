/*
 * Tests a LocalizationTable directly, without the static Localization entry point: looking up and
 * formatting texts, logging missing keys, and reading language files from disk. The lookup tests
 * use a small table built in memory, while the file tests write JSON under a temporary root in the
 * "loc" layout the loader expects and delete it afterwards.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;

namespace Mobbit.Engine.Tests;

public sealed class LocalizationTableTests
{
    /// <summary>
    /// Builds a new table on each call, so no test sees the missing keys another has already asked
    /// for. The text of k3 lacks its closing brace on purpose.
    /// </summary>
    private static LocalizationTable Table() =>
        new("en", new Dictionary<string, string> { ["k1"] = "Hello", ["k2"] = "{0} gained {1} EXP", ["k3"] = "Broken {0" });

    [Theory]
    [InlineData("k1", "Hello")]
    [InlineData("k404", "k404")]
    public void A_key_shows_its_text_or_itself_when_missing(string key, string expected) => Assert.Equal(expected, Table().Get(key));

    [Fact]
    public void A_missing_key_is_logged_once()
    {
        var lines = new List<string>();
        void Listen(LogLevel level, string message) => lines.Add(message);
        Log.MessageLogged += Listen;
        try
        {
            // All three lookups go to one table: k404 is asked for twice but logged once, and k405
            // adds the second line, which makes 2.
            LocalizationTable table = Table();
            table.Get("k404");
            table.Get("k404");
            table.Get("k405");
        }
        finally
        {
            Log.MessageLogged -= Listen;
        }

        Assert.Equal(2, lines.Count(l => l.Contains("missing text")));
    }

    [Theory]
    [InlineData("k2", "Mobbo gained 12 EXP")]
    [InlineData("k3", "Broken {0")]
    public void Formats_fill_in_arguments_and_survive_a_broken_text(string key, string expected) =>
        Assert.Equal(expected, Table().Format(key, "Mobbo", 12));

    [Fact]
    public void Loads_the_language_file_and_an_unreadable_one_gives_an_empty_table()
    {
        // A fresh GUID in the name keeps test runs that overlap from sharing a folder.
        string root = Path.Combine(Path.GetTempPath(), "mobbit-loc-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(root, "loc"));
        try
        {
            File.WriteAllText(Path.Combine(root, "loc", "zh.json"), """{"k1": "你好"}""");
            File.WriteAllText(Path.Combine(root, "loc", "en.json"), "not json");
            using var errors = new ErrorCollector();
            // The error is announced before the load that logs it. The collector is disposed at
            // the end of the try block, before the folder is deleted.
            errors.ExpectError("cannot read texts for en");

            Assert.Equal("你好", LocalizationTable.Load(root, "zh").Get("k1"));
            // A broken file does not throw: the load logs the error and hands back a table with no
            // texts.
            Assert.Equal(0, LocalizationTable.Load(root, "en").Count);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void Texts_of_a_feature_folder_join_the_language_file_and_a_key_written_twice_keeps_its_first_text()
    {
        string root = Path.Combine(Path.GetTempPath(), "mobbit-loc-" + Guid.NewGuid().ToString("N"));
        // Creates "loc" and "loc/en" in one go; the language file sits beside the folder that
        // bears its name.
        Directory.CreateDirectory(Path.Combine(root, "loc", "en"));
        try
        {
            File.WriteAllText(Path.Combine(root, "loc", "en.json"), """{"k1": "one"}""");
            // k1 is repeated here with another text. The language file's "one" wins, and the
            // repeat is reported as the key with the name of the file that lost.
            File.WriteAllText(Path.Combine(root, "loc", "en", "world.json"), """{"k2": "two", "k1": "again"}""");
            var texts = LocalizationTable.ReadTexts(root, "en", out List<string> duplicates);
            Assert.Equal("one", texts["k1"]);
            Assert.Equal("two", texts["k2"]);
            Assert.Equal(["k1 (world.json)"], duplicates);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
