using System.Collections;
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.World;

/// <summary>The burst of sparks over an opening chest; it calls back and goes once its particles are gone.</summary>
public sealed class TreasureChestEF : Behaviour
{
    public ParticleSystem? target;

    /// <summary>
    /// Plays the burst at a world position and calls back when it has ended. A burst that cannot play
    /// (no particles, or already playing) calls back at once, so whoever waits on it goes on.
    /// </summary>
    public void Play(float x, float y, float z, Action? callback)
    {
        if (target is null || target.isPlaying)
        {
            Log.Warning("[Warning] the chest's burst cannot play; the chest opens without it");
            if (target is null)
            {
                Destroy(gameObject);
            }

            callback?.Invoke();
            return;
        }

        transform.position = new Vector3(x, y, z);
        target.Play();
        StartRoutine(UntilStopped(callback));
    }

    private IEnumerator UntilStopped(Action? callback)
    {
        while (target is not null && target.isPlaying)
        {
            yield return null;
        }

        callback?.Invoke();
        Destroy(gameObject);
    }
}
