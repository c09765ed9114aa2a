using Mobbit.Engine.Core;

namespace Mobbit.World;

/// <summary>A map animation that can be paused while it is off screen.</summary>
public abstract class MapAnimBase : Behaviour
{
    public abstract bool isPlaying { get; }

    public virtual void Play()
    {
    }

    public virtual void Stop()
    {
    }
}
