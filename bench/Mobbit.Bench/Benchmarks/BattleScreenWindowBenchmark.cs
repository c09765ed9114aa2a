using Mobbit.Engine.Core;
using Mobbit.Engine.Input;
using Mobbit.Engine.Raylib;

namespace Mobbit.Bench.Benchmarks;

/// <summary>
/// The same battle drawn in a real window, uncapped: one run is one displayed frame. The game runs on
/// its own clock at 60 frames a second, so the battle's pauses last as many frames as a player's would
/// whatever the drawing costs. A frame whose picture did not change is not drawn again; such frames
/// run on into the next one that is, or the still moments would count as frames costing nothing.
/// Needs a display.
/// </summary>
public sealed class BattleScreenWindowBenchmark : IBenchmark
{
    private const double FrameSeconds = 1.0 / 60.0;
    // Ten seconds of game time: the idle repaint shows a frame long before that.
    private const int MostFramesPerRun = 600;

    private readonly ManualClock clock = new();
    private RaylibHost? host;
    private BattleScreenScene? scene;

    public string name => "battle-scene-window";

    public string description => "one displayed frame in a window of a two-versus-three battle on the battle scene and screen with a skill shot on all three and its hits and floating words at 1280 x 720, 60 frames a second of game time, unchanged frames counted with the next drawn one (needs a display)";

    public BenchmarkTarget target => BenchmarkTarget.None;

    public int coldRuns => 60;

    // A window ends with a battle, so each holds whole battles, menus and skill shots alike: part of a
    // battle would give another median than the rest of it.
    public int windowRuns => 1;

    public bool windowMayEnd => scene!.battleOver;

    public string? skipped => host is null ? "no window could be opened" : null;

    public void Setup()
    {
        var input = new ScriptedInput();
        host = RaylibHost.Open("battle benchmark", scriptedInput: input, clock: clock);
        if (host is null)
        {
            return;
        }

        host.frameCap = null;
        RaylibFontCache.Install(host.renderer, language: "en");
        scene = new BattleScreenScene(input, Frame);
        scene.Start();
    }

    // The battle after one that ended starts from the same party, not from the one the battles so far made.
    public void Prepare() => scene!.PutBackParty();

    // A run also ends with its battle, so the next one starts after the party was put back.
    public void Run()
    {
        int frames = 0;
        do
        {
            scene!.Step();
        }
        while (!host!.renderer.lastFrameChanged && !scene.battleOver && ++frames < MostFramesPerRun);
    }

    public void Dispose() => host?.Dispose();

    private void Frame()
    {
        clock.Advance(FrameSeconds);
        host!.Frame();
    }
}
