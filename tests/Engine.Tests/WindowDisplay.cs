/*
 * Supplies an X display for window tests. Acquire keeps the current DISPLAY when one is set, or
 * off Linux, and otherwise starts Xvfb on a free number, waits for its socket and points DISPLAY
 * at it. The instance owns that process: Dispose puts the earlier DISPLAY value back, then kills
 * the server and waits up to two seconds for it to end. Callers must handle a null result.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Mobbit.Engine.Tests;

/// <summary>
/// A display for window tests: the one in DISPLAY, or a virtual one started here with Xvfb (and
/// stopped on dispose). Null when neither can be had.
/// </summary>
public sealed class WindowDisplay : IDisposable
{
    private readonly Process? server;
    private readonly string? previous;

    private WindowDisplay(Process? server, string? previous)
    {
        this.server = server;
        this.previous = previous;
    }

    public static WindowDisplay? Acquire()
    {
        string? current = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(current) || !OperatingSystem.IsLinux())
        {
            // A null server tells Dispose that there is nothing to stop or restore.
            return new WindowDisplay(null, current);
        }

        string? xvfb = new[] { "/usr/bin/Xvfb", "/usr/local/bin/Xvfb" }.FirstOrDefault(File.Exists);
        // Tries 90 to 99 and needs both the socket and the lock file absent: with 90 taken and 91
        // free it gives 91. With all ten taken FirstOrDefault gives 0, which the check below reads
        // as no number.
        int number = Enumerable.Range(90, 10).FirstOrDefault(n => !File.Exists($"/tmp/.X11-unix/X{n}") && !File.Exists($"/tmp/.X{n}-lock"));
        if (xvfb is null || number == 0)
        {
            return null;
        }

        var process = Process.Start(new ProcessStartInfo(xvfb, $":{number} -screen 0 1280x720x24 -nolisten tcp -terminate") { RedirectStandardError = true, UseShellExecute = false });
        // Polls for at most 50 × 100 ms, about five seconds, and stops early if the server exits.
        for (int i = 0; i < 50 && process is { HasExited: false } && !File.Exists($"/tmp/.X11-unix/X{number}"); i++)
        {
            Thread.Sleep(100);
        }

        if (process is null || process.HasExited)
        {
            return null;
        }

        SetDisplay($":{number}");
        return new WindowDisplay(process, current);
    }

    /// <summary>The window library reads the process's own environment, which .NET's setter does not touch on Linux.</summary>
    private static void SetDisplay(string? value)
    {
        Environment.SetEnvironmentVariable("DISPLAY", value);
        if (value is null)
        {
            _ = unsetenv("DISPLAY");
        }
        else
        {
            _ = setenv("DISPLAY", value, 1);
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc", SetLastError = true)]
    private static extern int unsetenv(string name);

    public void Dispose()
    {
        if (server is null)
        {
            return;
        }

        SetDisplay(previous);
        server.Kill();
        server.WaitForExit(2000);
        server.Dispose();
    }
}
