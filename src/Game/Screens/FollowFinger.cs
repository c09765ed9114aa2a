using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.Screens;

/// <summary>Keeps its object under the pointer (a dragged icon), in the coordinates of the object's parent.</summary>
public sealed class FollowFinger : Behaviour
{
    protected override void Start() => Follow();

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        Vector2 pointer = Engine.Input.Input.mousePosition;
        Vector3 origin = transform.parent is { } parent ? UIMath.ScreenPosition(parent, out _) : Vector3.Zero;
        transform.localPosition = new Vector3(pointer.X - origin.X, pointer.Y - origin.Y, transform.localPosition.Z);
    }
}
