/*
 * Pins down how curves evaluate: between keys, beyond their ends, with tangents, with no keys at
 * all, and with keys added out of order.
 */
using Mobbit.Engine.Animation;

namespace Mobbit.Engine.Tests.Animation;

public sealed class AnimationCurveTests
{
    /// <summary>
    /// The line falls from 1 to 0, so time 0.25 gives 0.75; times -1 and 3 lie outside the keys and
    /// take the nearest end's value.
    /// </summary>
    [Theory]
    [InlineData(-1f, 1f)]
    [InlineData(0f, 1f)]
    [InlineData(0.25f, 0.75f)]
    [InlineData(1f, 0f)]
    [InlineData(3f, 0f)]
    public void A_straight_curve_interpolates_and_holds_its_ends(float time, float expected) =>
        Assert.Equal(expected, AnimationCurve.Linear(0f, 1f, 1f, 0f).Evaluate(time), 5);

    [Fact]
    public void An_ease_in_out_curve_is_flat_at_its_ends_and_half_way_in_the_middle()
    {
        AnimationCurve curve = AnimationCurve.EaseInOut(0f, 1f, 1f, 0f);

        Assert.Equal(0.5f, curve.Evaluate(0.5f), 5);
        // A straight line would give only 0.95 here; the smooth cubic 1 - 3t² + 2t³ gives about
        // 0.993.
        Assert.True(curve.Evaluate(0.05f) > 0.99f);
        Assert.True(curve.Evaluate(0.95f) < 0.01f);
    }

    [Fact]
    public void Tangents_shape_the_curve_between_keys()
    {
        var steep = new AnimationCurve(new Keyframe(0f, 0f, 0f, 4f), new Keyframe(1f, 1f, 0f, 0f));
        var flat = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(1f, 1f));

        Assert.True(steep.Evaluate(0.25f) > flat.Evaluate(0.25f) + 0.2f);
        Assert.Equal(0f, new AnimationCurve().Evaluate(0.5f));
    }

    [Fact]
    public void Keys_stay_in_time_order_whatever_order_they_are_added_in()
    {
        var curve = new AnimationCurve();
        curve.AddKey(1f, 10f);
        curve.AddKey(0f, 0f);
        curve.AddKey(0.5f, 2f);
        // A second key at time 0.5 replaces the first: four adds leave three keys, and the value
        // there is 5, not 2.
        curve.AddKey(0.5f, 5f);

        Assert.Equal(new[] { 0f, 0.5f, 1f }, curve.keys.Select(k => k.time));
        Assert.Equal(5f, curve.Evaluate(0.5f));
    }
}
