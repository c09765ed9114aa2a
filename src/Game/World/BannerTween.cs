using Mobbit.Engine.Core;

namespace Mobbit.World;

/// <summary>
/// One of the banner's two tweens: a value from 0 to 1 over its duration, handed to <see cref="apply"/>
/// each frame; played forward from its start, put back to its start, and its finish action run at the end.
/// </summary>
public sealed class BannerTween : Behaviour
{
    public float duration = 1f;

    /// <summary>Shows the tween at a point of its run, 0 to 1.</summary>
    public Action<float>? apply;

    /// <summary>Run once when a forward play reaches the end.</summary>
    public Action? onFinished;

    /// <summary>Plays from its start as soon as the object starts (a newly made banner shows at once).</summary>
    public bool playOnStart = true;

    private float elapsed;

    public bool isPlaying { get; private set; }

    public void PlayForward()
    {
        isPlaying = true;
        apply?.Invoke(Progress);
    }

    /// <summary>Back to the start, stopped.</summary>
    public void ResetToBeginning()
    {
        elapsed = 0f;
        isPlaying = false;
        apply?.Invoke(0f);
    }

    private float Progress => duration <= 0f ? 1f : Math.Clamp(elapsed / duration, 0f, 1f);

    protected override void Start()
    {
        if (playOnStart)
        {
            ResetToBeginning();
            PlayForward();
        }
    }

    protected override void Update()
    {
        if (!isPlaying)
        {
            return;
        }

        elapsed += Time.deltaTime;
        apply?.Invoke(Progress);
        if (elapsed >= duration)
        {
            isPlaying = false;
            onFinished?.Invoke();
        }
    }
}
