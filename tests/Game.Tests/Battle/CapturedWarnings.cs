/*
 * Subscribes to the shared log event when built, so it must be disposed, or the handler stays
 * attached and goes on collecting.
 */
using Mobbit.Engine.Core;

namespace Mobbit.Game.Tests.Battle;

/// <summary>Collects the warning lines logged while it is alive.</summary>
internal sealed class CapturedWarnings : IDisposable
{
    public CapturedWarnings() => Log.MessageLogged += OnLog;

    public List<string> lines { get; } = new();

    public void Dispose() => Log.MessageLogged -= OnLog;

    private void OnLog(LogLevel level, string message)
    {
        // Messages of other levels are dropped.
        if (level == LogLevel.Warning)
        {
            lines.Add(message);
        }
    }
}
