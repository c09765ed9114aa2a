using System.Numerics;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.Rendering;

/// <summary>
/// A textured four-cornered shape in screen pixels: a world quad already projected by its camera
/// (perspective sprites of the battle scene, turned particles). Corners run top-left, top-right,
/// bottom-right, bottom-left of the source; a null texture fills with the tint.
/// </summary>
public sealed record DrawQuad(
    Texture? texture,
    Rect source,
    Vector2 topLeft,
    Vector2 topRight,
    Vector2 bottomRight,
    Vector2 bottomLeft,
    Color tint,
    Material? material = null) : DrawCommand;
