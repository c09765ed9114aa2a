using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Input;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;

namespace Mobbit.Bench.Benchmarks;

/// <summary>
/// 200 UI widgets on screen: 50 buttons with outlined markup captions over atlas sprites in two
/// panels, and 100 more sprites in a clipped scroll list.
/// </summary>
public static class UIScene
{
    public const int WidgetCount = 200;

    /// <summary>Builds the widgets; gives the 50 button captions.</summary>
    public static List<UILabel> Build()
    {
        var labels = new List<UILabel>();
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
                UILabel caption = Add<UILabel>(face, new Rect(10, 4, 210, 24));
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

        return labels;
    }

    /// <summary>Moves the pointer across the screen a little each frame, so hover states change.</summary>
    public static void MovePointer(ScriptedInput input, int frame) => input.MovePointer(new Vector2(frame * 13 % 1280, frame * 7 % 720));

    /// <summary>A widget at (x, y) of the rectangle from its parent's top-left corner.</summary>
    private static T Add<T>(Component parent, Rect rect)
        where T : UIWidget, new() => UIWidget.Add<T>(parent, typeof(T).Name, UIPlace.TopLeft(rect.x, rect.y, rect.width, rect.height));
}
