/*
 * Checks which source each sound or piece of music plays on, and how the music and sound switches,
 * the area and the stored volume govern it. The constructor puts a silent backend in place, makes
 * sure the sound files exist, starts the game and removes the manager that start-up made. Each
 * test then gets its own from MakeManager, which stores the switches first. Clips may arrive some
 * frames after a call, so tests step the host until one shows up, or for a set number of frames
 * when nothing should.
 */
using System.Text;
using System.Text.Json;
using Mobbit.Engine.Audio;
using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.World;

namespace Mobbit.Game.Tests.Shell;

public sealed class AudioManagerTests : ShellTest
{
    /// <summary>
    /// Records the names of the clips it is told to play, which the tests read through Played.
    /// </summary>
    private readonly SilentAudioBackend speaker = new();

    public AudioManagerTests()
    {
        Application.languageOverride = "en";
        AudioSystem.backend = speaker;
        // Has to run before StartGame, so that the game starts with the added paths and mappings.
        EnsureSounds(content);
        ShellTestContent.StartGame(host);

        // Each test makes its own manager: the one start-up made, and the title music it played, go first.
        EngineObject.Destroy(AudioManager.Instance!.gameObject);
        // The step lets the removal be carried out before the record is cleared, so nothing from
        // the old manager is counted in a test.
        host.Step();
        speaker.ClearCalls();
    }

    [Fact]
    public void With_sound_off_nothing_is_loaded_or_played_and_switching_off_empties_the_sources()
    {
        AudioManager audio = MakeManager(sound: 1);
        audio.PlaySound(SoundType.GetReward);
        // Waits for a loaded clip, so that switching off has something to empty.
        Assert.True(ShellTestContent.RunUntil(host, () => audio.OtherAudioSource.clip is not null));

        audio.SetSoundSwitch(0);
        speaker.ClearCalls();
        audio.PlaySound(SoundType.Popup);
        audio.ClickPlay(SoundType.Click);
        audio.SkillSJPlay(BattleSound.FireSJ);
        // Twenty frames give a load that should not have begun time to show itself.
        host.Step(20);

        Assert.Null(audio.OtherAudioSource.clip);
        Assert.Empty(speaker.Played);
    }

    [Theory]
    [InlineData("event", 1)]
    [InlineData("event", 0)]
    [InlineData("reward", 1)]
    [InlineData("reward", 0)]
    [InlineData("achievement", 0)]
    [InlineData("click", 1)]
    [InlineData("click", 0)]
    [InlineData("bell", 0)]
    [InlineData("charge", 1)]
    [InlineData("charge", 0)]
    [InlineData("shot", 0)]
    [InlineData("hit", 0)]
    [InlineData("effect", 0)]
    [InlineData("battle result", 0)]
    public void Each_sound_plays_on_its_own_source_only_while_sound_is_on_and_loads_nothing_while_it_is_off(string kind, int sound)
    {
        AudioManager audio = MakeManager(sound: sound);
        speaker.ClearCalls();
        // The source is returned whether or not the call played anything, so both branches below
        // can inspect it.
        AudioSource source = Play(audio, kind);
        host.Step(20);

        if (sound == 1)
        {
            Assert.True(ShellTestContent.RunUntil(host, () => source.clip is not null));
            Assert.NotEmpty(speaker.Played);
        }
        else
        {
            Assert.Null(source.clip);
            Assert.Empty(speaker.Played);
            // Catches a needless load even if its clip never reached a source.
            Assert.False(ABundleLoad.Instance!.loadedABs.ContainsKey("audio_sound"));
        }
    }

    [Fact]
    public void Two_areas_with_the_same_music_do_not_restart_it_and_an_area_without_music_silences_it()
    {
        AudioManager audio = MakeManager();
        audio.BGMAudioPlay((GameAreaType)0);
        Assert.True(ShellTestContent.RunUntil(host, () => audio.BgmAudioSource.isPlaying));
        // Areas 0 and 8 share bgm_town, so this call must not add a second start to the record.
        audio.BGMAudioPlay((GameAreaType)8);
        host.Step(10);
        Assert.Single(speaker.Played, "bgm_town");

        audio.BGMAudioPlay((GameAreaType)9999);
        Assert.Null(audio.BgmAudioSource.clip);
        audio.BGMAudioPlay((GameAreaType)8);
        Assert.True(ShellTestContent.RunUntil(host, () => audio.BgmAudioSource.isPlaying));
        // The first start plus the one after the silent area make 2: once the clip has been
        // cleared, the same music counts as new.
        Assert.Equal(2, speaker.Played.Count(p => p == "bgm_town"));
    }

