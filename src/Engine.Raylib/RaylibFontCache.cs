using System.Numerics;
using System.Text.Json;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;
using Mobbit.Engine.UI;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Mobbit.Engine.Raylib;

/// <summary>
/// The game's font in the window: baked once for ASCII and the characters of the language's text
/// table, plus a small second bake for characters met later (typed or random names), redone at most
/// once per frame when new ones turn up. It both measures (for the UI's layout) and draws text, glyph by
/// glyph with the same advances, so what is laid out is what is drawn. Characters the Chinese font
/// lacks come from a Latin font when one is given. Without any usable font file it falls back to
/// Raylib's built-in font, which has ASCII only, and says so once.
/// </summary>
public sealed unsafe class RaylibFontCache : ITextDrawer, ITextMetrics
{
    /// <summary>The pixel size glyphs are baked at; text is scaled from it.</summary>
    public const int BakeSize = 48;

    private readonly List<FontSource> sources = new();
    private readonly HashSet<int> mainSet = new();
    private readonly SortedSet<int> extraSet = new();
    private readonly HashSet<int> pending = new();
    private readonly Dictionary<int, (Font Font, int Index)> glyphs = new();
    private readonly Font builtIn;
    private int bakedFrame = -1;
    private bool disposed;

    /// <summary>Bakes the fonts (a Chinese one and a Latin one for what it lacks; either may be null).</summary>
    public RaylibFontCache(string? chinesePath, string? latinPath, IEnumerable<char> characters)
    {
        for (int c = 32; c < 127; c++)
        {
            mainSet.Add(c);
        }

        foreach (char c in characters)
        {
            if (!char.IsControl(c) && !char.IsSurrogate(c))
            {
                mainSet.Add(c);
            }
        }

        builtIn = Rl.GetFontDefault();
        foreach (string? path in new[] { chinesePath, latinPath }.Distinct())
        {
            if (path is not null && FontSource.Open(path) is { } source)
            {
                sources.Add(source);
            }
        }

        BakeInto(mainSet, isExtra: false);
        if (!sources.Any(f => f.main is not null))
        {
            Log.Warning("[Warning] no usable font for Chinese was found (install fonts-droid-fallback or set " + FontLocator.PathSetting + "); text falls back to the built-in font, ASCII only");
            UnloadSources();
        }

        Reindex();
        fontPath = sources.FirstOrDefault(f => f.main is not null)?.path;
    }

    /// <summary>The main font file in use, or null for the built-in font.</summary>
    public string? fontPath { get; }

    public int version { get; private set; }

    /// <summary>How many times glyphs were baked since start (the first bake counts as one).</summary>
    public int bakeCount { get; private set; } = 1;

    /// <summary>How many characters can be drawn.</summary>
    public int characterCount => glyphs.Count;

    /// <summary>
    /// Finds the fonts, bakes them for the language's texts, and makes the renderer draw with them and
    /// the UI measure with them. The language is the localiser's, else the command line's, else the system's.
    /// </summary>
    public static RaylibFontCache Install(RaylibRenderer renderer, string? configuredPath = null, string? language = null)
    {
        language ??= Localization.current?.language ?? Application.languageOverride ??
                     (Application.systemLanguage == SystemLanguage.ChineseSimplified ? "zh" : "en");
        var cache = new RaylibFontCache(FontLocator.Find(configuredPath), FontLocator.FindLatin(), TableCharacters(language));
        renderer.textDrawer = cache;
        TextMetrics.current = cache;
        Log.Info($"[Info] font {cache.fontPath ?? "(built-in)"}: {cache.characterCount} characters for language {language}");
        return cache;
    }

