using Mobbit.Engine.Hosting;

namespace Mobbit.Game.Tests.Shell;

/// <summary>
/// A test played on its own copy of the game's content with a headless host; when the test ends the host
/// closes first, then the copy is deleted.
/// </summary>
public abstract class ShellTest : IDisposable
{
    protected ShellTestContent content { get; } = new();

    protected HeadlessHost host { get; } = new();

    public virtual void Dispose()
    {
        host.Dispose();
        content.Dispose();
    }
}
