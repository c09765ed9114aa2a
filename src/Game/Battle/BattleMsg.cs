using Mobbit.Engine.Core;

namespace Mobbit.Battle;

/// <summary>The battle log: lines go to the battle screen's message box, each followed by a short pause.</summary>
public static class BattleMsg
{
    // A side's line is wrapped in its colour: the player's side, the opponents', and the colour's end.
    private const string LOpen = "[6dd5d4]";
    private const string ROpen = "[ff9b43]";
    private const string Close = "[-]";

    /// <summary>Colour of the player's side.</summary>
    public const string LFormat = LOpen + "{0}" + Close;

    /// <summary>Colour of the opponents' side.</summary>
    public const string RFormat = ROpen + "{0}" + Close;

    /// <summary>Pause after a line before the battle goes on.</summary>
    public const float LinePause = 0.2f;

    /// <summary>Logs a line in the colour of a side.</summary>
    public static void Log(bool left, string text, Action? callback) =>
        Log(left ? LOpen + text + Close : ROpen + text + Close, callback);

    /// <summary>Logs a key's text with its argument filled in, in the colour of a side (the line made once).</summary>
    public static void LogKey<T0>(bool left, string key, T0 arg0, Action? callback) =>
        Log(Localization.FormatBetween(left ? LOpen : ROpen, key, Close, arg0), callback);

    /// <summary>Logs a key's text with its two arguments filled in, in the colour of a side.</summary>
    public static void LogKey<T0, T1>(bool left, string key, T0 arg0, T1 arg1, Action? callback) =>
        Log(Localization.FormatBetween(left ? LOpen : ROpen, key, Close, arg0, arg1), callback);

    /// <summary>Logs a key's text with its three arguments filled in, in the colour of a side.</summary>
    public static void LogKey<T0, T1, T2>(bool left, string key, T0 arg0, T1 arg1, T2 arg2, Action? callback) =>
        Log(Localization.FormatBetween(left ? LOpen : ROpen, key, Close, arg0, arg1, arg2), callback);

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
