/*
 * Opens the settings window from the profile and checks what its controls do to the sound, to the
 * stored preferences and to the next start. The game is created without a language of its own, so
 * the stored one decides, except where a test replaces it with a game given a language. Changes
 * are checked twice over: at once in AudioManager, and after Restart, which loads the preferences
 * again from the same data folder. Leaving through Return or simply ending the run is what
 * separates the kept settings from the lost ones.
 */
using Mobbit.Engine.Audio;
using Mobbit.Engine.Core;
using Mobbit.Screens;
using Mobbit.Shell;

namespace Mobbit.Game.Tests.Screens;

/// <summary>The settings window, reached from the profile: what it shows, what acts at once and what is kept for the next start.</summary>
public sealed class SettingsTests : IDisposable
{
    private ScreensWorld game;
    private readonly SilentAudioBackend speaker = new();

    public SettingsTests()
    {
        game = new ScreensWorld(language: null);
        // Records the calls made to it, which lets a test look for a "Play" without any sound
        // device.
        AudioSystem.backend = speaker;
    }

    public void Dispose() => game.Dispose();

    private static Panel_SystemSetting settings => Panel_SystemSetting.Instance!;

    private static AudioManager audio => AudioManager.Instance!;

    private void OpenSettings()
    {
        // The way a player goes: the menu's rows, the profile, then its settings button. It
        // returns once the window's Return button can be tapped.
        game.Unfold().play.Tap("btnProfile").TapWhenTappable("btn_Setting").UntilTappable("btn_Return");
    }

    [Fact]
    public void A_first_start_shows_what_the_game_plays_all_ticked_and_the_stored_language()
    {
        game.EnterWorld();
        OpenSettings();

        Assert.Equal((0.25f, 0.5f), (settings.slider_Music!.value, settings.slider_Sound!.value));
        Assert.All(new[] { settings.sp_Confirm_M, settings.sp_Confirm_S, settings.sp_Operate }, mark => Assert.True(mark!.activeSelf));
        // Any stored value other than the Chinese key, a missing one included, counts as English
        // here, and exactly one of the two ticks must be on.
        bool chinese = Prefs.GetString(SystemSettingKey.LanguageKey) == GameUIControl.ChineseKey;
        Assert.Equal(chinese, settings.btn_CH!.transform.Find("sp_confirm")!.gameObject.activeSelf);
        Assert.Equal(!chinese, settings.btn_EN!.transform.Find("sp_confirm")!.gameObject.activeSelf);
        Assert.Null(game.Open(GameUIType.Panel_PersonalInformation));
    }

    [Theory]
    [InlineData("zh", null)]
    [InlineData("en", GameUIControl.ChineseKey)]
    public void A_run_played_in_a_language_given_for_it_ticks_that_language_whatever_is_stored(string language, string? stored)
    {
        // Ends the game the constructor made before the field is given another, since Dispose ends
        // only the one the field holds last.
        game.Dispose();
        game = new ScreensWorld(language);
        if (stored is not null)
        {
            // The row that stores Chinese for a run given English makes the two disagree, so the
            // tick shows which of them wins.
            Prefs.SetString(SystemSettingKey.LanguageKey, stored);
        }

        game.EnterWorld();
        OpenSettings();

        bool chinese = language == "zh";
        Assert.Equal(chinese, settings.btn_CH!.transform.Find("sp_confirm")!.gameObject.activeSelf);
        Assert.Equal(!chinese, settings.btn_EN!.transform.Find("sp_confirm")!.gameObject.activeSelf);
    }

    [Fact]
    public void The_sliders_and_switches_act_on_the_sound_at_once()
    {
        game.EnterWorld();
        OpenSettings();

        // The tap moves the music slider to 0.5 from the 0.25 of a first start, and the playing
        // source must follow without Return.
        game.play.Tap("slider_Music");
        Assert.Equal(0.5f, audio.BgmAudioSource.volume, 3);
        Assert.Equal(0.5f, AudioManager.MusicVolume, 3);

        // Starts the title music, so that the mute is checked on a source that has been given
        // something to play.
        audio.BGMAudioPlay(Panel_Start.TitleMusicArea);
        game.play.Tap("btn_Music");
        Assert.True(audio.BgmAudioSource.mute);
        Assert.True(Prefs.HasKey(AudioManager.bgmName));

        game.play.Tap("btn_Sound").Wait(0.1f);
        // Forgets the calls made so far, so those left come from the next tap, which must stay
        // silent with the sound switched off.
        speaker.ClearCalls();
        game.play.Tap("btn_Operate").Wait(0.2f);
        Assert.DoesNotContain(speaker.Calls, c => c.action == "Play");
        Assert.False(settings.isOperation);
    }

    [Fact]
    public void Return_stores_the_settings_and_the_next_start_plays_with_them()
    {
        game.EnterWorld();
        OpenSettings();
        game.play.Tap("slider_Music").Tap("btn_Sound").Tap("btn_Operate").Tap("btn_Return");
        Assert.Null(game.Open(GameUIType.Panel_SystemSetting));

        game.Restart().ReachTitle();
        Assert.Equal(0.5f, AudioManager.MusicVolume, 3);
        // Zero is the switched-off state, whatever the name suggests: one tap on the sound button
        // led here.
        Assert.Equal(0, AudioManager.SoundMute);
        Assert.False(Panel_SystemSetting.GetIsOldOperate());
    }

    [Fact]
    public void Settings_left_without_return_act_for_this_run_only()
    {
        game.EnterWorld();
        OpenSettings();
        game.play.Tap("btn_Music").Tap("btn_Operate");
        // The music is off in this run, yet nothing has been stored because Return was not tapped.
        Assert.Equal(0, AudioManager.MusicMute);

        game.Restart().ReachTitle();
        // With neither key stored, the new run falls back to the music switched on.
        Assert.False(Prefs.HasKey(SystemSettingKey.BackGround_M_Switch));
        Assert.False(Prefs.HasKey(SystemSettingKey.oldOperation));
        Assert.NotEqual(0, AudioManager.MusicMute);
    }

    [Theory]
    [InlineData("btn_CH", "k8252", "zh")]
    [InlineData("btn_EN", "k8253", "en")]
    public void A_language_is_stored_even_when_it_is_the_current_one_the_game_quits_and_the_next_title_speaks_it(string button, string key, string shown)
    {
        game.EnterWorld();
        OpenSettings();
        // Two boxes follow each other with the same accept button, so the second is recognised by
        // its text before it is tapped; only that tap may ask the game to quit.
        game.play.Tap(button).UntilTappable("pnl_confirmation/btnAccept")
            .Assert("the first box says the game will close", UIConfirmationBox.Instance!.labBody!.text == Localization.Get("k8372"))
            .Tap("pnl_confirmation/btnAccept")
            .Until("the second box", () => UIConfirmationBox.Instance.opening && UIConfirmationBox.Instance.labBody.text == Localization.Get("k8373"))
            .Assert("no quitting yet", !Application.isQuitRequested)
            .Tap("pnl_confirmation/btnAccept");

        Assert.True(Application.isQuitRequested);
        Assert.Equal(key, Prefs.GetString(SystemSettingKey.LanguageKey));
        // The restarted game is given no language either, so the title's words come from the
        // preference just stored.
        game.Restart().ReachTitle();
        Assert.Equal(shown == "zh" ? GameUIControl.Chinese : GameUIControl.English, GameUIControl.language);
        Assert.Equal(shown == "zh" ? "新游戏" : "New Game", Panel_Start.Instance!.lab_start!.processedText);
    }
}
