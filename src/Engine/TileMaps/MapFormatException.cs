namespace Mobbit.Engine.TileMaps;

/// <summary>
/// Why a map file cannot be used, in words for the log line that refuses it. Thrown while reading
/// and caught by <see cref="TiledMapReader"/>, never outside it.
/// </summary>
internal sealed class MapFormatException(string reason) : Exception(reason);
