/*
 * Checks the desktop program's command line from inside the test process. Refused input goes
 * through Program.Main by way of RunCapturingErrors, which hands back the exit status and the text
 * written to the error stream, while accepted values are read from what DesktopOptions.Parse
 * returns. Console.Out, Console.Error and the current directory belong to the whole process, so a
 * test that changes one puts it back in a finally block. The run that really plays is headless,
 * lasts five frames and writes to a temporary folder.
 */
using System.Text.RegularExpressions;

namespace Mobbit.Desktop.Tests;

public class ProgramOptionTests
{
    /// <summary>
    /// The cases cover an unknown name, a missing value, a value that does not parse or is out of
    /// range (0 and -3 frames), a screenshot name without an accepted ending, options that exclude
    /// each other, an option standing where a value belongs, and a value given to a plain switch.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--lang", "fr")]
    [InlineData("--lang")]
    [InlineData("--seed", "twelve")]
    [InlineData("--seed", "1.5")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-3")]
    [InlineData("--frames", "many")]
    [InlineData("--data-dir")]
    [InlineData("--screenshot")]
    [InlineData("--screenshot", "shot.tga")]
    [InlineData("--screenshot", "shot")]
    [InlineData("--headless", "--screenshot", "shot.png")]
    [InlineData("--demo", "ui")]
    [InlineData("--headless", "--demo", "engine")]
    [InlineData("--data-dir", "--headless")]
    [InlineData("--screenshot", "--no-shaders")]
    [InlineData("--headless=yes")]
    public void A_bad_option_or_value_stops_with_status_2(params string[] args)
    {
        string error = RunCapturingErrors(args, out int status);

        Assert.Equal(Program.UsageError, status);
        // TrimEnd takes off the closing line break first; otherwise Split would yield an extra
        // empty entry and a one-line message would count as two.
        Assert.Single(error.TrimEnd().Split('\n'));
        Assert.StartsWith("mobbit: ", error);
    }

    /// <summary>
    /// If --data-dir took the next word as its value, a relative folder named --headless could
    /// appear in the current directory. The test therefore moves into an empty folder of its own
    /// and expects it to be still empty after the refusal.
    /// </summary>
    [Fact]
    public void An_option_given_as_a_value_is_refused_before_any_folder_is_made()
    {
        string cwd = Environment.CurrentDirectory;
        string dir = Path.Combine(Path.GetTempPath(), "mobbit-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            Environment.CurrentDirectory = dir;
            string error = RunCapturingErrors(["--data-dir", "--headless", "--frames", "1"], out int status);

            Assert.Equal(Program.UsageError, status);
            // The message must show the form with an equals sign, which is how a folder name
            // starting with dashes can be given.
            Assert.Contains("--data-dir=--headless", error);
            Assert.Empty(Directory.GetFileSystemEntries(dir));
        }
        finally
        {
            // The process leaves the folder before deleting it, because some systems refuse to
            // delete a current directory.
            Environment.CurrentDirectory = cwd;
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// The argument is split at its first equals sign and the rest is kept whole, so --data-dir=a=b
    /// gives the folder a=b. Leading dashes are allowed in this form.
    /// </summary>
    [Theory]
    [InlineData("--data-dir=./--odd", "./--odd")]
    [InlineData("--data-dir=--odd", "--odd")]
    [InlineData("--data-dir=a=b", "a=b")]
    public void A_value_written_after_an_equals_sign_is_taken_as_it_stands(string arg, string folder)
    {
        DesktopOptions? options = DesktopOptions.Parse([arg, "--seed=-7", "--lang=zh"], out string? error);

        Assert.Null(error);
        Assert.Equal((folder, -7, "zh"), (options!.dataDir, options.seed, options.language));
    }

    [Theory]
    [InlineData("below a file", "is a file, not a folder")]
    [InlineData("a file", "is a file, not a folder")]
    [InlineData("/proc/mobbit-test", "no folder can be made and written in /proc")]
    public void A_data_folder_that_cannot_be_used_is_explained_in_one_line_and_stops_with_status_2(string where, string reason)
    {
        // A file can never become a folder, nor hold one, whoever runs the test; /proc takes no new folders.
        string file = Path.GetTempFileName();
        try
        {
            // The first case asks for a folder whose parent is a file, the second names the file
            // itself, and the last uses the given path unchanged.
            string dir = where switch { "below a file" => Path.Combine(file, "data"), "a file" => file, _ => where };
            string error = RunCapturingErrors(["--data-dir", dir, "--headless", "--frames", "1"], out int status);

            Assert.Equal(Program.UsageError, status);
            Assert.Single(error.TrimEnd().Split('\n'));
            Assert.StartsWith($"mobbit: the data folder {dir} cannot be used: ", error);
            Assert.Contains(reason, error);
            Assert.EndsWith("choose another folder with --data-dir", error.TrimEnd());
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void Good_options_are_all_read()
    {
        DesktopOptions? options = DesktopOptions.Parse(
            ["--data-dir", "/tmp/x", "--lang", "zh", "--seed", "-7", "--frames", "12", "--screenshot", "a.png", "--demo", "engine", "--no-shaders"], out string? error);

        Assert.Null(error);
        Assert.NotNull(options);
        Assert.Equal(("/tmp/x", "zh", -7, 12, "a.png"), (options.dataDir, options.language, options.seed, options.frames, options.screenshot));
        Assert.Equal(("engine", true), (options.demo, options.noShaders));
        // Headless is left out of the arguments, since it is refused together with --screenshot or
        // --demo.
        Assert.False(options.headless);
    }

    [Fact]
    public void Help_lists_every_option_of_the_readme_with_what_it_does_and_each_listed_option_is_known()
    {
        TextWriter original = Console.Out;
        var printed = new StringWriter();
        Console.SetOut(printed);
        int status;
        try
        {
            status = Program.Main(["--help"]);
        }
        finally
        {
            Console.SetOut(original);
        }

        string help = printed.ToString();
        string readme = File.ReadAllText(Path.Combine(RepositoryRoot(), "README.md"));
        // README options are taken from table rows that open with a backticked name; Distinct lets
        // one option appear in several rows. The help list has no Distinct, so an option printed
        // twice there makes the comparison fail.
        var documented = Regex.Matches(readme, @"^\| `(--[a-z-]+)", RegexOptions.Multiline).Select(m => m.Groups[1].Value).Distinct().ToList();
        var listed = Regex.Matches(help, @"^\s+(--[a-z-]+)", RegexOptions.Multiline).Select(m => m.Groups[1].Value).ToList();

        Assert.Equal(0, status);
        // Guards the comparison below: two empty lists would be equal if the patterns stopped
        // matching.
        Assert.NotEmpty(documented);
        Assert.Equal(documented.Order(), listed.Order());
        foreach (string line in help.Split('\n').Where(l => Regex.IsMatch(l, @"^\s+--")))
        {
            // Each option's line says what it does after its name.
            Assert.Matches(@"^\s+--[a-z-]+( [A-Za-z|]+)?(, -h)?\s{2,}\w", line);
        }

        // Parsed alone, an option may still fail for want of a value. That is accepted here, and
        // just the "unknown option" error counts as a failure.
        foreach (string option in listed)
        {
            DesktopOptions.Parse([option], out string? error);
            Assert.False(error is not null && error.StartsWith("unknown option", StringComparison.Ordinal), $"{option} is listed but not known");
        }
    }

    [Fact]
    public void A_headless_run_of_some_frames_ends_with_status_0_and_stores_no_language()
    {
        string dir = Path.Combine(Path.GetTempPath(), "mobbit-test-" + Guid.NewGuid().ToString("N"));
        try
        {
            RunCapturingErrors(["--data-dir", dir, "--headless", "--frames", "5", "--lang", "en", "--seed", "4"], out int status);

            Assert.Equal(0, status);
            Assert.True(File.Exists(Path.Combine(dir, "mobbit.log")));
            Assert.False(File.Exists(Path.Combine(dir, "prefs.json")));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// Climbs from the test binaries' folder to the nearest parent holding Mobbit.slnx; past the
    /// top of the drive dir becomes null and the method throws.
    /// </summary>
    private static string RepositoryRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Mobbit.slnx")))
        {
            dir = dir.Parent;
        }

        return dir?.FullName ?? throw new InvalidOperationException("the repository folder was not found");
    }

    /// <summary>
    /// Runs the program with the error stream redirected to a string. The real stream is put back
    /// even when Main throws, and the exception then reaches the test.
    /// </summary>
    private static string RunCapturingErrors(string[] args, out int status)
    {
        TextWriter original = Console.Error;
        var captured = new StringWriter();
        Console.SetError(captured);
        try
        {
            status = Program.Main(args);
        }
        finally
        {
            Console.SetError(original);
        }

        return captured.ToString();
    }
}
