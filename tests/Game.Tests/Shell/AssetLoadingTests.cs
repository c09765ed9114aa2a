/*
 * Checks how bundles are loaded, counted and unloaded, and what callers get when a load fails. The
 * constructor writes the fixture files and registers the templates, then starts the game. Loads go
 * through LoadResourceManager and answer by callback, so a test steps the host until the callback
 * has run and then looks at the result or at the counts kept by ABundleLoad.
 */
using System.Text.Json;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Shell;

namespace Mobbit.Game.Tests.Shell;

/// <summary>
/// Loads over a small fixture folder "t": a panel bundle that needs a skin bundle, which needs a font
/// bundle, and a bundle of pictures.
/// </summary>
public sealed class AssetLoadingTests : ShellTest
{
    private const string OnePixelPng = "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAQAAAC1HAwCAAAAC0lEQVR42mNkYAAAAAYAAjCB0C8AAAAASUVORK5CYII=";

    /// <summary>
    /// Files, mappings and templates are in place before the game starts, so that start-up and the
    /// loads after it find them.
    /// </summary>
    public AssetLoadingTests()
    {
        Application.languageOverride = "en";
        WriteFixtureBundles();
        // The added component lets a test see that this builder really ran on the loaded object.
        TemplateCatalogue.Register("T_Panel", go => go.AddComponent<InstanceHolder>());
        // Registered and mapped, but left out of the bundle's templates.json, which makes its load
        // fail without a logged error.
        TemplateCatalogue.Register("T_Missing", _ => { });
        ShellTestContent.StartGame(host, toTitle: false);
    }

    private static ABundleLoad Bundles => ABundleLoad.Instance!;

    private static LoadResourceManager Loader => LoadResourceManager.Instance!;

    [Fact]
    public void Loading_a_panel_twice_registers_it_once_and_counts_each_later_use_of_its_dependencies()
    {
        GameObject? first = LoadObject("T_Panel");
        Assert.Equal((1, 1, 1), Counts());

        GameObject? second = LoadObject("T_Panel");
        // The panel's own count stays at 1, while the skin and, through it, the font go from 1 to
        // 2.
        Assert.Equal((1, 2, 2), Counts());
        Assert.NotNull(first!.GetComponent<InstanceHolder>());
        Assert.NotSame(first, second);
    }

    [Fact]
    public void Unloading_counts_down_to_zero_and_then_reports_an_unknown_bundle()
    {
        LoadObject("T_Panel");
        LoadObject("T_Panel");
        LoadObject("T_Panel");

        // Three loads leave the skin at 3, so the calls return 2, 1 and 0, and the fourth finds no
        // such bundle and returns -1. ToArray makes the calls run here, once and in order, before
        // the dictionary is checked.
        var results = new[] { 1, 2, 3, 4 }.Select(_ => Bundles.UnLoadAssetBundle("t_skin", true)).ToArray();

        Assert.Equal(new[] { 2, 1, 0, -1 }, results);
        Assert.False(Bundles.loadedABs.ContainsKey("t_skin"));
    }

    [Fact]
    public void Unloading_by_part_of_a_name_unloads_each_match_or_gives_nothing()
    {
        LoadObject("T_Panel");
        Assert.Null(Bundles.UnLoadAssetBundleByLikeName("nothing", true));

        var results = Bundles.UnLoadAssetBundleByLikeName("t_", true);

        // The result maps each matched bundle to its remaining count. t_pics also fits the name
        // but was never loaded, so it does not appear.
        Assert.Equal(new Dictionary<string, int> { ["t_font"] = 0, ["t_skin"] = 0, ["t_panel"] = 0 }, results);
    }

    /// <summary>
    /// The first name has no underscore to mark off a prefix; the second has the prefix zz, which
    /// ABPath.txt does not list. Each logs its own error.
    /// </summary>
    [Theory]
    [InlineData("initdata", "initdata不符合AB包命名规范")]
    [InlineData("zz_bundle", "zz 不存在")]
    public void A_bundle_name_without_a_known_prefix_resolves_to_no_folder(string name, string logged)
    {
        host.ExpectError(logged);
        Assert.Equal(string.Empty, Bundles.GetPathByABname(name));
        Assert.Null(Bundles.GetManifestsByABname(name));
    }

