using System.Diagnostics;

namespace Mobbit.Engine.Tests.Window;

/// <summary>
/// A display for window tests: the one in DISPLAY, else a virtual one started here with Xvfb (on the
/// first free number from 60, or MOBBIT_TEST_DISPLAY) and stopped when disposed. None when neither works.
/// </summary>
internal sealed class TestDisplay : IDisposable
{
    private readonly Process? xvfb;

    private TestDisplay(Process? xvfb) => this.xvfb = xvfb;

    public static TestDisplay? Acquire()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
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

            Environment.SetEnvironmentVariable("DISPLAY", $":{number}");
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

        Environment.SetEnvironmentVariable("DISPLAY", null);
        if (!xvfb.HasExited)
        {
            xvfb.Kill();
            xvfb.WaitForExit(2000);
        }

        xvfb.Dispose();
    }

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
