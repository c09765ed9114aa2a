/*
 * Plays the title screen through a headless host and checks what is drawn on it. Each test starts
 * the game, waits for the notice that covers the title, and then moves on by taps through the
 * shared step driver, so a test holds a panel's widgets only once that panel can be tapped. The
 * contrast test also leads from the title to the save panel and its confirmation box. There
 * CheckButtons takes a face colour from FaceColour, blends the caption over it and hands both to
 * Contrast, which rests on Luminance.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Engine.UI;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Game.Tests.Shell;

/// <summary>The title as a player first meets it: its picture, and buttons whose words can be read.</summary>
public sealed class TitleScreenTests : ShellTest
{
    /// <summary>The least contrast between a caption and its button's face for text of this size (WCAG AA).</summary>
    private const double ReadableContrast = 4.5;

    private readonly StepDriver play;

    public TitleScreenTests()
    {
        // Set before any test starts the game, because the captions are compared with English
        // words such as "Start Game".
        Application.languageOverride = "en";
        play = new StepDriver(host);
    }

    [Fact]
    public void The_title_shows_its_scene_and_logo_with_start_game_while_there_is_no_save()
    {
        ShellTestContent.StartGame(host);
        play.Until("the title with its notice", ShellTestContent.TitleIsUp)
            .Tap("pnl_update_notice/btnBack")
            .UntilTappable("btnStart");

        Panel_Start title = Panel_Start.Instance!;
        Assert.Equal("title_bg", Picture(title, "scene"));
        Assert.Equal("title_logo", Picture(title, "logo"));
        Assert.Equal("Start Game", title.lab_start!.processedText);
    }

    [Fact]
    public void Every_button_met_from_the_title_to_a_save_shows_its_words_at_a_readable_contrast()
    {
        // The save is written by one manager and then a new one takes its place, so the title can
        // know of the save only from the disk. Without a save btnContinue would not become
        // tappable and the walk would stop there.
        DataManager.I.SetDefaultData();
        Assert.True(DataManager.I.SaveData("Hero"));
        Services.Set(new DataManager());
        ShellTestContent.StartGame(host);
        var checkedButtons = new List<string>();

        play.Until("the title with its notice", ShellTestContent.TitleIsUp);
        CheckButtons("pnl_update_notice", checkedButtons);
        play.Tap("pnl_update_notice/btnBack").UntilTappable("btnContinue");
        CheckButtons(Panel_Start.Instance!.gameObject.name, checkedButtons);
        play.Tap("btnContinue").UntilTappable("btn_Load");
        CheckButtons("Panel_SaveOrLoad", checkedButtons);
        play.Tap("btn_Load").UntilTappable("pnl_confirmation/btnAccept");
        CheckButtons("pnl_confirmation", checkedButtons);

        // Guards against a walk that passes because it met no buttons: these names must be among
        // those checked, while further ones are allowed.
        Assert.Superset(new HashSet<string> { "btnBack", "btnStart", "btnContinue", "btnAbout", "btn_Back", "btn_Load", "btn_Delete", "btnAccept" }, checkedButtons.ToHashSet());
    }

    [Theory]
    [InlineData("url1", "k50235")]
    [InlineData("url2", "k50236")]
    public void A_link_on_the_notice_shows_its_address_and_OK_goes_back_to_the_notice(string link, string addressKey)
    {
        ShellTestContent.StartGame(host);
        play.Until("the title with its notice", ShellTestContent.TitleIsUp)
            .Tap("pnl_update_notice/" + link)
            .UntilTappable("pnl_confirmation/btnAccept");

        Assert.Contains(Localization.Get(addressKey), UIConfirmationBox.Instance!.labBody!.text, StringComparison.Ordinal);
        play.Tap("pnl_confirmation/btnAccept").UntilTappable("pnl_update_notice/btnBack");
    }

    /// <summary>The contrast of two colours as WCAG reckons it, from 1 (the same) to 21 (black on white).</summary>
    public static double Contrast(Color a, Color b)
    {
        // The lighter colour goes on top, so the order of the arguments does not matter. White on
        // black gives (1 + 0.05) / (0 + 0.05) = 21.
        double la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Luminance(Color c)
    {
        // Undoes the sRGB curve of one channel, which must lie in 0 to 1; the weights below add up
        // to 1, so white has luminance 1.
        static double Linear(float v) => v <= 0.03928 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
        return (0.2126 * Linear(c.r)) + (0.7152 * Linear(c.g)) + (0.0722 * Linear(c.b));
    }

    /// <summary>
    /// Single throws when the widget is missing or its name occurs twice, so a null result means a
    /// widget without a texture.
    /// </summary>
    private static string? Picture(Panel_Start title, string widget) =>
        title.GetComponentsInChildren<UITexture>().Single(t => t.gameObject.name == widget).mainTexture?.name;

    /// <summary>Each shown button of the panel: its caption's colour over the middle of its face.</summary>
    private static void CheckButtons(string panelName, List<string> checkedButtons)
    {
        GameObject panel = GameUIControl.Instance!.FindPanelByName(panelName) ?? throw new InvalidOperationException(panelName + " is not open");
        foreach (UIButton button in panel.GetComponentsInChildren<UIButton>())
        {
            UISprite face = button.GetComponent<UISprite>()!;
            UILabel caption = button.GetComponentInChildren<UILabel>()!;
            Color behind = FaceColour(face);
            // A see-through caption is judged by the colour it shows over the face: at alpha 0 it
            // equals the face and the contrast falls to 1.
            Color words = Color.Lerp(behind, caption.color.WithAlpha(1f), caption.color.a);
            double contrast = Contrast(words, behind);
            Assert.True(contrast >= ReadableContrast,
                $"{panelName}/{button.gameObject.name}: \"{caption.processedText}\" on {face.spriteName} has a contrast of {contrast:0.0}:1");
            checkedButtons.Add(button.gameObject.name);
        }
    }

    /// <summary>The colour in the middle of the button's sprite, read from the committed skin.</summary>
    private static Color FaceColour(UISprite face)
    {
        string atlasName = face.atlas?.name ?? throw new InvalidOperationException(face.gameObject.name + " has no atlas");
        UIAtlas skin = UIAtlas.Load(Path.Combine(RepositoryFolder.content, "bundles", "ui", atlasName, atlasName + ".png"))!;
        UISpriteData sprite = skin.GetSprite(face.spriteName) ?? throw new InvalidOperationException(face.spriteName + " is not in " + atlasName);
        byte[] pixels = skin.texture.GetPixels();
        // Four bytes per pixel, row by row. A 40 by 30 sprite at (10, 20) in a sheet 256 wide has
        // its middle at (30, 35), so i = (35 * 256 + 30) * 4 = 35960.
        int i = (((sprite.y + (sprite.height / 2)) * skin.texture.width) + sprite.x + (sprite.width / 2)) * 4;
        // The sprite's tint multiplies the skin's pixel, as a tinted button would otherwise be
        // judged by the wrong colour. The pixel's own alpha is not read.
        return new Color(pixels[i] / 255f, pixels[i + 1] / 255f, pixels[i + 2] / 255f) * face.color;
    }
}
