using System.Collections;
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.Tweens;
using Mobbit.Engine.UI;

namespace Mobbit.Shell;

/// <summary>
/// Frame-stepped tweens of local position, scale, UI alpha, sprite fill (also with a colour that follows
/// the fill) and label numbers, plus waits and moves on the tween library. Each frame-stepped tween
/// reads its start when called, writes start + (end − start) × t on each later frame, and calls back in
/// the frame it writes the end value.
/// </summary>
public sealed class CustomMotion : Behaviour
{

    public static CustomMotion? Instance => Services.Get<CustomMotion>();

    public void TPos(Transform target, float duration, Vector3 to, Action? fl)
    {
        Vector3 from = target.localPosition;
        StartRoutine(Step(duration, t => target.localPosition = Vector3.Lerp(from, to, t), fl));
    }

    public void TScale(Transform target, float duration, Vector3 to, Action? fl)
    {
        Vector3 from = target.localScale;
        StartRoutine(Step(duration, t => target.localScale = Vector3.Lerp(from, to, t), fl));
    }

    /// <summary>Fades the object's UI widget; an object without one ends at once, without the callback.</summary>
    public void TUIAlpha(Transform target, float duration, float to, Action? fl)
    {
        if (target.gameObject.GetComponent<UIWidget>() is not { } widget)
        {
            return;
        }

        float from = widget.alpha;
        StartRoutine(Step(duration, t => widget.alpha = from + ((to - from) * t), fl));
    }

    /// <summary>Counts a label from one whole number to another, truncated toward zero, shown through the format.</summary>
    public void TUINumberValueI(UILabel target, string format, float duration, int from, int to, Action? fl) =>
        StartRoutine(Step(duration, t => target.text = string.Format(System.Globalization.CultureInfo.InvariantCulture, format, (int)(from + ((to - from) * t))), fl));

    public void TUIFillAmount(UISprite target, float duration, float to, Action? fl)
    {
        float from = target.fillAmount;
        StartRoutine(Step(duration, t => target.fillAmount = from + ((to - from) * t), fl));
    }

    /// <summary>Tweens the fill, and sets the colour from the fill read back: lowColor when empty, fullColor when full.</summary>
    public void TUIFillAmountAndColor(UISprite target, float duration, float to, Color lowColor, Color fullColor, Action? fl)
    {
        float from = target.fillAmount;
        StartRoutine(Step(duration, t =>
        {
            target.fillAmount = from + ((to - from) * t);
            float fill = Math.Clamp(target.fillAmount, 0f, 1f);
            target.color = Color.Lerp(lowColor, fullColor, fill);
        }, fl));
    }

    public void WaitTime(float time, Action? fl) => StartRoutine(Wait(time, fl));

    /// <summary>Calls back once the particle system has stopped; at once when it is not playing.</summary>
    public void WaitParticle(ParticleSystem ps, Action? fl)
    {
        if (!ps.isPlaying)
        {
            fl?.Invoke();
            return;
        }

        StartRoutine(UntilStopped(ps, fl));
    }

    /// <summary>Ends every frame-stepped tween of the service at once, with no callbacks.</summary>
    public void StopAll() => StopAllRoutines();

    public void LinearMove(Transform target, Vector3 to, float duration, Action? fl) =>
        Tween.Position(target, to, duration).SetEase(Ease.Linear).OnComplete(() => fl?.Invoke());

    public void LinearLookAt(Transform target, Vector3 towards, float duration, Action? fl)
    {
        Quaternion from = target.rotation;
        Quaternion to = LookRotation(target.position, towards, from);
        Tween.Number(0f, 1f, duration, k => target.rotation = Quaternion.Slerp(from, to, k), target.gameObject)
            .SetEase(Ease.Linear).OnComplete(() => fl?.Invoke());
    }

    /// <summary>Flies through the points in straight segments of equal time, facing the fixed point.</summary>
    public void LinearPathAndLookAt(Transform target, Vector3[] path, Vector3 lookAt, float duration, Action? fl)
    {
        if (path.Length == 0)
        {
            fl?.Invoke();
            return;
        }

        Vector3 start = target.position;
        Tween.Number(0f, 1f, duration, k =>
        {
            target.position = PointOnPath(start, path, k);
            target.rotation = LookRotation(target.position, lookAt, target.rotation);
        }, target.gameObject).SetEase(Ease.Linear).OnComplete(() => fl?.Invoke());
    }

    /// <summary>Flies to a point while turning, over the same time, to face <paramref name="lookAt"/> as seen from there.</summary>
    public void MoveAndLookAt(Transform target, Vector3 tarPos, Vector3 lookAt, float duration, Action? fl)
    {
        var marker = new GameObject("lookat");
        marker.transform.position = tarPos;
        Quaternion from = target.rotation;
        marker.transform.LookAt(lookAt);
        Quaternion to = marker.transform.rotation;
        Tween.Position(target, tarPos, duration).SetEase(Ease.Linear);
        StartRoutine(Step(duration, t => target.rotation = Quaternion.Lerp(from, to, t), () =>
        {
            Destroy(marker);
            fl?.Invoke();
        }));
    }

    protected override void Awake()
    {
        Services.Set(this);
    }

    protected override void OnDestroy() => Services.Remove(this);

    private static IEnumerator Step(float duration, Action<float> write, Action? fl)
    {
        float elapsed = 0f;
        while (true)
        {
            yield return null;
            elapsed += Time.deltaTime;
            write(duration <= 0f ? 1f : Math.Clamp(elapsed / duration, 0f, 1f));
            if (elapsed >= duration)
            {
                fl?.Invoke();
                yield break;
            }
        }
    }

    private static IEnumerator Wait(float time, Action? fl)
    {
        yield return new WaitForSeconds(time);
        fl?.Invoke();
    }

    private static IEnumerator UntilStopped(ParticleSystem ps, Action? fl)
    {
        while (ps.isPlaying)
        {
            yield return null;
        }

        fl?.Invoke();
    }

    private static Quaternion LookRotation(Vector3 from, Vector3 towards, Quaternion fallback)
    {
        Vector3 forward = towards - from;
        if (forward.LengthSquared() < 1e-12f)
        {
            return fallback;
        }

        Matrix4x4 look = Matrix4x4.CreateLookAt(Vector3.Zero, Vector3.Normalize(forward), Vector3.UnitY);
        return Matrix4x4.Invert(look, out Matrix4x4 world) ? Quaternion.CreateFromRotationMatrix(world) : fallback;
    }

    private static Vector3 PointOnPath(Vector3 start, Vector3[] path, float k)
    {
        var points = new List<Vector3>(path.Length + 1) { start };
        points.AddRange(path);
        float scaled = k * (points.Count - 1);
        int segment = Math.Min((int)scaled, points.Count - 2);
        return Vector3.Lerp(points[segment], points[segment + 1], scaled - segment);
    }
}