    [Fact]
    public void A_list_with_a_repeated_picture_calls_back_once_with_one_entry()
    {
        Dictionary<string, Texture>? pictures = null;
        Loader.LoadTexture(new List<string> { "a", "a", "b" }, loaded => pictures = loaded);
        Assert.True(ShellTestContent.RunUntil(host, () => pictures is not null));

        // Keys are sorted because a dictionary promises no order.
        Assert.Equal(new[] { "a", "b" }, pictures!.Keys.Order());
        Assert.Equal(1, pictures["a"].width);
    }

    [Theory]
    [InlineData("T_Missing", null)]
    [InlineData("T_Unmapped", "未打包的资源名称：T_Unmapped")]
    public void A_template_that_cannot_load_calls_back_with_nothing(string name, string? logged)
    {
        if (logged is not null)
        {
            host.ExpectError(logged);
        }

        // A separate flag is needed because null is the expected result and could not be told from
        // a callback that has not come yet.
        bool called = false;
        GameObject? made = null;
        Loader.LoadObject(name, go => (called, made) = (true, go));
        Assert.True(ShellTestContent.RunUntil(host, () => called));
        Assert.Null(made);
    }

    [Fact]
    public void A_picture_whose_bundle_file_is_missing_calls_back_with_nothing()
    {
        host.ExpectError("加载文件t_gone失败");
        bool called = false;
        // The flag is set only by a null picture, so a callback with a real one would leave it
        // false and fail the wait.
        Loader.LoadTexture("gone", t => called = t is null);
        Assert.True(ShellTestContent.RunUntil(host, () => called));
    }

    /// <summary>
    /// Asserts that the callback came, not that it brought an object, so the result may be null.
    /// </summary>
    private GameObject? LoadObject(string name)
    {
        bool done = false;
        GameObject? made = null;
        Loader.LoadObject(name, go => (done, made) = (true, go));
        Assert.True(ShellTestContent.RunUntil(host, () => done));
        return made;
    }

    /// <summary>
    /// Each lookup throws if its bundle is not loaded.
    /// </summary>
    private (int Panel, int Skin, int Font) Counts() =>
        (Bundles.loadedABs["t_panel"].GetRef(), Bundles.loadedABs["t_skin"].GetRef(), Bundles.loadedABs["t_font"].GetRef());

    private void WriteFixtureBundles()
    {
        string bundles = content.PathOf("bundles");
        var paths = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(bundles, "ABPath.txt")))!;
        // Added to the existing list, not written over it, because the game's own bundles must
        // still resolve at start-up.
        paths["t"] = "t/t";
        File.WriteAllText(Path.Combine(bundles, "ABPath.txt"), JsonSerializer.Serialize(paths));

        // t_gone is listed here and mapped below but gets no folder, which makes it the missing
        // bundle.
        Write("t/t/manifest.json", """{ "bundles": { "t_font": [], "t_skin": ["t_font"], "t_panel": ["t_skin"], "t_pics": [], "t_gone": [] } }""");
        Write("t/t_panel/templates.json", """["T_Panel"]""");
        // Skin and font need no content, but their folders must exist, or they would be missing
        // like t_gone.
        Directory.CreateDirectory(Path.Combine(bundles, "t/t_skin"));
        Directory.CreateDirectory(Path.Combine(bundles, "t/t_font"));
        Directory.CreateDirectory(Path.Combine(bundles, "t/t_pics"));
        File.WriteAllBytes(Path.Combine(bundles, "t/t_pics/a.png"), Convert.FromBase64String(OnePixelPng));
        File.WriteAllBytes(Path.Combine(bundles, "t/t_pics/b.png"), Convert.FromBase64String(OnePixelPng));

        content.MapAssets("prefab", ("T_Panel", "t_panel"), ("T_Missing", "t_panel"));
        content.MapAssets("texture", ("a", "t_pics"), ("b", "t_pics"), ("gone", "t_gone"));

        void Write(string relative, string text)
        {
            string path = Path.Combine(bundles, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }
    }
}
