using Mobbit.Engine.Core;

namespace Mobbit.Engine.Rendering;

/// <summary>A solid rectangle.</summary>
public sealed record FillRect(Rect rect, Color color) : DrawCommand;
