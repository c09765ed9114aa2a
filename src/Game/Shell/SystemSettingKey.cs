/*
 * Holds the names under which settings are stored in the preferences; renaming a value makes
 * settings saved under the old name unreadable.
 */
namespace Mobbit.Shell;

/// <summary>Keys of the stored settings.</summary>
public static class SystemSettingKey
{
    /// <summary>
    /// System_StartSetting acts on a switch only when it holds 1.
    /// </summary>
    public const string BackGround_M_Switch = "BackGround_Music_Switch";
    public const string BackGround_S_Switch = "BackGround_Sound_Switch";
    public const string BackGround_Music = "BackGround_Music";
    public const string BackGround_Sound = "BackGround_Sound";
    public const string oldOperation = "oldOperation";
    public const string LanguageKey = "Language_Key";
    public const string ShowVideoBtnKey = "ShowVideoBtnKey";
}
