/*
 * Answers playback questions by arithmetic on the game clock instead of a device. Play stores one
 * voice per source with its start time; Pause and Resume rewrite that voice, and IsPlaying and
 * GetTime work out the position from it when asked, so Update has nothing to do. Requests are also
 * logged in a call list, which is separate from the voices: clearing one leaves the other.
 */
using Mobbit.Engine.Core;

namespace Mobbit.Engine.Audio;

/// <summary>
/// The backend used when there is no sound device: plays nothing and never fails. It keeps every
/// call so tests can assert what would play, and a sound played once counts as playing until its
/// length has passed on the game's unscaled clock.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly List<AudioCall> calls = new();
    private readonly Dictionary<AudioSource, Voice> voices = new();

    public string name => "silent";

    public bool isAudible => false;

    public IReadOnlyList<AudioCall> Calls => calls;

    /// <summary>The clips started with Play, in order.</summary>
    public IEnumerable<string> Played => calls.Where(c => c.action == "Play").Select(c => c.clip ?? string.Empty);

    public void ClearCalls() => calls.Clear();

    public void Play(AudioSource source, AudioClip clip, float volume, bool loop)
    {
        Record("Play", source, clip, volume, loop);
        // Overwrites any voice the source had, so a replay starts again at zero and drops a pause.
        voices[source] = new Voice(clip, loop, Now, 0, false);
    }

    public void Stop(AudioSource source)
    {
        Record("Stop", source, null, 0f, false);
        voices.Remove(source);
    }

    public void Pause(AudioSource source)
    {
        Record("Pause", source, null, 0f, false);
        if (voices.TryGetValue(source, out Voice v) && !v.paused)
        {
            // Freezes the position; a second pause is skipped so the first position stays.
            voices[source] = v with { pausedAt = Elapsed(v), paused = true };
        }
    }

    public void Resume(AudioSource source)
    {
        Record("Resume", source, null, 0f, false);
        if (voices.TryGetValue(source, out Voice v) && v.paused)
        {
            // Shifts the start past the pause: started at 10, paused at 13, resumed at 20 gives a
            // start of 17, so 3 seconds have elapsed.
            voices[source] = v with { startedAt = Now - v.pausedAt, paused = false };
        }
    }

    public void SetVolume(AudioSource source, float volume) => Record("Volume", source, null, volume, false);

    /// <summary>
    /// A finished sound keeps its voice; only this comparison makes it count as ended.
    /// </summary>
    public bool IsPlaying(AudioSource source) =>
        voices.TryGetValue(source, out Voice v) && !v.paused && (v.loop || Elapsed(v) < v.clip.length);

    public float GetTime(AudioSource source)
    {
        if (!voices.TryGetValue(source, out Voice v))
        {
            return 0f;
        }

        double t = Elapsed(v);
        // At 5 seconds a 2-second clip reads 1 when looping, else 2. The length check avoids a
        // remainder by zero, which is NaN.
        return (float)(v.loop && v.clip.length > 0 ? t % v.clip.length : Math.Min(t, v.clip.length));
    }

    public void Update()
    {
    }

    public void Unload(AudioClip clip) => calls.Add(new AudioCall("Unload", string.Empty, clip.name, 0f, false));

    public void Shutdown() => voices.Clear();

    private static double Now => Time.unscaledTimeAsDouble;

    private static double Elapsed(Voice v) => v.paused ? v.pausedAt : Now - v.startedAt;

    private void Record(string action, AudioSource source, AudioClip? clip, float volume, bool loop) =>
        calls.Add(new AudioCall(action, source.isDestroyed ? "(destroyed)" : source.gameObject.name, clip?.name, volume, loop));

    private readonly record struct Voice(AudioClip clip, bool loop, double startedAt, double pausedAt, bool paused);
}
