using Mobbit.Engine.Input;
using Mobbit.Engine.Raylib;

namespace Mobbit.Bench.Benchmarks;

/// <summary>The same battle drawn in a real window, uncapped: one run is one displayed frame. Needs a display.</summary>
public sealed class BattleScreenWindowBenchmark : IBenchmark
{
    private RaylibHost? host;
    private BattleScreenScene? scene;

    public string name => "battle-scene-window";

    public string description => "one frame in a window of a two-versus-three battle on the battle scene and screen with a skill shot on all three and its hits and floating words at 1280 x 720 (needs a display)";

    public BenchmarkTarget target => BenchmarkTarget.None;

    public int coldRuns => 60;

    public string? skipped => host is null ? "no window could be opened" : null;

    public void Setup()
    {
        var input = new ScriptedInput();
        host = RaylibHost.Open("battle benchmark", scriptedInput: input);
        if (host is null)
        {
            return;
        }

        host.frameCap = null;
        RaylibFontCache.Install(host.renderer, language: "en");
        scene = new BattleScreenScene(input, () => host.Frame());
        scene.Start();
    }

    public void Run() => scene!.Step();

    public void Dispose() => host?.Dispose();
}
