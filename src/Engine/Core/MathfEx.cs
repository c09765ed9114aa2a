using System.Runtime.CompilerServices;

namespace Mobbit.Engine.Core;

/// <summary>
/// Single-precision helpers with the game's conversion rules. .NET's float-to-int cast saturates,
/// but the game's numbers were worked out with the processor rule where NaN, infinities and values
/// out of range give <see cref="int.MinValue"/>; <see cref="ToInt"/> applies that rule everywhere.
/// </summary>
public static class MathfEx
{
    /// <summary>Truncates toward zero; NaN, infinity and out-of-range values give int.MinValue.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int ToInt(float f)
    {
        if (float.IsNaN(f) || f >= 2147483648f || f < -2147483648f)
        {
            return int.MinValue;
        }

        return (int)f;
    }

    public static int ToInt(double d)
    {
        if (double.IsNaN(d) || d >= 2147483648.0 || d <= -2147483649.0)
        {
            return int.MinValue;
        }

        return (int)d;
    }

    public static int FloorToInt(float f) => ToInt(MathF.Floor(f));

    public static int CeilToInt(float f) => ToInt(MathF.Ceiling(f));

    /// <summary>Rounds to the nearest integer, halves to the even neighbour (2.5 gives 2, 3.5 gives 4).</summary>
    public static int RoundToInt(float f) => ToInt(MathF.Round(f, MidpointRounding.ToEven));

    public static float Round(float f) => MathF.Round(f, MidpointRounding.ToEven);

    public static float Clamp(float v, float min, float max) => v < min ? min : v > max ? max : v;

    public static int Clamp(int v, int min, int max) => v < min ? min : v > max ? max : v;

    public static float Clamp01(float v) => Clamp(v, 0f, 1f);

    public static float Lerp(float a, float b, float t) => a + ((b - a) * Clamp01(t));

    public static float LerpUnclamped(float a, float b, float t) => a + ((b - a) * t);
}
