namespace Mobbit.Engine.Core;

/// <summary>An RGBA colour with float channels in 0..1.</summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    public static Color white => new(1f, 1f, 1f);

    public static Color black => new(0f, 0f, 0f);

    public static Color clear => new(0f, 0f, 0f, 0f);

    public static Color red => new(1f, 0f, 0f);

    public static Color green => new(0f, 1f, 0f);

    public static Color blue => new(0f, 0f, 1f);

    public static Color yellow => new(1f, 0.92156863f, 0.015686275f);

    public static Color gray => new(0.5f, 0.5f, 0.5f);

    /// <summary>Parses "rrggbb" or "rrggbbaa" hexadecimal text; false on anything else.</summary>
    public static bool TryParseHex(ReadOnlySpan<char> hex, out Color color)
    {
        color = white;
        if (hex.Length != 6 && hex.Length != 8)
        {
            return false;
        }

        if (!uint.TryParse(hex, System.Globalization.NumberStyles.HexNumber, null, out uint v))
        {
            return false;
        }

        if (hex.Length == 6)
        {
            v = (v << 8) | 0xFF;
        }

        color = FromRgba32(v);
        return true;
    }

    public static Color FromRgba32(uint rgba) =>
        new(((rgba >> 24) & 0xFF) / 255f, ((rgba >> 16) & 0xFF) / 255f, ((rgba >> 8) & 0xFF) / 255f, (rgba & 0xFF) / 255f);

    public static Color Lerp(Color x, Color y, float t)
    {
        t = MathfEx.Clamp01(t);
        return new Color(x.r + ((y.r - x.r) * t), x.g + ((y.g - x.g) * t), x.b + ((y.b - x.b) * t), x.a + ((y.a - x.a) * t));
    }

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    public Color WithAlpha(float alpha) => new(r, g, b, alpha);

    /// <summary>The colour as six hex digits RRGGBB, alpha dropped: the form colour markup "[rrggbb]" takes.</summary>
    public string ToHex24() => (ToRgba32() >> 8).ToString("x6", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A colour from 0–255 channels.</summary>
    public static Color FromRgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);

    /// <summary>Packs to 0xRRGGBBAA with each channel clamped and rounded.</summary>
    public uint ToRgba32()
    {
        static uint Channel(float v) => (uint)MathF.Round(MathfEx.Clamp01(v) * 255f);
        return (Channel(r) << 24) | (Channel(g) << 16) | (Channel(b) << 8) | Channel(a);
    }
}
