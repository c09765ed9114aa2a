using Mobbit.Engine.Core;

namespace Mobbit.Battle;

/// <summary>
/// Per-side power factors of the skill elements: entry e − 1 belongs to element e (Wood 1 … None 11).
/// The power-raising buff sets them; every battle starts with all at 1.
/// </summary>
public static class DmgScale
{
    private const int Size = 11;

    public static float[] left => S.left;

    public static float[] right => S.right;

    private static Scales S => Services.GetOrAdd<Scales>();

    public static void Reset()
    {
        Array.Fill(left, 1f);
        Array.Fill(right, 1f);
    }

    public static float[] Get(bool teamLeft) => teamLeft ? left : right;

    /// <summary>The factor of an element for a side; 1 for an element outside Wood … None.</summary>
    public static float Get(int prop, bool teamLeft)
    {
        if (!InRange(prop))
        {
            Log.Warning("[Error] 数组越级");
            return 1f;
        }

        return Get(teamLeft)[prop - 1];
    }

    public static float Get(BattleProp prop, bool teamLeft) => Get((int)prop, teamLeft);

    /// <summary>Sets a factor; refused (false) for an element outside Wood … None or a negative factor.</summary>
    public static bool Set(int prop, float toVal, bool teamLeft)
    {
        if (!InRange(prop) || toVal < 0f)
        {
            Log.Warning("[Error] 233");
            return false;
        }

        Get(teamLeft)[prop - 1] = toVal;
        return true;
    }

    public static bool Set(BattleProp prop, float toVal, bool teamLeft) => Set((int)prop, toVal, teamLeft);

    private static bool InRange(int prop) => prop >= 1 && prop <= Size;

    private static float[] NewScales()
    {
        var scales = new float[Size];
        Array.Fill(scales, 1f);
        return scales;
    }

    private sealed class Scales
    {
        public readonly float[] left = NewScales();
        public readonly float[] right = NewScales();
    }
}
