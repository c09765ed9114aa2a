using System.Numerics;
using Mobbit.Engine.Raylib;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.TileMaps;
using Mobbit.TiledFixtures;
using Raylib_cs;
using StbImageSharp;
using Rl = Raylib_cs.Raylib;

namespace Mobbit.Engine.Tests.TileMaps;

/// <summary>
/// Test maps drawn in a real window match Tiled's own picture of them (made by its tmxrasterizer),
/// tile for tile: mirrored and turned tiles, group opacity, an offset layer, a hidden group, and
/// single pictures of other sizes with a tileset offset.
/// </summary>
public sealed class TiledPictureWindowTests
{
    /// <summary>Blending a half-seen layer may round one or two steps apart.</summary>
    private const int Tolerance = 3;

    public static TheoryData<string> Maps => new(FixtureFolder.RasterizedMaps);

    [SkippableTheory]
    [MemberData(nameof(Maps))]
    public void The_window_shows_the_map_as_Tiled_draws_it(string name)
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on (./test.sh starts one)");
        string shot = Path.Combine(AppContext.BaseDirectory, "screenshots", $"tiled-{name}.png");
        using (RaylibHost host = RaylibHost.Open("map picture") ?? throw new InvalidOperationException("no window"))
        {
            ShowMap(name);
            Assert.Equal(0, host.Run(maxFrames: 3, screenshotPath: shot));
        }

        ImageResult ours = Load(shot);
        ImageResult tiled = Load(Path.Combine(TiledFixture.Folder, name + ".tiled.png"));
        int block = FixturePictures.Tile * FixtureFolder.RasterScale;
        var differing = new List<string>();
        for (int top = 0; top < tiled.Height; top += block)
        {
            for (int left = 0; left < tiled.Width; left += block)
            {
                if (FirstDifference(ours, tiled, left, top, block) is string where)
                {
                    differing.Add($"tile ({left / block}, {top / block}): {where}");
                }
            }
        }

        Assert.True(differing.Count == 0, $"{shot} differs from Tiled's picture:\n" + string.Join("\n", differing));
    }

    [SkippableFact]
    public void The_window_shows_every_pixel_of_the_screenshot_half_seen_layers_too()
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on (./test.sh starts one)");
        string shot = Path.Combine(AppContext.BaseDirectory, "screenshots", "tiled-window.png");
        using RaylibHost host = RaylibHost.Open("map picture") ?? throw new InvalidOperationException("no window");
        ShowMap("flips");
        Assert.Equal(0, host.Run(maxFrames: 3, screenshotPath: shot));

        // The window is as large as the virtual screen, so the two pictures line up pixel for pixel.
        Rl.BeginDrawing();
        Rl.ClearBackground(Raylib_cs.Color.Black);
        host.DrawVirtualScreen();
        Image window = Rl.LoadImageFromScreen();
        Rl.EndDrawing();
        try
        {
            ImageResult screenshot = Load(shot);

            // Every pixel, the cover layer at 0.4 opacity over the ground among them, is shown as written.
            string? first = null;
            for (int y = 0; y < screenshot.Height && first is null; y++)
            {
                for (int x = 0; x < screenshot.Width && first is null; x++)
                {
                    Raylib_cs.Color shown = Rl.GetImageColor(window, x, y);
                    string written = Rgb(screenshot.Data, ((y * screenshot.Width) + x) * 4);
                    string seen = $"#{shown.R:x2}{shown.G:x2}{shown.B:x2}";
                    first = written == seen ? null : $"pixel ({x}, {y}) is {seen} in the window, {written} in the screenshot";
                }
            }

            Assert.Null(first);
        }
        finally
        {
            Rl.UnloadImage(window);
        }
    }

    /// <summary>
    /// Places the test map and a camera so that the map is drawn at Tiled's picture's scale, its
    /// top-left corner at the screen's.
    /// </summary>
    private static void ShowMap(string name)
    {
        TileMap map = TiledFixture.Read(name, "zlib");
        TileMapView.Create(map, "TM_" + name);
        const float scale = FixtureFolder.RasterScale;
        Camera camera = Scenes.PixelCamera();
        camera.orthographicSize = Camera.VirtualHeight / 2f / scale;
        camera.transform.position = new Vector3(Camera.VirtualWidth / 2f / scale, (map.height * map.tileHeight) - camera.orthographicSize, -100);
    }

    /// <summary>The first pixel of the block whose colour differs, Tiled's picture laid over black as the window's background is.</summary>
    private static string? FirstDifference(ImageResult ours, ImageResult tiled, int left, int top, int block)
    {
        for (int y = top; y < Math.Min(top + block, tiled.Height); y++)
        {
            for (int x = left; x < Math.Min(left + block, tiled.Width); x++)
            {
                int t = ((y * tiled.Width) + x) * 4;
                int o = ((y * ours.Width) + x) * 4;
                for (int c = 0; c < 3; c++)
                {
                    int expected = tiled.Data[t + c] * tiled.Data[t + 3] / 255;
                    if (Math.Abs(ours.Data[o + c] - expected) > Tolerance)
                    {
                        return $"pixel ({x}, {y}) is {Rgb(ours.Data, o)}, Tiled's is {Rgb(tiled.Data, t)} at alpha {tiled.Data[t + 3]}";
                    }
                }
            }
        }

        return null;
    }

    private static string Rgb(byte[] data, int i) => $"#{data[i]:x2}{data[i + 1]:x2}{data[i + 2]:x2}";

    private static ImageResult Load(string path) => ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlueAlpha);
}
