using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Mobbit.Engine.Tests.Window;

/// <summary>
/// A display for window tests: the one in DISPLAY when it answers, else a virtual one started here with Xvfb (on the
/// first free number from 60, or MOBBIT_TEST_DISPLAY) and stopped when disposed. None when neither works.
/// </summary>
internal sealed class TestDisplay : IDisposable
{
    private readonly Process? xvfb;

    private TestDisplay(Process? xvfb) => this.xvfb = xvfb;

    public static TestDisplay? Acquire()
    {
        // The window library ends the whole process on a display it cannot open, so check first.
        if (IsReachable(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return new TestDisplay(null);
        }

        string? wanted = Environment.GetEnvironmentVariable("MOBBIT_TEST_DISPLAY");
        int number = wanted is not null && int.TryParse(wanted.TrimStart(':'), out int n) ? n : FreeNumber();
        try
        {
            var start = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true };
            foreach (string arg in new[] { $":{number}", "-screen", "0", "1280x720x24", "-nolisten", "tcp" })
            {
                start.ArgumentList.Add(arg);
            }

            Process? process = Process.Start(start);
            if (process is null)
            {
                return null;
            }

            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            for (int i = 0; i < 50 && !File.Exists($"/tmp/.X11-unix/X{number}"); i++)
            {
                Thread.Sleep(100);
            }

            if (process.HasExited)
            {
                return null;
            }

            SetDisplay($":{number}");
            return new TestDisplay(process);
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    public void Dispose()
    {
        if (xvfb is null)
        {
            return;
        }

        SetDisplay(null);
        if (!xvfb.HasExited)
        {
            xvfb.Kill();
            xvfb.WaitForExit(2000);
        }

        xvfb.Dispose();
    }

    /// <summary>True when the display's local socket accepts a connection.</summary>
    private static bool IsReachable(string? display)
    {
        if (string.IsNullOrEmpty(display) || !display.StartsWith(':'))
        {
            return !string.IsNullOrEmpty(display);
        }

        string number = display[1..].Split('.')[0];
        try
        {
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.Connect(new UnixDomainSocketEndPoint($"/tmp/.X11-unix/X{number}"));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    /// <summary>Sets DISPLAY for .NET and for the native window library, which reads the C environment.</summary>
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

    private static int FreeNumber()
    {
        int n = 60;
        while (File.Exists($"/tmp/.X{n}-lock") || File.Exists($"/tmp/.X11-unix/X{n}"))
        {
            n++;
        }

        return n;
    }
}
