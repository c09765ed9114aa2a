/*
 * Sets the sparks at the centre and tweens them outward and to transparent, while a countdown in
 * Update hides the whole object once the duration has passed.
 */
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Tweens;
using Mobbit.Engine.UI;

namespace Mobbit.Screens;

/// <summary>A burst of sparkles that fly out from the middle and fade: the success effect of the code puzzle.</summary>
public sealed class UISparkle : Behaviour
{
    public float duration = 0.9f;

    public float reach = 220f;

    public List<UIWidget> sparks = new();

    private float remaining;

    public bool isPlaying => remaining > 0f;

    public void Play()
    {
        // Kills tweens left from an earlier burst, which would otherwise keep moving and fading
        // the sparks reset below.
        Stop();
        gameObject.SetActive(true);
        remaining = duration;
        for (int i = 0; i < sparks.Count; i++)
        {
            UIWidget spark = sparks[i];
            // Spaces the sparks evenly around a circle: with four, index 1 gets a quarter turn and
            // ends at (0, 220) for the default reach.
            float angle = MathF.Tau * i / sparks.Count;
            spark.transform.localPosition = Vector3.Zero;
            spark.alpha = 1f;
            Tween.LocalPosition(spark.transform, new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f) * reach, duration).SetEase(Ease.OutQuad);
            Tween.Number(1f, 0f, duration, a => spark.alpha = a, spark.gameObject);
        }
    }

    public void Stop()
    {
        // Zeroed so that a burst cut short stops counting as playing.
        remaining = 0f;
        sparks.ForEach(s => Tween.KillAll(s.gameObject));
        gameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (remaining > 0f)
        {
            remaining -= Time.deltaTime;
            if (remaining <= 0f)
            {
                Stop();
            }
        }
    }
}
