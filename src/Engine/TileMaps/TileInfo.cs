namespace Mobbit.Engine.TileMaps;

/// <summary>What a tileset says about one of its tiles: its properties and its animation, if any.</summary>
public sealed class TileInfo
{
    public TileInfo(int id, TileProperties properties, IReadOnlyList<TileFrame> animation, string type)
    {
        this.id = id;
        this.properties = properties;
        this.animation = animation;
        this.type = type;
        animationLengthMs = animation.Sum(f => Math.Max(0, f.durationMs));
    }

    /// <summary>The tile's index within its tileset.</summary>
    public int id { get; }

    public TileProperties properties { get; }

    public IReadOnlyList<TileFrame> animation { get; }

    public string type { get; }

    public int animationLengthMs { get; }

    public bool isAnimated => animation.Count > 0 && animationLengthMs > 0;

    /// <summary>The tile to show at that time (seconds of game time): every copy of it runs in step.</summary>
    public int FrameAt(double seconds)
    {
        if (!isAnimated)
        {
            return id;
        }

        long ms = (long)(seconds * 1000.0) % animationLengthMs;
        foreach (TileFrame f in animation)
        {
            ms -= Math.Max(0, f.durationMs);
            if (ms < 0)
            {
                return f.tileId;
            }
        }

        return animation[^1].tileId;
    }
}
