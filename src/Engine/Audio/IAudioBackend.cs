namespace Mobbit.Engine.Audio;

/// <summary>The sound device behind the game's audio sources. Calls never fail: a sound that cannot play is silent.</summary>
public interface IAudioBackend
{
    /// <summary>A short name for logs ("raylib", "silent").</summary>
    string name { get; }

    /// <summary>True when sound actually reaches a device.</summary>
    bool isAudible { get; }

    /// <summary>Plays the source's clip from its start at the given volume, looping or once.</summary>
    void Play(AudioSource source, AudioClip clip, float volume, bool loop);

    void Stop(AudioSource source);

    void Pause(AudioSource source);

    void Resume(AudioSource source);

    /// <summary>The volume the source plays at now (0 when muted).</summary>
    void SetVolume(AudioSource source, float volume);

    /// <summary>True while the source's sound runs (a sound played once stops by itself at its end).</summary>
    bool IsPlaying(AudioSource source);

    /// <summary>Seconds into the source's clip.</summary>
    float GetTime(AudioSource source);

    /// <summary>Once a frame: refills music streams, notices sounds that ended.</summary>
    void Update();

    /// <summary>Frees what the backend loaded for the clip.</summary>
    void Unload(AudioClip clip);

    void Shutdown();
}
