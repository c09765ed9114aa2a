/*
 * Passes each call to the CustomMotion instance, fetched through the private Motion property. With
 * no instance the call logs a warning and does nothing else: the target stays put and fl is not
 * invoked, so a sequence continued from fl stops there.
 */
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.Shell;

/// <summary>Static entry points of the motion service's moves and waits; the service must exist.</summary>
public static class TFExtend
{
    public static void MoveAndLookAt(Transform target, Vector3 moPos, Vector3 laPos, float duration, Action? fl) =>
        Motion?.MoveAndLookAt(target, moPos, laPos, duration, fl);

    public static void LinearMove(Transform target, Vector3 to, float duration, Action? fl) => Motion?.LinearMove(target, to, duration, fl);

    public static void LinearLookAt(Transform target, Vector3 towards, float duration, Action? fl) =>
        Motion?.LinearLookAt(target, towards, duration, fl);

    public static void LinearPathAndLookAt(Transform target, Vector3[] path, Vector3 lookAt, float duration, Action? fl) =>
        Motion?.LinearPathAndLookAt(target, path, lookAt, duration, fl);

    public static void WaitParticle(ParticleSystem target, Action? fl) => Motion?.WaitParticle(target, fl);

    /// <summary>Waits that many seconds; the target is not used.</summary>
    public static void WaitTime(Transform target, float time, Action? fl) => Motion?.WaitTime(time, fl);

    /// <summary>
    /// Read once by each entry point, so a call without a service gives one warning; the null
    /// result then makes the caller's ?. skip the forwarding instead of throwing.
    /// </summary>
    private static CustomMotion? Motion
    {
        get
        {
            if (CustomMotion.Instance is null)
            {
                Log.Warning("[Warning] a move or wait was asked for with no motion service in the scene");
            }

            return CustomMotion.Instance;
        }
    }
}
