using StbImageWriteSharp;

namespace Mobbit.TiledFixtures;

/// <summary>
/// The pictures of the test maps. Every tile carries a mark that no mirror or turn leaves alike
/// (a white square in one corner, a dark bar along one edge), so a picture shows how it was turned;
/// a darker rim shows where one tile ends and the next begins.
/// </summary>
public static class FixturePictures
{
    public const int Tile = 16;

    /// <summary>The eight tiles of tiles.png, in four columns and two rows.</summary>
    private static readonly uint[] Colours = [0xD04040, 0x40B040, 0x4060D0, 0xE0C030, 0x9050C0, 0x40C0C0, 0xE08030, 0x808080];

    /// <summary>The single pictures of the collection tileset: name, size and colour.</summary>
    private static readonly (string name, int width, int height, uint colour)[] Icons =
    [
        ("icon-leaf", 16, 16, 0x60A040),
        ("icon-tower", 16, 32, 0xB08060),
        ("icon-gem", 16, 16, 0x50A0E0),
    ];

    public static void Write(string folder)
    {
        var sheet = new byte[4 * Tile * 2 * Tile * 4];
        for (int i = 0; i < Colours.Length; i++)
        {
            Paint(sheet, 4 * Tile, (i % 4) * Tile, (i / 4) * Tile, Tile, Tile, Colours[i]);
        }

        Save(Path.Combine(folder, "tiles.png"), sheet, 4 * Tile, 2 * Tile);
        foreach ((string name, int width, int height, uint colour) in Icons)
        {
            var pixels = new byte[width * height * 4];
            Paint(pixels, width, 0, 0, width, height, colour);
            Save(Path.Combine(folder, name + ".png"), pixels, width, height);
        }
    }

    private static void Paint(byte[] rgba, int stride, int left, int top, int width, int height, uint colour)
    {
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                bool rim = x == 0 || y == 0 || x == width - 1 || y == height - 1;
                uint c = x < 5 && y < 5 ? 0xFFFFFFu : x >= 6 && x < width - 2 && y < 3 ? 0x202020u : rim ? Darker(colour) : colour;
                int i = (((top + y) * stride) + left + x) * 4;
                (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = ((byte)(c >> 16), (byte)(c >> 8), (byte)c, 255);
            }
        }
    }

    private static uint Darker(uint c) => ((c >> 16 & 0xFF) * 3 / 4 << 16) | ((c >> 8 & 0xFF) * 3 / 4 << 8) | ((c & 0xFF) * 3 / 4);

    private static void Save(string path, byte[] rgba, int width, int height)
    {
        using FileStream file = File.Create(path);
        new ImageWriter().WritePng(rgba, width, height, ColorComponents.RedGreenBlueAlpha, file);
    }
}
