using System.Numerics;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.UI;

/// <summary>Where UI objects are on the virtual screen, computed without matrices while nothing above them turns.</summary>
public static class UIMath
{
    /// <summary>The object's position on the screen and its scale there (rotations are taken into account only if present).</summary>
    public static Vector3 ScreenPosition(Transform t, out Vector3 scale)
    {
        Vector3 p = t.localPosition;
        scale = t.localScale;
        for (Transform? parent = t.parent; parent is not null; parent = parent.parent)
        {
            if (parent.localRotation != Quaternion.Identity)
            {
                scale = t.lossyScale;
                return t.position;
            }

            p = (p * parent.localScale) + parent.localPosition;
            scale *= parent.localScale;
        }

        return p;
    }
}
