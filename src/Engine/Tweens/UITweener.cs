using Mobbit.Engine.Core;

namespace Mobbit.Engine.Tweens;

/// <summary>
/// A tween set up once on an object and replayed from its start whenever asked, for flashes and glows a
/// panel plays again and again. It calls <see cref="onFinished"/> each time it reaches its end.
/// </summary>
public abstract class UITweener : Behaviour
{
    private Tweener? running;

    public float duration = 1f;
    public float delay;
    public Ease ease = Ease.Linear;

    /// <summary>Rounds to play; −1 for ever, back and forth.</summary>
    public int loops = 1;

    public Action? onFinished;

    public bool isPlaying => running is { isActive: true };

    /// <summary>Shows the start at once and plays to the end (again from the start when it was playing).</summary>
    public void PlayFromStart()
    {
        running?.Kill();
        Sample(0f);
        running = Tween.Number(0f, 1f, duration, Sample, gameObject).SetEase(ease).SetDelay(delay).SetLoops(loops, LoopType.PingPong)
            .OnComplete(() =>
            {
                running = null;
                onFinished?.Invoke();
            });
    }

    /// <summary>Stops where it stands, without its end.</summary>
    public void Stop()
    {
        running?.Kill();
        running = null;
    }

    /// <summary>Shows the tween at that point, 0 its start and 1 its end.</summary>
    public abstract void Sample(float k);

    protected internal override void OnDisable() => Stop();
}
