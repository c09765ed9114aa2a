/*
 * Builds a TileMap in memory without reading a file: the layers share one tileset, cut from a
 * 64x16 sheet of zero bytes into four 16-pixel tiles.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.TileMaps;

namespace Mobbit.Engine.Tests.TileMaps;

/// <summary>A generated map of any size, every cell filled, for drawing and timing.</summary>
public static class BigMap
{
    public static TileMap Make(int width, int height, int layerCount, float tileSize)
    {
        Texture texture = Texture.FromPixels("tiles", 64, 16, new byte[64 * 16 * 4]);
        var tileset = new Tileset("tiles", 1, 16, 16, 4, 4, 0, 0, texture, new Dictionary<int, TileInfo>());
        var layers = new List<TileLayer>();
        for (int l = 0; l < layerCount; l++)
        {
            var cells = new uint[width * height];
            for (int i = 0; i < cells.Length; i++)
            {
                // Tile numbers start at 1, since 0 is an empty cell. Each layer shifts the cycle
                // by one: cell 3 holds 4 in layer 0 and 1 in layer 1.
                cells[i] = (uint)(1 + ((i + l) % 4));
            }

            layers.Add(new TileLayer("layer" + l, l, width, height, cells, TileProperties.Empty, true, 1f));
        }

        return new TileMap("big", width, height, tileSize, tileSize, 0f, layers, new List<ObjectLayer>(), new List<Tileset> { tileset }, TileProperties.Empty);
    }
}
