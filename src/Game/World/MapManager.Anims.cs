namespace Mobbit.World;

/// <summary>
/// The tile decorations' window: a grid of the animated decorations by tile, of which only those within
/// a window around the player (or the panning camera) are shown and run. Animated tiles of the tilesets
/// need none of this: the tile renderer steps them on the game clock.
/// </summary>
public sealed partial class MapManager
{
    /// <summary>The grid's side in tiles, the largest map there is.</summary>
    public const int AnimGridSize = 256;

    /// <summary>The window's size in tiles around the player.</summary>
    public const int WindowWidth = 19;
    public const int WindowHeight = 11;

    /// <summary>The decorations by tile x, then y.</summary>
    public MapAnimCS?[,] mapAnimMap = new MapAnimCS?[AnimGridSize, AnimGridSize];

    /// <summary>The decorations shown now.</summary>
    public List<MapAnimCS> mapAnims = new();

    /// <summary>Puts a decoration in its cell, hidden until the window covers it.</summary>
    public void AddAnimMap(MapAnimCS anim, int x, int y)
    {
        if (InGrid(x, y))
        {
            mapAnimMap[x, y] = anim;
        }

        anim.gameObject.SetActive(false);
    }

    public void RemoveAnimMap(int x, int y)
    {
        if (InGrid(x, y))
        {
            mapAnimMap[x, y] = null;
        }
    }

    /// <summary>Hides and stops the decorations shown, then shows and plays those of the window centred on (x, y); cells off the grid are skipped.</summary>
    public void CheckMapAnimShow(int x, int y, int width, int height)
    {
        foreach (MapAnimCS shown in mapAnims)
        {
            if (shown)
            {
                shown.gameObject.SetActive(false);
                shown.Stop();
            }
        }

        mapAnims.Clear();
        int left = x - (width / 2);
        int bottom = y - (height / 2);
        for (int i = Math.Max(left, 0); i < Math.Min(left + width, AnimGridSize); i++)
        {
            for (int j = Math.Max(bottom, 0); j < Math.Min(bottom + height, AnimGridSize); j++)
            {
                if (mapAnimMap[i, j] is { } anim && anim)
                {
                    mapAnims.Add(anim);
                    anim.gameObject.SetActive(true);
                    anim.Play();
                }
            }
        }
    }

    private static bool InGrid(int x, int y) => x >= 0 && y >= 0 && x < AnimGridSize && y < AnimGridSize;
}
