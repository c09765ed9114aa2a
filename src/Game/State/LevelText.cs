using System.Globalization;
using Mobbit.Engine.Core;

namespace Mobbit.State;

/// <summary>
/// How every screen writes a creature's level: the level word ("Lv.") straight before the number, "Lv.15",
/// in both languages, as the fusion machine writes it.
/// </summary>
public static class LevelText
{
    private const string WordKey = "k1776";

    public static string Of(int level) => Of(level.ToString(CultureInfo.InvariantCulture));

    /// <summary>The level word before a level already written out: a bold number, or the marks of a level kept hidden.</summary>
    public static string Of(string level) => Localization.Get(WordKey) + level;
}
