using System.Globalization;
using Mobbit.Engine.Core;

namespace Mobbit.State;

/// <summary>
/// How every screen writes a creature's level: the level word ("Lv.") straight before the number, "Lv.15",
/// in both languages, as the fusion machine writes it.
/// </summary>
public static class LevelText
{
    /// <summary>The level word's key; the storage box's information view shows it as a caption beside its bold number.</summary>
    public const string WordKey = "k1776";

    public static string Of(int level) => Localization.Get(WordKey) + level.ToString(CultureInfo.InvariantCulture);
}
