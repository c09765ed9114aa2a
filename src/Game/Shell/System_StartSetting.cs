/*
 * Registers itself in Services on Awake and withdraws on OnDestroy, so Instance finds it between
 * the two. Nothing is applied until StartLoad is called, which reads the volumes and switches from
 * the stored settings.
 */
using Mobbit.Engine.Audio;
using Mobbit.Engine.Core;

namespace Mobbit.Shell;

/// <summary>Applies the stored audio settings to the first two audio sources of a scene, when asked.</summary>
public sealed class System_StartSetting : Behaviour
{

    public AudioSource? backGround_Music;

    public AudioSource? backGround_Sound;

    public static System_StartSetting? Instance => Services.Get<System_StartSetting>();

    public void StartLoad()
    {
        // The order of this array alone decides the roles: the first source becomes music, the
        // second sound.
        AudioSource[] sources = FindObjectsOfType<AudioSource>();
        if (sources.Length < 2)
        {
            return;
        }

        backGround_Music = sources[0];
        backGround_Sound = sources[1];
        backGround_Music.volume = AudioManager.StoredVolume(SystemSettingKey.BackGround_Music, 0.25f);
        backGround_Sound.volume = AudioManager.StoredVolume(SystemSettingKey.BackGround_Sound, 0.5f);
        // An unset switch reads as -1 and changes nothing; 1 flips the sound source, so a second
        // StartLoad pauses what the first started.
        if (Prefs.GetInt(SystemSettingKey.BackGround_S_Switch, -1) == 1)
        {
            if (backGround_Sound.isPlaying)
            {
                backGround_Sound.Pause();
            }
            else
            {
                backGround_Sound.Play();
            }
        }

        // Unlike the sound, music is only ever started here, not paused.
        if (Prefs.GetInt(SystemSettingKey.BackGround_M_Switch, -1) == 1 && !backGround_Music.isPlaying)
        {
            backGround_Music.Play();
        }
    }

    protected override void Awake() => Services.Set(this);

    protected override void OnDestroy() => Services.Remove(this);
}
