using Mobbit.Engine.UI;

namespace Mobbit.Engine.Tweens;

/// <summary>Fades the widget on its object from one alpha to another.</summary>
public sealed class TweenAlpha : UITweener
{
    public float from = 1f;
    public float to = 1f;

    public override void Sample(float k)
    {
        if (GetComponent<UIWidget>() is { } widget)
        {
            widget.alpha = from + ((to - from) * k);
        }
    }
}
