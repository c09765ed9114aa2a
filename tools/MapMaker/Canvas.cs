namespace Mobbit.MapMaker;

/// <summary>
/// The map being painted: the four drawn layers (tile numbers), the event layers 7 to 12 (event ids),
/// which area each tile belongs to, and the marks of paths and water that are turned into their edge
/// tiles at the end. Tiles start blocked on layer 11; the areas clear the ones that can be walked.
/// </summary>
public sealed class Canvas
{
    public const int Ground = 0;
    public const int Decor = 1;
    public const int Bridge = 2;
    public const int Above = 3;
    public const int Blocked = 3;
    public const int NoArea = -1;

    private readonly int[][] drawn;
    private readonly int[][] events;
    private readonly int[] areaOf;
    private readonly Dictionary<string, bool[]> marks = new();

    public Canvas(int width, int height)
    {
        this.width = width;
        this.height = height;
        drawn = Enumerable.Range(0, 4).Select(_ => new int[width * height]).ToArray();
        events = Enumerable.Range(0, 6).Select(_ => new int[width * height]).ToArray();
        areaOf = Enumerable.Repeat(NoArea, width * height).ToArray();
        Array.Fill(events[11 - 7], Blocked);
    }

    public int width { get; }

    public int height { get; }

    public bool OnMap(int x, int y) => x >= 0 && y >= 0 && x < width && y < height;

    public int GetDrawn(int layer, int x, int y) => drawn[layer][Index(x, y)];

    public void SetDrawn(int layer, int x, int y, int gid) => drawn[layer][Index(x, y)] = gid;

    public int GetEvent(int layer, int x, int y) => OnMap(x, y) ? events[layer - 7][Index(x, y)] : 0;

    /// <summary>
    /// Puts an event id on a tile. On layer 11 "walkable" (0) and "blocked" (3) are the ground under the
    /// other ids, which may replace them; any two other ids on one layer of a tile are a fault, named at <paramref name="at"/>.
    /// </summary>
    public void SetEvent(int layer, int x, int y, int id, Yml at)
    {
        if (!OnMap(x, y))
        {
            throw at.Fail($"tile ({x}, {y}) is off the map");
        }

        ref int cell = ref events[layer - 7][Index(x, y)];
        bool baseId(int v) => v == 0 || (layer == 11 && v == Blocked);
        if (cell != id && !baseId(cell) && !baseId(id))
        {
            throw at.Fail($"tile ({x}, {y}) already has id {cell} on layer {layer}; it cannot also have {id}");
        }

        if (baseId(id) && !baseId(cell))
        {
            return;
        }

        cell = id;
    }

    /// <summary>Puts an id the tool works out itself (the water's), with no checks.</summary>
    public void SetEventRaw(int layer, int x, int y, int id) => events[layer - 7][Index(x, y)] = id;

    public int AreaOf(int x, int y) => OnMap(x, y) ? areaOf[Index(x, y)] : NoArea;

    public void SetArea(int x, int y, int area) => areaOf[Index(x, y)] = area;

    public bool Marked(string mark, int x, int y) => OnMap(x, y) && marks.TryGetValue(mark, out bool[]? m) && m[Index(x, y)];

    public void Mark(string mark, int x, int y, bool on = true)
    {
        if (!marks.TryGetValue(mark, out bool[]? m))
        {
            marks[mark] = m = new bool[width * height];
        }

        m[Index(x, y)] = on;
    }

    /// <summary>The drawn layer as Tiled stores it: rows from the top down.</summary>
    public int[] DrawnRows(int layer) => Rows(drawn[layer]);

    public int[] EventRows(int layer, Func<int, int> gidOf) => Rows(events[layer - 7]).Select(id => id == 0 ? 0 : gidOf(id)).ToArray();

    private int[] Rows(int[] grid)
    {
        var rows = new int[width * height];
        for (int y = 0; y < height; y++)
        {
            Array.Copy(grid, y * width, rows, (height - 1 - y) * width, width);
        }

        return rows;
    }

    private int Index(int x, int y) => (y * width) + x;
}
