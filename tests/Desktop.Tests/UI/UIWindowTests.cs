using Mobbit.Engine.UI;
using StbImageSharp;

namespace Mobbit.Desktop.Tests.UI;

/// <summary>
/// Shows the UI demo screen in the real program's window (a process of its own, as a window opened
/// again in one process can bring it down) and checks its screenshot and its log.
/// </summary>
public class UIWindowTests
{
    [SkippableFact]
    public void The_ui_demo_draws_in_the_window_and_bakes_a_rare_name_in_one_go()
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on");
        string dir = Path.Combine(Path.GetTempPath(), "mobbit-ui-demo-" + Guid.NewGuid().ToString("N"));
        string shot = Path.Combine(Path.GetTempPath(), "mobbit-ui-demo.png");
        try
        {
            (int status, string errors) = WindowTests.RunProgram("--data-dir", dir, "--lang", "zh", "--demo", "ui", "--frames", "20", "--screenshot", shot);

            Assert.True(status == 0, $"the program ended with {status}: {errors}");
            ImageResult image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlueAlpha);
            Assert.Equal((1280, 720), (image.Width, image.Height));
            Assert.True(WindowTests.DistinctColours(image.Data) > 50, "the screenshot looks blank");

            // The rare characters arrive together in one frame and are baked together, once.
            string rare = UIMarkup.StripTags(UIDemoScene.RareName)[^3..];
            string[] log = File.ReadAllLines(Path.Combine(dir, "mobbit.log"));
            Assert.Single(log, line => line.Contains("more characters baked") && line.Contains(rare));
            Assert.Contains(log, line => line.Contains("[Info] font /") && line.EndsWith("language zh"));
        }
        finally
        {
            if (Directory.Exists(dir))
            {
                Directory.Delete(dir, recursive: true);
            }
        }
    }
}
