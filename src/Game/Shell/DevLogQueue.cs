using System.Text.RegularExpressions;

namespace Mobbit.Shell;

/// <summary>
/// The developer log's queue of lines: bounded (the oldest lines go first when it is full) and with
/// credentials (passwords, tokens, codes, keys) masked before they are kept.
/// </summary>
public sealed partial class DevLogQueue
{
    public const int DefaultCapacity = 1000;

    private readonly Queue<string> lines = new();
    private readonly object gate = new();

    public DevLogQueue(int capacity = DefaultCapacity)
    {
        this.capacity = capacity;
    }

    public int capacity { get; }

    public int Count
    {
        get
        {
            lock (gate)
            {
                return lines.Count;
            }
        }
    }

    /// <summary>The text with the value of every credential-like "name: value" or "name=value" masked.</summary>
    public static string Redact(string text) => Credential().Replace(text, m => m.Groups["head"].Value + "***");

    public void Enqueue(string text)
    {
        lock (gate)
        {
            if (lines.Count >= capacity)
            {
                lines.Dequeue();
            }

            lines.Enqueue(Redact(text));
        }
    }

    /// <summary>Takes every queued line, oldest first.</summary>
    public List<string> DrainAll()
    {
        lock (gate)
        {
            var all = lines.ToList();
            lines.Clear();
            return all;
        }
    }

    [GeneratedRegex("""(?<head>\b(?:password|passwd|pwd|psw|token|secret|api_?key|key|activation\s*code|code)"?\s*[:=]\s*"?)(?:"[^"]*"|[^\s",;&]+)""", RegexOptions.IgnoreCase)]
    private static partial Regex Credential();
}
