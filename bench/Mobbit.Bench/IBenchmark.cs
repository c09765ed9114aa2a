namespace Mobbit.Bench;

/// <summary>
/// One benchmark: <see cref="Setup"/> once, then <see cref="Prepare"/> and a timed <see cref="Run"/> many
/// times, then Dispose. Add a benchmark by adding a class that implements this and naming it in
/// <see cref="BenchmarkList"/>; the harness runs it by its name, in a process of its own.
/// </summary>
public interface IBenchmark : IDisposable
{
    /// <summary>The name given on the command line, e.g. "frame".</summary>
    string name { get; }

    /// <summary>What one run does, in a line.</summary>
    string description { get; }

    /// <summary>What the figures must meet.</summary>
    BenchmarkTarget target { get; }

    /// <summary>How many of the first runs of the fresh process make the cold figure.</summary>
    int coldRuns => 10;

    /// <summary>The fewest runs in one window of the steady search (each window also lasts half a second).</summary>
    int windowRuns => 20;

    /// <summary>
    /// How many seconds of windows after the steady search make the steady figures. The host this runs on
    /// slows a core for up to five seconds at a time; twenty seconds of windows keep such a stretch to a
    /// quarter of them, so their middle one is still one of the benchmark's own pace. A benchmark whose
    /// windows last much longer than half a second counts longer, to have as many windows to take the middle of.
    /// </summary>
    double steadySeconds => 20;

    /// <summary>
    /// Whether a window of the steady search may end after the last run. A benchmark whose runs go round a
    /// cycle of unlike runs (a battle's menus, skill shots and result) says so only at the end of a cycle,
    /// so every window holds whole cycles and no window's median depends on where in the cycle it stopped.
    /// </summary>
    bool windowMayEnd => true;

    /// <summary>
    /// How many fresh processes the benchmark runs in, one after another; its figures are the medians of
    /// theirs. More than one where a cold figure is a single run, which moves with the machine.
    /// </summary>
    int processes => 1;

    /// <summary>
    /// True when the timed work runs in another process (a game started for each run): this process's
    /// compiler then does not matter, and the steady figures are simply those of the runs after the cold ones.
    /// </summary>
    bool runsOutside => false;

    /// <summary>Why nothing can be measured here (no display, no program to start), or null.</summary>
    string? skipped => null;

    void Setup();

    /// <summary>Puts back the state the first run started from, so every run does the same work; not timed.</summary>
    void Prepare()
    {
    }

    /// <summary>The work being timed.</summary>
    void Run();
}
