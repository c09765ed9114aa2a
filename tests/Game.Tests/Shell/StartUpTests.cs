using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Rendering;
using Mobbit.Shell;

namespace Mobbit.Game.Tests.Shell;

public sealed class StartUpTests : IDisposable
{
    private readonly ShellTestContent content = new();
    private readonly HeadlessHost host = new();

    public StartUpTests()
    {
        Application.languageOverride = "en";
    }

    public void Dispose()
    {
        host.Dispose();
        content.Dispose();
    }

    [Fact]
    public void The_start_screen_alone_shows_from_the_first_frame_for_a_second_and_then_the_title_is_asked_for()
    {
        GameScenes.Register();
        SceneManager.LoadScene(SceneName.Logo);
        host.Step();
        var alone = new DrawList();
        EngineObject.FindObjectOfType<LogoScreen>()!.Draw(alone);

        // Start-up is done within a few frames; the start screen still stays up, with nothing over it.
        Assert.True(ShellTestContent.RunUntil(host, () => ProjFileManager.Instance?.InitFinished == true || !Drawn(alone)));
        while (LoadSceneManager.Instance!.toScene.Length == 0 && Time.unscaledTime < 2f)
        {
            Assert.True(Drawn(alone), $"something else was drawn at {Time.unscaledTime:0.00} s");
            host.Step();
        }

        Assert.InRange(Time.unscaledTime, LogoScreen.ShownAtLeastSeconds, LogoScreen.ShownAtLeastSeconds + 0.05f);
        Assert.Equal(SceneName.Start, LoadSceneManager.Instance!.toScene);
        Assert.Equal(ABundleLoad.Instance!.ab_path.Keys, ABundleLoad.Instance.globle_manifests.Keys);
        Assert.Contains("a1", ABundleLoad.Instance.globle_manifests.Keys);
        Assert.True(FDABMapping.Instance!.isFillData);
        Assert.Equal("complex", GameUIControl.Instance!.GetFont(0)!.name);
        Assert.Null(GameUIControl.Instance!.GetFont((int)FontType.Cartoon));
        Assert.Equal(0, Application.exitCode);
        Assert.Null(EngineObject.FindObjectOfType<StartupErrorScreen>());
    }

    private bool Drawn(DrawList alone) => host.renderer.LastFrame.SequenceEqual(alone.Commands);

    [Theory]
    [InlineData("bundles/ABPath.txt", "ABPath.txt failed: Could not find file")]
    [InlineData("bundles/a1/a1/manifest.json", "全局bundle加载失败")]
    [InlineData("bundles/a1/a1_initdata/ABMapping.json", null)]
    [InlineData("bundles/a1/a1_res_en/complex.font", null)]
    [InlineData("tables/FixedDataMar.json", null)]
    public void A_missing_start_up_file_stops_at_an_error_screen_naming_it(string file, string? readError)
    {
        host.ExpectError($"the game cannot start: {file} is missing or unreadable");
        if (readError is not null)
        {
            host.ExpectError(readError);
        }

        File.Delete(content.PathOf(file));
        GameScenes.Register();
        SceneManager.LoadScene(SceneName.Logo);

        Assert.True(ShellTestContent.RunUntil(host, () => EngineObject.FindObjectOfType<StartupErrorScreen>() is not null));
        host.Step(30);

        Assert.False(ProjFileManager.Instance!.InitFinished);
        Assert.Equal(string.Empty, LoadSceneManager.Instance!.toScene);
        Assert.NotEqual(0, Application.exitCode);
        var texts = host.renderer.LastFrame.OfType<DrawText>().Select(t => t.text).ToList();
        Assert.Contains(texts, t => t.Contains(file, StringComparison.Ordinal) && t.StartsWith("The game cannot start", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("bundles/ABPath.txt", """{"a1": null, "shell": "shell/shell"}""", "ABPath.txt names no manifest for folder a1")]
    [InlineData("bundles/a1/a1/manifest.json", """{"bundles": null}""", "全局bundle加载失败")]
    [InlineData("bundles/a1/a1/manifest.json", """{"bundles": {"a1_initdata": null}}""", "全局bundle加载失败")]
    [InlineData("bundles/a1/a1/manifest.json", """{"bundles": {"a1_initdata": [null]}}""", "全局bundle加载失败")]
    [InlineData("bundles/a1/a1_initdata/ABMapping.json", """{"texture": null}""", "the texture assets hold a null")]
    [InlineData("bundles/a1/a1_initdata/ABMapping.json", """{"texture": {"logo": null}}""", "the texture assets hold a null")]
    [InlineData("tables/FixedDataMar.json", """{"moveDatas": null}""", null)]
    public void A_start_up_file_that_parses_but_holds_a_null_stops_at_the_error_screen_and_exits_1(string file, string contents, string? readError)
    {
        host.ExpectError($"the game cannot start: {file} is missing or unreadable");
        if (readError is not null)
        {
            host.ExpectError(readError);
        }

        File.WriteAllText(content.PathOf(file), contents);
        GameScenes.Register();
        SceneManager.LoadScene(SceneName.Logo);

        Assert.True(ShellTestContent.RunUntil(host, () => EngineObject.FindObjectOfType<StartupErrorScreen>() is not null));
        host.Step(30);

        Assert.Equal(file, EngineObject.FindObjectOfType<StartupErrorScreen>()!.missingFile);
        Assert.False(ProjFileManager.Instance!.InitFinished);
        Assert.Equal(1, Application.exitCode);
    }

    [Fact]
    public void A_path_list_that_is_not_json_stops_at_the_error_screen()
    {
        host.ExpectError("ABPath.txt is not a JSON object of folders");
        host.ExpectError("the game cannot start: bundles/ABPath.txt");
        File.WriteAllText(content.PathOf("bundles/ABPath.txt"), "a1 = bundles/a1/a1");
        GameScenes.Register();
        SceneManager.LoadScene(SceneName.Logo);

        Assert.True(ShellTestContent.RunUntil(host, () => EngineObject.FindObjectOfType<StartupErrorScreen>() is not null));
        Assert.Equal("bundles/ABPath.txt", EngineObject.FindObjectOfType<StartupErrorScreen>()!.missingFile);
    }
}
