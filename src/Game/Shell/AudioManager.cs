using System.Collections;
using Mobbit.Engine.Assets;
using Mobbit.Engine.Audio;
using Mobbit.Engine.Core;
using Mobbit.World;

namespace Mobbit.Shell;

/// <summary>
/// All music and sound: the area music, the battle music, clicks, event and skill sounds on eleven
/// sources. Clips are loaded by name when asked for; music and sound each have a stored volume and
/// switch, and nothing is loaded while the matching switch is off.
/// </summary>
public sealed class AudioManager : MonoSingleton<AudioManager>
{
    /// <summary>The preference key of the area music last started before music was switched off.</summary>
    public const string bgmName = "BGMName";

    public static float MusicVolume
    {
        get => Volumes.MusicVolume;
        set => Volumes.MusicVolume = value;
    }
    public static float SoundVolume
    {
        get => Volumes.SoundVolume;
        set => Volumes.SoundVolume = value;
    }

    /// <summary>0 when music is off; any other value is on (-1 when nothing is stored).</summary>
    public static int MusicMute
    {
        get => Volumes.MusicMute;
        set => Volumes.MusicMute = value;
    }

    /// <summary>0 when sound is off; any other value is on (-1 when nothing is stored).</summary>
    public static int SoundMute
    {
        get => Volumes.SoundMute;
        set => Volumes.SoundMute = value;
    }

    /// <summary>The music of the area last asked for.</summary>
    public static string? currentBgmName
    {
        get => Volumes.currentBgmName;
        set => Volumes.currentBgmName = value;
    }

    /// <summary>The area music last started.</summary>
    public static string? logBgmName
    {
        get => Volumes.logBgmName;
        set => Volumes.logBgmName = value;
    }

    /// <summary>The battle music loaded on the battle source, or none.</summary>
    public static string? logBattleBgmName
    {
        get => Volumes.logBattleBgmName;
        set => Volumes.logBattleBgmName = value;
    }

    public AudioDataManager? audiodatamgr;

    public AudioSource BgmAudioSource = null!;
    public AudioSource ClickAudioSource = null!;
    public AudioSource PoupUIAudioSource = null!;
    public AudioSource OtherAudioSource = null!;
    public AudioSource SpecialAudioSource = null!;
    public AudioSource BattleBgmSource = null!;
    public AudioSource BattleOtherSource = null!;
    public AudioSource SkillXL = null!;
    public AudioSource SkillDD = null!;
    public AudioSource SkillSJ = null!;
    public AudioSource SkillEF = null!;

    private static bool musicOn => MusicMute != 0 && MusicVolume != 0f;

    private static bool soundOn => SoundMute != 0 && SoundVolume != 0f;

    private AudioSource[] musicSources => new[] { BgmAudioSource, BattleBgmSource };

    private AudioSource[] soundSources => new[] { ClickAudioSource, PoupUIAudioSource, OtherAudioSource, SpecialAudioSource, BattleOtherSource, SkillXL, SkillDD, SkillSJ, SkillEF };

    /// <summary>The eight sources the sound switch mutes (all sound sources but the battle-result one).</summary>
    private AudioSource[] switchedSources => soundSources.Where(s => !ReferenceEquals(s, BattleOtherSource)).ToArray();

    /// <summary>A stored volume; one outside 0 to 1 reads as not stored (the default), with one warning.</summary>
    public static float StoredVolume(string key, float defaultValue)
    {
        float volume = Prefs.GetFloat(key, defaultValue);
        if (volume is >= 0f and <= 1f)
        {
            return volume;
        }

        Log.WarningOnce("volume:" + key, $"[Warning] the stored volume {key} = {volume} is outside 0 to 1; {defaultValue} is used");
        return defaultValue;
    }

    /// <summary>Loads the audio table when none was set.</summary>
    public void Init()
    {
        audiodatamgr ??= Resources.Load<AudioDataManager>(AudioDataManager.TableName);
    }

