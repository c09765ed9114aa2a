using System.Numerics;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.UI;

/// <summary>
/// A hit area for the pointer, apart from what is drawn: a rectangle around the object's position
/// (centre offset and size in pixels). Switching it off (or its object) takes it out of hit testing;
/// widgets with automatic resizing keep it the size of the widget.
/// </summary>
public sealed class BoxCollider : Behaviour
{
    public Vector2 center { get; set; }

    public Vector2 size { get; set; }

    /// <summary>The area on the virtual screen.</summary>
    public Rect worldRect
    {
        get
        {
            Vector3 p = UIMath.ScreenPosition(transform, out Vector3 s);
            var scaled = new Vector2(size.X * s.X, size.Y * s.Y);
            return new Rect(p.X + (center.X * s.X) - (scaled.X / 2f), p.Y + (center.Y * s.Y) - (scaled.Y / 2f), scaled.X, scaled.Y);
        }
    }

    protected internal override void OnEnable()
    {
        UICamera.system.Register(this);
        if (GetComponent<UIWidget>() is { autoResizeBoxCollider: true } widget)
        {
            widget.ResizeCollider();
        }
    }

    protected internal override void OnDisable() => UICamera.system.Unregister(this);
}
