using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.Screens;

/// <summary>The settings panel; it comes with the main screens. The choice of controls is a stored setting.</summary>
public static class Panel_SystemSetting
{
    /// <summary>True for the cross pad: when the setting "oldOperation" is missing or 1; the floating stick alone otherwise.</summary>
    public static bool GetIsOldOperate() => !Prefs.HasKey(SystemSettingKey.oldOperation) || Prefs.GetInt(SystemSettingKey.oldOperation) == 1;
}
