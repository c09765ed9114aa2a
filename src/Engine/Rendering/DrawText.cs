using System.Numerics;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.Rendering;

/// <summary>A run of text with its top-left corner at the position.</summary>
public sealed record DrawText(string text, Vector2 position, float fontSize, Color color) : DrawCommand;
