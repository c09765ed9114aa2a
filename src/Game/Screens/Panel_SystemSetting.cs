using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Engine.Tweens;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.World;

namespace Mobbit.Screens;

/// <summary>
/// The settings window: music and sound volumes and switches, the cross pad or the floating stick, and
/// the language. Everything acts at once; volumes, switches and the pad are stored only when the window
/// is left with its return button. A language is stored at once, and the game then quits so that the
/// next start shows it.
/// </summary>
public sealed class Panel_SystemSetting : UISingleton<Panel_SystemSetting>
{
    /// <summary>Seconds a check mark takes to grow in.</summary>
    public const float MarkGrowSeconds = 0.05f;

    public UIButton? btn_Music;
    public UIButton? btn_Sound;
    public UIButton? btn_Operate;
    public UIButton? btn_Return;

    /// <summary>The keyboard's frame over the switches, sliders and buttons; left and right move a framed slider, Escape returns.</summary>
    public UIKeyFocus? keyFocus;
    public UIButton? btn_EN;
    public UIButton? btn_CH;
    public UISlider? slider_Music;
    public UISlider? slider_Sound;
    public GameObject? sp_Confirm_M;
    public GameObject? sp_Confirm_S;
    public GameObject? sp_Operate;

    /// <summary>The check marks' tween ends.</summary>
    public System.Numerics.Vector3 originV = System.Numerics.Vector3.Zero;
    public System.Numerics.Vector3 lastV = System.Numerics.Vector3.One;

    public bool isConfirmMusic = true;
    public bool isConfirmSound = true;
    public bool isOperation = true;

    /// <summary>True for the cross pad: when "oldOperation" is not stored or is 1.</summary>
    public static bool GetIsOldOperate() => !Prefs.HasKey(SystemSettingKey.oldOperation) || Prefs.GetInt(SystemSettingKey.oldOperation) == 1;

    public void OnSliderChangeForMusic(float value) => AudioManager.Instance?.SetMusicVolume(value);

    public void OnSliderChangForSound(float value) => AudioManager.Instance?.SetSoundVolume(value);

    public void ClickMusic()
    {
        Click();
        isConfirmMusic = !isConfirmMusic;
        Tick(sp_Confirm_M, isConfirmMusic);
        AudioManager.Instance?.SetMusicSwitch(isConfirmMusic ? 1 : 0);
    }

    public void ClickSound()
    {
        Click();
        isConfirmSound = !isConfirmSound;
        Tick(sp_Confirm_S, isConfirmSound);
        AudioManager.Instance?.SetSoundSwitch(isConfirmSound ? 1 : 0);
    }

    public void ClickOperate()
    {
        Click();
        isOperation = !isOperation;
        Tick(sp_Operate, isOperation);
        Panel_Control.Instance?.UseCrossKey(isOperation);
    }

    public void ClickEnglish() => AskLanguage(GameUIControl.EnglishKey);

    public void ClickChinese() => AskLanguage(GameUIControl.ChineseKey);

    /// <summary>Stores the volumes, the switches and the pad, then closes.</summary>
    public void ClickReturn()
    {
        Click();
        Prefs.SetFloat(SystemSettingKey.BackGround_Music, slider_Music?.value ?? AudioManager.MusicVolume);
        Prefs.SetFloat(SystemSettingKey.BackGround_Sound, slider_Sound?.value ?? AudioManager.SoundVolume);
        Prefs.SetInt(SystemSettingKey.BackGround_S_Switch, isConfirmSound ? 1 : 0);
        Prefs.SetInt(SystemSettingKey.BackGround_M_Switch, isConfirmMusic ? 1 : 0);
        Prefs.SetInt(SystemSettingKey.oldOperation, isOperation ? 1 : 0);
        GameUIControl.Instance?.DeletePanel(gameObject);
    }

    protected override void Start()
    {
        ReadSettings();
        Wire(btn_Music, ClickMusic);
        Wire(btn_Sound, ClickSound);
        Wire(btn_Operate, ClickOperate);
        Wire(btn_Return, ClickReturn);
        Wire(btn_EN, ClickEnglish);
        Wire(btn_CH, ClickChinese);
        Component[] sliders = new Component?[] { slider_Music, slider_Sound }.OfType<Component>().ToArray();
        CareKeys.Wire(keyFocus, () => new[] { new CareKeys.View(root, btn_Return, sliders) });
        sp_Confirm_M?.SetActive(isConfirmMusic);
        sp_Confirm_S?.SetActive(isConfirmSound);
        sp_Operate?.SetActive(isOperation);
        // The mark is the language the game speaks: the stored one, unless this run was given another.
        bool chinese = GameUIControl.language == GameUIControl.Chinese;
        btn_CH?.transform.Find("sp_confirm")?.gameObject.SetActive(chinese);
        btn_EN?.transform.Find("sp_confirm")?.gameObject.SetActive(!chinese);
    }

    /// <summary>
    /// The sliders show the volumes the audio manager plays at (its stored ones, or its own defaults on a
    /// first start); the switches and the pad come from the stored settings, on when not stored.
    /// </summary>
    private void ReadSettings()
    {
        if (slider_Music is not null)
        {
            slider_Music.value = AudioManager.MusicVolume;
            slider_Music.onChange = OnSliderChangeForMusic;
        }

        if (slider_Sound is not null)
        {
            slider_Sound.value = AudioManager.SoundVolume;
            slider_Sound.onChange = OnSliderChangForSound;
        }

        isConfirmSound = !Prefs.HasKey(SystemSettingKey.BackGround_S_Switch) || Prefs.GetInt(SystemSettingKey.BackGround_S_Switch) == 1;
        isConfirmMusic = !Prefs.HasKey(SystemSettingKey.BackGround_M_Switch) || Prefs.GetInt(SystemSettingKey.BackGround_M_Switch) == 1;
        isOperation = GetIsOldOperate();
        Panel_Control.Instance?.UseCrossKey(isOperation);
    }

    /// <summary>The language buttons: a box says the game restarts; its OK stores the language and the next box's OK quits.</summary>
    private static void AskLanguage(string key) =>
        UIConfirmationBox.Show(Localization.Get("k8372"), () =>
        {
            Prefs.SetString(SystemSettingKey.LanguageKey, key);
            UIConfirmationBox.Show(Localization.Get("k8373"), Application.Quit);
        });

    private static void Click() => AudioManager.Instance?.ClickPlay(SoundType.Click);

    /// <summary>A check mark shows its flag, growing in from nothing when it comes on.</summary>
    private void Tick(GameObject? mark, bool on)
    {
        if (mark is null)
        {
            return;
        }

        mark.SetActive(on);
        Tween.KillAll(mark);
        mark.transform.localScale = originV;
        Tween.Scale(mark.transform, lastV, MarkGrowSeconds);
    }

    private static void Wire(UIButton? button, Action action)
    {
        if (button is not null)
        {
            button.onClick = action;
        }
    }
}
