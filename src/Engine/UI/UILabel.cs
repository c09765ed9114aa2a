using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Rendering;

namespace Mobbit.Engine.UI;

/// <summary>
/// Text on the UI: plain text, or a localisation key looked up when drawn (with "{0}" arguments).
/// Colour, bold and underline markup (see <see cref="UIMarkup"/>), alignment, wrapping to the width,
/// line spacing, a shadow or outline, and shrinking to fit. Lines stack from the top, the middle or
/// the bottom of the rectangle by the pivot's row.
/// </summary>
public sealed class UILabel : UIWidget
{
    private static readonly Vector2[] OutlineOffsets = { new(-1, -1), new(1, -1), new(-1, 1), new(1, 1) };

    private string plainText = string.Empty;
    private string? textKey;
    private object?[] textArgs = Array.Empty<object?>();
    private LayoutKey cachedKey;
    private TextLayout? cached;
    private List<TextRun> cachedRuns = new();
    private float cachedFontSize;

    /// <summary>Plain text to show; setting it forgets any key.</summary>
    public string text
    {
        get => textKey is null ? plainText : processedText;
        set
        {
            plainText = value ?? string.Empty;
            textKey = null;
        }
    }

    /// <summary>The localisation key in use, or null for plain text.</summary>
    public string? key => textKey;

    public int fontSize { get; set; } = 24;

    public UILabelAlignment alignment { get; set; } = UILabelAlignment.Left;

    public UILabelOverflow overflow { get; set; } = UILabelOverflow.ShrinkContent;

    /// <summary>Extra pixels between lines.</summary>
    public float spacingY { get; set; }

    public UILabelEffect effectStyle { get; set; } = UILabelEffect.None;

    public Color effectColor { get; set; } = Color.black;

    public Vector2 effectDistance { get; set; } = new(1f, 1f);

    /// <summary>When false, square brackets are never read as markup (text typed by the player).</summary>
    public bool supportEncoding { get; set; } = true;

    /// <summary>A text cursor after that many characters (single-line text), or -1 for none.</summary>
    public int caretIndex { get; set; } = -1;

    /// <summary>The text as shown before markup is read: the key's text with its arguments, or the plain text.</summary>
    public string processedText => textKey is null ? plainText : textArgs.Length == 0 ? Localization.Get(textKey) : Localization.Format(textKey, textArgs);

    /// <summary>The font size after shrinking to fit.</summary>
    public float finalFontSize
    {
        get
        {
            UpdateLayout();
            return cachedFontSize;
        }
    }

    /// <summary>The size of the laid-out text, in the label's own pixels.</summary>
    public Vector2 printedSize
    {
        get
        {
            TextLayout layout = UpdateLayout();
            return new Vector2(layout.width, layout.height);
        }
    }

    public TextLayout layout => UpdateLayout();

    /// <summary>Shows the localised text of the key, looked up again whenever it is drawn.</summary>
    public void SetKey(string localisationKey, params object?[] args)
    {
        textKey = localisationKey;
        textArgs = args;
    }

    protected override void UpdateSize() => UpdateLayout();

    protected override void OnFill(DrawList list, Rect rect, Color tint)
    {
        TextLayout layout = UpdateLayout();
        float scale = transform.lossyScale.Y;
        float size = cachedFontSize * scale;
        float step = layout.lineHeight * scale;
        float top = rect.y + (((rect.height / scale) - layout.height) * UIRoot.PivotOffset(pivot).Y * scale);
        int maxLines = overflow == UILabelOverflow.ClampContent ? Math.Max(1, (int)((height + spacingY) / layout.lineHeight)) : int.MaxValue;
        // The text's commands form one group, so a window can keep them as one picture while they stay the same.
        list.BeginGroup(this);
        for (int i = 0; i < layout.lines.Count && i < maxLines; i++)
        {
            TextLine line = layout.lines[i];
            float left = rect.x + ((rect.width - (line.width * scale)) * AlignFactor());
            // By index: a foreach over the read-only list would make an enumerator object per line and frame.
            for (int s = 0; s < line.segments.Count; s++)
            {
                TextSegment seg = line.segments[s];
                DrawSegment(list, seg, new Vector2(left + (seg.x * scale), top + (i * step)), size);
            }
        }

        list.EndGroup();

        if (caretIndex >= 0 && (Time.unscaledTime % 1f) < 0.5f)
        {
            DrawCaret(list, layout, rect, top, size, tint);
        }
    }

