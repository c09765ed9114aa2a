using System.Numerics;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.UI;

/// <summary>Passes drags and wheel turns on an item's hit area to the scroll view it sits in.</summary>
public sealed class UIDragScrollView : Behaviour, IUIEventHandler
{
    private UIScrollView? found;

    /// <summary>The scroll view to move; the nearest one above when not set.</summary>
    public UIScrollView? scrollView
    {
        get => found ??= transform.parent?.GetComponentInParent<UIScrollView>();
        set => found = value;
    }

    void IUIEventHandler.OnDrag(Vector2 delta) => scrollView?.Drag(delta);

    void IUIEventHandler.OnScroll(float delta) => scrollView?.Scroll(delta);
}
