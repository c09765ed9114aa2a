namespace Mobbit.Engine.Rendering;

/// <summary>Ends the innermost <see cref="PushClip"/>.</summary>
public sealed record PopClip : DrawCommand;