    private void DrawSegment(DrawList list, TextSegment seg, Vector2 at, float size)
    {
        // Runs carry the label's colour or their markup colour already; only what is passed down tints them.
        TextRun run = cachedRuns[seg.run];
        Color color = run.color * inheritedColor;
        Color effect = effectColor.WithAlpha(effectColor.a * color.a);
        if (effectStyle == UILabelEffect.Shadow)
        {
            list.AddText(seg.text, at + effectDistance, size, effect);
        }
        else if (effectStyle == UILabelEffect.Outline)
        {
            foreach (Vector2 o in OutlineOffsets)
            {
                list.AddText(seg.text, at + (o * effectDistance), size, effect);
            }
        }

        list.AddText(seg.text, at, size, color);
        float stroke = MathF.Max(1f, MathF.Round(size / 20f));
        if (run.bold)
        {
            list.AddText(seg.text, at + new Vector2(stroke, 0f), size, color);
        }

        if (run.underline)
        {
            list.AddFill(new Rect(at.X, at.Y + (size * 1.05f), seg.width * (size / cachedFontSize), stroke), color);
        }
    }

    private void DrawCaret(DrawList list, TextLayout layout, Rect rect, float top, float size, Color tint)
    {
        ITextMetrics metrics = TextMetrics.current;
        string shown = processedText;
        float x = 0f;
        for (int i = 0; i < caretIndex && i < shown.Length; i++)
        {
            x += metrics.GetAdvance(shown[i], cachedFontSize);
        }

        float lineWidth = layout.lines.Count > 0 ? layout.lines[0].width : 0f;
        float scale = size / cachedFontSize;
        float left = rect.x + ((rect.width - (lineWidth * scale)) * AlignFactor());
        list.AddFill(new Rect(left + (x * scale), top, MathF.Max(1f, size / 12f), size), tint);
    }

    private float AlignFactor() => alignment switch
    {
        UILabelAlignment.Center => 0.5f,
        UILabelAlignment.Right => 1f,
        _ => 0f,
    };

    /// <summary>Lays the text out again only when something that changes the layout has changed.</summary>
    private TextLayout UpdateLayout()
    {
        ITextMetrics metrics = TextMetrics.current;
        string shown = processedText;
        var key = new LayoutKey(shown, fontSize, width, height, overflow, spacingY, supportEncoding, color, metrics, metrics.version);
        if (cached is not null && key == cachedKey)
        {
            return cached;
        }

        cachedRuns = supportEncoding ? UIMarkup.Parse(shown, color) : new List<TextRun> { new(shown, color, false, false) };
        float wrap = overflow == UILabelOverflow.ResizeFreely ? 0f : width;
        float size = fontSize;
        TextLayout layout = TextLayout.Build(cachedRuns, size, wrap, spacingY, metrics);
        while (overflow == UILabelOverflow.ShrinkContent && size > 4f && (layout.width > width + 0.01f || layout.height > height + 0.01f))
        {
            size = MathF.Max(4f, size - MathF.Max(1f, size * 0.05f));
            layout = TextLayout.Build(cachedRuns, size, wrap, spacingY, metrics);
        }

        if (overflow == UILabelOverflow.ResizeFreely)
        {
            SetDimensions((int)MathF.Ceiling(layout.width), (int)MathF.Ceiling(layout.height));
        }
        else if (overflow == UILabelOverflow.ResizeHeight)
        {
            height = (int)MathF.Ceiling(layout.height);
        }

        cachedFontSize = size;
        cached = layout;
        cachedKey = key with { width = width, height = height };
        return layout;
    }

    private readonly record struct LayoutKey(
        string text, int fontSize, int width, int height, UILabelOverflow overflow, float spacingY, bool encoding, Color color, ITextMetrics metrics, int version);
}
