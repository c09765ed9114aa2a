using Mobbit.Engine.Core;
using Mobbit.Engine.Tweens;
using Mobbit.Engine.UI;

namespace Mobbit.Creatures;

/// <summary>A floating tip after a feeding: it rises and fades, then destroys itself when its rise ends.</summary>
public sealed class FeedTips : Behaviour
{
    public const float RiseSeconds = 1.6f;
    public const float Rise = 120f;

    public UILabel? label;
    public bool played;

    /// <summary>Plays the rise and the fade once.</summary>
    public void Play()
    {
        if (played)
        {
            return;
        }

        played = true;
        gameObject.SetActive(true);
        Tween.LocalPosition(transform, transform.localPosition + new System.Numerics.Vector3(0f, -Rise, 0f), RiseSeconds)
            .OnComplete(() => Destroy(gameObject));
        if (label is not null)
        {
            UILabel fading = label;
            Tween.Number(1f, 0f, RiseSeconds, a => fading.alpha = a, gameObject).SetEase(Ease.InQuad);
        }
    }
}
