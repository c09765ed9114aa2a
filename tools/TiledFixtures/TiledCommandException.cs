namespace Mobbit.TiledFixtures;

/// <summary>The Tiled command line is missing or failed; the message says what to do.</summary>
public sealed class TiledCommandException(string message) : Exception(message);
