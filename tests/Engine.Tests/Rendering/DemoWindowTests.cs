/*
 * Draws the demo scene in a real window twice, with shaders and then with their fallbacks, and
 * judges the two screenshots by their pixels. Both runs share one host and one scene, so the order
 * matters: the shaded picture must be taken before the shaders are disabled. The helpers decode a
 * saved picture and measure one pixel's brightness or the number of colours.
 */
using Mobbit.Engine.Raylib;
using Mobbit.Engine.Rendering;
using StbImageSharp;
using Xunit.Abstractions;

namespace Mobbit.Engine.Tests.Rendering;

public sealed class DemoWindowTests
{
    private readonly ITestOutputHelper output;

    public DemoWindowTests(ITestOutputHelper output)
    {
        this.output = output;
    }

    [SkippableFact]
    public void The_demo_scene_draws_in_a_window_with_shaders_and_with_their_fallbacks()
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on (./test.sh starts one)");
        using RaylibHost? host = RaylibHost.Open("render demo");
        Skip.If(host is null, "no window can be opened");

        // Checked first, because a shader that failed to compile would otherwise show up only as a
        // puzzling pixel difference.
        foreach (string shader in BuiltinShaderSource.All.Keys)
        {
            Assert.True(Shader.Find(shader)!.isSupported, shader + " did not compile");
        }

        RenderDemo.Build();
        // The folder is left in place, and its paths are written to the test output, so the
        // pictures can be looked at afterwards.
        string folder = Directory.CreateTempSubdirectory("mobbit-render-demo").FullName;
        string shaded = Path.Combine(folder, "demo.png");
        string plain = Path.Combine(folder, "demo-fallbacks.png");
        Assert.Equal(0, host.Run(maxFrames: 40, screenshotPath: shaded));
        host.renderer.DisableShaders();
        Assert.Equal(0, host.Run(maxFrames: 20, screenshotPath: plain));
        output.WriteLine($"screenshots: {shaded} {plain}");

        Assert.True(DistinctColours(shaded) > 40, "the picture looks blank");
        Assert.True(DistinctColours(plain) > 40, "the fallback picture looks blank");

        // The wipe at cut-off 0.5 covers the left half of its box; its fallback veils the whole box by half.
        Assert.InRange(Brightness(shaded, 124, 628), 0, 40);
        // The same box, 200 pixels further right, beyond the wipe's edge: still bright when
        // shaded, half veiled in the fallback.
        Assert.InRange(Brightness(shaded, 324, 628), 200, 255);
        Assert.InRange(Brightness(plain, 124, 628), 90, 160);
        Assert.InRange(Brightness(plain, 324, 628), 90, 160);
    }

    private static int Brightness(string path, int x, int y)
    {
        ImageResult image = Load(path);
        // Pixels are stored row by row with four bytes each, as Load asks for RGBA whatever the
        // file holds.
        int i = ((y * image.Width) + x) * 4;
        return (image.Data[i] + image.Data[i + 1] + image.Data[i + 2]) / 3;
    }

    private static ImageResult Load(string path)
    {
        using FileStream stream = File.OpenRead(path);
        return ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
    }

    private static int DistinctColours(string path)
    {
        ImageResult image = Load(path);
        var colours = new HashSet<int>();
        // Looks at one pixel in seven, which is enough to tell a blank picture from a drawn one.
        // Steps are whole pixels, so i + 2 stays inside the data.
        for (int i = 0; i < image.Data.Length; i += 4 * 7)
        {
            colours.Add(image.Data[i] << 16 | image.Data[i + 1] << 8 | image.Data[i + 2]);
        }

        return colours.Count;
    }
}
