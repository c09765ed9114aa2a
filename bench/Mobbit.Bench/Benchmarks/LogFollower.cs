using System.Text;

namespace Mobbit.Bench.Benchmarks;

/// <summary>
/// Follows a log that another process is writing: each call reads on from where the last one stopped and
/// gives the lines finished since, so watching a game start costs the watcher next to nothing while the
/// game shares its core.
/// </summary>
public sealed class LogFollower : IDisposable
{
    private readonly string path;
    private readonly char[] buffer = new char[4096];
    private readonly StringBuilder partial = new();
    private StreamReader? reader;

    public LogFollower(string path) => this.path = path;

    /// <summary>Adds the lines finished since the last call to <paramref name="lines"/>; none while the log does not exist yet.</summary>
    public void ReadLines(List<string> lines)
    {
        if (reader is null && !TryOpen())
        {
            return;
        }

        int read;
        while ((read = reader!.Read(buffer, 0, buffer.Length)) > 0)
        {
            for (int i = 0; i < read; i++)
            {
                if (buffer[i] == '\n')
                {
                    lines.Add(partial.ToString());
                    partial.Clear();
                }
                else
                {
                    partial.Append(buffer[i]);
                }
            }
        }
    }

    public void Dispose() => reader?.Dispose();

    private bool TryOpen()
    {
        try
        {
            reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }
}
