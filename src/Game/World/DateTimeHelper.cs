using System.Globalization;
using Mobbit.Battle;
using Mobbit.Engine.Core;

namespace Mobbit.World;

/// <summary>
/// The time stamps of the real-time features. A stamp is asked of the time server named by the stored
/// preference "TimeStampHost" (port 6565, "/?time_stamp", waiting 5 s): empty, as shipped, asks nobody
/// and the features go without; "local" answers from this machine's clock. A reply is two characters and
/// then the milliseconds since 1970-01-01 00:00 UTC, which the game reads as a local date and time.
/// </summary>
public static class DateTimeHelper
{
    public const string HostPreference = "TimeStampHost";

    /// <summary>The host that answers from the device's own clock.</summary>
    public const string LocalHost = "local";

    public const int Port = 6565;

    /// <summary>Seconds the request waits for its reply.</summary>
    public const int TimeOut = 5;

    /// <summary>The two characters the local clock puts before its milliseconds, as the server's reply does.</summary>
    public const string LocalPrefix = "LT";

    /// <summary>1970-01-01 00:00 UTC, on the local calendar.</summary>
    private static DateTime Epoch => DateTime.UnixEpoch.ToLocalTime();

    /// <summary>
    /// Asks for a stamp and hands the reply on unchanged, on a later frame; null at once when no host is
    /// set, and null when the request fails or the reply is not two characters and 1 to 17 digits.
    /// </summary>
    public static void GetTimeStamp(Action<string?> callback)
    {
        string host = Prefs.GetString(HostPreference, string.Empty).Trim();
        if (host.Length == 0)
        {
            callback(null);
            return;
        }

        if (host == LocalHost)
        {
            LogicHelper.WaitOneFrame(() => callback(LocalPrefix + ((long)(DateTime.Now - Epoch).TotalMilliseconds).ToString(CultureInfo.InvariantCulture)));
            return;
        }

        if (Uri.CheckHostName(host) == UriHostNameType.Unknown)
        {
            Log.WarningOnce("timestamp:host", $"[Warning] the time server \"{host}\" is no host name; the game goes on without time stamps");
            callback(null);
            return;
        }

        string url = new UriBuilder("http", host, Port, "/", "?time_stamp").Uri.AbsoluteUri;
        LogicHelper.WaitOneFrame(() => LogicHelper.WebRequestForTimeOut(url, TimeOut, reply => callback(IsReply(reply) ? reply : null)));
    }

    /// <summary>A reply the game can read: two characters, then 1 to 17 digits.</summary>
    public static bool IsReply(string? reply) =>
        reply is { Length: >= 3 and <= 19 } && reply.Skip(2).All(char.IsAsciiDigit);

    /// <summary>The stamp of a moment: whole seconds since 1970 (UTC, on the local calendar), rounded half to even.</summary>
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

    /// <summary>The first of the daily times (in ascending order) after the moment; a time equal to the moment's counts as passed.</summary>
    public static DateTime FindNextDate(DateTime old, IReadOnlyList<(int hour, int minute, int second)> times)
    {
        if (times.Count == 0)
        {
            return old;
        }

        double now = old.TimeOfDay.TotalSeconds;
        int i = Enumerable.Range(0, times.Count).FirstOrDefault(k => SecondOfDay(times[k]) > now, -1);
        (int h, int m, int s) = i >= 0 ? times[i] : times[0];
        DateTime next = old.Date.AddHours(h).AddMinutes(m).AddSeconds(s).AddDays(i >= 0 ? 0 : 1);
        while (next < old)
        {
            next = next.AddDays(1);
        }

        return next;
    }

    /// <summary>True while no daily time has been passed since <paramref name="old"/>.</summary>
    public static bool Cross(DateTime current, DateTime old, IReadOnlyList<(int hour, int minute, int second)> times) =>
        current < FindNextDate(old, times);

    private static int SecondOfDay((int hour, int minute, int second) t) => (t.hour * 3600) + (t.minute * 60) + t.second;
}
