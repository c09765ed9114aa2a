using Mobbit.Engine.Rendering;

namespace Mobbit.Engine.TileMaps;

/// <summary>
/// What a tileset says about one of its tiles: its properties, its animation, if any, and in a
/// tileset made of single pictures, the tile's own picture.
/// </summary>
public sealed class TileInfo
{
    /// <summary>The frames as an array: every tile drawn asks about them each frame, so no calls through a list's interface.</summary>
    private readonly TileFrame[] frames;

    public TileInfo(int id, TileProperties properties, IReadOnlyList<TileFrame> animation, string type, Texture? image = null)
    {
        this.id = id;
        this.properties = properties;
        frames = animation.ToArray();
        this.type = type;
        this.image = image;

        // Summed in 64 bits: a file's durations may add up past what an int holds.
        animationLengthMs = (int)Math.Min(int.MaxValue, frames.Sum(f => (long)Math.Max(0, f.durationMs)));
        isAnimated = frames.Length > 0 && animationLengthMs > 0;
    }

    /// <summary>The tile's index within its tileset.</summary>
    public int id { get; }

    public TileProperties properties { get; }

    public IReadOnlyList<TileFrame> animation => frames;

    public string type { get; }

    /// <summary>The tile's own picture in a tileset of single pictures; null in a cut-up tileset.</summary>
    public Texture? image { get; }

    public int animationLengthMs { get; }

    public bool isAnimated { get; }

    /// <summary>The tile to show at that time (seconds of game time): every copy of it runs in step.</summary>
    public int FrameAt(double seconds)
    {
        if (!isAnimated)
        {
            return id;
        }

        long ms = (long)(seconds * 1000.0) % animationLengthMs;
        // By index: every animated tile on screen asks every frame, and a foreach would make an enumerator each time.
        for (int i = 0; i < frames.Length; i++)
        {
            TileFrame f = frames[i];
            ms -= Math.Max(0, f.durationMs);
            if (ms < 0)
            {
                return f.tileId;
            }
        }

        return frames[^1].tileId;
    }
}
