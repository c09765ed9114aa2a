namespace Mobbit.Engine.Animation;

/// <summary>
/// A value over time through keys with tangents (cubic Hermite between neighbouring keys). Before
/// the first key and after the last the curve holds the end values; with no keys it reads 0.
/// </summary>
public sealed class AnimationCurve
{
    private readonly List<Keyframe> keyList = new();

    public AnimationCurve(params Keyframe[] keys)
    {
        foreach (Keyframe k in keys)
        {
            AddKey(k);
        }
    }

    /// <summary>The keys in time order.</summary>
    public IReadOnlyList<Keyframe> keys => keyList;

    public int length => keyList.Count;

    public Keyframe this[int index] => keyList[index];

    /// <summary>A straight line between two points.</summary>
    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        float slope = timeEnd == timeStart ? 0f : (valueEnd - valueStart) / (timeEnd - timeStart);
        return new AnimationCurve(new Keyframe(timeStart, valueStart, 0f, slope), new Keyframe(timeEnd, valueEnd, slope, 0f));
    }

    /// <summary>Flat at both ends, smooth in between.</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    /// <summary>Adds a key in time order (a key at the same time as another replaces it); returns its index.</summary>
    public int AddKey(Keyframe key)
    {
        int i = keyList.FindIndex(k => k.time >= key.time);
        if (i >= 0 && keyList[i].time == key.time)
        {
            keyList[i] = key;
            return i;
        }

        if (i < 0)
        {
            keyList.Add(key);
            return keyList.Count - 1;
        }

        keyList.Insert(i, key);
        return i;
    }

    public int AddKey(float time, float value) => AddKey(new Keyframe(time, value));

    public float Evaluate(float time)
    {
        if (keyList.Count == 0)
        {
            return 0f;
        }

        if (time <= keyList[0].time)
        {
            return keyList[0].value;
        }

        if (time >= keyList[^1].time)
        {
            return keyList[^1].value;
        }

        int i = 1;
        while (keyList[i].time < time)
        {
            i++;
        }

        return Hermite(keyList[i - 1], keyList[i], time);
    }

    private static float Hermite(Keyframe a, Keyframe b, float time)
    {
        float span = b.time - a.time;
        float t = (time - a.time) / span;
        float t2 = t * t;
        float t3 = t2 * t;
        float h00 = (2f * t3) - (3f * t2) + 1f;
        float h10 = t3 - (2f * t2) + t;
        float h01 = (-2f * t3) + (3f * t2);
        float h11 = t3 - t2;
        return (h00 * a.value) + (h10 * span * a.outTangent) + (h01 * b.value) + (h11 * span * b.inTangent);
    }
}
