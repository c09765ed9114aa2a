using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.Engine.Tests.UI;

/// <summary>Builds small UI trees for tests: panels, widgets placed by their top-left corner in their parent, hit areas.</summary>
internal static class UIFixture
{
    public static UIPanel Panel(string name, int depth, Transform? parent = null)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        UIPanel panel = go.AddComponent<UIPanel>();
        panel.depth = depth;
        return panel;
    }

    public static T Widget<T>(Component parent, string name, Rect rect, int depth = 0)
        where T : UIWidget, new() => UIWidget.Add<T>(parent, name, UIPlace.TopLeft(rect.x, rect.y, rect.width, rect.height), depth);

    /// <summary>A sprite with a hit area and a listener that counts clicks into the list.</summary>
    public static UISprite Clickable(Component parent, string name, Rect rect, List<string> clicks, int depth = 0)
    {
        UISprite sprite = Widget<UISprite>(parent, name, rect, depth);
        sprite.gameObject.AddComponent<BoxCollider>();
        sprite.ResizeCollider();
        UIEventListener.Get(sprite.gameObject).onClick = go => clicks.Add(go.name);
        return sprite;
    }
}
