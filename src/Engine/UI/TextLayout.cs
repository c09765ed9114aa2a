using System.Text;

namespace Mobbit.Engine.UI;

/// <summary>
/// Lays runs of text out in lines: breaks at new lines, and, when a width is given, between words or
/// between wide (Chinese) characters, or inside a word too long for a line. Spaces at a break are dropped,
/// and a paragraph's last Chinese character is never left alone on its line.
/// </summary>
public sealed class TextLayout
{
    private const string NoBreakBefore = "，。！？、；：）」』》,.!?;:)";

    private TextLayout(IReadOnlyList<TextLine> lines, float width, float height, float lineHeight)
    {
        this.lines = lines;
        this.width = width;
        this.height = height;
        this.lineHeight = lineHeight;
    }

    public IReadOnlyList<TextLine> lines { get; }

    /// <summary>The widest line.</summary>
    public float width { get; }

    public float height { get; }

    /// <summary>From one line's top to the next, spacing included.</summary>
    public float lineHeight { get; }

    /// <summary>Lays the runs out; a maximum width of 0 or less never wraps.</summary>
    public static TextLayout Build(IReadOnlyList<TextRun> runs, float fontSize, float maxWidth, float spacingY, ITextMetrics metrics)
    {
        var glyphs = new List<Glyph>();
        for (int r = 0; r < runs.Count; r++)
        {
            foreach (char c in runs[r].text)
            {
                glyphs.Add(new Glyph(c, r, c == '\n' ? 0f : metrics.GetAdvance(c, fontSize)));
            }
        }

        var lines = new List<TextLine>();
        float widest = 0f;
        foreach ((int start, int end) in BreakLines(glyphs, maxWidth))
        {
            TextLine line = MakeLine(glyphs, start, end);
            widest = MathF.Max(widest, line.width);
            lines.Add(line);
        }

        float step = metrics.GetLineHeight(fontSize) + spacingY;
        float height = lines.Count == 0 ? 0f : (lines.Count * step) - spacingY;
        return new TextLayout(lines, widest, height, step);
    }

    private static List<(int Start, int End)> BreakLines(List<Glyph> glyphs, float maxWidth)
    {
        var ranges = new List<(int, int)>();
        int start = 0;
        int lastBreak = -1;
        float x = 0f;
        int i = 0;
        while (i < glyphs.Count)
        {
            Glyph g = glyphs[i];
            if (g.c == '\n')
            {
                ranges.Add((start, i));
                start = i + 1;
                lastBreak = -1;
                x = 0f;
                i++;
                continue;
            }

            if (i > start && CanBreakBefore(glyphs, i))
            {
                lastBreak = i;
            }

            if (maxWidth > 0f && i > start && x + g.advance > maxWidth + 0.01f && g.c != ' ')
            {
                int cut = lastBreak > start ? lastBreak : i;
                ranges.Add((start, cut));
                start = cut;
                while (start < glyphs.Count && glyphs[start].c == ' ')
                {
                    start++;
                }

                lastBreak = -1;
                x = 0f;
                i = start;
                continue;
            }

            x += g.advance;
            i++;
        }

        ranges.Add((start, glyphs.Count));
        if (maxWidth > 0f)
        {
            KeepLastCharacterCompany(glyphs, ranges, maxWidth);
        }

        return ranges;
    }

    /// <summary>
    /// A paragraph that wraps never ends on a line of one Chinese character (with the marks after it):
    /// the break before it moves back to the nearest earlier place a line may start, so the character
    /// goes down with the one before it. The last line still fits, as those characters fitted above.
    /// </summary>
    private static void KeepLastCharacterCompany(List<Glyph> glyphs, List<(int Start, int End)> ranges, float maxWidth)
    {
        for (int r = 1; r < ranges.Count; r++)
        {
            (int start, int end) = ranges[r];
            (int above, int cut) = ranges[r - 1];
            bool paragraphEnd = end == glyphs.Count || glyphs[end].c == '\n';
            bool wrapped = glyphs[cut].c != '\n';
            if (!paragraphEnd || !wrapped || !IsLoneCharacter(glyphs, start, end))
            {
                continue;
            }

            for (int k = cut - 1; k > above; k--)
            {
                if (glyphs[k].c != ' ' && CanBreakBefore(glyphs, k) && Width(glyphs, k, end) <= maxWidth + 0.01f)
                {
                    ranges[r - 1] = (above, k);
                    ranges[r] = (k, end);
                    break;
                }
            }
        }
    }

    /// <summary>One wide character, then nothing but marks that may not start a line (or spaces).</summary>
    private static bool IsLoneCharacter(List<Glyph> glyphs, int start, int end)
    {
        if (start >= end || !FixedTextMetrics.IsWide(glyphs[start].c))
        {
            return false;
        }

        for (int i = start + 1; i < end; i++)
        {
            if (glyphs[i].c != ' ' && !NoBreakBefore.Contains(glyphs[i].c))
            {
                return false;
            }
        }

        return true;
    }

    private static float Width(List<Glyph> glyphs, int start, int end)
    {
        float width = 0f;
        for (int i = start; i < end; i++)
        {
            width += glyphs[i].advance;
        }

        return width;
    }

    private static bool CanBreakBefore(List<Glyph> glyphs, int i)
    {
        char c = glyphs[i].c;
        char before = glyphs[i - 1].c;
        if (NoBreakBefore.Contains(c))
        {
            return false;
        }

        return before == ' ' || FixedTextMetrics.IsWide(c) || FixedTextMetrics.IsWide(before);
    }

    private static TextLine MakeLine(List<Glyph> glyphs, int start, int end)
    {
        while (end > start && glyphs[end - 1].c == ' ')
        {
            end--;
        }

        var segments = new List<TextSegment>();
        var text = new StringBuilder();
        float x = 0f;
        float segmentX = 0f;
        for (int i = start; i < end; i++)
        {
            if (i > start && glyphs[i].run != glyphs[i - 1].run)
            {
                segments.Add(new TextSegment(glyphs[i - 1].run, text.ToString(), segmentX, x - segmentX));
                text.Clear();
                segmentX = x;
            }

            text.Append(glyphs[i].c);
            x += glyphs[i].advance;
        }

        if (text.Length > 0)
        {
            segments.Add(new TextSegment(glyphs[end - 1].run, text.ToString(), segmentX, x - segmentX));
        }

        return new TextLine(segments, x);
    }

    private readonly record struct Glyph(char c, int run, float advance);
}
