namespace Mobbit.Engine.Rendering;

/// <summary>Ends the innermost <see cref="BeginTarget"/>; drawing goes back to where it went before.</summary>
public sealed record EndTarget : DrawCommand;
