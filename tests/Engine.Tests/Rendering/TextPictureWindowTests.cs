using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Raylib;
using Mobbit.Engine.UI;
using StbImageSharp;

namespace Mobbit.Engine.Tests.Rendering;

/// <summary>Texts shown from the pictures the window keeps of them look as when drawn glyph by glyph, also after they change.</summary>
public sealed class TextPictureWindowTests
{
    // Colour is kept premultiplied in a picture: a channel may round one or two steps apart.
    private const int Tolerance = 3;

    [SkippableFact]
    public void Texts_from_pictures_look_as_drawn_directly_before_and_after_they_change_or_move()
    {
        using RaylibHost host = OpenWindow("text pictures");
        UIPanel panel = PanelWithBackground();
        UILabel outlined = Label(panel, "outlined", 60f, "[b]Outlined[/b] [ffd040]42[-] 按钮", UILabelEffect.Outline);
        UILabel shadowed = Label(panel, "shadowed", 140f, "[u]Shadow[/u] and a half-seen, gaudy jig", UILabelEffect.Shadow);
        shadowed.alpha = 0.6f;
        UILabel mover = Label(panel, "mover", 220f, "I move about, jumpy (Qj)", UILabelEffect.None);

        AssertSameBothWays(host, "first shown");

        outlined.text = "[b]Changed[/b] 文字 [ff4040]7[-]";
        AssertSameBothWays(host, "a text changed");

        mover.transform.localPosition += new Vector3(3f, 2f, 0f);
        AssertSameBothWays(host, "moved by whole pixels");

        mover.transform.localPosition += new Vector3(0.5f, 0.25f, 0f);
        AssertSameBothWays(host, "moved by part of a pixel");
    }

    [SkippableFact]
    public void Texts_from_pictures_stay_under_what_covers_them_and_inside_their_clip()
    {
        using RaylibHost host = OpenWindow("text pictures under cover");
        UIPanel panel = PanelWithBackground();
        for (int i = 0; i < 4; i++)
        {
            // Button faces and their captions take turns, as buttons do; a bar drawn after them all covers
            // the right half of the first two captions.
            UISprite face = UIWidget.Add<UISprite>(panel, "face" + i, UIPlace.TopLeft(30f, 40f + (i * 60f), 420f, 50f));
            face.color = new Color(0.2f, 0.2f, 0.6f);
            face.depth = 2 * i;
            Label(panel, "caption" + i, 45f + (i * 60f), $"[b]Caption[/b] {i} 按钮 with a long tail", UILabelEffect.Outline).depth = (2 * i) + 1;
        }

        UISprite cover = UIWidget.Add<UISprite>(panel, "cover", UIPlace.TopLeft(200f, 30f, 300f, 110f));
        cover.color = new Color(0.9f, 0.4f, 0.1f, 0.8f);
        cover.depth = 10;

        // The last caption is the last thing drawn in a clipped panel: it must still be cut off by the clip.
        UIPanel clipped = new GameObject("clipped").AddComponent<UIPanel>();
        clipped.depth = 1;
        clipped.clipping = true;
        clipped.clipRegion = new Rect(40f, 400f, 250f, 60f);
        UIWidget.Add<UISprite>(clipped, "clipped bar", UIPlace.TopLeft(20f, 415f, 500f, 20f)).color = new Color(0.8f, 0.8f, 0.2f);
        Label(clipped, "clipped caption", 410f, "A caption cut off by its clip, far too long", UILabelEffect.Shadow).depth = 1;

        AssertSameBothWays(host, "covered and clipped");
    }

    /// <summary>An uncapped window with the game's font.</summary>
    private static RaylibHost OpenWindow(string title)
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display to open a window on (./test.sh starts one)");
        RaylibHost host = RaylibHost.Open(title) ?? throw new InvalidOperationException("no window");
        host.frameCap = null;
        RaylibFontCache.Install(host.renderer);
        return host;
    }

    private static UIPanel PanelWithBackground()
    {
        UIPanel panel = new GameObject("panel").AddComponent<UIPanel>();
        UIWidget.Add<UISprite>(panel, "back", UIPlace.Fill(0f)).color = new Color(0.3f, 0.5f, 0.4f);
        return panel;
    }

    private static UILabel Label(UIPanel panel, string name, float y, string text, UILabelEffect effect)
    {
        UILabel label = UIWidget.Add<UILabel>(panel, name, UIPlace.TopLeft(40f, y, 700f, 40f));
        label.fontSize = 28;
        label.text = text;
        label.effectStyle = effect;
        return label;
    }

    private static void AssertSameBothWays(RaylibHost host, string when)
    {
        host.renderer.keepTextPictures = true;
        byte[] fromPictures = Frame(host);
        host.renderer.keepTextPictures = false;
        byte[] direct = Frame(host);
        host.renderer.keepTextPictures = true;

        int worst = 0;
        int differing = 0;
        for (int i = 0; i < direct.Length; i++)
        {
            int d = Math.Abs(direct[i] - fromPictures[i]);
            worst = Math.Max(worst, d);
            differing += d > Tolerance ? 1 : 0;
        }

        Assert.True(differing == 0, $"{when}: {differing} channels differ by more than {Tolerance} (at most {worst})");
    }

    /// <summary>The virtual screen after two frames: characters new to the font are baked in the first, so only the second shows the text laid out with them.</summary>
    private static byte[] Frame(RaylibHost host)
    {
        host.Frame();
        host.Frame();
        string shot = Path.Combine(AppContext.BaseDirectory, "screenshots", "text-pictures.png");
        Assert.True(host.renderer.SaveScreenshot(shot));
        return ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlue).Data;
    }
}
