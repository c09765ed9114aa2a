namespace Mobbit.Engine.Core;

/// <summary>A source of real time in seconds; injected so tests control every frame's length.</summary>
public interface IClock
{
    double Now { get; }
}
