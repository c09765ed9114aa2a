namespace Mobbit.Bench;

/// <summary>
/// Frees what earlier runs left behind (a world or a save of the run before, and their finalizers) in
/// one full collection, for a benchmark's untimed Prepare. Left alone, collecting it falls into some later
/// runs and not others, and the same work is timed longer or shorter by where it fell; freed first, every
/// run starts from the same heap and pays only for collecting its own garbage.
/// </summary>
public static class EarlierRuns
{
    public static void Collect()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }
}