    /// <summary>
    /// The two switches are set opposite to each other in both rows, so a manager that read the
    /// wrong one would fail each time.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(1, 0, true)]
    public void Battle_music_follows_the_music_switch_not_the_sound_switch(int music, int sound, bool plays)
    {
        AudioManager audio = MakeManager(music, sound);
        audio.BattleBGMPlay(BattleSound.CombatMusic);
        host.Step(20);
        Assert.Equal(plays, speaker.Played.Contains("CombatMusic"));
    }

    [Fact]
    public void Ending_the_battle_music_restarts_the_area_music_from_its_start()
    {
        AudioManager audio = MakeManager();
        audio.BGMAudioPlay((GameAreaType)25);
        audio.BattleBGMPlay(BattleSound.CombatMusic);
        Assert.True(ShellTestContent.RunUntil(host, () => audio.BattleBgmSource.isPlaying));
        Assert.False(audio.BgmAudioSource.isPlaying);

        audio.BattleBGMStop();

        Assert.True(audio.BgmAudioSource.isPlaying);
        Assert.Null(audio.BattleBgmSource.clip);
        // Played gets an entry per start: one on entering the area and one after the battle. Music
        // that was merely resumed would leave the count at 1.
        Assert.Equal(2, speaker.Played.Count(p => p == "bgm_title"));
    }

    [Fact]
    public void Music_switched_back_on_plays_the_music_of_the_area_the_player_is_in()
    {
        AudioManager audio = MakeManager();
        audio.BGMAudioPlay((GameAreaType)25);
        Assert.True(ShellTestContent.RunUntil(host, () => audio.BgmAudioSource.isPlaying));
        audio.SetMusicSwitch(0);
        // The name of the music is kept in the preferences even though the music is now off.
        Assert.Equal("bgm_title", Prefs.GetString(AudioManager.bgmName));
        audio.BGMAudioPlay((GameAreaType)8);
        host.Step(10);
        // Changing area while the music is off leaves the old clip in the source; area 8's music
        // is fetched when the switch goes back on.
        Assert.Equal("bgm_title", audio.BgmAudioSource.clip!.name);

        audio.SetMusicSwitch(1);

        Assert.True(ShellTestContent.RunUntil(host, () => audio.BgmAudioSource.clip?.name == "bgm_town"));
        Assert.False(audio.BgmAudioSource.mute);
    }

    /// <summary>
    /// Values out of range are replaced by 0.25, not clamped: 5 does not become 1, and -0.5 does
    /// not become 0.
    /// </summary>
    [Theory]
    [InlineData(5f, 0.25f)]
    [InlineData(-0.5f, 0.25f)]
    [InlineData(0.75f, 0.75f)]
    public void A_stored_music_volume_outside_0_to_1_reads_as_the_default(float stored, float used)
    {
        // Stored before the manager is made, because the test reads the volume its source starts
        // with.
        Prefs.SetFloat(SystemSettingKey.BackGround_Music, stored);

        AudioManager audio = MakeManager();

        Assert.Equal(used, AudioManager.MusicVolume);
        Assert.Equal(used, audio.BgmAudioSource.volume);
    }

