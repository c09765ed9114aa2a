using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.Engine.Animation;

/// <summary>
/// Plays named clips on the <see cref="SpriteRenderer"/> of its object, on scaled game time.
/// A clip played once holds its last frame and raises <see cref="AnimationCompleted"/>;
/// <see cref="flipX"/> mirrors the picture.
/// </summary>
public sealed class SpriteAnimator : Behaviour
{
    private readonly Dictionary<string, SpriteAnimationClip> clips = new(StringComparer.Ordinal);
    private SpriteRenderer? target;
    private float clipTime;
    private bool flip;

    /// <summary>Raised when a clip played once shows its last frame to the end.</summary>
    public event Action<SpriteAnimator, SpriteAnimationClip>? AnimationCompleted;

    public SpriteAnimationClip? currentClip { get; private set; }

    public int currentFrame { get; private set; }

    public bool isPlaying { get; private set; }

    /// <summary>The clip played when the animator starts, if any.</summary>
    public string? defaultClip { get; set; }

    public IEnumerable<SpriteAnimationClip> Clips => clips.Values;

    /// <summary>Mirrors the picture left to right.</summary>
    public bool flipX
    {
        get => flip;
        set
        {
            flip = value;
            if (Target() is SpriteRenderer r)
            {
                r.flipX = value;
            }
        }
    }

    public void AddClip(SpriteAnimationClip clip) => clips[clip.name] = clip;

    public SpriteAnimationClip? GetClipByName(string name) => clips.GetValueOrDefault(name);

    public bool IsPlaying(string name) => isPlaying && currentClip?.name == name;

    /// <summary>Plays the clip from its first frame, unless it is already playing; false (and a log line) for an unknown name.</summary>
    public bool Play(string name)
    {
        if (IsPlaying(name))
        {
            return true;
        }

        return PlayFromStart(name);
    }

    /// <summary>Plays the clip from its first frame even when it is already playing.</summary>
    public bool PlayFromStart(string name)
    {
        if (!clips.TryGetValue(name, out SpriteAnimationClip? clip))
        {
            Log.WarningOnce($"clip:{gameObject.name}:{name}", $"[Warning] {gameObject.name} has no animation {name}");
            return false;
        }

        currentClip = clip;
        clipTime = 0f;
        isPlaying = true;
        ShowFrame(0);
        return true;
    }

    /// <summary>Shows one frame of the current clip and stops there (a door shown open or shut).</summary>
    public void SetFrame(int index)
    {
        if (currentClip is not { frames.Count: > 0 } clip)
        {
            return;
        }

        isPlaying = false;
        clipTime = Math.Clamp(index, 0, clip.frames.Count - 1) / Math.Max(clip.fps, 1e-6f);
        ShowFrame(Math.Clamp(index, 0, clip.frames.Count - 1));
    }

    /// <summary>Stops on the frame shown now; <see cref="Resume"/> goes on from there.</summary>
    public void Stop() => isPlaying = false;

    public void Resume() => isPlaying = currentClip is not null;

    protected internal override void Start()
    {
        if (defaultClip is not null && currentClip is null)
        {
            Play(defaultClip);
        }
    }

    protected internal override void Update()
    {
        if (!isPlaying || currentClip is null || currentClip.frames.Count == 0 || currentClip.fps <= 0f)
        {
            return;
        }

        clipTime += Time.deltaTime;
        int frame = (int)(clipTime * currentClip.fps);
        if (currentClip.wrapMode == SpriteAnimationWrap.Loop)
        {
            ShowFrame(frame % currentClip.frames.Count);
            return;
        }

        if (frame < currentClip.frames.Count)
        {
            ShowFrame(frame);
            return;
        }

        ShowFrame(currentClip.frames.Count - 1);
        isPlaying = false;
        AnimationCompleted?.Invoke(this, currentClip);
    }

    private void ShowFrame(int index)
    {
        currentFrame = index;
        if (Target() is SpriteRenderer r && currentClip is { frames.Count: > 0 })
        {
            r.sprite = currentClip.frames[index];
            r.flipX = flip;
        }
    }

    private SpriteRenderer? Target() => target ??= gameObject.GetComponent<SpriteRenderer>();
}
