using System.Globalization;
using System.Text.RegularExpressions;
using Mobbit.Engine.Core;

namespace Mobbit.State;

/// <summary>The slot files of the save folder ("gdata_&lt;n&gt;.qorin3d") and the order the save list keeps them in.</summary>
public static partial class SlotFiles
{
    /// <summary>Newest date first (a date that does not read counts as oldest), then the higher file number.</summary>
    [SurvivesReset("a fixed ordering; it keeps no state")]
    public static readonly Comparer<GameDataInfo> NewestFirst = Comparer<GameDataInfo>.Create((a, b) =>
    {
        int byDate = DateOf(b).CompareTo(DateOf(a));
        return byDate != 0 ? byDate : b._index.CompareTo(a._index);
    });

    /// <summary>The file numbers of the slot files in the folder, in no particular order.</summary>
    public static IEnumerable<int> Numbers(string saveFolder) =>
        FileUtils.GetFiles(saveFolder, "gdata_*.qorin3d")
            .Select(path => SlotName().Match(Path.GetFileName(path)))
            .Where(m => m.Success)
            .Select(m => int.Parse(m.Groups[1].Value, NumberStyles.None, CultureInfo.InvariantCulture));

    private static DateTime DateOf(GameDataInfo entry) =>
        DateTime.TryParseExact(entry._date, "yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime date)
            ? date
            : DateTime.MinValue;

    // Nine digits at most, so every number fits an int.
    [GeneratedRegex(@"^gdata_([0-9]{1,9})\.qorin3d$")]
    private static partial Regex SlotName();
}
