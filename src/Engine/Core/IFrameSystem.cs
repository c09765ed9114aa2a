namespace Mobbit.Engine.Core;

/// <summary>A per-frame service that ticks after the routines (tweens, fades, map animation clocks).</summary>
public interface IFrameSystem
{
    void Tick();
}
