namespace Mobbit.MapMaker;

/// <summary>
/// Turns the marked paths, sand and water into their corner tiles: a corner of a marked tile belongs
/// to the mark when the three tiles around it are marked too, so edges fall inside the mark. Whole
/// water is deep (layer 7 water, layer 9 water encounters); its edge tiles are the shore.
/// </summary>
public static class Autotile
{
    public static void Run(Canvas canvas, Tilesets tiles)
    {
        foreach (string mark in new[] { "path", "sand", "water" })
        {
            for (int y = 0; y < canvas.height; y++)
            {
                for (int x = 0; x < canvas.width; x++)
                {
                    if (!canvas.Marked(mark, x, y))
                    {
                        continue;
                    }

                    bool m(int dx, int dy) => canvas.Marked(mark, x + dx, y + dy);
                    bool tl = m(-1, 0) && m(0, 1) && m(-1, 1);
                    bool tr = m(1, 0) && m(0, 1) && m(1, 1);
                    bool br = m(1, 0) && m(0, -1) && m(1, -1);
                    bool bl = m(-1, 0) && m(0, -1) && m(-1, -1);
                    int? gid = tiles.Wang(mark, tl, tr, br, bl) ?? tiles.Wang(mark, true, true, true, true);
                    canvas.SetDrawn(Canvas.Ground, x, y, gid!.Value);
                    if (mark == "water")
                    {
                        Water(canvas, x, y, tl && tr && br && bl);
                    }
                }
            }
        }
    }

    // Water made by the tool itself: nothing else paints these layers on water tiles.
    private static void Water(Canvas canvas, int x, int y, bool deep)
    {
        canvas.SetEventRaw(7, x, y, deep ? 26 : 25);
        if (deep)
        {
            canvas.SetEventRaw(9, x, y, 203);
        }
    }
}
