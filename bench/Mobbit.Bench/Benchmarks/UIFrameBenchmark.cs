using Mobbit.Engine.Hosting;
using Mobbit.Engine.UI;

namespace Mobbit.Bench.Benchmarks;

/// <summary>
/// One headless frame with 200 UI widgets on screen: buttons with outlined markup captions, atlas
/// sprites, and a clipped scroll list, with the pointer moving over them. The target is half of the
/// 1 ms a frame of map and UI together may take.
/// </summary>
public class UIFrameBenchmark : IBenchmark
{
    public const int WidgetCount = UIScene.WidgetCount;

    private List<UILabel> labels = new();
    private HeadlessHost? host;
    private int frame;

    public virtual string name => "ui";

    public virtual string description => $"one headless frame with {WidgetCount} UI widgets (50 buttons with captions, 100 more sprites in a scroll list), the pointer moving";

    public BenchmarkTarget target { get; } = new(steadyMs: 0.5);

    public int coldRuns => 60;

    /// <summary>When true, every caption gets a new text each frame, so each is laid out again.</summary>
    protected virtual bool changeText => false;

    public void Setup()
    {
        host = new HeadlessHost();
        labels = UIScene.Build();
        host.Step();
    }

    public void Run()
    {
        frame++;
        UIScene.MovePointer(host!.input, frame);
        if (changeText)
        {
            foreach (UILabel l in labels)
            {
                l.text = $"[ffd040]{frame}[-] 金币 coins";
            }
        }

        host.Step();
    }

    public void Dispose() => host?.Dispose();
}
