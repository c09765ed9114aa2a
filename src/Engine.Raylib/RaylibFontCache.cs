using System.Numerics;
using System.Text.Json;
using Mobbit.Engine.Core;
using Mobbit.Engine.UI;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Mobbit.Engine.Raylib;

/// <summary>
/// The game's font in the window: baked once for ASCII and the characters of the language's text
/// table, plus a small second bake for characters met later (typed or random names), redone at most
/// once per frame when new ones turn up. It both measures (for the UI's layout) and draws text, glyph by
/// glyph with the same advances, so what is laid out is what is drawn.
/// <para>
/// Several font files take part, in order: each character is drawn by the first that has it, so a
/// Chinese font without Latin letters gets them from a Latin font, and a Latin font the player chose
/// gets its Chinese from the system's. Fonts draw their scripts at different sizes for one pixel size,
/// so a font used for Chinese beside another's Latin letters is scaled until its ideographs stand a
/// set share taller than the Latin capitals, centred on them. Without any usable font file it falls
/// back to Raylib's built-in font, which has ASCII only, and says so once.
/// </para>
/// </summary>
public sealed unsafe class RaylibFontCache : ITextDrawer, ITextMetrics
{
    /// <summary>The pixel size glyphs are baked at; text is scaled from it.</summary>
    public const int BakeSize = 48;

    /// <summary>How much taller an ideograph stands than a Latin capital on one line, the share pan-CJK typefaces are drawn with.</summary>
    public const float IdeographToCapHeight = 1.2f;

    /// <summary>The letter whose height is the Latin capital height.</summary>
    public const char CapProbe = 'H';

    /// <summary>An ideograph that fills the ideographic square.</summary>
    public const char IdeographProbe = '国';

    private readonly List<FontSource> sources = new();
    private readonly HashSet<int> mainSet = new();
    private readonly SortedSet<int> extraSet = new();
    private readonly HashSet<int> pending = new();
    private readonly Dictionary<int, Glyph> glyphs = new();
    private readonly Font builtIn;
    private int bakedFrame = -1;
    private bool disposed;

    /// <summary>
    /// Bakes the fonts, most preferred first, for those characters. When <paramref name="chosenFont"/>
    /// (the one the player set) lacks some of them, one warning names it and the font that stands in.
    /// </summary>
    public RaylibFontCache(IReadOnlyList<string> fontFiles, IEnumerable<char> characters, string? chosenFont = null)
    {
        for (int c = 32; c < 127; c++)
        {
            mainSet.Add(c);
        }

        mainSet.Add(IdeographProbe);
        foreach (char c in characters)
        {
            if (!char.IsControl(c) && !char.IsSurrogate(c))
            {
                mainSet.Add(c);
            }
        }

        builtIn = Rl.GetFontDefault();
        foreach (string path in fontFiles.Distinct())
        {
            if (FontSource.Open(path) is { } source)
            {
                sources.Add(source);
            }
        }

        BalanceScripts();
        BakeInto(mainSet, isExtra: false);
        if (!sources.Any(f => f.main is not null))
        {
            Log.Warning("[Warning] no usable font for Chinese was found (install fonts-droid-fallback or set " + FontLocator.PathSetting + "); text falls back to the built-in font, ASCII only");
            UnloadSources();
        }

        PlaceOnLine();
        Reindex();
        WarnAboutGaps(chosenFont, characters);
        fontPath = sources.FirstOrDefault(f => f.main is not null)?.path;
    }

    /// <summary>The main font file in use, or null for the built-in font.</summary>
    public string? fontPath { get; }

    /// <summary>The font files in use, in order of preference.</summary>
    public IReadOnlyList<string> fontPaths => sources.Where(s => s.main is not null).Select(s => s.path).ToList();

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
        string? chosen = FontLocator.Configured(configuredPath);
        var files = new[] { chosen, FontLocator.FindChinese(), FontLocator.FindLatin() }.OfType<string>().ToList();
        var cache = new RaylibFontCache(files, TableCharacters(language), chosen);
        renderer.textDrawer = cache;
        TextMetrics.current = cache;
        Log.Info($"[Info] fonts {string.Join(", ", cache.fontPaths.DefaultIfEmpty("(built-in)"))}: {cache.characterCount} characters for language {language}");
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

    /// <summary>The file whose glyph draws the character, or null when none does (or it is the built-in font).</summary>
    public string? FontFor(char c) => glyphs.TryGetValue(c, out Glyph g) ? g.source?.path : null;

    public float GetAdvance(char c, float fontSize)
    {
        if (!glyphs.TryGetValue(c, out Glyph g))
        {
            Want(c);
            return FixedTextMetrics.IsWide(c) ? fontSize : fontSize * 0.5f;
        }

        GlyphInfo info = g.font.Glyphs[g.index];
        float advance = info.AdvanceX != 0 ? info.AdvanceX : g.font.Recs[g.index].Width;
        return advance * fontSize * g.sizeScale / g.font.BaseSize;
    }

