namespace Mobbit.Engine.TileMaps;

/// <summary>One frame of an animated tile: the tileset's tile shown and for how many milliseconds.</summary>
public readonly record struct TileFrame(int tileId, int durationMs);
