/*
 * Times single frames of one continuing battle scene: Setup starts it on a headless host, and each
 * Run steps it once, so state carries over between runs.
 */
using Mobbit.Engine.Hosting;

namespace Mobbit.Bench.Benchmarks;

/// <summary>One headless frame of a two-against-three battle with skill effects on the battle scene and screen.</summary>
public sealed class BattleScreenBenchmark : IBenchmark
{
    private HeadlessHost? host;
    private BattleScreenScene? scene;

    public string name => "battle-scene";

    public string description => "one headless frame of a two-versus-three battle on the battle scene and screen with a skill shot on all three and its hits and floating words (60 frames a second), the player tapping skills";

    public BenchmarkTarget target { get; } = new(steadyMs: 1.5);

    public int coldRuns => 60;

    public void Setup()
    {
        host = new HeadlessHost();
        scene = new BattleScreenScene(host.input, () => host.Step());
        scene.Start();
    }

    /// <summary>
    /// Checked after each run; while false, the window stays open past its half second, up to five
    /// minutes, so it closes at a battle's end.
    /// </summary>
    public bool windowMayEnd => scene!.battleOver;

    public void Prepare() => scene!.PutBackParty();

    public void Run() => scene!.Step();

    public void Dispose() => host?.Dispose();
}
