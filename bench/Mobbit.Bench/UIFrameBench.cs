/*
 * Measures what a headless frame costs with a screen full of widgets. Run calls Measure twice, and
 * each pass makes its own host and builds the widgets afresh through Build and Add. The pointer
 * and any new texts are set before the clock starts, so the times cover the host's step alone.
 */
using System.Diagnostics;
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;

namespace Mobbit.Bench;

/// <summary>
/// The headless CPU cost of one frame with 200 UI widgets on screen: buttons with captions, labels
/// with markup, atlas sprites and a clipped scroll list, with the pointer moving over them.
/// Run once with still texts and once with every label's text changing each frame.
/// </summary>
public static class UIFrameBench
{
    public const int WidgetCount = 200;

    public static void Run()
    {
        Measure("ui, 200 widgets, still text", changeText: false);
        Measure("ui, 200 widgets, all labels change every frame", changeText: true);
    }

    private static void Measure(string title, bool changeText)
    {
        using var host = new HeadlessHost();
        List<UILabel> labels = Build();
        // Lets 120 frames pass untimed, so the first layout and drawing of the new widgets stay
        // out of the figures.
        host.Step(120);
        const int frames = 3000;
        var times = new double[frames];
        var watch = new Stopwatch();
        for (int i = 0; i < frames; i++)
        {
            // Moves one pixel right and seven down a frame, wrapping at 1280 and 720: frame 100 is
            // at (100, 700), frame 103 at (103, 1). The pointer thus keeps crossing different
            // widgets.
            host.input.MovePointer(new Vector2(i % 1280, (i * 7) % 720));
            if (changeText)
            {
                foreach (UILabel l in labels)
                {
                    // The frame number makes the text differ from the last frame's, so a label
                    // cannot keep what it worked out for the old text.
                    l.text = $"[ffd040]{i}[-] 金币 coins";
                }
            }

            watch.Restart();
            host.Step();
            times[i] = watch.Elapsed.TotalMilliseconds;
        }

        // Sorted so that slot 1500 is the median and slot 2970 the p99; the time order is lost,
        // which nothing below needs.
        Array.Sort(times);
        int drawn = host.renderer.LastFrame.Count;
        Console.WriteLine($"{title}: mean {times.Average():F3} ms, median {times[frames / 2]:F3} ms, p99 {times[(int)(frames * 0.99)]:F3} ms per frame; {drawn} draw commands");
    }

    /// <summary>Makes exactly <see cref="WidgetCount"/> widgets; gives back the labels.</summary>
    private static List<UILabel> Build()
    {
        var texture = Texture.FromPixels("bench", 32, 32, new byte[32 * 32 * 4]);
        var atlas = new UIAtlas("bench", texture, new[] { new UISpriteData("box", 0, 0, 32, 32, 8, 8, 8, 8) });
        var labels = new List<UILabel>();
        int made = 0;
        for (int p = 0; p < 4; p++)
        {
            var panel = new GameObject("panel" + p).AddComponent<UIPanel>();
            panel.depth = p;
            // Each turn makes a button's sprite and its caption, so made goes up by two and a
            // panel holds 50 widgets.
            for (int i = 0; i < 25; i++, made += 2)
            {
                // Five columns 250 apart and five rows 32 apart, with panels 170 apart: i = 7 in
                // panel 1 stands at x = 20 + 2 * 250 = 520, y = 20 + 170 + 32 = 222. The last
                // button ends at (1250, 688), inside the area the pointer covers.
                UISprite face = Add<UISprite>(panel, new Rect(20 + (i % 5 * 250), 20 + (p * 170) + (i / 5 * 32), 230, 30));
                face.atlas = atlas;
                face.spriteName = "box";
                face.type = UISpriteType.Sliced;
                face.gameObject.AddComponent<BoxCollider>();
                face.gameObject.AddComponent<UIButton>();
                // The same grid as the button, 10 pixels further in and 4 down. The caption is the
                // button's child, yet its rect is given in the button's own coordinate space, not
                // relative to it.
                UILabel caption = Add<UILabel>(face, new Rect(30 + (i % 5 * 250), 24 + (p * 170) + (i / 5 * 32), 210, 24));
                caption.fontSize = 20;
                caption.text = $"[b]Button[/b] [ffd040]{i}[-] 按钮";
                caption.effectStyle = UILabelEffect.Outline;
                labels.Add(caption);
            }
        }

        UIPanel list = new GameObject("list").AddComponent<UIPanel>();
        list.depth = 10;
        list.clipping = true;
        list.clipRegion = new Rect(0, 0, 400, 300);
        list.gameObject.AddComponent<UIScrollView>();
        var content = new GameObject("content");
        content.transform.SetParent(list.transform, false);
        UITable table = content.AddComponent<UITable>();
        while (made < WidgetCount)
        {
            UISprite row = Add<UISprite>(table, new Rect(0, 0, 400, 40));
            row.gameObject.AddComponent<BoxCollider>();
            row.gameObject.AddComponent<UIDragScrollView>();
            made++;
        }

        return labels;
    }

    /// <summary>
    /// Makes a widget on an object of its own under the parent. The position is set after the
    /// parent, and the pivot is the top left, so rect's x and y name the widget's corner; its size
    /// is cut to whole pixels.
    /// </summary>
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
