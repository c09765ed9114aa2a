namespace Mobbit.ContentGen.Tiles;

/// <summary>
/// The 13 edge variants of a terrain painted over another: the centre, four sides, four outer
/// corners and four inner corners. A pixel belongs to the terrain when <see cref="Covers"/> says so;
/// the edges wobble with a period of one tile so neighbouring tiles always meet.
/// </summary>
public static class Edges
{
    public static readonly string[] Names = ["C", "N", "S", "W", "E", "NW", "NE", "SW", "SE", "iNW", "iNE", "iSW", "iSE"];
    private const int Inset = 9;

    /// <summary>
    /// The Tiled corner colours of a variant (1 ground, 2 terrain), in Tiled's order top, top-right,
    /// right, bottom-right, bottom, bottom-left, left, top-left; null gives the plain ground.
    /// </summary>
    public static int[] Wang(string? variant)
    {
        // Which corners the terrain covers: top-right, bottom-right, bottom-left, top-left.
        (bool tr, bool br, bool bl, bool tl) = variant switch
        {
            "C" => (true, true, true, true),
            "N" => (false, true, true, false),
            "S" => (true, false, false, true),
            "W" => (true, true, false, false),
            "E" => (false, false, true, true),
            "NW" => (false, true, false, false),
            "NE" => (false, false, true, false),
            "SW" => (true, false, false, false),
            "SE" => (false, false, false, true),
            "iNW" => (true, true, true, false),
            "iNE" => (false, true, true, true),
            "iSW" => (true, true, false, true),
            "iSE" => (true, false, true, true),
            _ => (false, false, false, false),
        };
        static int C(bool covered) => covered ? 2 : 1;
        return [0, C(tr), 0, C(br), 0, C(bl), 0, C(tl)];
    }

    public static bool Covers(string variant, int x, int y)
    {
        int s = TileSheet.Size;
        float wobX = 1.6f * MathF.Sin(x * MathF.Tau * 2 / s) + 0.8f * MathF.Sin(x * MathF.Tau * 3 / s);
        float wobY = 1.6f * MathF.Sin(y * MathF.Tau * 2 / s) + 0.8f * MathF.Sin(y * MathF.Tau * 3 / s);
        bool top = y >= Inset + wobX, bottom = y < s - Inset - wobX, left = x >= Inset + wobY, right = x < s - Inset - wobY;
        return variant switch
        {
            "C" => true,
            "N" => top,
            "S" => bottom,
            "W" => left,
            "E" => right,
            "NW" => top && left && Round(x - Inset, y - Inset),
            "NE" => top && right && Round(s - 1 - Inset - x, y - Inset),
            "SW" => bottom && left && Round(x - Inset, s - 1 - Inset - y),
            "SE" => bottom && right && Round(s - 1 - Inset - x, s - 1 - Inset - y),
            "iNW" => !(x < Inset + wobY && y < Inset + wobX && x + y < 2 * Inset + 3),
            "iNE" => !(x >= s - Inset - wobY && y < Inset + wobX && (s - 1 - x) + y < 2 * Inset + 3),
            "iSW" => !(x < Inset + wobY && y >= s - Inset - wobX && x + (s - 1 - y) < 2 * Inset + 3),
            "iSE" => !(x >= s - Inset - wobY && y >= s - Inset - wobX && (s - 1 - x) + (s - 1 - y) < 2 * Inset + 3),
            _ => false,
        };
    }

    /// <summary>Rounds an outer corner: inside unless both distances from the corner are small and far from the diagonal.</summary>
    private static bool Round(float dx, float dy)
    {
        const float r = 8;
        return dx >= r || dy >= r || (r - dx) * (r - dx) + (r - dy) * (r - dy) <= r * r;
    }
}
