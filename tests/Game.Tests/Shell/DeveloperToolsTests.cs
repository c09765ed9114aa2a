/*
 * Checks the developer log from the masking of credentials through the bounded queue to the
 * written file, and the maker of random names. Redact, the queue and the name lists are called
 * directly, while the writer is driven as in play: Log takes messages and a host frame writes
 * them. GameRandom.Default is static, so the test that needs random names seeds it itself.
 */
using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.Game.Tests.Shell;

public sealed class DeveloperToolsTests : ShellTest
{
    /// <summary>
    /// A masked value ends at the space, quote or ampersand after it, so the text behind it
    /// survives. The last row sets the limit: a number after "code" without a colon is no
    /// credential and stays.
    /// </summary>
    [Theory]
    [InlineData("login psw=hunter2 ok", "login psw=*** ok")]
    [InlineData("{\"password\":\"s3cret\",\"mail\":\"a@b.c\"}", "{\"password\":\"***\",\"mail\":\"a@b.c\"}")]
    [InlineData("activation code: 482913", "activation code: ***")]
    [InlineData("token=abc&x=1", "token=***&x=1")]
    [InlineData("scene-change code 0 requested", "scene-change code 0 requested")]
    public void The_developer_log_masks_credentials(string message, string kept) => Assert.Equal(kept, DevLogQueue.Redact(message));

    [Fact]
    public void The_developer_queue_keeps_only_the_newest_lines_when_full()
    {
        // Five lines into three places push out the oldest two, a and b.
        var queue = new DevLogQueue(capacity: 3);
        foreach (string line in new[] { "a", "b", "c", "d", "e" })
        {
            queue.Enqueue(line);
        }

        Assert.Equal(new[] { "c", "d", "e" }, queue.DrainAll());
        Assert.Equal(0, queue.Count);
    }

    [Fact]
    public void Messages_logged_while_the_writer_waits_are_written_in_the_same_pass()
    {
        Directory.CreateDirectory(Application.persistentDataPath);
        // A log left from an earlier run has to exist, or the check that it is gone after the
        // first frame would prove nothing.
        File.WriteAllText(Path.Combine(Application.persistentDataPath, OutLog.FileName), "old run");
        var outLog = new GameObject("OutLog").AddComponent<OutLog>();
        host.Step();
        Assert.False(File.Exists(outLog.outPath));

        Log.Info("first");
        Log.Info("second psw=abc");
        // Both messages are waiting before any frame runs, so the single step below must write the
        // two of them in one pass, masked on the way.
        Assert.True(outLog.isHandling);
        host.Step();

        Assert.Equal(new[] { "first", "second psw=***" }, File.ReadAllLines(outLog.outPath));
        Assert.False(outLog.isHandling);
    }

    /// <summary>
    /// Type 0 adds a word of NameType2 (Li + ric), type 1 a word of NameType3 (Li + a), and type 2
    /// leaves the first word alone.
    /// </summary>
    [Theory]
    [InlineData(0, "Li", "Liric")]
    [InlineData(1, "Li", "Lia")]
    [InlineData(2, "Li", "Li")]
    public void A_random_name_joins_a_first_word_with_the_list_of_its_type(int type, string first, string expected)
    {
        var names = new GameObject("RandomName").AddComponent<RandomName>();
        names.NameType1 = new List<string> { first };
        names.NameType2 = new List<string> { "ric" };
        names.NameType3 = new List<string> { "a" };

        Assert.Equal(expected, names.GetRandomName(type));
    }

    [Theory]
    [InlineData("zh")]
    [InlineData("en")]
    public void Random_names_come_from_the_word_lists_of_the_language(string language)
    {
        var names = new GameObject("RandomName").AddComponent<RandomName>();
        Assert.True(names.LoadWords(language));
        GameRandom.Default = new GameRandom(7);

        var made = Enumerable.Range(0, 50).Select(_ => names.GetRandomName(1)).ToList();

        // First throws when no listed word begins the name, so that lookup is the real check here.
        Assert.All(made, n => Assert.StartsWith(names.NameType1.First(w => n.StartsWith(w, StringComparison.Ordinal)), n));
        Assert.True(made.Distinct().Count() > 10);
    }
}
