using System.Numerics;

namespace Mobbit.Engine.Tweens;

/// <summary>Scales its object from one local scale to another.</summary>
public sealed class TweenScale : UITweener
{
    public Vector3 from = Vector3.One;
    public Vector3 to = Vector3.One;

    public override void Sample(float k) => transform.localScale = Vector3.Lerp(from, to, k);
}
