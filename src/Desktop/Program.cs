using Mobbit.Desktop.Demo;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Raylib;
using Mobbit.Shell;

namespace Mobbit.Desktop;

/// <summary>The program: parses the command line, prepares the data folder and runs the game in a window.</summary>
public static class Program
{
    /// <summary>The status for a bad command line or an unusable data folder.</summary>
    public const int UsageError = 2;

    public static int Main(string[] args)
    {
        DesktopOptions? options = DesktopOptions.Parse(args, out string? error);
        if (options is null)
        {
            return Fail($"{error} (see --help)");
        }

        if (options.help)
        {
            Console.WriteLine(DesktopOptions.Usage);
            return 0;
        }

        if (options.screenshot is { } shot && !RaylibRenderer.CanWriteScreenshot(shot))
        {
            return Fail($"--screenshot writes a .png or .jpg picture, not {shot} (see --help)");
        }

        string dataDir = Path.GetFullPath(options.dataDir ?? DataFolder.Default());
        string? problem = DataFolder.Prepare(dataDir);
        if (problem is not null)
        {
            return Fail($"the data folder {dataDir} cannot be used: {problem}");
        }

        Configure(options, dataDir);
        try
        {
            return options.headless ? RunHeadless(options) : RunWindow(options);
        }
        finally
        {
            Log.CloseFile();
        }
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine($"mobbit: {message}");
        return UsageError;
    }

    private static void Configure(DesktopOptions options, string dataDir)
    {
        Application.persistentDataPath = dataDir;
        Application.contentPath = Path.Combine(AppContext.BaseDirectory, "content");
        Application.languageOverride = options.language;
        if (options.seed is int seed)
        {
            GameRandom.Default = new GameRandom(seed);
        }

        Log.OpenFile(Path.Combine(dataDir, "mobbit.log"));
        Log.Info($"[Info] Mobbit starting; data folder {dataDir}");
        Prefs.Load(Path.Combine(dataDir, "prefs.json"));
        Application.urlOpener = OpenInBrowser;

        // Ctrl+C in a terminal ends the game the same way closing the window does.
        Console.CancelKeyPress += (_, e) =>
        {
            e.Cancel = true;
            Application.Quit();
        };
    }

    /// <summary>Hands a page to the desktop's opener; the address is one argument, never read by a shell.</summary>
    private static void OpenInBrowser(string url)
    {
        try
        {
            var start = new System.Diagnostics.ProcessStartInfo("xdg-open") { UseShellExecute = false };
            start.ArgumentList.Add(url);
            System.Diagnostics.Process.Start(start)?.Dispose();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning("[Warning] the page could not be opened: " + e.Message);
        }
    }

    /// <summary>Registers the game's managers and scenes and loads the first scene, once the host exists.</summary>
    private static void StartGame()
    {
        Services.SetStartUp(InstanceHolder.RegisterServices);
        GameScenes.Register();
        SceneManager.LoadScene(GameScenes.Logo);
    }

    private static int RunWindow(DesktopOptions options)
    {
        using RaylibHost? host = RaylibHost.Open();
        if (host is null)
        {
            return 1;
        }

        // The renderer owns the font from here and unloads it with the window.
        RaylibFontCache font = RaylibFontCache.Install(host.renderer);
        if (options.noShaders)
        {
            host.renderer.DisableShaders();
        }

        if (options.demo == EngineDemo.Name)
        {
            EngineDemo.Build(font);
        }
        else
        {
            StartGame();
        }

        return host.Run(options.frameLimit, options.screenshot);
    }

    private static int RunHeadless(DesktopOptions options)
    {
        using var host = new HeadlessHost();
        StartGame();
        for (int frame = 0; !Application.isQuitRequested && (options.frameLimit is null || frame < options.frameLimit); frame++)
        {
            host.Step();
            if (options.frameLimit is null)
            {
                // With no frame limit the run is for watching logs: keep to real time.
                Thread.Sleep(TimeSpan.FromSeconds(host.frameSeconds));
            }
        }

        host.loop.Shutdown();
        return Application.exitCode;
    }
}
