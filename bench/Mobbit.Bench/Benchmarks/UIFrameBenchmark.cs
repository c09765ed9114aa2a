using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;

namespace Mobbit.Bench.Benchmarks;

/// <summary>
/// One headless frame with 200 UI widgets on screen: buttons with outlined markup captions, atlas
/// sprites, and a clipped scroll list, with the pointer moving over them. The target is half of the
/// 1 ms a frame of map and UI together may take.
/// </summary>
public class UIFrameBenchmark : IBenchmark
{
    public const int WidgetCount = 200;

    private readonly List<UILabel> labels = new();
    private HeadlessHost? host;
    private int frame;

    public virtual string name => "ui";

    public virtual string description => $"one headless frame with {WidgetCount} UI widgets (50 buttons with captions, 100 more sprites in a scroll list), the pointer moving";

    public double? targetMilliseconds => 0.5;

    /// <summary>When true, every caption gets a new text each frame, so each is laid out again.</summary>
    protected virtual bool changeText => false;

    public void Setup()
    {
        host = new HeadlessHost();
        Build();
        host.Step();
    }

    public void Run()
    {
        frame++;
        host!.input.MovePointer(new Vector2(frame * 13 % 1280, frame * 7 % 720));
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

    private void Build()
    {
        var texture = Texture.FromPixels("bench", 32, 32, new byte[32 * 32 * 4]);
        var atlas = new UIAtlas("bench", texture, new[] { new UISpriteData("box", 0, 0, 32, 32, 8, 8, 8, 8) });
        int made = 0;
        for (int p = 0; p < 2; p++)
        {
            UIPanel panel = new GameObject("panel" + p).AddComponent<UIPanel>();
            panel.depth = p;
            for (int i = 0; i < 25; i++, made += 2)
            {
                var at = new Vector2(20 + (i % 5 * 250), 20 + (p * 170) + (i / 5 * 32));
                UISprite face = Add<UISprite>(panel, new Rect(at.X, at.Y, 230, 30));
                face.atlas = atlas;
                face.spriteName = "box";
                face.type = UISpriteType.Sliced;
                face.gameObject.AddComponent<BoxCollider>();
                face.gameObject.AddComponent<UIButton>();
                UILabel caption = Add<UILabel>(face, new Rect(at.X + 10, at.Y + 4, 210, 24));
                caption.fontSize = 20;
                caption.text = $"[b]Button[/b] [ffd040]{i}[-] 按钮";
                caption.effectStyle = UILabelEffect.Outline;
                labels.Add(caption);
            }
        }

        UIPanel list = new GameObject("list").AddComponent<UIPanel>();
        list.transform.position = new Vector3(0, 380, 0);
        list.depth = 10;
        list.clipping = true;
        list.clipRegion = new Rect(0, 0, 400, 300);
        list.gameObject.AddComponent<UIScrollView>();
        var content = new GameObject("content");
        content.transform.SetParent(list.transform, false);
        UITable table = content.AddComponent<UITable>();
        for (; made < WidgetCount; made++)
        {
            UISprite row = Add<UISprite>(table, new Rect(0, 0, 400, 40));
            row.gameObject.AddComponent<BoxCollider>();
            row.gameObject.AddComponent<UIDragScrollView>();
        }
    }

    private static T Add<T>(Component parent, Rect rect)
        where T : UIWidget, new()
    {
        var go = new GameObject(typeof(T).Name);
        go.transform.SetParent(parent.transform, false);
        go.transform.position = new Vector3(rect.x, rect.y, 0);
        T w = go.AddComponent<T>();
        w.pivot = UIPivot.TopLeft;
        w.SetDimensions((int)rect.width, (int)rect.height);
        return w;
    }
}
