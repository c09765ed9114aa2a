using System.Numerics;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.Tweens;

/// <summary>
/// Starts tweens of position, local position, scale, rotation, alpha, colour, fill amount and plain
/// numbers. Each takes its start value when it begins (after its delay) and belongs to an object:
/// destroying the object kills it, and <see cref="KillAll"/> stops every tween of an object.
/// </summary>
public static class Tween
{
    public static Tweener Position(Transform t, Vector3 to, float duration)
    {
        Vector3 from = default;
        return Start(t.gameObject, duration, () => from = t.position, k => t.position = Vector3.Lerp(from, to, k));
    }

    public static Tweener LocalPosition(Transform t, Vector3 to, float duration)
    {
        Vector3 from = default;
        return Start(t.gameObject, duration, () => from = t.localPosition, k => t.localPosition = Vector3.Lerp(from, to, k));
    }

    public static Tweener Scale(Transform t, Vector3 to, float duration)
    {
        Vector3 from = default;
        return Start(t.gameObject, duration, () => from = t.localScale, k => t.localScale = Vector3.Lerp(from, to, k));
    }

    /// <summary>Turns the local rotation to the Euler angles (degrees) the shortest way.</summary>
    public static Tweener Rotation(Transform t, Vector3 toEuler, float duration)
    {
        Quaternion from = Quaternion.Identity;
        Quaternion to = EulerMath.FromEuler(toEuler);
        return Start(t.gameObject, duration, () => from = t.localRotation, k => t.localRotation = Quaternion.Slerp(from, to, k));
    }

    public static Tweener Alpha(GameObject owner, IAlphaTarget target, float to, float duration)
    {
        float from = 0f;
        return Start(owner, duration, () => from = target.alpha, k => target.alpha = from + ((to - from) * k));
    }

    public static Tweener Color(GameObject owner, IColorTarget target, Core.Color to, float duration)
    {
        Core.Color from = default;
        return Start(owner, duration, () => from = target.color, k => target.color = LerpUnclamped(from, to, k));
    }

    public static Tweener Fill(GameObject owner, IFillTarget target, float to, float duration)
    {
        float from = 0f;
        return Start(owner, duration, () => from = target.fillAmount, k => target.fillAmount = from + ((to - from) * k));
    }

    /// <summary>A number from one value to another, handed to the setter each step; owned by the object when one is given.</summary>
    public static Tweener Number(float from, float to, float duration, Action<float> setter, GameObject? owner = null) =>
        Start(owner, duration, () => { }, k => setter(from + ((to - from) * k)));

    /// <summary>Stops every tween of the object where it stands (with complete, each jumps to its end and completes).</summary>
    public static int KillAll(GameObject owner, bool complete = false)
    {
        int count = 0;
        foreach (Tweener t in TweenRunner.instance.Running.ToList())
        {
            if (ReferenceEquals(t.target, owner) && t.isActive)
            {
                t.Kill(complete);
                count++;
            }
        }

        return count;
    }

    public static bool IsTweening(GameObject owner) =>
        TweenRunner.instance.Running.Any(t => ReferenceEquals(t.target, owner) && t.isActive);

    private static Tweener Start(GameObject? owner, float duration, Action begin, Action<float> apply)
    {
        var tween = new Tweener(owner, duration, begin, apply);
        TweenRunner.instance.Add(tween);
        return tween;
    }

    private static Core.Color LerpUnclamped(Core.Color a, Core.Color b, float k) =>
        new(a.r + ((b.r - a.r) * k), a.g + ((b.g - a.g) * k), a.b + ((b.b - a.b) * k), a.a + ((b.a - a.a) * k));
}
