using Mobbit.Engine.Core;

namespace Mobbit.Engine.Tweens;

/// <summary>
/// One running tween: after its delay it takes its start value, then moves it to the end over its
/// duration along its easing, round after round when it loops; it dies with its object. Settings
/// chain (<c>Tween.Position(t, p, 1f).SetEase(Ease.OutBack).OnComplete(done)</c>). It starts
/// moving on the frame after the one that made it.
/// </summary>
public sealed class Tweener
{
    private readonly Action begin;
    private readonly Action<float> apply;
    private readonly int createdFrame;
    private Action? onComplete;
    private Action? onUpdate;
    private float delayLeft;
    private float elapsed;
    private bool started;
    private bool reversed;

    internal Tweener(GameObject? target, float duration, Action begin, Action<float> apply)
    {
        this.target = target;
        this.duration = Math.Max(0f, duration);
        this.begin = begin;
        this.apply = apply;
        createdFrame = Time.frameCount;
    }

    /// <summary>The object the tween belongs to: destroying it kills the tween (no completion call).</summary>
    public GameObject? target { get; }

    public float duration { get; }

    public Ease ease { get; private set; } = Ease.OutQuad;

    /// <summary>Rounds to run; −1 loops for ever.</summary>
    public int loops { get; private set; } = 1;

    public LoopType loopType { get; private set; }

    /// <summary>When true the tween runs on real time, unaffected by the time scale.</summary>
    public bool ignoreTimeScale { get; private set; }

    public int completedLoops { get; private set; }

    /// <summary>False once completed or killed.</summary>
    public bool isActive { get; private set; } = true;

    public bool isPaused { get; private set; }

    public bool isPlaying => isActive && !isPaused;

    public bool isComplete { get; private set; }

    public Tweener SetEase(Ease value)
    {
        ease = value;
        return this;
    }

    public Tweener SetDelay(float seconds)
    {
        delayLeft = Math.Max(0f, seconds);
        return this;
    }

    public Tweener SetLoops(int count, LoopType type = LoopType.Restart)
    {
        loops = count < 0 ? -1 : Math.Max(1, count);
        loopType = type;
        return this;
    }

    public Tweener SetUpdate(bool useRealTime)
    {
        ignoreTimeScale = useRealTime;
        return this;
    }

    /// <summary>Adds an action run once when the last round ends.</summary>
    public Tweener OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Adds an action run after every step that moved the value.</summary>
    public Tweener OnUpdate(Action action)
    {
        onUpdate += action;
        return this;
    }

    public void Pause() => isPaused = true;

    public void Play() => isPaused = false;

    /// <summary>Stops the tween where it stands; with complete, it first jumps to its end and runs its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!isActive)
        {
            return;
        }

        if (complete)
        {
            Complete();
            return;
        }

        isActive = false;
    }

    /// <summary>Jumps to the end of the last round and runs the completion actions.</summary>
    public void Complete()
    {
        if (!isActive)
        {
            return;
        }

        EnsureStarted();
        if (loops > 0 && loopType == LoopType.PingPong)
        {
            reversed = loops % 2 == 0;
        }

        apply(Easing.Evaluate(ease, reversed ? 0f : 1f));
        Finish();
    }

    /// <summary>Advances by one frame; false when the tween is over.</summary>
    internal bool Step(float delta)
    {
        if (!isActive)
        {
            return false;
        }

        if (target is not null && !target)
        {
            isActive = false;
            return false;
        }

        if (isPaused || Time.frameCount == createdFrame)
        {
            return true;
        }

        if (delayLeft > 0f)
        {
            delayLeft -= delta;
            if (delayLeft > 0f)
            {
                return true;
            }

            delta = -delayLeft;
        }

        EnsureStarted();
        elapsed += delta;
        Advance();
        if (isActive)
        {
            onUpdate?.Invoke();
        }

        return isActive;
    }

    private void Advance()
    {
        while (elapsed >= duration)
        {
            completedLoops++;
            if (loops > 0 && completedLoops >= loops)
            {
                apply(Easing.Evaluate(ease, reversed ? 0f : 1f));
                onUpdate?.Invoke();
                Finish();
                return;
            }

            if (duration <= 0f)
            {
                apply(Easing.Evaluate(ease, reversed ? 0f : 1f));
                return;
            }

            elapsed -= duration;
            if (loopType == LoopType.PingPong)
            {
                reversed = !reversed;
            }
        }

        float progress = elapsed / duration;
        apply(Easing.Evaluate(ease, reversed ? 1f - progress : progress));
    }

    private void EnsureStarted()
    {
        if (!started)
        {
            started = true;
            begin();
        }
    }

    private void Finish()
    {
        isActive = false;
        isComplete = true;
        onComplete?.Invoke();
    }
}
