using System.Numerics;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.UI;

/// <summary>
/// Holds its object to a side or corner of a container widget (the whole virtual screen when there is
/// none), plus a pixel offset; re-applied every frame so it follows the container.
/// </summary>
public sealed class UIAnchor : Behaviour
{
    public UIWidget? container { get; set; }

    public UIPivot side { get; set; } = UIPivot.Center;

    public Vector2 pixelOffset { get; set; }

    protected internal override void Start() => Apply();

    protected internal override void LateUpdate() => Apply();

    public void Apply()
    {
        Rect area = container is not null && !container.isDestroyed ? container.worldRect : UIRoot.screenRect;
        Vector2 o = UIRoot.PivotOffset(side);
        Vector3 p = transform.position;
        transform.position = new Vector3(area.x + (o.X * area.width) + pixelOffset.X, area.y + (o.Y * area.height) + pixelOffset.Y, p.Z);
    }
}
