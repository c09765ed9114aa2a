/*
 * Listens to the static log event from construction until disposal, so a test must dispose it, or
 * the event keeps it alive and goes on filling its list.
 */
using Mobbit.Engine.Core;

namespace Mobbit.Engine.Tests;

/// <summary>Collects warnings and errors logged while it is alive.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<string> lines = new();

    public LogCapture()
    {
        Log.MessageLogged += OnLogged;
    }

    public IReadOnlyList<string> Lines => lines;

    public void Dispose() => Log.MessageLogged -= OnLogged;

    private void OnLogged(LogLevel level, string message)
    {
        if (level >= LogLevel.Warning)
        {
            lines.Add(message);
        }
    }
}
