namespace Mobbit.Bench;

/// <summary>
/// One benchmark: <see cref="Setup"/> once, then <see cref="Run"/> timed many times, then Dispose.
/// Add a benchmark by adding a class that implements this (with a parameterless constructor);
/// the harness finds it and runs it by its name.
/// </summary>
public interface IBenchmark : IDisposable
{
    /// <summary>The name given on the command line, e.g. "frame".</summary>
    string name { get; }

    /// <summary>What one run does, in a line.</summary>
    string description { get; }

    /// <summary>The most one run may take, in milliseconds; null when there is no target.</summary>
    double? targetMilliseconds { get; }

    void Setup();

    /// <summary>The work being timed.</summary>
    void Run();
}
