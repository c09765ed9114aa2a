using System.Numerics;
using Mobbit.Engine.Tweens;

namespace Mobbit.World;

/// <summary>A decoration bobbing between two heights, a leg per step time; stopped mid-leg, it goes on from there.</summary>
public sealed class MapAnimJX1 : MapAnimBase
{
    public float upOffset;
    public float downOffset;

    /// <summary>Seconds per leg.</summary>
    public float stepTime = 1f;

    public Vector3 top;
    public Vector3 bot;

    /// <summary>The next leg goes down.</summary>
    public bool bUp;

    public Tweener? rcTweener;

    public override void Play()
    {
        isPlaying = true;
        if (rcTweener is { isActive: true, isPaused: true } paused)
        {
            paused.Play();
            return;
        }

        Leg();
    }

    public override void Stop()
    {
        rcTweener?.Pause();
        isPlaying = false;
    }

    protected override void Start()
    {
        Vector3 start = transform.position;
        top = start + new Vector3(0f, upOffset, 0f);
        bot = start + new Vector3(0f, downOffset, 0f);
        bUp = true;
    }

    private void Leg()
    {
        Vector3 target = bUp ? bot : top;
        bUp = !bUp;
        rcTweener = Tween.Position(transform, target, stepTime).SetEase(Ease.Linear).OnComplete(Leg);
    }
}
