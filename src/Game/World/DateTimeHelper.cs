using System.Globalization;

namespace Mobbit.World;

/// <summary>Server time stamps: whole seconds (or milliseconds) since 1970-01-01 00:00 local time, as text.</summary>
public static class DateTimeHelper
{
    private static DateTime Epoch => new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Local);

    /// <summary>The stamp of a moment: whole seconds since 1970 local time, rounded half to even.</summary>
    public static string GetTimeStamp(DateTime moment)
    {
        double seconds = Math.Round((moment - Epoch).TotalSeconds, MidpointRounding.ToEven);
        return ((long)seconds).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The local time of a stamp: the text right-padded with "0" to 17 digits is read as 100-ns ticks,
    /// so second and millisecond stamps both read correctly; empty or unreadable text counts as "0".
    /// </summary>
    public static DateTime GetWorldDate(string? stamp)
    {
        string text = string.IsNullOrEmpty(stamp) ? "0" : stamp;
        if (text.Length < 17)
        {
            text = text.PadRight(17, '0');
        }

        if (!long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out long ticks)
            || ticks > DateTime.MaxValue.Ticks - Epoch.Ticks)
        {
            return Epoch;
        }

        return Epoch.AddTicks(ticks);
    }
}
