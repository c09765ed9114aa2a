/*
 * Checks AudioSource playback and the reading of clip files without making a sound. The
 * constructor puts a SilentAudioBackend into the static AudioSystem, and the tests read its record
 * of calls. Time moves only when a test steps the headless host, so positions and endings can be
 * worked out from the number of frames. The clip file test needs no frames: it writes files to a
 * temporary folder and loads them.
 */
using Mobbit.Engine.Audio;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;

namespace Mobbit.Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    /// <summary>
    /// A frame lasts 0.1 s, so Step(3) moves a sound on by 0.3 s.
    /// </summary>
    private readonly HeadlessHost host = new(frameSeconds: 0.1f);
    private readonly SilentAudioBackend silent = new();

    public AudioSourceTests()
    {
        // The backend is static, so it is set anew for each test, with a record that starts empty.
        AudioSystem.backend = silent;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_silent_backend_records_what_would_play()
    {
        AudioSource bgm = Source("BgmAudioSource");
        bgm.clip = new AudioClip("town", null, 30f, streamed: true);
        bgm.loop = true;
        bgm.volume = 0.25f;

        bgm.Play();
        bgm.mute = true;
        bgm.Stop();

        Assert.False(silent.isAudible);
        // Setting clip, loop and volume before Play records nothing; Play carries their values.
        // Muting shows up as a Volume call with 0, and only the Play entry names the clip.
        Assert.Equal(
            new[] { new AudioCall("Play", "BgmAudioSource", "town", 0.25f, true), new AudioCall("Volume", "BgmAudioSource", null, 0f, false), new AudioCall("Stop", "BgmAudioSource", null, 0f, false) },
            silent.Calls);
        Assert.Equal(new[] { "town" }, silent.Played);
    }

    [Fact]
    public void A_sound_played_once_ends_after_its_length_and_a_looped_one_goes_on()
    {
        AudioSource click = Source("ClickAudioSource");
        click.clip = new AudioClip("click", null, 0.35f, streamed: false);
        AudioSource music = Source("BgmAudioSource");
        music.clip = new AudioClip("theme", null, 0.35f, streamed: true);
        music.loop = true;

        click.Play();
        music.Play();
        // After 2 frames 0.2 s of the 0.35 s have passed, so the click still plays. Three more
        // make 0.5 s: the click is over, while the looped theme has wrapped round and its time
        // stays within the clip.
        host.Step(2);
        Assert.True(click.isPlaying);
        host.Step(3);

        Assert.False(click.isPlaying);
        Assert.True(music.isPlaying);
        Assert.InRange(music.time, 0f, 0.35f);
    }

    [Fact]
    public void A_paused_sound_keeps_its_place_and_resumes_from_it()
    {
        AudioSource skill = Source("SkillSJ");
        skill.clip = new AudioClip("hit", null, 1f, streamed: false);
        skill.Play();
        host.Step(3);

        skill.Pause();
        // Ten frames last 1 s, the whole length of the clip, so a pause that let time run on would
        // show. The place stays at 0.3 s, and two frames after UnPause it is 0.5 s.
        host.Step(10);
        Assert.False(skill.isPlaying);
        Assert.Equal(0.3f, skill.time, 3);

        skill.UnPause();
        host.Step(2);
        Assert.True(skill.isPlaying);
        Assert.Equal(0.5f, skill.time, 3);
    }

    [Fact]
    public void Destroying_a_playing_source_stops_its_sound_and_nothing_plays_without_a_clip()
    {
        AudioSource other = Source("OtherAudioSource");
        other.Play();
        Assert.Empty(silent.Calls);

        other.clip = new AudioClip("door", null, 2f, streamed: false);
        other.Play();
        EngineObject.Destroy(other.gameObject);
        // Destroy takes effect at the end of a frame, so the Stop call is there only after this
        // step.
        host.Step();

        Assert.Equal(new[] { "Play", "Stop" }, silent.Calls.Select(c => c.action));
        Assert.False(silent.IsPlaying(other));
    }

    [Fact]
    public void Clip_lengths_are_read_from_wav_headers_and_bad_files_give_no_clip()
    {
        string dir = Directory.CreateTempSubdirectory("mobbit-audio").FullName;
        string wav = Path.Combine(dir, "beep.wav");
        WriteWav(wav, sampleRate: 8000, seconds: 0.5f);
        string bad = Path.Combine(dir, "noise.wav");
        File.WriteAllText(bad, "not a sound");
        using var log = new LogCapture();

        AudioClip? clip = AudioClip.FromFile(wav, streamed: false);

        Assert.NotNull(clip);
        Assert.Equal(("beep", 0.5f, false), (clip.name, clip.length, clip.isStreamed));
        Assert.Null(AudioClip.FromFile(bad, streamed: true));
        Assert.Null(AudioClip.FromFile(Path.Combine(dir, "missing.ogg"), streamed: true));
        // One line for the file with no WAV header and one for the missing file; the good file
        // logs nothing.
        Assert.Equal(2, log.Lines.Count);
        Directory.Delete(dir, true);
    }

    private static AudioSource Source(string name) => new GameObject(name).AddComponent<AudioSource>();

    /// <summary>
    /// Writes a silent mono 16-bit PCM file. For 8000 Hz and 0.5 s that is 4000 samples or 8000
    /// data bytes, which at 16000 bytes a second gives back the 0.5 s the test expects. The writer
    /// is closed on return, so the file can then be opened for reading.
    /// </summary>
    private static void WriteWav(string path, int sampleRate, float seconds)
    {
        int samples = (int)(sampleRate * seconds);
        using var w = new BinaryWriter(File.Create(path));
        w.Write("RIFF"u8);
        // The RIFF size leaves out the first 8 bytes of the file: 36 bytes of header remain, plus
        // 2 bytes a sample.
        w.Write(36 + (samples * 2));
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(sampleRate);
        w.Write(sampleRate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(samples * 2);
        w.Write(new byte[samples * 2]);
    }
}