    /// <summary>Plays the music of an area; the same music as now goes on without a restart.</summary>
    public void BGMAudioPlay(GameAreaType gameareatype)
    {
        currentBgmName = Table.GetBgmAreaName(Table.GetIndexOfBgmAreaData(gameareatype));
        if (!musicOn)
        {
            return;
        }

        StartAreaMusic(currentBgmName);
    }

    public void BattleBGMPlay(BattleSound battlesound)
    {
        if (!musicOn || Table.GetSoundName((int)battlesound) is not { } name)
        {
            return;
        }

        if (name == logBattleBgmName)
        {
            BgmAudioSource.Stop();
            BattleBgmSource.Play();
            return;
        }

        logBattleBgmName = name;
        LoadClip(name, clip =>
        {
            BattleBgmSource.clip = clip;
            BattleBgmSource.loop = true;
            BgmAudioSource.Stop();
            BattleBgmSource.Play();
        });
    }

    /// <summary>Ends the battle's audio and plays the area music again from its start.</summary>
    public void BattleBGMStop()
    {
        BattleBgmSource.Stop();
        BgmAudioSource.Play();
        logBattleBgmName = null;
        foreach (AudioSource source in new[] { BattleBgmSource, SkillXL, SkillDD, SkillSJ, SkillEF, BattleOtherSource })
        {
            Clear(source);
        }
    }

    public void BattleOtherSoundPlay(BattleSound battlesound) => PlayOnce(BattleOtherSource, (int)battlesound);

    public void SkillXLPlay(BattleSound battlesound) => PlayOnce(SkillXL, (int)battlesound);

    public void SkillDDPlay(BattleSound battlesound) => PlayOnce(SkillDD, (int)battlesound);

    public void SkillSJPlay(BattleSound battlesound) => PlayOnce(SkillSJ, (int)battlesound);

    public void SkillEFPlay(BattleSound battlesound) => PlayOnce(SkillEF, (int)battlesound);

    /// <summary>An event sound on the source its type uses.</summary>
    public void PlaySound(SoundType soundtype)
    {
        AudioSource source = soundtype switch
        {
            SoundType.Achievement => PoupUIAudioSource,
            SoundType.SwitchScene or SoundType.GameRewarded or SoundType.Sell or SoundType.ArchiveComplete => SpecialAudioSource,
            _ => OtherAudioSource,
        };
        PlayOnce(source, (int)soundtype);
    }

    public void ClickPlay(SoundType soundtype) => PlayOnce(ClickAudioSource, (int)soundtype);

    public void BicycleBellPlay(SoundType soundtype) => PlayOnce(SpecialAudioSource, (int)soundtype);

    public void SetMusicVolume(float vol)
    {
        MusicVolume = vol;
        foreach (AudioSource source in musicSources)
        {
            source.volume = vol;
        }
    }

    public void SetSoundVolume(float vol)
    {
        SoundVolume = vol;
        foreach (AudioSource source in soundSources)
        {
            source.volume = vol;
        }
    }

    /// <summary>
    /// Off mutes the music (it keeps running silently); on unmutes it, and when the music heard is not
    /// the current area's (none yet, or the area changed meanwhile) starts the current area's music.
    /// </summary>
    public void SetMusicSwitch(int sw)
    {
        if (sw == 0)
        {
            Prefs.SetString(bgmName, logBgmName ?? string.Empty);
            MusicMute = 0;
            SetMute(musicSources, true);
            return;
        }

        MusicMute = 1;
        SetMute(musicSources, false);
        if (BgmAudioSource.clip is null || logBgmName != currentBgmName)
        {
            logBgmName = null;
            StartAreaMusic(currentBgmName);
        }
    }

    /// <summary>Off mutes the switched sound sources and drops their clips; on unmutes them.</summary>
    public void SetSoundSwitch(int sw)
    {
        SoundMute = sw == 0 ? 0 : 1;
        SetMute(switchedSources, sw == 0);
        if (sw == 0)
        {
            foreach (AudioSource source in switchedSources)
            {
                Clear(source);
            }
        }
    }

