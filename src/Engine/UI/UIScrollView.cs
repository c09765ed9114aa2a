using System.Numerics;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.UI;

/// <summary>
/// Moves a content object inside a clipping panel on the same object, by dragging (on its own hit
/// area or on items with <see cref="UIDragScrollView"/>) and by the mouse wheel. The content is held
/// inside the clip area: it cannot be moved past its first or last item, and content smaller than the
/// area stays at its start. A scroll bar, when set, follows the position.
/// </summary>
public sealed class UIScrollView : Behaviour, IUIEventHandler
{
    private Transform? contentField;

    public UIMovement movement { get; set; } = UIMovement.Vertical;

    /// <summary>Pixels moved per unit of wheel turn.</summary>
    public float scrollWheelFactor { get; set; } = 40f;

    public UIScrollBar? scrollBar { get; set; }

    /// <summary>The moving object; the first child when not set.</summary>
    public Transform? content
    {
        get => contentField ?? (transform.childCount > 0 ? transform.GetChild(0) : null);
        set => contentField = value;
    }

    public UIPanel? panel => GetComponent<UIPanel>();

    public bool isDragging { get; private set; }

    protected internal override void LateUpdate()
    {
        RestrictWithinBounds();
        UpdateScrollBar();
    }

    void IUIEventHandler.OnDragStart() => isDragging = true;

    void IUIEventHandler.OnDrag(Vector2 delta) => Drag(delta);

    void IUIEventHandler.OnDragEnd() => isDragging = false;

    void IUIEventHandler.OnScroll(float delta) => Scroll(delta);

    /// <summary>Moves the content with the pointer, along the allowed directions only.</summary>
    public void Drag(Vector2 delta) => MoveRelative(delta);

    /// <summary>The wheel: turning up moves the content down (shows what is above).</summary>
    public void Scroll(float delta)
    {
        Vector2 step = movement == UIMovement.Horizontal ? new Vector2(delta * scrollWheelFactor, 0f) : new Vector2(0f, delta * scrollWheelFactor);
        MoveRelative(step);
    }

    /// <summary>Most of a view's length that Page moves, so the line at the edge stays in sight.</summary>
    public const float PageShare = 0.8f;

    /// <summary>Moves the content by most of the view's length: forward (1) shows what follows, back (-1) what came before.</summary>
    public void Page(int direction)
    {
        if (panel is not { } p || !p.TryGetClipRect(out Rect clip))
        {
            return;
        }

        bool horizontal = movement == UIMovement.Horizontal;
        float step = -direction * PageShare * (horizontal ? clip.width : clip.height);
        MoveRelative(horizontal ? new Vector2(step, 0f) : new Vector2(0f, step));
    }

    public void MoveRelative(Vector2 delta)
    {
        Transform? c = content;
        if (c is null)
        {
            return;
        }

        if (movement == UIMovement.Horizontal)
        {
            delta.Y = 0f;
        }
        else if (movement == UIMovement.Vertical)
        {
            delta.X = 0f;
        }

        c.localPosition += new Vector3(delta, 0f);
        RestrictWithinBounds();
    }

    /// <summary>Brings the content back to its start.</summary>
    public void ResetPosition()
    {
        if (content is { } c && panel is { } p && UIBounds.TryGetWorldBounds(c, out Rect b) && p.TryGetClipRect(out Rect clip))
        {
            c.position += new Vector3(clip.x - b.x, clip.y - b.y, 0f);
        }
    }

    /// <summary>Shows the content's end (its bottom, or its right edge when it moves sideways); content smaller than the area stays at its start.</summary>
    public void ShowEnd()
    {
        ResetPosition();
        if (content is { } c && panel is { } p && UIBounds.TryGetWorldBounds(c, out Rect b) && p.TryGetClipRect(out Rect clip))
        {
            float dx = movement == UIMovement.Vertical ? 0f : Math.Min(0f, clip.xMax - b.xMax);
            float dy = movement == UIMovement.Horizontal ? 0f : Math.Min(0f, clip.yMax - b.yMax);
            c.position += new Vector3(dx, dy, 0f);
        }
    }

    /// <summary>Moves the content the least it takes for the area (world coordinates) to lie inside the clip area, along the allowed directions.</summary>
    public void ShowArea(Rect area)
    {
        if (content is not { } c || panel is not { } p || !p.TryGetClipRect(out Rect clip))
        {
            return;
        }

        float dx = movement == UIMovement.Vertical ? 0f : Into(area.x, area.xMax, clip.x, clip.xMax);
        float dy = movement == UIMovement.Horizontal ? 0f : Into(area.y, area.yMax, clip.y, clip.yMax);
        if (dx != 0f || dy != 0f)
        {
            c.position += new Vector3(dx, dy, 0f);
        }
    }

    /// <summary>Pulls the content back inside the clip area.</summary>
    public void RestrictWithinBounds()
    {
        if (content is not { } c || panel is not { } p || !p.TryGetClipRect(out Rect clip) || !UIBounds.TryGetWorldBounds(c, out Rect b))
        {
            return;
        }

        float dx = movement == UIMovement.Vertical ? 0f : Restrict(b.x, b.width, clip.x, clip.width);
        float dy = movement == UIMovement.Horizontal ? 0f : Restrict(b.y, b.height, clip.y, clip.height);
        if (dx != 0f || dy != 0f)
        {
            c.position += new Vector3(dx, dy, 0f);
        }
    }

    /// <summary>How far along (0 to 1) the view is over the content in its main direction.</summary>
    public float GetScrollAmount(out float visibleShare)
    {
        visibleShare = 1f;
        if (content is not { } c || panel is not { } p || !p.TryGetClipRect(out Rect clip) || !UIBounds.TryGetWorldBounds(c, out Rect b))
        {
            return 0f;
        }

        bool horizontal = movement == UIMovement.Horizontal;
        float size = horizontal ? b.width : b.height;
        float view = horizontal ? clip.width : clip.height;
        float start = horizontal ? clip.x - b.x : clip.y - b.y;
        visibleShare = size <= 0f ? 1f : MathfEx.Clamp01(view / size);
        return size <= view ? 0f : MathfEx.Clamp01(start / (size - view));
    }

    // How far to move a span so it lies inside the clip's span: its start first when it is the larger.
    private static float Into(float min, float max, float clipMin, float clipMax) =>
        min < clipMin ? clipMin - min : max > clipMax ? Math.Max(clipMin - min, clipMax - max) : 0f;

    private static float Restrict(float min, float size, float viewMin, float viewSize)
    {
        if (size <= viewSize)
        {
            return viewMin - min;
        }

        float max = min + size;
        if (min > viewMin)
        {
            return viewMin - min;
        }

        return max < viewMin + viewSize ? viewMin + viewSize - max : 0f;
    }

    private void UpdateScrollBar()
    {
        if (scrollBar is null || scrollBar.isDestroyed)
        {
            return;
        }

        scrollBar.value = GetScrollAmount(out float share);
        scrollBar.barSize = share;
    }
}