    public float GetLineHeight(float fontSize) => fontSize * 1.15f;

    public void Prepare() => BakePending();

    public float MeasureWidth(string text, float fontSize)
    {
        float size = MathF.Max(1f, fontSize);
        float width = 0f;
        foreach (char c in text)
        {
            width += GetAdvance(c, size);
        }

        return width;
    }

    public void Draw(string text, Vector2 position, float fontSize, Engine.Core.Color tint)
    {
        BakePending();
        Raylib_cs.Color color = RaylibConvert.ToRaylib(tint);
        float size = MathF.Max(1f, fontSize);
        Vector2 pen = position;
        foreach (char c in text)
        {
            if (c != ' ' && glyphs.TryGetValue(c, out Glyph g))
            {
                Rl.DrawTextCodepoint(g.font, c, pen + new Vector2(0f, g.shift * size), size * g.sizeScale, color);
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

    /// <summary>
    /// Sizes each font that draws ideographs but no Latin capitals (the Latin letters beside them
    /// coming from another font) so its ideographs stand <see cref="IdeographToCapHeight"/> times as tall
    /// as the capitals of the first font that has them. A font with both scripts keeps its own balance.
    /// </summary>
    private void BalanceScripts()
    {
        (float Top, float Bottom)? cap = sources.Select(s => s.MeasureInk(CapProbe, builtIn)).FirstOrDefault(i => i is not null);
        if (cap is not { } c)
        {
            return;
        }

        foreach (FontSource source in sources)
        {
            if (source.MeasureInk(CapProbe, builtIn) is null && source.MeasureInk(IdeographProbe, builtIn) is { } ideograph)
            {
                float scale = IdeographToCapHeight * (c.Bottom - c.Top) / (ideograph.Bottom - ideograph.Top);
                source.bakeSize = Math.Max(1, (int)MathF.Round(BakeSize * scale));
            }
        }
    }

    /// <summary>Moves each resized font down or up so its ideographs are centred on the Latin capitals, measured on the real bakes.</summary>
    private void PlaceOnLine()
    {
        FontSource? latin = sources.FirstOrDefault(s => s.bakeSize == BakeSize && Ink(s, CapProbe) is not null);
        if (latin is null || Ink(latin, CapProbe) is not { } cap)
        {
            return;
        }

        foreach (FontSource source in sources.Where(s => s.bakeSize != BakeSize))
        {
            if (Ink(source, IdeographProbe) is { } ideograph)
            {
                source.shift = ((cap.Top + cap.Bottom) / 2f) - ((ideograph.Top + ideograph.Bottom) / 2f);
            }
        }
    }

    /// <summary>A character's ink in a source's main bake, in shares of the drawn font size, before any shift.</summary>
    private static (float Top, float Bottom)? Ink(FontSource source, char c)
    {
        if (source.main is not { } font)
        {
            return null;
        }

        foreach ((int cp, int index) in Drawable(font))
        {
            if (cp == c && font.Recs[index].Height > 0)
            {
                float top = font.Glyphs[index].OffsetY / (float)BakeSize;
                return (top, top + (font.Recs[index].Height / BakeSize));
            }
        }

        return null;
    }

    /// <summary>One warning when the font the player chose lacks characters of the texts, naming it and what draws them instead.</summary>
    private void WarnAboutGaps(string? chosenFont, IEnumerable<char> characters)
    {
        if (chosenFont is null || sources.FirstOrDefault(s => s.path == chosenFont)?.main is not { } chosen)
        {
            return;
        }

        var has = Drawable(chosen).Select(g => g.Codepoint).ToHashSet();
        List<char> lacking = characters.Where(c => !char.IsControl(c) && !char.IsWhiteSpace(c) && !has.Contains(c)).Distinct().ToList();
        if (lacking.Count == 0)
        {
            return;
        }

        string standIns = string.Join(", ", lacking.Select(FontFor).OfType<string>().Distinct().DefaultIfEmpty("no other font"));
        Log.WarningOnce("font-gaps:" + chosenFont,
            $"[Warning] the font {chosenFont} ({FontLocator.PathSetting}) has no glyphs for {lacking.Count} characters of the texts, such as \"{string.Concat(lacking.Take(6))}\"; they are drawn with {standIns}");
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
                        glyphs.TryAdd(cp, new Glyph(f, index, source, source.bakeSize / (float)BakeSize, source.shift));
                    }
                }
            }
        }

        if (sources.Count == 0)
        {
            foreach ((int cp, int index) in Drawable(builtIn))
            {
                glyphs.TryAdd(cp, new Glyph(builtIn, index, null, 1f, 0f));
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

    /// <summary>
    /// Where a character's picture is: the bake and its index, the font file, the size to draw it at
    /// for each pixel of font size asked for, and how far it moves down (a share of the font size).
    /// </summary>
    private readonly record struct Glyph(Font font, int index, FontSource? source, float sizeScale, float shift);
}
