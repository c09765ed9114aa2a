using System.Diagnostics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;

namespace Mobbit.Game.Tests.Shell;

/// <summary>
/// A private copy of the game's content for one test (so a test can remove a file), set as the content
/// folder, with preferences in memory. Deleted when disposed, and the folders and texts in use before are put back.
/// </summary>
public sealed class ShellTestContent : IDisposable
{
    private readonly string oldContentPath = Application.contentPath;
    private readonly string oldDataPath = Application.persistentDataPath;
    private readonly string? oldLanguage = Application.languageOverride;
    private readonly ILocalizer? oldLocalizer = Localization.current;

    public ShellTestContent()
    {
        root = Path.Combine(Path.GetTempPath(), "mobbit-shell-" + Guid.NewGuid().ToString("N"));
        foreach (string part in new[] { "bundles", "tables", "loc", "templates", "maps" })
        {
            Copy(Path.Combine(RepositoryContent, part), Path.Combine(root, part));
        }

        Application.contentPath = root;
        Application.persistentDataPath = Path.Combine(root, "data");
        Application.languageOverride = null;
        Prefs.Load(null);
    }

    /// <summary>The content folder of the repository.</summary>
    public static string RepositoryContent
    {
        get
        {
            var dir = new DirectoryInfo(AppContext.BaseDirectory);
            while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Mobbit.slnx")))
            {
                dir = dir.Parent;
            }

            return Path.Combine(dir?.FullName ?? ".", "content");
        }
    }

    public string root { get; }

    public string PathOf(string relative) => Path.Combine(root, relative);

    /// <summary>Loads the first scene and runs the start-up chain to its end and, unless told otherwise, on until the title is up.</summary>
    public static void StartGame(HeadlessHost host, bool toTitle = true)
    {
        Mobbit.Shell.GameScenes.Register();
        SceneManager.LoadScene(Mobbit.Shell.SceneName.Logo);
        Assert.True(RunUntil(host, () => Mobbit.Shell.ProjFileManager.Instance?.InitFinished == true), "start-up did not finish");
        Assert.True(!toTitle || RunUntil(host, OnTitleScene), "the title scene did not come up");
    }

    /// <summary>True once the title scene is active and its loading scene has ended.</summary>
    public static bool OnTitleScene() =>
        SceneManager.GetActiveScene().name == Mobbit.Shell.SceneName.Start && !Mobbit.Shell.HandleLoadScene.bLoading;

    /// <summary>True once the title scene is up with its notice open.</summary>
    public static bool TitleIsUp() => OnTitleScene() && EngineObject.FindObjectOfType<Mobbit.Shell.UIUpdateNotice>() is not null;

    /// <summary>Steps frames until the condition holds, giving file reads off the main thread real time.</summary>
    public static bool RunUntil(HeadlessHost host, Func<bool> condition, double realSeconds = 10)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed.TotalSeconds > realSeconds)
            {
                return false;
            }

            host.Step();
            Thread.Sleep(1);
        }

        return true;
    }

    /// <summary>Gives the content and data folders back to the tests that follow, then deletes the copy.</summary>
    public void Dispose()
    {
        Application.contentPath = oldContentPath;
        Application.persistentDataPath = oldDataPath;
        Application.languageOverride = oldLanguage;
        Localization.current = oldLocalizer;
        try
        {
            Directory.Delete(root, recursive: true);
        }
        catch (IOException)
        {
            // A temporary folder left behind does no harm.
        }
    }

    private static void Copy(string from, string to)
    {
        if (!Directory.Exists(from))
        {
            return;
        }

        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
