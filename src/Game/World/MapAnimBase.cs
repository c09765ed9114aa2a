using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.World;

/// <summary>An animated decoration of the map, started and stopped from outside (the window around the player, the on-screen check).</summary>
public class MapAnimBase : Behaviour
{
    public bool isPlaying { get; protected set; }

    /// <summary>The picture on the same object, taken when it wakes.</summary>
    public SpriteRenderer? sprite { get; private set; }

    public virtual void Play()
    {
    }

    public virtual void Stop()
    {
    }

    protected override void Awake() => sprite = GetComponent<SpriteRenderer>();
}
