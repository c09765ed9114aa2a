using Mobbit.Engine.Core;

namespace Mobbit.Engine.Rendering;

/// <summary>Limits drawing to a rectangle (intersected with any enclosing clip) until the matching <see cref="PopClip"/>.</summary>
public sealed record PushClip(Rect rect) : DrawCommand;
