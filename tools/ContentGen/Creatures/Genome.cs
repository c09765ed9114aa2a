/*
 * Derives a family's look from its group number and the species' elements. For seeds one random
 * stream with the group, so stages sharing a group and elements get equal genomes. PickPlan takes
 * the first draws, then come the colours and numeric traits, so adding or reordering a draw
 * changes the traits after it.
 */
using Mobbit.ContentGen.Core;

namespace Mobbit.ContentGen.Creatures;

/// <summary>
/// The traits a family shares across its stages, drawn from the family's seed; the element
/// makes some body shapes likelier (water swims, wind flies).
/// </summary>
public sealed record Genome(BodyPlan plan, int ears, int tail, int eyes, int marking, int shape, int muzzle, float headScale, float bodyWide, Rgba main, Rgba second, Rgba belly)
{
    public static Genome For(Species s)
    {
        var rng = new Rng("family", s.group);
        BodyPlan plan = PickPlan(s.element, rng);
        Rgba main = Palette.Of(s.element).Shade(rng.Range(-0.12f, 0.1f));
        main = Hue(main, rng.Range(-0.06f, 0.06f));
        // A second element outside 1 to 10, such as 0 or 11, gives main's hue turned half a circle
        // and lightened.
        Rgba second = s.element2 is >= 1 and <= 10 ? Palette.Of(s.element2) : Hue(main, 0.5f).Shade(0.1f);
        Rgba belly = main.Lerp(Rgba.Hex(0xfff4dc), 0.62f);
        return new Genome(plan, rng.Range(0, 5), rng.Range(0, 4), rng.Range(0, 3), rng.Range(0, 3), rng.Range(0, 3), rng.Range(0, 3),
            rng.Range(0.9f, 1.1f), rng.Range(0.9f, 1.15f), main, second, belly);
    }

    private static BodyPlan PickPlan(int element, Rng rng)
    {
        BodyPlan favoured = element switch
        {
            2 => BodyPlan.Fish,
            3 => BodyPlan.Bird,
            10 or 9 => BodyPlan.Blob,
            5 or 7 => BodyPlan.Quadruped,
            _ => BodyPlan.Biped,
        };
        // The cast relies on BodyPlan's numeric values, so reordering that enum changes bodies.
        return rng.Chance(0.55f) ? favoured : (BodyPlan)rng.Range(0, 5);
    }

    /// <summary>Rotates the colour's hue a little (t in turns) for variety within an element.</summary>
    private static Rgba Hue(Rgba c, float t)
    {
        // Rotates around the grey axis, leaving greys unchanged. With t = 0.5, (255, 0, 0) gives
        // (-85, 170, 170), which B clamps to (0, 170, 170).
        float angle = t * MathF.Tau, cos = MathF.Cos(angle), sin = MathF.Sin(angle);
        float r = c.r, g = c.g, b = c.b;
        float k = 1 / 3f, sq = MathF.Sqrt(k);
        float m00 = cos + (1 - cos) * k, m01 = k * (1 - cos) - sq * sin, m02 = k * (1 - cos) + sq * sin;
        float m10 = k * (1 - cos) + sq * sin, m11 = cos + k * (1 - cos), m12 = k * (1 - cos) - sq * sin;
        float m20 = k * (1 - cos) - sq * sin, m21 = k * (1 - cos) + sq * sin, m22 = cos + k * (1 - cos);
        static byte B(float v) => (byte)Math.Clamp(MathF.Round(v), 0, 255);
        return new Rgba(B(r * m00 + g * m01 + b * m02), B(r * m10 + g * m11 + b * m12), B(r * m20 + g * m21 + b * m22), c.a);
    }
}
