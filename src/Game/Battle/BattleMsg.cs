using Mobbit.Engine.Core;

namespace Mobbit.Battle;

/// <summary>The battle log: lines go to the battle screen's message box, each followed by a short pause.</summary>
public static class BattleMsg
{
    /// <summary>Colour of the player's side.</summary>
    public const string LFormat = "[6dd5d4]{0}[-]";

    /// <summary>Colour of the opponents' side.</summary>
    public const string RFormat = "[ff9b43]{0}[-]";

    /// <summary>Pause after a line before the battle goes on.</summary>
    public const float LinePause = 0.2f;

    /// <summary>Logs a line in the colour of a side.</summary>
    public static void Log(bool left, string text, Action? callback) =>
        Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, left ? LFormat : RFormat, text), callback);

    /// <summary>Logs a line as it stands; without a battle view it goes to the warning log.</summary>
    public static void Log(string text, Action? callback)
    {
        if (BattleMgr.Instance?.view is { } view)
        {
            view.AddMsgToMsgBox(text);
        }
        else
        {
            Engine.Core.Log.Warning(text);
        }

        if (callback is not null)
        {
            LogicHelper.WaitForSeconds(callback, LinePause);
        }
    }
}