    /// <summary>
    /// Makes the call for a kind and returns the source it should use. "reward" and "bell" share
    /// SpecialAudioSource, and "battle result" has no case of its own, so it and any misspelt kind
    /// land in the default.
    /// </summary>
    private static AudioSource Play(AudioManager audio, string kind)
    {
        switch (kind)
        {
            case "event": audio.PlaySound(SoundType.Popup); return audio.OtherAudioSource;
            case "reward": audio.PlaySound(SoundType.GameRewarded); return audio.SpecialAudioSource;
            case "achievement": audio.PlaySound(SoundType.Achievement); return audio.PoupUIAudioSource;
            case "click": audio.ClickPlay(SoundType.Click); return audio.ClickAudioSource;
            case "bell": audio.BicycleBellPlay(SoundType.Click); return audio.SpecialAudioSource;
            case "charge": audio.SkillXLPlay(BattleSound.FireSJ); return audio.SkillXL;
            case "shot": audio.SkillDDPlay(BattleSound.FireSJ); return audio.SkillDD;
            case "hit": audio.SkillSJPlay(BattleSound.FireSJ); return audio.SkillSJ;
            case "effect": audio.SkillEFPlay(BattleSound.FireSJ); return audio.SkillEF;
            default: audio.BattleOtherSoundPlay(BattleSound.FireSJ); return audio.BattleOtherSource;
        }
    }

    /// <summary>
    /// The switches, 1 for on and 0 for off, are written before Init so that the new manager starts
    /// with them.
    /// </summary>
    private AudioManager MakeManager(int music = 1, int sound = 1)
    {
        Prefs.SetInt(SystemSettingKey.BackGround_M_Switch, music);
        Prefs.SetInt(SystemSettingKey.BackGround_S_Switch, sound);
        AudioManager audio = new GameObject("AudioManager").AddComponent<AudioManager>();
        audio.Init();
        host.Step();
        return audio;
    }

    /// <summary>Makes sure the sounds these tests play exist, as short silent WAV files, where the content has none.</summary>
    private static void EnsureSounds(ShellTestContent content)
    {
        string bundles = content.PathOf("bundles");
        string pathList = Path.Combine(bundles, "ABPath.txt");
        var paths = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(pathList))!;
        // Only content without an audio entry gets the path and a manifest, in which neither
        // bundle depends on another.
        if (paths.TryAdd("audio", "audio/audio"))
        {
            File.WriteAllText(pathList, JsonSerializer.Serialize(paths));
            Directory.CreateDirectory(Path.Combine(bundles, "audio/audio"));
            File.WriteAllText(Path.Combine(bundles, "audio/audio/manifest.json"), """{ "bundles": { "audio_music": [], "audio_sound": [] } }""");
        }

        string mappingPath = Path.Combine(bundles, "a1/a1_initdata/ABMapping.json");
        var mapping = JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(File.ReadAllText(mappingPath))!;
        // The inner dictionary is shared with `mapping`, whether found or new, so what AddSound
        // puts into it is saved by the write at the end.
        var audio = mapping.TryGetValue("audio", out var known) ? known : mapping["audio"] = new Dictionary<string, string>();
        foreach (string music in new[] { "bgm_town", "bgm_title", "CombatMusic" })
        {
            AddSound(bundles, audio, music, "audio_music");
        }

        foreach (string sound in new[] { "GetReward", "Popup", "Click", "FireSJ" })
        {
            AddSound(bundles, audio, sound, "audio_sound");
        }

        File.WriteAllText(mappingPath, JsonSerializer.Serialize(mapping));
    }

    private static void AddSound(string bundles, Dictionary<string, string> audio, string name, string bundle)
    {
        // A name already mapped keeps its mapping, and no file is written for it.
        if (!audio.TryAdd(name, bundle))
        {
            return;
        }

        string file = Path.Combine(bundles, "audio", bundle, name + ".wav");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var writer = new BinaryWriter(File.Create(file));
        // A tenth of a second at 44100 samples a second; at two bytes each that is 8820 bytes of
        // sound.
        const int Samples = 4410;
        writer.Write(Encoding.ASCII.GetBytes("RIFF"));
        // The RIFF size leaves out the first 8 bytes of the file: 36 bytes of remaining header
        // plus 8820 of data give 8856.
        writer.Write(36 + (Samples * 2));
        writer.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        // Length of the format block that follows. The casts to short below matter, because
        // BinaryWriter picks the field width from the argument's type and these fields are two
        // bytes wide.
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(44100);
        // Bytes per second for one channel of 16-bit samples, 88200; the next value, 2, is the
        // bytes per sample frame. Both must change if the channels or the sample size do.
        writer.Write(44100 * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write(Encoding.ASCII.GetBytes("data"));
        writer.Write(Samples * 2);
        writer.Write(new byte[Samples * 2]);
    }
}
