namespace Mobbit.ContentGen.Core;

/// <summary>An 8-bit colour with the small colour sums pixel art needs.</summary>
public readonly record struct Rgba(byte r, byte g, byte b, byte a = 255)
{
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    public static Rgba Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Moves towards white (t &gt; 0) or black (t &lt; 0), keeping alpha.</summary>
    public Rgba Shade(float t)
    {
        static byte Mix(byte c, float t) =>
            (byte)Math.Clamp(MathF.Round(t >= 0 ? c + (255 - c) * t : c * (1 + t)), 0, 255);
        return new Rgba(Mix(r, t), Mix(g, t), Mix(b, t), a);
    }

    public Rgba Lerp(Rgba o, float t) => new(
        (byte)MathF.Round(r + (o.r - r) * t),
        (byte)MathF.Round(g + (o.g - g) * t),
        (byte)MathF.Round(b + (o.b - b) * t),
        (byte)MathF.Round(a + (o.a - a) * t));

    public Rgba WithAlpha(byte alpha) => new(r, g, b, alpha);

    /// <summary>"rrggbb", as the game's data writes colours.</summary>
    public string ToHex() => $"{r:x2}{g:x2}{b:x2}";
}
