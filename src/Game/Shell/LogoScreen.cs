using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.Shell;

/// <summary>
/// The start screen: a dusk sky over rolling hills with the game's logo. It is up before the asset
/// bundles are read, so the logo picture is read straight from its bundle folder; without it the
/// name is written in the font.
/// </summary>
public sealed class LogoScreen : Renderer
{
    /// <summary>The logo picture, in the title's bundle.</summary>
    public const string LogoPicture = "ui/ui_title/title_logo.png";

    private const float Width = 1280f;
    private const float Height = 720f;
    private const int SkyBands = 36;
    private const float TitleSize = 120f;

    /// <summary>The game's name is a proper name, the same in every language.</summary>
    private const string Title = "Mobbit";

    private static readonly Color SkyTop = Color.FromRgba32(0x2B3A67FF);
    private static readonly Color SkyBottom = Color.FromRgba32(0xF2A65AFF);
    private static readonly Color FarHills = Color.FromRgba32(0x4E6E58FF);
    private static readonly Color NearHills = Color.FromRgba32(0x2F4B3AFF);
    private static readonly Color TitleColor = Color.FromRgba32(0xFFF4D6FF);
    private static readonly Color ShadowColor = Color.FromRgba32(0x1B1B2FB0);

    private Texture? logo;

    public override bool isScreenSpace => true;

    public override void Draw(DrawList list)
    {
        list.clearColor = SkyTop;
        DrawSky(list);
        DrawHills(list, FarHills, 470f, 60f, 0.006f);
        DrawHills(list, NearHills, 540f, 45f, 0.011f);
        if (logo is not null)
        {
            DrawLogo(list, logo);
        }
        else
        {
            DrawTitle(list);
        }
    }

    protected override void Awake()
    {
        string path = Path.Combine(ABundleLoad.AssetPath, LogoPicture);
        logo = File.Exists(path) ? Texture.FromFile(path) : null;
    }

    private static void DrawSky(DrawList list)
    {
        float band = Height / SkyBands;
        for (int i = 0; i < SkyBands; i++)
        {
            Color c = Color.Lerp(SkyTop, SkyBottom, i / (float)(SkyBands - 1));
            list.AddFill(new Rect(0f, i * band, Width, band + 1f), c);
        }
    }

    /// <summary>A row of thin columns whose tops follow a sine wave.</summary>
    private static void DrawHills(DrawList list, Color color, float baseline, float amplitude, float frequency)
    {
        const float Column = 8f;
        for (float x = 0f; x < Width; x += Column)
        {
            float top = baseline - (amplitude * MathF.Sin(x * frequency));
            list.AddFill(new Rect(x, top, Column, Height - top), color);
        }
    }

    private static void DrawLogo(DrawList list, Texture picture)
    {
        var at = new Rect((Width - picture.width) / 2f, (Height / 2f) - picture.height, picture.width, picture.height);
        list.AddSprite(picture, new Rect(0f, 0f, picture.width, picture.height), at, Color.white);
    }

    private static void DrawTitle(DrawList list)
    {
        // The built-in font is a little over half its size wide per letter; close enough to centre a title.
        float width = Title.Length * TitleSize * 0.54f;
        var position = new Vector2((Width - width) / 2f, (Height / 2f) - TitleSize);
        list.AddText(Title, position + new Vector2(6f, 6f), TitleSize, ShadowColor);
        list.AddText(Title, position, TitleSize, TitleColor);
    }
}
