using System.Diagnostics;
using Mobbit.Engine.Input;
using Mobbit.Engine.Raylib;

namespace Mobbit.Bench.Benchmarks;

/// <summary>The same battle drawn in a real window, uncapped: one run is one displayed frame; reports frames per second.</summary>
public sealed class BattleScreenWindowBenchmark : IBenchmark
{
    private RaylibHost? host;
    private BattleScreenScene? scene;
    private int frames;
    private long started;

    public string name => "battle-scene-window";

    public string description => "one frame in a window of a two-versus-two battle on the battle scene and screen at 1280 x 720 (needs a display)";

    public double? targetMilliseconds => null;

    public void Setup()
    {
        var input = new ScriptedInput();
        host = RaylibHost.Open("battle benchmark", scriptedInput: input);
        if (host is null)
        {
            Console.WriteLine($"{name}: no window could be opened; nothing measured");
            return;
        }

        host.frameCap = null;
        RaylibFontCache.Install(host.renderer, language: "en");
        scene = new BattleScreenScene(input, () => host.Frame());
        scene.Start();
        started = Stopwatch.GetTimestamp();
    }

    public void Run()
    {
        if (scene is null)
        {
            return;
        }

        scene.Step();
        frames++;
    }

    public void Dispose()
    {
        if (host is null)
        {
            return;
        }

        double seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        Console.WriteLine($"{name}: {frames} frames in {seconds:0.00} s, {frames / seconds:0} frames per second");
        host.Dispose();
    }
}
