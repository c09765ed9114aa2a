using Rl = Raylib_cs.Raylib;

namespace Mobbit.Engine.Raylib;

/// <summary>The window's frame-rate cap, for benchmarks that measure how fast frames can go.</summary>
public static class FrameRate
{
    /// <summary>Draws frames as fast as possible (vsync aside).</summary>
    public static void Unlimited() => Rl.SetTargetFPS(0);
}
