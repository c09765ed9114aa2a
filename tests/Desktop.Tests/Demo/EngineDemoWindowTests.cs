using Mobbit.Desktop.Demo;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using StbImageSharp;

namespace Mobbit.Desktop.Tests.Demo;

/// <summary>
/// Shows the engine demo screen in the real program's window (a process of its own, as a window opened
/// again in one process can bring it down), with its shaders and with their plain fallbacks, and checks
/// the screenshots and the log.
/// </summary>
public class EngineDemoWindowTests
{
    /// <summary>Where the last screenshot with shaders is kept, to look at.</summary>
    private static readonly string Shot = Path.Combine(Path.GetTempPath(), "mobbit-engine-demo.png");

    [SkippableFact]
    public void The_demo_draws_map_and_ui_together_and_bakes_a_rare_name_in_one_go()
    {
        (ImageResult image, string[] log) = RunDemo(Shot);

        Assert.Equal((1280, 720), (image.Width, image.Height));
        Assert.True(WindowTests.DistinctColours(image.Data) > 50, "the screenshot looks blank");

        // The rare characters arrive together in one frame and are baked together, once.
        string rare = UIMarkup.StripTags(UIDemoScene.RareName)[^3..];
        Assert.Single(log, line => line.Contains("more characters baked") && line.Contains(rare));
        Assert.Contains(log, line => line.Contains("[Info] fonts /") && line.EndsWith("language zh"));

        // The wipe at cut-off 0.5 covers the left half of its box and leaves the right half open.
        Assert.InRange(Brightness(image, WipeAt(0.25f)), 0, 40);
        Assert.InRange(Brightness(image, WipeAt(0.75f)), 200, 255);
    }

    [SkippableFact]
    public void Without_shaders_the_demo_draws_the_plain_fallbacks()
    {
        (ImageResult image, _) = RunDemo(Path.Combine(Path.GetTempPath(), "mobbit-engine-demo-plain.png"), "--no-shaders");

        Assert.True(WindowTests.DistinctColours(image.Data) > 50, "the screenshot looks blank");

        // The wipe's fallback veils its whole box by half.
        Assert.InRange(Brightness(image, WipeAt(0.25f)), 90, 160);
        Assert.InRange(Brightness(image, WipeAt(0.75f)), 90, 160);
    }

    private static (ImageResult Image, string[] Log) RunDemo(string shot, params string[] extra)
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on");
        string dir = Path.Combine(Path.GetTempPath(), "mobbit-engine-demo-" + Guid.NewGuid().ToString("N"));
        try
        {
            string[] args = ["--data-dir", dir, "--lang", "zh", "--demo", EngineDemo.Name, "--frames", "40", "--screenshot", shot, .. extra];
            (int status, string errors) = WindowTests.RunProgram(args);

            Assert.True(status == 0, $"the program ended with {status}: {errors}");
            ImageResult image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlueAlpha);
            return (image, File.ReadAllLines(Path.Combine(dir, "mobbit.log")));
        }
        finally
        {
            if (Directory.Exists(dir))
            {
                Directory.Delete(dir, recursive: true);
            }
        }
    }

    /// <summary>A point on the wipe's middle row, a fraction of the way across its box.</summary>
    private static (int X, int Y) WipeAt(float across)
    {
        Rect box = RenderDemo.WipeRect;
        return ((int)(box.x + (box.width * across)), (int)(box.y + (box.height / 2f)));
    }

    private static int Brightness(ImageResult image, (int X, int Y) at)
    {
        int i = ((at.Y * image.Width) + at.X) * 4;
        return (image.Data[i] + image.Data[i + 1] + image.Data[i + 2]) / 3;
    }
}
