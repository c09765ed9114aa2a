/*
 * Checks the easing curves by sampling Easing.Evaluate over 0 to 1: their end points, how far they
 * overshoot, and a few known values.
 */
using Mobbit.Engine.Tweens;

namespace Mobbit.Engine.Tests.Tweens;

public sealed class EasingTests
{
    /// <summary>
    /// Takes its rows from the enum, so a new Ease is tested without an edit here.
    /// </summary>
    public static TheoryData<Ease, float, float> Bounds()
    {
        var data = new TheoryData<Ease, float, float>();
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            // The suffix match covers the In, Out and InOut forms together. A curve with another
            // name must stay within 0 and 1.
            string name = ease.ToString();
            (float low, float high) = name.EndsWith("Back") ? (-0.11f, 1.11f) : name.EndsWith("Elastic") ? (-0.38f, 1.38f) : (0f, 1f);
            data.Add(ease, low, high);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Bounds))]
    public void Every_easing_starts_at_0_ends_at_1_and_stays_within_its_overshoot(Ease ease, float low, float high)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
        // Starting from the end values means min can only fall and max can only rise, so both
        // measure overshoot alone.
        float min = 0f, max = 1f;
        for (int i = 0; i <= 1000; i++)
        {
            float v = Easing.Evaluate(ease, i / 1000f);
            min = Math.Min(min, v);
            max = Math.Max(max, v);
        }

        Assert.InRange(min, low - 1e-4f, 0f);
        Assert.InRange(max, 1f, high + 1e-4f);
    }

    [Theory]
    [InlineData(Ease.InBack)]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.OutElastic)]
    public void Overshooting_easings_do_overshoot(Ease ease)
    {
        IEnumerable<float> samples = Enumerable.Range(0, 101).Select(i => Easing.Evaluate(ease, i / 100f));
        Assert.Contains(samples, v => v < -0.01f || v > 1.01f);
    }

    /// <summary>
    /// Worked at t = 0.5: InCubic is 0.5³ = 0.125, and OutQuad is 1 - 0.5² = 0.75.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.5f, 0.5f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    public void Easings_take_their_textbook_values(Ease ease, float t, float expected) => Assert.Equal(expected, Easing.Evaluate(ease, t), 4);
}
