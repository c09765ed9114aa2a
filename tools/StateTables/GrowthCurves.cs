using Mobbit.State;

namespace Mobbit.StateTables;

/// <summary>Six growth classes of 99 steps: the experience from level L to L + 1 is c × (0.8 L² + 10 L), c rising from A to F.</summary>
public static class GrowthCurves
{
    private static readonly double[] Factor = { 0.8, 0.9, 1.0, 1.1, 1.25, 1.4 };

    public static List<ExpSettings> Build()
    {
        var curves = new List<ExpSettings>();
        for (int c = 0; c < Factor.Length; c++)
        {
            var curve = new ExpSettings { expRare = (ExpRare)(c + 1) };
            for (int level = 1; level <= 99; level++)
            {
                curve.data.Add((int)Math.Round(Factor[c] * ((0.8 * level * level) + (10 * level))));
            }

            curves.Add(curve);
        }

        return curves;
    }
}
