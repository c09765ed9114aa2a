namespace Mobbit.MapMaker;

/// <summary>A rectangle of tiles; (x, y) is its lower left tile, y grows upward as in the game.</summary>
public readonly record struct Rect(int x, int y, int w, int h)
{
    public int right => x + w - 1;

    public int top => y + h - 1;

    public bool Contains(int px, int py) => px >= x && px <= right && py >= y && py <= top;

    public bool Inside(Rect outer) => x >= outer.x && y >= outer.y && right <= outer.right && top <= outer.top;

    public IEnumerable<(int x, int y)> Tiles()
    {
        for (int ty = y; ty <= top; ty++)
        {
            for (int tx = x; tx <= right; tx++)
            {
                yield return (tx, ty);
            }
        }
    }
}
