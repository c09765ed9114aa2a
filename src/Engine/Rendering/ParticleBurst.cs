namespace Mobbit.Engine.Rendering;

/// <summary>A number of particles let out at once, a time into each round of the emitter.</summary>
public readonly record struct ParticleBurst(float time, int count);
