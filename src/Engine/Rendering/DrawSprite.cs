using System.Numerics;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.Rendering;

/// <summary>
/// A part of a texture (source, in texture pixels) drawn into a rectangle of the screen, tinted,
/// turned by degrees about the origin (in destination pixels from its top-left), optionally mirrored,
/// drawn through a material's shader when one is given.
/// </summary>
public sealed record DrawSprite(
    Texture texture,
    Rect source,
    Rect destination,
    Color tint,
    float rotation = 0f,
    Vector2 origin = default,
    bool flipX = false,
    bool flipY = false,
    Material? material = null) : DrawCommand;
