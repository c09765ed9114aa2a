/*
 * Checks that DurableFile.Write replaces a file whole or leaves it as it was, and that KeepAside
 * moves a file away under a name of its own. The tests work in a temporary folder, and a
 * LogCapture counts the lines logged on failure.
 */
using Mobbit.Engine.Core;

namespace Mobbit.Engine.Tests.Core;

public sealed class DurableFileTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "mobbit-durable-" + Guid.NewGuid().ToString("N"));
    private readonly LogCapture log = new();

    /// <summary>
    /// No test makes the "sub" folder itself, so the first Write has to create it.
    /// </summary>
    private string file => Path.Combine(dir, "sub", "save.dat");

    public void Dispose()
    {
        log.Dispose();
        // Throws if the folder is missing, so each test must have created it, by a write or
        // directly.
        Directory.Delete(dir, recursive: true);
    }

    [Fact]
    public void A_write_replaces_the_whole_file_creates_its_folder_and_leaves_no_temporary_file()
    {
        Assert.True(DurableFile.Write(file, "first, longer content"u8));
        Assert.True(DurableFile.Write(file, "second"u8));

        Assert.Equal("second", File.ReadAllText(file));
        Assert.Equal(["save.dat"], Directory.GetFiles(Path.GetDirectoryName(file)!).Select(Path.GetFileName));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_failing_write_keeps_the_old_file_reports_false_and_is_logged_once_until_a_write_works_again()
    {
        Assert.True(DurableFile.Write(file, "old"u8));
        // A folder standing at the temporary path makes the write fail before the target is
        // touched, so "old" survives.
        Directory.CreateDirectory(DurableFile.TempPathOf(file));

        Assert.False(DurableFile.Write(file, "new"u8));
        Assert.False(DurableFile.Write(file, "newer"u8));
        Assert.Equal("old", File.ReadAllText(file));
        Assert.Single(log.Lines);

        Directory.Delete(DurableFile.TempPathOf(file));
        Assert.True(DurableFile.Write(file, "works"u8));
        // The write that worked ended the silence after the first failure, so this new failure is
        // logged again: two lines for three failed writes.
        Directory.CreateDirectory(DurableFile.TempPathOf(file));
        Assert.False(DurableFile.Write(file, "fails again"u8));
        Assert.Equal(2, log.Lines.Count);
    }

    [Fact]
    public void Files_kept_aside_in_the_same_second_each_get_their_own_name()
    {
        Directory.CreateDirectory(dir);
        string target = Path.Combine(dir, "index.qorin3d");
        var kept = new List<string?>();
        for (int i = 0; i < 3; i++)
        {
            File.WriteAllText(target, "bad " + i);
            // KeepAside takes the target away, so the next round writes a fresh file.
            kept.Add(DurableFile.KeepAside(target, target + ".", ".bak"));
        }

        Assert.Equal(3, kept.Distinct().Count());
        Assert.Equal(["bad 0", "bad 1", "bad 2"], kept.Select(k => File.ReadAllText(k!)));
        Assert.False(File.Exists(target));
    }
}
