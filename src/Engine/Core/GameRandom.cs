namespace Mobbit.Engine.Core;

/// <summary>
/// The game's random numbers: seedable, so battles and rewards can be replayed in tests.
/// <see cref="Value"/> lies in [0, 1] with both ends possible; <see cref="Range(int,int)"/> excludes
/// its upper end; <see cref="Range(float,float)"/> includes both.
/// </summary>
public sealed class GameRandom
{
    private ulong s0;
    private ulong s1;
    private ulong s2;
    private ulong s3;

    public GameRandom(int seed)
    {
        Reseed(seed);
    }

    public GameRandom()
        : this(Environment.TickCount)
    {
    }

    /// <summary>The generator game code draws from; tests and the command line replace it with a seeded one.</summary>
    public static GameRandom Default
    {
        get => Services.GetOrAdd<GameRandom>();
        set => Services.Set(value);
    }

    /// <summary>A uniform value in [0, 1], both ends possible.</summary>
    public static float value => Default.Value;

    /// <summary>An integer in [a, b) (a when they are equal).</summary>
    public static int RangeInt(int a, int b) => Default.Range(a, b);

    /// <summary>A float in [a, b], both ends possible.</summary>
    public static float RangeFloat(float a, float b) => Default.Range(a, b);

    public float Value => (float)(NextUInt() / (double)uint.MaxValue);

    public void Reseed(int seed)
    {
        ulong x = (ulong)(uint)seed;
        s0 = SplitMix(ref x);
        s1 = SplitMix(ref x);
        s2 = SplitMix(ref x);
        s3 = SplitMix(ref x);
    }

    /// <summary>An integer in [a, b); a when a equals b; in (b, a] when a is larger.</summary>
    public int Range(int a, int b)
    {
        if (a == b)
        {
            return a;
        }

        if (a < b)
        {
            return (int)(a + (long)NextBelow((ulong)((long)b - a)));
        }

        return (int)(b + 1 + (long)NextBelow((ulong)((long)a - b)));
    }

    /// <summary>A float between a and b, both ends possible.</summary>
    public float Range(float a, float b) => a + ((b - a) * Value);

    private static ulong SplitMix(ref ulong x)
    {
        x += 0x9E3779B97F4A7C15UL;
        ulong z = x;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    private uint NextUInt() => (uint)(Next() >> 32);

    private ulong NextBelow(ulong bound)
    {
        // Rejection sampling keeps small ranges free of modulo bias.
        ulong limit = ulong.MaxValue - (ulong.MaxValue % bound);
        ulong r;
        do
        {
            r = Next();
        }
        while (r >= limit);
        return r % bound;
    }

    private ulong Next()
    {
        // xoshiro256**
        ulong result = ulong.RotateLeft(s1 * 5, 7) * 9;
        ulong t = s1 << 17;
        s2 ^= s0;
        s3 ^= s1;
        s1 ^= s2;
        s0 ^= s3;
        s2 ^= t;
        s3 = ulong.RotateLeft(s3, 45);
        return result;
    }
}
