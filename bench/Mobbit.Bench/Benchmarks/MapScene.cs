/*
 * Makes a tile map from computed pixels and cell numbers, so the scene is the same every time.
 * Build creates the map view, then the camera over its middle. The caller keeps that camera and
 * hands it to Pan with a rising frame number before drawing.
 */
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.TileMaps;

namespace Mobbit.Bench.Benchmarks;

/// <summary>A 256 × 256 map with three full layers under a camera showing the game's 19 × 11 tile window at 1280 × 720.</summary>
public static class MapScene
{
    public const int Size = 256;

    public static Camera Build()
    {
        TileMapView.Create(Map(), "TM_Bench");
        Camera camera = new GameObject("map camera").AddComponent<Camera>();
        camera.orthographicSize = 5.5f;
        camera.transform.position = new Vector3(Size / 2f, Size / 2f, -200f);
        return camera;
    }

    /// <summary>Pans the camera a little each frame so every frame draws a different part of the map.</summary>
    public static void Pan(Camera camera, int frame)
    {
        float t = frame / 60f;
        // The centre swings 40 tiles either way from 128, so it stays between 88 and 168 and the
        // view keeps clear of the map's edges.
        camera.transform.position = new Vector3((Size / 2f) + (40f * MathF.Sin(t * 0.3f)), (Size / 2f) + (40f * MathF.Cos(t * 0.2f)), -200f);
    }

    private static TileMap Map()
    {
        var rgba = new byte[128 * 16 * 4];
        for (int i = 0; i < rgba.Length; i += 4)
        {
            int x = (i / 4) % 128;
            // The last column, 127, gives 230.5, so the cast to a byte does not overflow.
            rgba[i] = (byte)(40 + (x * 1.5f));
            rgba[i + 1] = (byte)(120 + ((i / 4 / 128) * 6));
            rgba[i + 2] = (byte)(60 + ((x / 16) * 20));
            rgba[i + 3] = 255;
        }

        var water = new TileInfo(2, TileProperties.Empty, new[] { new TileFrame(2, 400), new TileFrame(3, 400) }, "water");
        var tileset = new Tileset("bench", 1, 16, 16, 8, 8, 0, 0, Texture.FromPixels("bench tiles", 128, 16, rgba), new Dictionary<int, TileInfo> { [2] = water });
        var layers = new List<TileLayer>();
        for (int l = 0; l < 3; l++)
        {
            var cells = new uint[Size * Size];
            for (int i = 0; i < cells.Length; i++)
            {
                // Gives 1 to 8, never the empty cell 0, so every layer is full. Cell 256 of layer
                // 1: (1792 + 3 + 1) % 8 = 4, so tile 5.
                cells[i] = (uint)(1 + (((i * 7) + (l * 3) + (i / Size)) % 8));
            }

            layers.Add(new TileLayer("layer " + l, l, Size, Size, cells, TileProperties.Empty, true, 1f));
        }

        return new TileMap("bench", Size, Size, 1f, 1f, 0f, layers, new List<ObjectLayer>(), new List<Tileset> { tileset }, TileProperties.Empty);
    }
}
