using System.Diagnostics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Input;
using Mobbit.Engine.Raylib;
using Mobbit.Engine.UI;
using StbImageSharp;

namespace Mobbit.Desktop.Tests.UI;

public class UIWindowTests
{
    [SkippableFact]
    public void The_ui_demo_screen_draws_in_the_window_with_the_chinese_font()
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on");
        using RaylibHost host = RaylibHost.Open("UI demo") ?? throw new InvalidOperationException("no window");

        var clock = new ManualClock();
        var input = new ScriptedInput();
        var loop = new GameLoop(clock, input, host.renderer);
        RaylibFontCache font = RaylibFontCache.Install(host.renderer, language: "zh");
        UIDemoScene.Build();
        input.MovePointer(UIDemoScene.HoverPoint);
        input.PressKey(UIDemoScene.HeldKey);
        for (int i = 0; i < 5; i++)
        {
            Frame(clock, loop);
        }

        string shot = Path.Combine(Path.GetTempPath(), "mobbit-ui-demo.png");
        Assert.True(host.renderer.SaveScreenshot(shot));
        // A name typed later brings characters the font has not baked: one more bake, not one per character.
        int bakes = font.bakeCount;
        int characters = font.characterCount;
        GameObject.Find("typed")!.GetComponent<UILabel>()!.text = "[3f2a2a]龘靐齉";
        for (int i = 0; i < 3; i++)
        {
            Frame(clock, loop);
        }

        Assert.Equal((bakes + 1, characters + 3), (font.bakeCount, font.characterCount));
        // The window waits for its frame rate; only the game's own work (update and drawing) is timed.
        var timer = new Stopwatch();
        const int timedFrames = 60;
        for (int i = 0; i < timedFrames; i++)
        {
            timer.Start();
            clock.Advance(1.0 / 60.0);
            loop.Step();
            timer.Stop();
            Present();
        }

        double fps = timedFrames / timer.Elapsed.TotalSeconds;
        Console.WriteLine($"ui demo: {fps:F0} frames per second of game work drawn into the window's texture; font {font.fontPath}; bakes {font.bakeCount}; screenshot {shot}");
        loop.Shutdown();

        // With no font file at all, the built-in font draws ASCII and one warning says why.
        var warnings = new List<string>();
        Action<LogLevel, string> collect = (level, line) =>
        {
            if (level == LogLevel.Warning)
            {
                warnings.Add(line);
            }
        };
        Log.MessageLogged += collect;
        using (var builtIn = new RaylibFontCache(null, null, "中文"))
        {
            Assert.Null(builtIn.fontPath);
            Assert.True(builtIn.GetAdvance('A', 20f) > 0f);
            Assert.Single(warnings);
        }

        Log.MessageLogged -= collect;
        ImageResult image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlueAlpha);
        Assert.Equal((1280, 720), (image.Width, image.Height));
        Assert.True(DistinctColours(image) > 50, "the screenshot looks blank");
    }

    /// <summary>One game frame, then a window update as the host does, so the window keeps up with its events.</summary>
    private static void Frame(ManualClock clock, GameLoop loop)
    {
        clock.Advance(1.0 / 60.0);
        loop.Step();
        Present();
    }

    private static void Present()
    {
        Raylib_cs.Raylib.BeginDrawing();
        Raylib_cs.Raylib.EndDrawing();
    }

    private static int DistinctColours(ImageResult image)
    {
        var seen = new HashSet<int>();
        for (int i = 0; i < image.Data.Length; i += 4 * 7)
        {
            seen.Add(image.Data[i] | (image.Data[i + 1] << 8) | (image.Data[i + 2] << 16));
        }

        return seen.Count;
    }
}