    /// <summary>Every character of the language's text table; none when the table cannot be read.</summary>
    public static string TableCharacters(string language)
    {
        try
        {
            return string.Concat(LocalizationTable.ReadTexts(Application.contentPath, language, out _).Values);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"[Warning] the text tables of {language} could not be read for the font: {e.Message}");
            return string.Empty;
        }
    }

    public float GetAdvance(char c, float fontSize)
    {
        if (!glyphs.TryGetValue(c, out var g))
        {
            Want(c);
            return FixedTextMetrics.IsWide(c) ? fontSize : fontSize * 0.5f;
        }

        GlyphInfo info = g.Font.Glyphs[g.Index];
        float advance = info.AdvanceX != 0 ? info.AdvanceX : g.Font.Recs[g.Index].Width;
        return advance * fontSize / g.Font.BaseSize;
    }

    public float GetLineHeight(float fontSize) => fontSize * 1.15f;

    public void Draw(string text, Vector2 position, float fontSize, Engine.Core.Color tint)
    {
        BakePending();
        Raylib_cs.Color color = RaylibConvert.ToRaylib(tint);
        float size = MathF.Max(1f, fontSize);
        Vector2 pen = position;
        foreach (char c in text)
        {
            if (c != ' ' && glyphs.TryGetValue(c, out var g))
            {
                Rl.DrawTextCodepoint(g.Font, c, pen, size, color);
            }

            pen.X += GetAdvance(c, size);
        }
    }

    /// <summary>Bakes the characters met since the last bake, unless this frame already baked.</summary>
    public void BakePending()
    {
        if (pending.Count == 0 || bakedFrame == Time.frameCount)
        {
            return;
        }

        bakedFrame = Time.frameCount;
        Log.Info($"[Info] font: {pending.Count} more characters baked: {string.Concat(pending.Take(40).Select(c => char.ConvertFromUtf32(c)))}");
        extraSet.UnionWith(pending);
        pending.Clear();
        BakeInto(extraSet, isExtra: true);
        Reindex();
        bakeCount++;
        version++;
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        if (ReferenceEquals(TextMetrics.current, this))
        {
            TextMetrics.Reset();
        }

        UnloadSources();
        glyphs.Clear();
    }

    private void UnloadSources()
    {
        foreach (FontSource source in sources)
        {
            source.Unload();
        }

        sources.Clear();
    }

    private void Want(char c)
    {
        if (sources.Count > 0 && !char.IsControl(c) && !char.IsSurrogate(c) && !extraSet.Contains(c))
        {
            pending.Add(c);
        }
    }

    /// <summary>
    /// Bakes the characters into the fonts in order: each font gets only those the fonts before it
    /// could not draw, so a Latin font never fills its atlas with boxes for Chinese characters.
    /// </summary>
    private void BakeInto(IEnumerable<int> wanted, bool isExtra)
    {
        var remaining = new HashSet<int>(wanted);
        foreach (FontSource source in sources)
        {
            Font? font = remaining.Count > 0 ? source.Bake(remaining, builtIn) : null;
            if (isExtra)
            {
                source.UnloadExtra();
                source.extra = font;
            }
            else
            {
                source.main = font;
            }

            if (font is { } baked)
            {
                remaining.ExceptWith(Drawable(baked).Select(g => g.Codepoint));
            }
        }
    }

    /// <summary>Notes which glyph draws each character: the first font, in order, that really has it.</summary>
    private void Reindex()
    {
        glyphs.Clear();
        foreach (FontSource source in sources)
        {
            foreach (Font? font in new[] { source.main, source.extra })
            {
                if (font is { } f)
                {
                    foreach ((int cp, int index) in Drawable(f))
                    {
                        glyphs.TryAdd(cp, (f, index));
                    }
                }
            }
        }

        if (sources.Count == 0)
        {
            foreach ((int cp, int index) in Drawable(builtIn))
            {
                glyphs.TryAdd(cp, (builtIn, index));
            }
        }
    }

    /// <summary>The characters a bake really has a picture for (a space only needs its advance).</summary>
    private static IEnumerable<(int Codepoint, int Index)> Drawable(Font font)
    {
        var found = new List<(int, int)>();
        for (int i = 0; i < font.GlyphCount; i++)
        {
            int cp = font.Glyphs[i].Value;
            if (font.Recs[i].Width > 0 || (cp == ' ' && font.Glyphs[i].AdvanceX > 0))
            {
                found.Add((cp, i));
            }
        }

        return found;
    }

    /// <summary>One font file and its bakes.</summary>
    private sealed class FontSource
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

        /// <summary>The bake, or null when the file gave nothing (Raylib then hands back its built-in font).</summary>
        public Font? Bake(IEnumerable<int> codepoints, Font builtIn)
        {
            int[] points = codepoints.ToArray();
            Font font = Rl.LoadFontFromMemory(fileType, data, BakeSize, points, points.Length);
            if (font.GlyphCount == 0 || font.Texture.Id == builtIn.Texture.Id)
            {
                return null;
            }

            Rl.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            return font;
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
    }
}
