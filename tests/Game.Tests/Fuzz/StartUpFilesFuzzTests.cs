using System.Text;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Game.Tests.Shell;
using Mobbit.Shell;

namespace Mobbit.Game.Tests.Fuzz;

/// <summary>
/// Each file the start-up reads, damaged a few dozen seeded ways: the start-up never crashes or hangs,
/// and either finishes or stops at the error screen with a failure status; the file is never rewritten.
/// </summary>
public sealed class StartUpFilesFuzzTests : IDisposable
{
    private readonly ShellTestContent content = new();
    private readonly List<string> crashes = new();

    public StartUpFilesFuzzTests() => Log.MessageLogged += OnLog;

    public void Dispose()
    {
        Log.MessageLogged -= OnLog;
        content.Dispose();
    }

    [Theory]
    [InlineData("bundles/ABPath.txt")]
    [InlineData("bundles/a1/a1/manifest.json")]
    [InlineData("bundles/shell/shell/manifest.json")]
    [InlineData("bundles/a1/a1_initdata/ABMapping.json")]
    [InlineData("bundles/a1/a1_res_en/complex.font")]
    [InlineData("tables/FixedDataMar.json")]
    [InlineData("loc/en.json")]
    public void A_damaged_start_up_file_never_crashes_or_hangs_the_start_up(string file)
    {
        string path = content.PathOf(file);
        string real = File.ReadAllText(path);
        var mutator = new FileMutator(seed: file.Length);
        Func<int, string> damage = file.EndsWith(".font", StringComparison.Ordinal)
            ? _ => Encoding.UTF8.GetString(mutator.Bytes(Encoding.UTF8.GetBytes(real)))
            : _ => mutator.Json(real);

        FuzzRun.Cases(40, damage, (_, text) =>
        {
            File.WriteAllText(path, text);
            crashes.Clear();
            using var host = new HeadlessHost();
            // Each damage gives its own errors; what this test looks for is a crash, counted apart.
            host.AllowError(string.Empty);
            content.Use();
            Application.languageOverride = "en";
            GameScenes.Register();
            SceneManager.LoadScene(SceneName.Logo);

            Assert.True(ShellTestContent.RunUntil(host, () => ProjFileManager.Instance?.InitFinished == true || EngineObject.FindObjectOfType<StartupErrorScreen>() is not null));

            StartupErrorScreen? stopped = EngineObject.FindObjectOfType<StartupErrorScreen>();
            Assert.Equal(stopped is null ? 0 : 1, Application.exitCode);
            Assert.True(stopped is null || stopped.missingFile.Length > 0);
            Assert.Empty(crashes);
            Assert.Equal(text, File.ReadAllText(path));
        }, minutes: 3);
    }

    // A behaviour or routine that throws is logged as "… failed: <exception>".
    private void OnLog(LogLevel level, string message)
    {
        if (level == LogLevel.Error && message.Contains(" failed: ", StringComparison.Ordinal))
        {
            crashes.Add(message);
        }
    }
}
