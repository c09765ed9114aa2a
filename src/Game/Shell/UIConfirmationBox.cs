using Mobbit.Engine.Core;

namespace Mobbit.Shell;

/// <summary>The game's message box. Until its panel is built, the message goes to the log and is accepted at once.</summary>
public sealed class UIConfirmationBox
{
    public static void Show(string body, Action? onAccept)
    {
        Log.Info("[Info] message: " + body);
        onAccept?.Invoke();
    }
}
