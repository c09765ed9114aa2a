namespace Mobbit.Engine.Rendering;

/// <summary>One primitive for the backend to draw, in virtual-screen pixels (origin top left, y down).</summary>
public abstract record DrawCommand;
