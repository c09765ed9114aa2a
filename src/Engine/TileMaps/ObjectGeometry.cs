using System.Numerics;

namespace Mobbit.Engine.TileMaps;

/// <summary>
/// Turns the editor's pixel positions (y down, from the top-left of the editor's origin) into map
/// units (y up, from the bottom-left of the map's grid).
/// </summary>
internal readonly record struct ObjectGeometry(float originX, float originY, float pixelHeight, float scaleX, float scaleY)
{
    public float X(float x) => (x - originX) * scaleX;

    public float Y(float y) => (pixelHeight - (y - originY)) * scaleY;

    public Vector2 Size(float width, float height) => new(width * scaleX, height * scaleY);

    /// <summary>A distance in the editor's pixels (y down) as one in map units (y up).</summary>
    public Vector2 Offset(float x, float y) => new(x * scaleX, -y * scaleY);
}
