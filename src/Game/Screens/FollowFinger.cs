using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;

namespace Mobbit.Screens;

/// <summary>
/// Keeps its object under the player's finger (the last touch or click) once per frame while
/// <see cref="follow"/> is set: a tutorial's hand, a dragged icon. The place is reckoned in the
/// coordinates of the object's parent.
/// </summary>
public sealed class FollowFinger : Behaviour
{
    public bool follow = true;

    /// <summary>Its own transform, taken when it wakes and dropped when it is destroyed.</summary>
    public Transform? trans;

    protected override void Awake() => trans = transform;

    protected override void Start() => Follow();

    protected override void LateUpdate() => Follow();

    protected override void OnDestroy() => trans = null;

    private void Follow()
    {
        if (!follow || trans is null)
        {
            return;
        }

        Vector2 pointer = Engine.Input.Input.mousePosition;
        Vector3 origin = trans.parent is { } parent ? UIMath.ScreenPosition(parent, out _) : Vector3.Zero;
        trans.localPosition = new Vector3(pointer.X - origin.X, pointer.Y - origin.Y, trans.localPosition.Z);
    }
}
