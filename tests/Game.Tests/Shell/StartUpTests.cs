/*
 * Checks start-up from the logo scene: what is drawn until the title shows, and how a missing or
 * damaged file ends at an error screen. The drawing tests record the start screen's commands once
 * and compare later frames with them through Drawn, or test for full cover through Covers. The
 * failure tests declare the expected errors, spoil a file in the test's own content copy and only
 * then load the first scene. They then run frames until the error screen appears.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Shell;

namespace Mobbit.Game.Tests.Shell;

public sealed class StartUpTests : ShellTest
{
    public StartUpTests()
    {
        // Fixes the language, because the tests name the English font bundle and compare English
        // error text.
        Application.languageOverride = "en";
    }

    [Fact]
    public void The_start_screen_alone_shows_while_the_game_starts_and_the_title_is_asked_for_as_soon_as_it_is_done()
    {
        GameScenes.Register();
        SceneManager.LoadScene(SceneName.Logo);
        // One frame, so that the start screen exists before it is looked up.
        host.Step();
        var alone = new DrawList();
        // Draws the start screen by itself into a separate list, which serves as the reference for
        // whole frames.
        EngineObject.FindObjectOfType<LogoScreen>()!.Draw(alone);

        // While start-up runs only the start screen is drawn and no scene is asked for.
        while (ProjFileManager.Instance?.InitFinished != true)
        {
            Assert.True(Drawn(alone), $"something else was drawn at {Time.unscaledTime:0.00} s");
            Assert.Equal(string.Empty, LoadSceneManager.Instance!.toScene);
            // Bounds the loop by game time, so a start-up that hangs fails the test instead of
            // running forever.
            Assert.True(Time.unscaledTime < 2f, "start-up did not finish");
            host.Step();
        }

        // The scene carrier checks once a frame: the title is asked for on that frame or the next, not held back.
        if (LoadSceneManager.Instance!.toScene.Length == 0)
        {
            // Start-up may finish after the carrier has made its check for that frame, so one more
            // frame is allowed, and no more.
            host.Step();
        }

        Assert.Equal(SceneName.Start, LoadSceneManager.Instance!.toScene);
        Assert.True(Time.unscaledTime < 0.5f, $"the title was asked for only at {Time.unscaledTime:0.00} s");
        // The folders in the path list and the loaded manifests must have the same keys, so no
        // folder was left without its manifest.
        Assert.Equal(ABundleLoad.Instance!.ab_path.Keys, ABundleLoad.Instance.globle_manifests.Keys);
        Assert.Contains("a1", ABundleLoad.Instance.globle_manifests.Keys);
        Assert.True(FDABMapping.Instance!.isFillData);
        Assert.Equal("complex", GameUIControl.Instance!.GetFont(0)!.name);
        // A font type without a font gives null, not the default font found at index 0.
        Assert.Null(GameUIControl.Instance!.GetFont((int)FontType.Cartoon));
        Assert.Equal(0, Application.exitCode);
        Assert.Null(EngineObject.FindObjectOfType<StartupErrorScreen>());
    }

    [Fact]
    public void Every_frame_from_the_start_screen_to_the_title_is_the_start_screen_or_covers_the_whole_screen()
    {
        GameScenes.Register();
        SceneManager.LoadScene(SceneName.Logo);
        host.Step();
        var alone = new DrawList();
        EngineObject.FindObjectOfType<LogoScreen>()!.Draw(alone);
        var screen = new Rect(0f, 0f, 1280f, 720f);
        // Starts at 1 because one frame has already been stepped, which keeps the number in the
        // failure message right.
        int frame = 1;
        // Runs on past the scene change until loading has ended, so the frames of the loading
        // screen are checked too.
        while (SceneManager.GetActiveScene().name != SceneName.Start || HandleLoadScene.bLoading)
        {
            host.Step();
            frame++;
            // A frame passes if it equals the start screen or if one single command covers
            // everything. Two opaque halves side by side would not count.
            Assert.True(Drawn(alone) || host.renderer.LastFrame.Any(c => Covers(c, screen)), $"frame {frame} ({Time.unscaledTime:0.00} s) left part of the screen bare");
            Assert.True(Time.unscaledTime < 10f, "the title did not show");
        }
    }

    /// <summary>An opaque fill or picture over the whole screen.</summary>
    private static bool Covers(DrawCommand command, Rect screen) => command switch
    {
        FillRect f => f.color.a >= 1f && Contains(f.rect, screen),
        DrawSprite s => s.tint.a >= 1f && Contains(s.destination, screen),
        _ => false,
    };

    /// <summary>
    /// Shared edges count as inside, so a fill of exactly 0, 0, 1280, 720 covers the screen.
    /// </summary>
    private static bool Contains(Rect outer, Rect inner) =>
        outer.x <= inner.x && outer.y <= inner.y && outer.x + outer.width >= inner.x + inner.width && outer.y + outer.height >= inner.y + inner.height;

    /// <summary>
    /// Compares the commands one by one in order, so a single extra, missing or changed command
    /// makes the frame differ.
    /// </summary>
    private bool Drawn(DrawList alone) => host.renderer.LastFrame.SequenceEqual(alone.Commands);

    /// <summary>
    /// The second value is a further error expected from reading that file. Where it is null, only
    /// the general start-up error is expected.
    /// </summary>
    [Theory]
    [InlineData("bundles/ABPath.txt", "ABPath.txt failed: Could not find file")]
    [InlineData("bundles/a1/a1/manifest.json", "全局bundle加载失败")]
    [InlineData("bundles/a1/a1_initdata/ABMapping.json", null)]
    [InlineData("bundles/a1/a1_res_en/complex.font", null)]
    [InlineData("tables/FixedDataMar.json", null)]
    public void A_missing_start_up_file_stops_at_an_error_screen_naming_it(string file, string? readError)
    {
        // Expected errors are declared before the scene loads, since they are logged while it
        // runs.
        host.ExpectError($"the game cannot start: {file} is missing or unreadable");
        if (readError is not null)
        {
            host.ExpectError(readError);
        }

        // Deletes from this test's private copy, and before the load, because start-up reads the
        // file soon after.
        File.Delete(content.PathOf(file));
        GameScenes.Register();
        SceneManager.LoadScene(SceneName.Logo);

        Assert.True(ShellTestContent.RunUntil(host, () => EngineObject.FindObjectOfType<StartupErrorScreen>() is not null));
        // Thirty more frames show that start-up stays stopped and no scene is asked for later.
        // They also get the error screen drawn for the text check below.
        host.Step(30);

        Assert.False(ProjFileManager.Instance!.InitFinished);
        Assert.Equal(string.Empty, LoadSceneManager.Instance!.toScene);
        Assert.NotEqual(0, Application.exitCode);
        var texts = host.renderer.LastFrame.OfType<DrawText>().Select(t => t.text).ToList();
        // One and the same text must both open with the message and name the file.
        Assert.Contains(texts, t => t.Contains(file, StringComparison.Ordinal) && t.StartsWith("The game cannot start", StringComparison.Ordinal));
    }

    /// <summary>
    /// The contents are valid JSON, so parsing alone does not catch them. The nulls sit at
    /// different depths: a folder's path, the whole bundle table, one bundle's list and an entry
    /// inside that list.
    /// </summary>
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

        // The screen keeps the path relative to the content folder, in the same form as the test
        // data.
        Assert.Equal(file, EngineObject.FindObjectOfType<StartupErrorScreen>()!.missingFile);
        Assert.False(ProjFileManager.Instance!.InitFinished);
        Assert.Equal(1, Application.exitCode);
    }

    [Fact]
    public void A_path_list_that_is_not_json_stops_at_the_error_screen()
    {
        // Two errors are expected from one bad file: one from reading the list and one from
        // start-up giving up.
        host.ExpectError("ABPath.txt is not a JSON object of folders");
        host.ExpectError("the game cannot start: bundles/ABPath.txt");
        // Plain text that fails to parse at all, unlike the cases above that parse and then hold a
        // null.
        File.WriteAllText(content.PathOf("bundles/ABPath.txt"), "a1 = bundles/a1/a1");
        GameScenes.Register();
        SceneManager.LoadScene(SceneName.Logo);

        Assert.True(ShellTestContent.RunUntil(host, () => EngineObject.FindObjectOfType<StartupErrorScreen>() is not null));
        Assert.Equal("bundles/ABPath.txt", EngineObject.FindObjectOfType<StartupErrorScreen>()!.missingFile);
    }
}
