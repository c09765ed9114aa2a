using System.Text;
using Mobbit.Engine.Core;

namespace Mobbit.Engine.UI;

/// <summary>
/// Label markup: "[rrggbb]" or "[rrggbbaa]" starts a colour and "[-]" returns to the one before,
/// "[b]…[/b]" is bold and "[u]…[/u]" underlined; all of them nest. Anything else in square brackets
/// is shown as written. A tag that is never closed simply lasts to the end, so a half-typed text such
/// as "[3f2a2a]ab" shows "ab" in that colour.
/// </summary>
public static class UIMarkup
{
    /// <summary>Splits the text into runs of one style each; empty runs are left out.</summary>
    public static List<TextRun> Parse(string text, Color baseColor)
    {
        var runs = new List<TextRun>();
        var colors = new Stack<Color>();
        var current = new StringBuilder();
        Color color = baseColor;
        int bold = 0;
        int underline = 0;
        int i = 0;
        while (i < text.Length)
        {
            int close = text[i] == '[' ? text.IndexOf(']', i + 1) : -1;
            Color tagColor = baseColor;
            Tag tag = close < 0 ? Tag.None : Read(text.AsSpan(i + 1, close - i - 1), out tagColor);
            if (tag == Tag.None)
            {
                current.Append(text[i]);
                i++;
                continue;
            }

            Flush();
            switch (tag)
            {
                case Tag.Color:
                    colors.Push(color);
                    color = new Color(tagColor.r, tagColor.g, tagColor.b, tagColor.a * baseColor.a);
                    break;
                case Tag.EndColor:
                    color = colors.Count > 0 ? colors.Pop() : baseColor;
                    break;
                case Tag.Bold:
                    bold++;
                    break;
                case Tag.EndBold:
                    bold = Math.Max(0, bold - 1);
                    break;
                case Tag.Underline:
                    underline++;
                    break;
                case Tag.EndUnderline:
                    underline = Math.Max(0, underline - 1);
                    break;
            }

            i = close + 1;
        }

        Flush();
        return runs;

        void Flush()
        {
            if (current.Length == 0)
            {
                return;
            }

            var run = new TextRun(current.ToString(), color, bold > 0, underline > 0);
            if (runs.Count > 0 && runs[^1] with { text = run.text } == run)
            {
                run = run with { text = runs[^1].text + run.text };
                runs.RemoveAt(runs.Count - 1);
            }

            runs.Add(run);
            current.Clear();
        }
    }

    /// <summary>The text as the player reads it, with every tag taken out.</summary>
    public static string StripTags(string text)
    {
        var sb = new StringBuilder(text.Length);
        foreach (TextRun run in Parse(text, Color.white))
        {
            sb.Append(run.text);
        }

        return sb.ToString();
    }

    private static Tag Read(ReadOnlySpan<char> inside, out Color color)
    {
        color = Color.white;
        switch (inside)
        {
            case "-": return Tag.EndColor;
            case "b": return Tag.Bold;
            case "/b": return Tag.EndBold;
            case "u": return Tag.Underline;
            case "/u": return Tag.EndUnderline;
        }

        return IsHex(inside) && Color.TryParseHex(inside, out color) ? Tag.Color : Tag.None;
    }

    private static bool IsHex(ReadOnlySpan<char> s)
    {
        foreach (char c in s)
        {
            if (!char.IsAsciiHexDigit(c))
            {
                return false;
            }
        }

        return true;
    }

    private enum Tag
    {
        None,
        Color,
        EndColor,
        Bold,
        EndBold,
        Underline,
        EndUnderline,
    }
}
