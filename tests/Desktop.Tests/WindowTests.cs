/*
 * Starts the built desktop program as a separate process and judges it from outside, by its exit
 * code, its console text and the files it leaves. One test lets it run a few frames and expects a
 * picture and a log; the other takes the display away and expects a failure that explains itself.
 * Both go through RunProgram and give the program its own directory under the temp folder, deleted
 * at the end.
 */
using System.Diagnostics;
using StbImageSharp;

namespace Mobbit.Desktop.Tests;

/// <summary>Runs the real program in a window; needs a display (test.sh starts Xvfb when there is none).</summary>
public class WindowTests
{
    [SkippableFact]
    public void The_game_opens_its_window_and_its_screenshot_shows_a_picture()
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on");
        string dir = Path.Combine(Path.GetTempPath(), "mobbit-window-" + Guid.NewGuid().ToString("N"));
        string shot = Path.Combine(dir, "shot.png");
        try
        {
            (int status, string errors) = RunProgram("--data-dir", dir, "--frames", "20", "--screenshot", shot);

            // Checked first, so a failed run reports the program's own messages and not just a
            // missing file.
            Assert.True(status == 0, $"the program ended with {status}: {errors}");
            Assert.True(File.Exists(shot), "no screenshot was written");
            ImageResult image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlueAlpha);
            Assert.Equal((1280, 720), (image.Width, image.Height));
            Assert.True(DistinctColours(image.Data) > 10, "the screenshot is one flat colour");

            // Whether or not a sound device exists, the log says which in exactly one line.
            string log = File.ReadAllText(Path.Combine(dir, "mobbit.log"));
            Assert.Single(log.Split('\n'), line => line.Contains("sound device"));
        }
        finally
        {
            // A run that failed early may have left no directory, and deleting a missing one would
            // throw and hide the real failure.
            if (Directory.Exists(dir))
            {
                Directory.Delete(dir, recursive: true);
            }
        }
    }

    [Fact]
    public void Without_a_display_the_program_says_so_and_ends_with_a_failure_instead_of_crashing()
    {
        string dir = Path.Combine(Path.GetTempPath(), "mobbit-nodisplay-" + Guid.NewGuid().ToString("N"));
        try
        {
            (int status, string errors) = RunProgram(["--data-dir", dir, "--frames", "1"], display: null);

            Assert.Equal(1, status);
            Assert.Contains("no display", errors);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    private static int DistinctColours(byte[] rgba)
    {
        var colours = new HashSet<int>();
        // Samples one pixel in 97, about 9,500 of the 921,600 in a 1280 by 720 picture; 97 does
        // not divide the width, so the samples shift across the columns from row to row.
        for (int i = 0; i + 3 < rgba.Length; i += 4 * 97)
        {
            colours.Add(BitConverter.ToInt32(rgba, i));
        }

        return colours.Count;
    }

    private static (int Status, string Errors) RunProgram(params string[] args) =>
        RunProgram(args, Environment.GetEnvironmentVariable("DISPLAY"));

    private static (int Status, string Errors) RunProgram(string[] args, string? display)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        // A null value leaves the variable out of the child's environment, which is how the
        // no-display case is made.
        start.Environment["DISPLAY"] = display;
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Mobbit.Desktop.dll"));
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using Process process = Process.Start(start)!;
        // Both pipes are drained while the program runs; left unread, a full pipe would block it
        // until the time limit.
        Task<string> errors = process.StandardError.ReadToEndAsync();
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            process.Kill(entireProcessTree: true);
            // Neither test accepts -1, so a hang counts as a failure.
            return (-1, "the program did not end within a minute");
        }

        return (process.ExitCode, errors.Result + output.Result);
    }
}
