using Mobbit.Engine.Core;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Mobbit.Engine.Raylib;

/// <summary>
/// One font file and its bakes (the main one and the one of characters met later), with how its
/// glyphs are sized and placed on a line shared with the other fonts.
/// </summary>
internal sealed unsafe class FontSource
{
    private readonly byte[] data;
    private readonly string fileType;

    private FontSource(string path, byte[] data)
    {
        this.path = path;
        this.data = data;
        fileType = Path.GetExtension(path).ToLowerInvariant();
    }

    public string path { get; }

    public Font? main { get; set; }

    public Font? extra { get; set; }

    /// <summary>The pixel size this font is baked at; <see cref="RaylibFontCache.BakeSize"/> unless it is drawn larger or smaller than its own size.</summary>
    public int bakeSize { get; set; } = RaylibFontCache.BakeSize;

    /// <summary>How far this font's glyphs are moved down, as a share of the font size, to sit on the line of the others.</summary>
    public float shift { get; set; }

    public static FontSource? Open(string path)
    {
        try
        {
            return new FontSource(path, File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Warning] the font {path} could not be read: {e.Message}");
            return null;
        }
    }

    /// <summary>The bake at <see cref="bakeSize"/>, or null when the file gave nothing (Raylib then hands back its built-in font).</summary>
    public Font? Bake(IEnumerable<int> codepoints, Font builtIn) => BakeAt(codepoints, bakeSize, builtIn);

    /// <summary>
    /// The top and bottom of a character's ink at <see cref="RaylibFontCache.BakeSize"/>, as shares of
    /// the font size from the top of the line; null when this font has no picture for it.
    /// </summary>
    public (float Top, float Bottom)? MeasureInk(int codepoint, Font builtIn)
    {
        if (BakeAt([codepoint], RaylibFontCache.BakeSize, builtIn) is not { } probe)
        {
            return null;
        }

        (float, float)? ink = null;
        if (probe.GlyphCount > 0 && probe.Glyphs[0].Value == codepoint && probe.Recs[0].Height > 0)
        {
            float top = probe.Glyphs[0].OffsetY;
            ink = (top / RaylibFontCache.BakeSize, (top + probe.Recs[0].Height) / RaylibFontCache.BakeSize);
        }

        Rl.UnloadFont(probe);
        return ink;
    }

    public void UnloadExtra()
    {
        if (extra is { } font)
        {
            Rl.UnloadFont(font);
            extra = null;
        }
    }

    public void Unload()
    {
        UnloadExtra();
        if (main is { } font)
        {
            Rl.UnloadFont(font);
            main = null;
        }
    }

    private Font? BakeAt(IEnumerable<int> codepoints, int size, Font builtIn)
    {
        int[] points = codepoints.ToArray();
        Font font = Rl.LoadFontFromMemory(fileType, data, size, points, points.Length);
        if (font.GlyphCount == 0 || font.Texture.Id == builtIn.Texture.Id)
        {
            return null;
        }

        Rl.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }
}
