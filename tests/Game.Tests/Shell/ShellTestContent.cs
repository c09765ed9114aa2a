using System.Diagnostics;
using System.Text.Json;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;

namespace Mobbit.Game.Tests.Shell;

/// <summary>
/// A private copy of the game's content for one test (so a test can remove a file), set as the content
/// folder, with the data folder inside it. Deleted when disposed.
/// </summary>
public sealed class ShellTestContent : IDisposable
{
    public ShellTestContent()
    {
        root = Path.Combine(Path.GetTempPath(), "mobbit-shell-" + Guid.NewGuid().ToString("N"));
        foreach (string part in new[] { "bundles", "tables", "loc", "templates", "maps" })
        {
            Copy(Path.Combine(RepositoryFolder.content, part), Path.Combine(root, part));
        }

        Use();
    }

    public string root { get; }

    /// <summary>Makes the copy the content folder, with the data folder inside it (again after a reset, which forgets both).</summary>
    public void Use()
    {
        Application.contentPath = root;
        Application.persistentDataPath = Path.Combine(root, "data");
    }

    public string PathOf(string relative) => Path.Combine(root, relative);

    /// <summary>Adds assets of a kind ("prefab", "texture" …) to the copy's asset map, each with its bundle; the game's own entries stay.</summary>
    public void MapAssets(string kind, params (string name, string bundle)[] assets)
    {
        string file = PathOf("bundles/a1/a1_initdata/ABMapping.json");
        var mapping = JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(File.ReadAllText(file))!;
        Dictionary<string, string> names = mapping.TryGetValue(kind, out var known) ? known : mapping[kind] = new Dictionary<string, string>();
        foreach ((string name, string bundle) in assets)
        {
            names[name] = bundle;
        }

        File.WriteAllText(file, JsonSerializer.Serialize(mapping));
    }

    /// <summary>A bundle of templates registered in code, under a prefix folder of its own with its manifest, mapped under "prefab".</summary>
    public void AddFixtureBundle(string prefix, string bundle, params string[] templates)
    {
        string bundles = PathOf("bundles");
        var paths = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(bundles, "ABPath.txt")))!;
        paths[prefix] = prefix + "/" + prefix;
        File.WriteAllText(Path.Combine(bundles, "ABPath.txt"), JsonSerializer.Serialize(paths));
        Directory.CreateDirectory(Path.Combine(bundles, prefix, prefix));
        Directory.CreateDirectory(Path.Combine(bundles, prefix, bundle));
        File.WriteAllText(Path.Combine(bundles, prefix, prefix, "manifest.json"), JsonSerializer.Serialize(new { bundles = new Dictionary<string, string[]> { [bundle] = [] } }));
        File.WriteAllText(Path.Combine(bundles, prefix, bundle, "templates.json"), JsonSerializer.Serialize(templates));
        MapAssets("prefab", templates.Select(name => (name, bundle)).ToArray());
    }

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

    /// <summary>From the title's notice, Continue, the first slot's Load and its question accepted: the saved game starts loading.</summary>
    public static StepDriver LoadTheFirstSlot(StepDriver play) =>
        play.Tap("pnl_update_notice/btnBack").Tap("btnContinue").TapWhenTappable("btn_Load")
            .TapWhenTappable("pnl_confirmation/btnAccept");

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

    /// <summary>Deletes the copy.</summary>
    public void Dispose()
    {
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
