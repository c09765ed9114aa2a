/*
 * Keeps at most one voice per source, holding either a music stream of its own or an alias of a
 * sound shared by clip. Play replaces the source's voice, and the other controls look it up and do
 * nothing, or report silence, when there is none. Update has to run every frame, because it
 * refills the music streams and restarts looping sounds. Unload and Shutdown release the voices
 * before the sounds that their aliases draw on.
 */
using Mobbit.Engine.Audio;
using Mobbit.Engine.Core;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Mobbit.Engine.Raylib;

/// <summary>
/// Sound through Raylib's audio device, which must be open before this is made. Sounds are loaded
/// whole once per clip and played through one alias per source; music is streamed per source and
/// refilled every frame. A file that cannot load plays nothing (one log line).
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend
{
    /// <summary>
    /// Keys are compared by identity, so two separate clip objects for the same path are loaded
    /// separately.
    /// </summary>
    private readonly Dictionary<AudioClip, Sound> sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioSource, Voice> voices = new(ReferenceEqualityComparer.Instance);
    private bool open = true;

    public string name => "raylib";

    public bool isAudible => open;

    public void Play(AudioSource source, AudioClip clip, float volume, bool loop)
    {
        // The old voice is released even when the new clip turns out to be unplayable, so the
        // source then falls silent.
        Stop(source);
        if (!open || clip.path is null)
        {
            return;
        }

        Voice? voice = clip.isStreamed ? StartMusic(clip, loop) : StartSound(clip);
        if (voice is not null)
        {
            // The copy carries the loop flag for both kinds of voice. It must be stored before
            // SetVolume, which finds the voice through the dictionary.
            voices[source] = voice with { loop = loop };
            SetVolume(source, volume);
        }
    }

    public void Stop(AudioSource source)
    {
        if (!voices.Remove(source, out Voice? v))
        {
            return;
        }

        if (v.music is Music m)
        {
            Rl.StopMusicStream(m);
            Rl.UnloadMusicStream(m);
        }
        else if (v.sound is Sound s)
        {
            Rl.StopSound(s);
            // Only the alias is released; the loaded samples stay in the sounds dictionary for the
            // next play.
            Rl.UnloadSoundAlias(s);
        }
    }

    public void Pause(AudioSource source)
    {
        if (voices.TryGetValue(source, out Voice? v))
        {
            v.paused = true;
            if (v.music is Music m)
            {
                Rl.PauseMusicStream(m);
            }
            else if (v.sound is Sound s)
            {
                Rl.PauseSound(s);
            }
        }
    }

    public void Resume(AudioSource source)
    {
        if (voices.TryGetValue(source, out Voice? v) && v.paused)
        {
            v.paused = false;
            if (v.music is Music m)
            {
                Rl.ResumeMusicStream(m);
            }
            else if (v.sound is Sound s)
            {
                Rl.ResumeSound(s);
            }
        }
    }

    public void SetVolume(AudioSource source, float volume)
    {
        if (voices.TryGetValue(source, out Voice? v))
        {
            if (v.music is Music m)
            {
                Rl.SetMusicVolume(m, volume);
            }
            else if (v.sound is Sound s)
            {
                Rl.SetSoundVolume(s, volume);
            }
        }
    }

    public bool IsPlaying(AudioSource source)
    {
        if (!voices.TryGetValue(source, out Voice? v) || v.paused)
        {
            return false;
        }

        // A looping sound counts as playing even in the gap between its end and the restart in
        // Update.
        return v.music is Music m ? Rl.IsMusicStreamPlaying(m) : v.sound is Sound s && (v.loop || Rl.IsSoundPlaying(s));
    }

    public float GetTime(AudioSource source)
    {
        if (!voices.TryGetValue(source, out Voice? v))
        {
            return 0f;
        }

        // A sound's time is worked out from the clock and capped at the clip's length: 3 seconds
        // after starting a 2-second clip, the result is 2.
        return v.music is Music m ? Rl.GetMusicTimePlayed(m) : (float)Math.Min(Time.unscaledTimeAsDouble - v.startedAt, v.clip.length);
    }

    public void Update()
    {
        foreach (Voice v in voices.Values)
        {
            if (v.paused)
            {
                continue;
            }

            if (v.music is Music m)
            {
                // A stream holds only a short stretch of decoded audio and runs dry unless it is
                // refilled.
                Rl.UpdateMusicStream(m);
            }
            else if (v.loop && v.sound is Sound s && !Rl.IsSoundPlaying(s))
            {
                // Sounds do not loop by themselves in Raylib.
                Rl.PlaySound(s);
                // Resetting the start makes GetTime count from zero again on each pass.
                v.startedAt = Time.unscaledTimeAsDouble;
            }
        }
    }

    public void Unload(AudioClip clip)
    {
        // Aliases share the loaded sound's samples, so they must go before it is unloaded. The
        // sources are gathered into a list first because Stop removes entries from the dictionary.
        foreach (AudioSource source in voices.Where(p => ReferenceEquals(p.Value.clip, clip)).Select(p => p.Key).ToList())
        {
            Stop(source);
        }

        if (sounds.Remove(clip, out Sound s))
        {
            Rl.UnloadSound(s);
        }
    }

    public void Shutdown()
    {
        if (!open)
        {
            return;
        }

        foreach (AudioSource source in voices.Keys.ToList())
        {
            Stop(source);
        }

        foreach (Sound s in sounds.Values)
        {
            Rl.UnloadSound(s);
        }

        sounds.Clear();
        // From here on Play starts nothing and a second Shutdown returns at once, so the device is
        // closed only once.
        open = false;
        Rl.CloseAudioDevice();
    }

    private Voice? StartMusic(AudioClip clip, bool loop)
    {
        Music music = Rl.LoadMusicStream(clip.path!);
        if (!Rl.IsMusicValid(music))
        {
            Log.WarningOnce("music:" + clip.path, $"[Warning] music could not be opened: {clip.path}");
            return null;
        }

        // Music is a struct, so the flag has to be set before the value is copied into the voice
        // that Update reads.
        music.Looping = loop;
        Rl.PlayMusicStream(music);
        return new Voice(clip) { music = music };
    }

    private Voice? StartSound(AudioClip clip)
    {
        // Only a successful load is kept, so a failed clip is tried again on its next play, while
        // its warning is logged once per path.
        if (!sounds.TryGetValue(clip, out Sound loaded))
        {
            loaded = Rl.LoadSound(clip.path!);
            if (!Rl.IsSoundValid(loaded))
            {
                Log.WarningOnce("sound:" + clip.path, $"[Warning] sound could not be loaded: {clip.path}");
                return null;
            }

            sounds[clip] = loaded;
        }

        Sound alias = Rl.LoadSoundAlias(loaded);
        Rl.PlaySound(alias);
        return new Voice(clip) { sound = alias, startedAt = Time.unscaledTimeAsDouble };
    }

    /// <summary>
    /// StartMusic sets only the music and StartSound only the sound, which is how the other methods
    /// tell the two kinds apart.
    /// </summary>
    private sealed record Voice(AudioClip clip)
    {
        public Music? music { get; init; }

        public Sound? sound { get; init; }

        public bool loop { get; init; }

        public bool paused { get; set; }

        public double startedAt { get; set; }
    }
}