    /// <summary>Fades the area music out over about 2 s, then calls back; nothing without a clip.</summary>
    public void BGMFadeOut(Action? callback)
    {
        if (BgmAudioSource.clip is null)
        {
            return;
        }

        StartRoutine(FadeOut(callback));
    }

    protected override void Start()
    {
        BgmAudioSource = gameObject.AddComponent<AudioSource>();
        ClickAudioSource = gameObject.AddComponent<AudioSource>();
        PoupUIAudioSource = gameObject.AddComponent<AudioSource>();
        OtherAudioSource = gameObject.AddComponent<AudioSource>();
        SpecialAudioSource = gameObject.AddComponent<AudioSource>();
        BattleBgmSource = gameObject.AddComponent<AudioSource>();
        BattleOtherSource = gameObject.AddComponent<AudioSource>();
        SkillXL = gameObject.AddComponent<AudioSource>();
        SkillDD = gameObject.AddComponent<AudioSource>();
        SkillSJ = gameObject.AddComponent<AudioSource>();
        SkillEF = gameObject.AddComponent<AudioSource>();

        MusicVolume = StoredVolume(SystemSettingKey.BackGround_Music, 0.25f);
        SoundVolume = StoredVolume(SystemSettingKey.BackGround_Sound, 0.5f);
        MusicMute = Prefs.GetInt(SystemSettingKey.BackGround_M_Switch, -1);
        SoundMute = Prefs.GetInt(SystemSettingKey.BackGround_S_Switch, -1);
        string stored = Prefs.GetString(bgmName);
        logBgmName = stored.Length == 0 ? null : stored;
        currentBgmName = null;
        logBattleBgmName = null;
        SetMusicVolume(MusicVolume);
        SetSoundVolume(SoundVolume);
    }

    private AudioDataManager Table => audiodatamgr ??= Resources.Load<AudioDataManager>(AudioDataManager.TableName) ?? new AudioDataManager();

    private static void SetMute(IEnumerable<AudioSource> sources, bool mute)
    {
        foreach (AudioSource source in sources)
        {
            source.mute = mute;
        }
    }

    private static void Clear(AudioSource source)
    {
        source.Stop();
        source.clip = null;
    }

    private static void LoadClip(string name, Action<AudioClip> play) =>
        LoadResourceManager.Instance?.LoadAudioClip(name, clip =>
        {
            if (clip is not null)
            {
                play(clip);
            }
        });

    private void StartAreaMusic(string? name)
    {
        if (name is null)
        {
            Clear(BgmAudioSource);
            logBgmName = null;
            return;
        }

        if (name == logBgmName)
        {
            return;
        }

        logBgmName = name;
        LoadClip(name, clip =>
        {
            BgmAudioSource.clip = clip;
            BgmAudioSource.loop = true;
            BgmAudioSource.Play();
        });
    }

    private void PlayOnce(AudioSource source, int index)
    {
        if (!soundOn)
        {
            return;
        }

        if (Table.GetSoundName(index) is not { } name)
        {
            Clear(source);
            return;
        }

        LoadClip(name, clip =>
        {
            source.clip = clip;
            source.loop = false;
            source.Play();
        });
    }

    private IEnumerator FadeOut(Action? callback)
    {
        float step = MusicVolume / 20f;
        float volume = MusicVolume - step;
        BgmAudioSource.volume = volume;
        while (true)
        {
            yield return new WaitForSeconds(0.1f);
            if (volume <= 0f)
            {
                callback?.Invoke();
                yield break;
            }

            volume -= step;
            BgmAudioSource.volume = volume;
        }
    }

    private static VolumesState Volumes => Services.GetOrAdd<VolumesState>();

    /// <summary>The volumes and the music names, which belong to the running game.</summary>
    private sealed class VolumesState
    {
        public float MusicVolume;
        public float SoundVolume;
        public int MusicMute;
        public int SoundMute;
        public string? currentBgmName;
        public string? logBgmName;
        public string? logBattleBgmName;
    }
}
