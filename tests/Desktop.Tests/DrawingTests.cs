using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Raylib;
using Mobbit.Engine.Rendering;
using StbImageSharp;

namespace Mobbit.Desktop.Tests;

/// <summary>Draws known commands in a real window and reads the screenshot back pixel by pixel.</summary>
public class DrawingTests
{
    private static readonly Color Background = Color.FromRgba32(0x203040FF);

    [SkippableFact]
    public void Rectangles_clips_and_sprites_land_where_the_commands_put_them()
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on");
        string shot = Path.Combine(Path.GetTempPath(), $"mobbit-drawing-{Guid.NewGuid():N}.png");
        try
        {
            using (RaylibHost host = RaylibHost.Open() ?? throw new InvalidOperationException("no window"))
            {
                new GameObject("pattern").AddComponent<Pattern>();
                Assert.Equal(0, host.Run(maxFrames: 3, screenshotPath: shot));
            }

            ImageResult image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlueAlpha);

            // The clip: red fills only the 100×50 rectangle at (100, 40), and the inner clip stops green at its edge.
            Assert.Equal(Color.red, PixelAt(image, 150, 50));
            Assert.Equal(Color.green, PixelAt(image, 105, 45));
            Assert.Equal(Color.red, PixelAt(image, 125, 45));
            Assert.Equal(Background, PixelAt(image, 150, 100));
            Assert.Equal(Background, PixelAt(image, 90, 50));

            // The 2×2 sprite, mirrored left to right: its right column (blue over white) shows on the left.
            Assert.Equal(Color.blue, PixelAt(image, 420, 220));
            Assert.Equal(Color.red, PixelAt(image, 480, 220));
            Assert.Equal(Color.white, PixelAt(image, 420, 280));
            Assert.Equal(Color.yellow, PixelAt(image, 480, 280));

            // Turned half a turn about its centre, the sprite stays on its square with its corners swapped.
            Assert.Equal(Color.white, PixelAt(image, 620, 220));
            Assert.Equal(Color.red, PixelAt(image, 680, 280));

            // A texture whose pixels changed after its first upload shows the new pixels.
            Assert.Equal(Color.green, PixelAt(image, 820, 220));
        }
        finally
        {
            File.Delete(shot);
        }
    }

    [SkippableTheory]
    [InlineData(".png")]
    [InlineData(".jpg")]
    public void A_screenshot_under_a_half_transparent_shade_is_opaque_and_of_the_kind_its_name_asks_for(string type)
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on");
        string shot = Path.Combine(Path.GetTempPath(), $"mobbit-shade-{Guid.NewGuid():N}{type}");
        try
        {
            using (RaylibHost host = RaylibHost.Open() ?? throw new InvalidOperationException("no window"))
            {
                new GameObject("shaded").AddComponent<Shaded>();
                Assert.Equal(0, host.Run(maxFrames: 2, screenshotPath: shot));
            }

            byte[] file = File.ReadAllBytes(shot);
            Assert.Equal(type == ".png" ? new byte[] { 0x89, (byte)'P' } : [0xFF, 0xD8], file[..2]);
            ImageResult image = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
            Assert.Equal(ColorComponents.RedGreenBlue, image.SourceComp);

            // White under black at 0.7 is 30 % white, as the window shows it; JPEG may be a step off.
            int tolerance = type == ".png" ? 1 : 3;
            foreach ((int x, int y) in new[] { (10, 10), (640, 360), (1270, 710) })
            {
                int i = ((y * image.Width) + x) * 4;
                Assert.InRange(image.Data[i], 77 - tolerance, 77 + tolerance);
                Assert.Equal(255, image.Data[i + 3]);
            }
        }
        finally
        {
            File.Delete(shot);
        }
    }

    [Theory]
    [InlineData(1280, 720, 0f, 0f, 1f)]
    [InlineData(2560, 720, 640f, 0f, 1f)]
    [InlineData(640, 720, 0f, 180f, 0.5f)]
    public void The_virtual_screen_is_centred_in_the_window_at_the_largest_scale_that_fits(int w, int h, float x, float y, float scale)
    {
        Letterbox box = Letterbox.Fit(w, h, 1280, 720);

        Assert.Equal((x, y, scale), (box.destination.x, box.destination.y, box.scale));
        Assert.Equal(new Vector2(640f, 360f), box.ToVirtual(new Vector2(w / 2f, h / 2f)));
        Assert.Equal(Vector2.Zero, box.ToVirtual(new Vector2(x, y)));
    }

    private static Color PixelAt(ImageResult image, int x, int y)
    {
        int i = ((y * image.Width) + x) * 4;
        return Color.FromRgba32(((uint)image.Data[i] << 24) | ((uint)image.Data[i + 1] << 16) | ((uint)image.Data[i + 2] << 8) | image.Data[i + 3]);
    }

    /// <summary>A white screen under the 70 % black shade dialogs put behind them.</summary>
    private sealed class Shaded : Renderer
    {
        public override bool isScreenSpace => true;

        public override void Draw(DrawList list)
        {
            list.clearColor = Color.white;
            list.Add(new FillRect(new Rect(0f, 0f, 1280f, 720f), new Color(0f, 0f, 0f, 0.7f)));
        }
    }

    private sealed class Pattern : Renderer
    {
        // Top row red, blue; bottom row yellow, white.
        private static readonly Texture Quad = Texture.FromPixels("quad", 2, 2,
        [
            255, 0, 0, 255, 0, 0, 255, 255,
            255, 235, 4, 255, 255, 255, 255, 255,
        ]);

        private readonly Texture changing = Texture.FromPixels("changing", 1, 1, [255, 0, 0, 255]);

        // Drawn in screen pixels, so it draws without a camera.
        public override bool isScreenSpace => true;

        protected override void Update()
        {
            if (Time.frameCount == 2)
            {
                changing.SetPixels([0, 255, 0, 255]);
            }
        }

        public override void Draw(DrawList list)
        {
            list.clearColor = Background;
            list.Add(new PushClip(new Rect(100f, 40f, 100f, 50f)));
            list.Add(new FillRect(new Rect(0f, 0f, 1280f, 720f), Color.red));
            list.Add(new PushClip(new Rect(0f, 0f, 120f, 720f)));
            list.Add(new FillRect(new Rect(0f, 0f, 1280f, 720f), Color.green));
            list.Add(new PopClip());
            list.Add(new PopClip());
            list.Add(new DrawSprite(Quad, new Rect(0f, 0f, 2f, 2f), new Rect(400f, 200f, 100f, 100f), Color.white, flipX: true));
            list.Add(new DrawSprite(Quad, new Rect(0f, 0f, 2f, 2f), new Rect(600f, 200f, 100f, 100f), Color.white, 180f, new Vector2(50f, 50f)));
            list.Add(new DrawSprite(changing, new Rect(0f, 0f, 1f, 1f), new Rect(800f, 200f, 100f, 100f), Color.white));
        }
    }
}
