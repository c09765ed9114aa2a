using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Tweens;

namespace Mobbit.Screens;

/// <summary>A short swell of its object, played from its beginning each time: the money bar's figures pulse when they change.</summary>
public sealed class ScalePulse : Behaviour
{
    public Vector3 from = new(1.3f, 1.3f, 1f);

    public float duration = 0.3f;

    /// <summary>How often it has played, for whoever watches the bar.</summary>
    public int plays { get; private set; }

    /// <summary>Resets to the beginning and plays forward.</summary>
    public void PlayForward()
    {
        Tween.KillAll(gameObject);
        transform.localScale = from;
        Tween.Scale(transform, Vector3.One, duration);
        plays++;
    }
}
