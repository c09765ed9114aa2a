using System.Numerics;

namespace Mobbit.Engine.Rendering;

/// <summary>One live particle, in world space; trail points are its last positions, newest first.</summary>
public sealed class Particle
{
    public Vector3 position;
    public Vector3 velocity;
    public float age;
    public float lifetime;
    public float size;
    public Core.Color color;
    public readonly List<Vector3> trail = new();

    /// <summary>0 when born, 1 when it dies.</summary>
    public float life => lifetime <= 0f ? 1f : Math.Clamp(age / lifetime, 0f, 1f);
}
