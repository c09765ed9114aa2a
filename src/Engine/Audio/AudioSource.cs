using Mobbit.Engine.Core;

namespace Mobbit.Engine.Audio;

/// <summary>
/// Plays one clip at a time through the audio backend: volume, loop, mute, play (from the start,
/// cutting off what played), stop, pause and resume. Disabling or destroying it stops its sound.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private float volumeValue = 1f;
    private bool muteValue;
    private bool paused;

    public AudioClip? clip { get; set; }

    /// <summary>0 to 1; takes effect at once on a playing sound.</summary>
    public float volume
    {
        get => volumeValue;
        set
        {
            volumeValue = Math.Clamp(value, 0f, 1f);
            ApplyVolume();
        }
    }

    /// <summary>A muted source keeps playing silently.</summary>
    public bool mute
    {
        get => muteValue;
        set
        {
            muteValue = value;
            ApplyVolume();
        }
    }

    public bool loop { get; set; }

    public bool playOnAwake { get; set; }

    public bool isPlaying => !paused && AudioSystem.backend.IsPlaying(this);

    /// <summary>Seconds into the clip.</summary>
    public float time => AudioSystem.backend.GetTime(this);

    public void Play()
    {
        if (clip is null)
        {
            return;
        }

        AudioSystem.EnsureTicking();
        paused = false;
        AudioSystem.backend.Play(this, clip, EffectiveVolume, loop);
    }

    public void Stop()
    {
        paused = false;
        AudioSystem.backend.Stop(this);
    }

    public void Pause()
    {
        paused = true;
        AudioSystem.backend.Pause(this);
    }

    public void UnPause()
    {
        if (paused)
        {
            paused = false;
            AudioSystem.backend.Resume(this);
        }
    }

    protected internal override void Start()
    {
        if (playOnAwake)
        {
            Play();
        }
    }

    protected internal override void OnDisable()
    {
        if (paused || AudioSystem.backend.IsPlaying(this))
        {
            Stop();
        }
    }

    private float EffectiveVolume => muteValue ? 0f : volumeValue;

    private void ApplyVolume()
    {
        if (AudioSystem.backend.IsPlaying(this))
        {
            AudioSystem.backend.SetVolume(this, EffectiveVolume);
        }
    }
}
