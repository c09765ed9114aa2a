using System.Collections.Concurrent;

namespace Mobbit.Engine.Core;

/// <summary>
/// The game's log: an optional file in the data folder that keeps every line, and the console,
/// which shows only warnings and errors so a player's terminal is not filled with progress lines.
/// Logging must never take the game down, so every failure here is swallowed.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();

    // Where the log goes is the program's setting, not game state: it outlives a world reset.
    [SurvivesReset("the program's log file, open for the whole run")]
    private static StreamWriter? file;

    /// <summary>Lines below this level are dropped.</summary>
    [field: SurvivesReset("the program's log setting")]
    public static LogLevel MinLevel { get; set; } = LogLevel.Info;

    /// <summary>When false, nothing goes to the console.</summary>
    [field: SurvivesReset("the program's log setting")]
    public static bool WriteToConsole { get; set; } = true;

    /// <summary>Lines below this level go to the file and the listeners only, not to the console.</summary>
    [field: SurvivesReset("the program's log setting")]
    public static LogLevel ConsoleMinLevel { get; set; } = LogLevel.Warning;

    /// <summary>Raised for every line that passes the level filter.</summary>
    [field: SurvivesReset("listeners (a test's error collector) watch across resets")]
    public static event Action<LogLevel, string>? MessageLogged;

    // The keys of warnings already given belong to the world: a reset lets them be said again.
    private static ConcurrentDictionary<string, byte> OnceKeys => Services.GetOrAdd<OnceState>().keys;

    /// <summary>Opens (appends to) the log file; a file that cannot be opened leaves console-only logging.</summary>
    public static bool OpenFile(string path)
    {
        lock (Gate)
        {
            CloseFile();
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                file = null;
                return false;
            }
        }
    }

    public static void CloseFile()
    {
        lock (Gate)
        {
            try
            {
                file?.Dispose();
            }
            catch (IOException)
            {
                // Nothing more to do with a file that cannot be closed.
            }

            file = null;
        }
    }

    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Logs a warning the first time a key is seen, and never again for that key.</summary>
    public static void WarningOnce(string key, string message)
    {
        // The read first: a warning already given costs no lock, however often it comes back.
        ConcurrentDictionary<string, byte> keys = OnceKeys;
        if (!keys.ContainsKey(key) && keys.TryAdd(key, 0))
        {
            Write(LogLevel.Warning, message);
        }
    }

    /// <summary>
    /// Logs a warning the first time a topic and subject are seen together; the message is only made then,
    /// so a warning that comes back every turn costs neither text nor lock.
    /// </summary>
    public static void WarningOnce(string topic, string subject, Func<string, string> message)
    {
        ConcurrentDictionary<OncePair, byte> pairs = Services.GetOrAdd<OnceState>().pairs;
        var pair = new OncePair(topic, subject);
        if (!pairs.ContainsKey(pair) && pairs.TryAdd(pair, 0))
        {
            Write(LogLevel.Warning, message(subject));
        }
    }

    /// <summary>Lets the warning of that key be logged again (the fault it reported has gone away).</summary>
    public static void ForgetOnce(string key) => OnceKeys.TryRemove(key, out _);

    public static void Write(LogLevel level, string message)
    {
        if (level < MinLevel)
        {
            return;
        }

        // Messages often carry their level already ("[Warning] …"); say it once.
        string tag = $"[{level}]";
        string line = message.StartsWith(tag, StringComparison.Ordinal)
            ? $"{DateTime.Now:HH:mm:ss.fff} {message}"
            : $"{DateTime.Now:HH:mm:ss.fff} {tag} {message}";
        lock (Gate)
        {
            try
            {
                if (WriteToConsole && level >= ConsoleMinLevel)
                {
                    Console.Error.WriteLine(line);
                }

                file?.WriteLine(line);
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException or UnauthorizedAccessException)
            {
                // A full disk or a closed console must not stop the game.
            }
        }

        try
        {
            MessageLogged?.Invoke(level, message);
        }
        catch (Exception e)
        {
            lock (Gate)
            {
                try
                {
                    Console.Error.WriteLine($"[Error] log listener failed: {e.Message}");
                }
                catch (IOException)
                {
                    // Ignored: see above.
                }
            }
        }
    }

    private sealed class OnceState
    {
        public readonly ConcurrentDictionary<string, byte> keys = new();
        public readonly ConcurrentDictionary<OncePair, byte> pairs = new();
    }

    // A key of its own rather than a tuple of two strings: a tuple's lookups run through shared generic code,
    // which code compiled ahead of time pays for on every repeat of the warning (a missing effect, every skill).
    private readonly struct OncePair(string topic, string subject) : IEquatable<OncePair>
    {
        private readonly string topic = topic;
        private readonly string subject = subject;

        public bool Equals(OncePair other) => string.Equals(topic, other.topic, StringComparison.Ordinal) && string.Equals(subject, other.subject, StringComparison.Ordinal);

        public override bool Equals(object? obj) => obj is OncePair other && Equals(other);

        public override int GetHashCode() => HashCode.Combine(topic.GetHashCode(), subject.GetHashCode());
    }
}
