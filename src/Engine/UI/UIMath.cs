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

    /// <summary>The degrees the object is turned about the view axis on the screen: its own turn and those of the objects above it.</summary>
    public static float ScreenRotation(Transform t)
    {
        float degrees = 0f;
        for (Transform? at = t; at is not null; at = at.parent)
        {
            Quaternion q = at.localRotation;
            if (q != Quaternion.Identity)
            {
                degrees += 2f * MathF.Atan2(q.Z, q.W) * (180f / MathF.PI);
            }
        }

        return degrees;
    }
}
