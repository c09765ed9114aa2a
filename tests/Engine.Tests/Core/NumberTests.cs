/*
 * Checks the number rules of the engine: how MathfEx turns floating-point values into ints, and
 * which values GameRandom may return. The conversions share one rule for what an int cannot hold,
 * NaN and both infinities included: the result is int.MinValue. The random tests use fixed seeds,
 * so a run can be repeated.
 */
using Mobbit.Engine.Core;

namespace Mobbit.Engine.Tests.Core;

public class NumberTests
{
    /// <summary>
    /// A half goes to the even side: 2.5 gives 2 and 3.5 gives 4. 2.4999998 is no half and goes to
    /// 2 as the nearest.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.5f, 2)]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-0.5f, 0)]
    [InlineData(-1.5f, -2)]
    [InlineData(-2.5f, -2)]
    [InlineData(2.4999998f, 2)]
    [InlineData(float.PositiveInfinity, int.MinValue)]
    [InlineData(float.NegativeInfinity, int.MinValue)]
    [InlineData(float.NaN, int.MinValue)]
    public void RoundToInt_takes_halves_to_the_even_neighbour_and_infinities_to_the_lowest_int(float value, int expected) =>
        Assert.Equal(expected, MathfEx.RoundToInt(value));

    /// <summary>
    /// 3e9 lies above int.MaxValue, so both results are the lowest int. A value too large thus
    /// turns negative, and its sign says nothing about the input.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, -1, 0)]
    [InlineData(2f, 2, 2)]
    [InlineData(2.0001f, 2, 3)]
    [InlineData(float.PositiveInfinity, int.MinValue, int.MinValue)]
    [InlineData(float.NegativeInfinity, int.MinValue, int.MinValue)]
    [InlineData(3e9f, int.MinValue, int.MinValue)]
    public void Floor_and_ceiling_follow_the_game_conversion_rule(float value, int floor, int ceil) =>
        Assert.Equal((floor, ceil), (MathfEx.FloorToInt(value), MathfEx.CeilToInt(value)));

    /// <summary>
    /// The cut is towards zero, so -2.9 gives -2, not -3. -2147483648.9 cuts to the lowest int, the
    /// same result as for a value out of range.
    /// </summary>
    [Theory]
    [InlineData(-2.9, -2)]
    [InlineData(2147483647.0, int.MaxValue)]
    [InlineData(2147483648.0, int.MinValue)]
    [InlineData(-2147483648.9, int.MinValue)]
    [InlineData(double.NaN, int.MinValue)]
    public void ToInt_truncates_and_sends_anything_out_of_range_to_the_lowest_int(double value, int expected)
    {
        Assert.Equal(expected, MathfEx.ToInt(value));
        // A float cannot hold 2147483647: it becomes 2147483648, which is out of range and would
        // give another result. NaN fails this comparison, so it is left out too.
        if (Math.Abs(value) < 1e6)
        {
            Assert.Equal(expected, MathfEx.ToInt((float)value));
        }
    }

    [Fact]
    public void Random_values_stay_within_their_ends_and_integer_ranges_never_reach_the_upper_end()
    {
        var random = new GameRandom(42);
        var ints = new HashSet<int>();
        // The smallest starts at the top and the largest at the bottom, so the first draw replaces
        // them.
        float min = 1f;
        float max = 0f;
        for (int i = 0; i < 20000; i++)
        {
            float v = random.Value;
            min = MathF.Min(min, v);
            max = MathF.Max(max, v);
            ints.Add(random.Range(0, 3));
            float f = random.Range(2f, 4f);
            Assert.InRange(f, 2f, 4f);
        }

        Assert.InRange(min, 0f, 0.001f);
        Assert.InRange(max, 0.999f, 1f);
        Assert.Equal([0, 1, 2], ints.Order());
        // With equal ends there is nothing below the upper one, and the result is that end itself.
        Assert.Equal(5, random.Range(5, 5));
        // The width of this range is 4294967295, more than an int holds, so it must not be worked
        // out in int.
        Assert.InRange(random.Range(int.MinValue, int.MaxValue), int.MinValue, int.MaxValue - 1);
    }

    [Fact]
    public void A_reversed_integer_range_excludes_its_lower_end_and_includes_the_upper()
    {
        var random = new GameRandom(1);
        // The first argument is included and the second is not, in either direction: from 3 down
        // towards 1 gives 3 and 2.
        var seen = Enumerable.Range(0, 2000).Select(_ => random.Range(3, 1)).ToHashSet();
        Assert.Equal([2, 3], seen.Order());
    }

    [Fact]
    public void The_same_seed_gives_the_same_numbers()
    {
        var a = new GameRandom(2024);
        var b = new GameRandom(2024);
        Assert.Equal(Enumerable.Range(0, 50).Select(_ => a.Range(0, 1000)), Enumerable.Range(0, 50).Select(_ => b.Range(0, 1000)));
        // Both have made 50 draws by now; the new seed must start them again from the same place.
        a.Reseed(7);
        b.Reseed(7);
        Assert.Equal(a.Value, b.Value);
    }
}
