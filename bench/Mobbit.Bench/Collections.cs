namespace Mobbit.Bench;

/// <summary>
/// How many collections of each kind the runtime has made: a collection of older objects counts for every
/// younger kind too, so each count here is of collections that went no further.
/// </summary>
public readonly record struct Collections(int youngOnly, int middleOnly, int full)
{
    public static Collections Now()
    {
        int full = GC.CollectionCount(2);
        int middle = GC.CollectionCount(1);
        return new Collections(GC.CollectionCount(0) - middle, middle - full, full);
    }

    public static Collections operator +(Collections a, Collections b) =>
        new(a.youngOnly + b.youngOnly, a.middleOnly + b.middleOnly, a.full + b.full);

    public static Collections operator -(Collections a, Collections b) =>
        new(a.youngOnly - b.youngOnly, a.middleOnly - b.middleOnly, a.full - b.full);

    public override string ToString() => $"{youngOnly} of new objects only, {middleOnly} reaching the middle generation, {full} full";
}
