/*
 * Checks the font cache in a real window, in two ways. One test asks the cache which font serves a
 * character and listens to the log for the warning about a substitute. The other lets MixedText
 * draw an ideograph and a capital at several sizes, then measures their ink in the saved
 * screenshot at the places MixedText noted in its probes. NeedFonts comes first in both and skips
 * the test where there is no display or no pair of separate fonts.
 */
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Raylib;
using Mobbit.Engine.Rendering;
using StbImageSharp;
using Xunit.Abstractions;

namespace Mobbit.Desktop.Tests.UI;

/// <summary>The game's fonts baked in a real window (fonts need one): which font draws what, and at what size.</summary>
public sealed class FontWindowTests(ITestOutputHelper output)
{
    [SkippableFact]
    public void Chinese_that_a_latin_font_chosen_by_the_player_lacks_comes_from_the_system_font_with_one_warning()
    {
        (string chinese, string latin) = NeedFonts();
        var warnings = new List<string>();
        Action<LogLevel, string> listen = (level, message) =>
        {
            if (level >= LogLevel.Warning)
            {
                warnings.Add(message);
            }
        };
        using RaylibHost? host = RaylibHost.Open("fonts");
        Skip.If(host is null, "no window can be opened");
        // Attached before the cache is built, so that warnings raised while it loads the fonts are
        // caught as well.
        Log.MessageLogged += listen;
        try
        {
            // The cache is declared inside the try block, so it is disposed before the host whose
            // window its fonts need.
            using var cache = new RaylibFontCache([latin, chinese, latin], "继续游戏 Continue", chosenFont: latin);

            Assert.Equal(latin, cache.FontFor('C'));
            Assert.Equal(chinese, cache.FontFor('继'));
            string warning = Assert.Single(warnings);
            Assert.Contains(latin, warning);
            Assert.Contains(chinese, warning);
        }
        finally
        {
            // The event is static, so a listener left behind would go on collecting messages from
            // later tests.
            Log.MessageLogged -= listen;
        }
    }

    [SkippableFact]
    public void Chinese_and_latin_on_one_line_are_drawn_the_same_size_on_the_same_middle_at_every_label_size()
    {
        (string chinese, string latin) = NeedFonts();
        string shot = Path.Combine(AppContext.BaseDirectory, "screenshots", "font-mixed.png");
        MixedText page;
        using (RaylibHost host = RaylibHost.Open("fonts") ?? throw new InvalidOperationException("no window"))
        {
            // Built from the text of all the samples, so a character added to what MixedText draws
            // must also be in Samples.
            var cache = new RaylibFontCache([chinese, latin], string.Concat(MixedText.Samples));
            host.renderer.textDrawer = cache;
            page = new GameObject("mixed text").AddComponent<MixedText>();
            page.font = cache;
            Assert.Equal(0, host.Run(maxFrames: 2, screenshotPath: shot));
        }

        ImageResult image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlueAlpha);
        // The probe positions are used directly as pixel positions in the screenshot. The
        // ideograph's box runs from its own x to the capital's x, and the capital's from there to
        // the end of its advance; both are 1.15 times the font size tall.
        foreach ((float size, float y, float ideographX, float capitalX, float end) in page.probes)
        {
            (int Top, int Bottom) ideograph = Ink(image, (int)ideographX, (int)capitalX, (int)y, (int)(y + (size * 1.15f)));
            (int Top, int Bottom) capital = Ink(image, (int)capitalX, (int)end, (int)y, (int)(y + (size * 1.15f)));
            float ideographHeight = ideograph.Bottom - ideograph.Top + 1;
            float capitalHeight = capital.Bottom - capital.Top + 1;
            output.WriteLine($"size {size}: ideograph rows {ideograph}, capital rows {capital}, ratio {ideographHeight / capitalHeight:0.00}");

            float wanted = RaylibFontCache.IdeographToCapHeight * capitalHeight;
            // The allowance grows with the size, from 1.98 pixels at size 16 to 3.66 at size 72,
            // to leave room for rounding to whole rows.
            Assert.True(MathF.Abs(ideographHeight - wanted) <= 1.5f + (0.03f * size), $"at size {size} the ideograph is {ideographHeight} px tall, the capital {capitalHeight}");
            // The middle is the mean of the first and last ink rows: rows 10 to 30 give 20.
            float middles = MathF.Abs((ideograph.Top + ideograph.Bottom) / 2f - ((capital.Top + capital.Bottom) / 2f));
            Assert.True(middles <= 1.5f, $"at size {size} the middles are {middles} px apart");
        }
    }

    /// <summary>The first and last rows in the box with ink darker than half grey.</summary>
    private static (int Top, int Bottom) Ink(ImageResult image, int left, int right, int top, int bottom)
    {
        // Here -1 means no ink so far. The first row with ink sets first and keeps it, while each
        // row with ink moves last down.
        int first = -1, last = -1;
        for (int y = top; y < Math.Min(bottom, image.Height); y++)
        {
            for (int x = left; x < right; x++)
            {
                // Reads the red byte of the four per pixel, which is enough because the text is
                // black on white. One dark pixel settles the row, hence the break.
                if (image.Data[((y * image.Width) + x) * 4] < 128)
                {
                    first = first < 0 ? y : first;
                    last = y;
                    break;
                }
            }
        }

        Assert.True(first >= 0, $"no ink between x {left} and {right} at y {top}");
        return (first, last);
    }

    private static (string Chinese, string Latin) NeedFonts()
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on");
        string? chinese = FontLocator.FindChinese();
        string? latin = FontLocator.FindLatin();
        // If one file served both scripts, there would be no second font to compare or fall back
        // to.
        Skip.If(chinese is null || latin is null || chinese == latin, "this machine has no separate Chinese and Latin fonts");
        return (chinese!, latin!);
    }

    /// <summary>
    /// An ideograph and a capital side by side at each label size, black on white, with mixed lines
    /// beside them to look at; notes where each pair was drawn.
    /// </summary>
    private sealed class MixedText : Renderer
    {
        public static readonly string[] Samples = ["国H", "继续游戏 Continue · 版本 2.2.9", "精灵 Lv.5 体力 20/20 HP", "野生的 Mobbit 出现了！A wild creature appears!"];

        private static readonly float[] Sizes = [16f, 22f, 26f, 34f, 48f, 72f];

        public RaylibFontCache? font;

        public List<(float Size, float Y, float IdeographX, float CapitalX, float End)> probes { get; } = new();

        public override bool isScreenSpace => true;

        public override void Draw(DrawList list)
        {
            list.clearColor = Color.white;
            // Draw runs once per frame, so without clearing, the probes of both frames would pile
            // up.
            probes.Clear();
            float y = 20f;
            foreach (float size in Sizes)
            {
                float capitalX = 40f + font!.GetAdvance('国', size);
                probes.Add((size, y, 40f, capitalX, capitalX + font.GetAdvance('H', size)));
                list.Add(new DrawText("国H", new Vector2(40f, y), size, Color.black));
                // The count has already gone up for this row, so the index runs 2, 3, 1 and round
                // again and never picks sample 0, the measured pair itself. The line starts at x
                // 200 to stay to the right of that pair.
                list.Add(new DrawText(Samples[1 + (probes.Count % 3)], new Vector2(200f, y), size, Color.black));
                // The step is the height of the measured box plus a gap of 12, which keeps the
                // next row's ink out of this one's box. The rows start at y 20, 50.4, 87.7 and so
                // on.
                y += (size * 1.15f) + 12f;
            }
        }
    }
}
