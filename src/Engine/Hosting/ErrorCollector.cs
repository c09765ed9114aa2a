using Mobbit.Engine.Core;

namespace Mobbit.Engine.Hosting;

/// <summary>
/// Collects every error logged while it is open (exceptions thrown by behaviours, routines and callbacks are
/// logged as errors), and on <see cref="Dispose"/> fails with all of them listed, unless the test declared
/// each with <see cref="ExpectError"/>; a declared error that never came fails as well.
/// Collectors nest (a test's own inside the one every test runs in): a line goes to the innermost open one,
/// unless an outer one expects it.
/// </summary>
public sealed class ErrorCollector : IDisposable
{
    [SurvivesReset("collectors watch across the world resets inside one test")]
    private static readonly List<ErrorCollector> Open = new();

    private readonly List<string> unexpected = new();
    private readonly List<Expected> expected = new();

    public ErrorCollector()
    {
        lock (Open)
        {
            if (Open.Count == 0)
            {
                Log.MessageLogged += OnLogged;
            }

            Open.Add(this);
        }
    }

    /// <summary>The errors logged so far that no collector expected.</summary>
    public IReadOnlyList<string> errors
    {
        get
        {
            lock (Open)
            {
                return unexpected.ToList();
            }
        }
    }

    /// <summary>Declares that the test provokes an error whose line contains the text; it must come at least once.</summary>
    public void ExpectError(string substring) => Declare(substring, required: true);

    /// <summary>
    /// Declares errors containing the text that may come any number of times, none included: damaged input whose
    /// errors vary from case to case (an empty text allows every error; the test then looks for what matters itself).
    /// </summary>
    public void AllowError(string substring) => Declare(substring, required: false);

    /// <summary>
    /// Throws <see cref="LoggedErrorsException"/> naming every unexpected error so far and every expected one that
    /// never came, then starts over with nothing collected or expected (the collector a whole test run shares).
    /// </summary>
    public void Check()
    {
        string? report;
        lock (Open)
        {
            report = Report();
            unexpected.Clear();
            expected.Clear();
        }

        if (report is not null)
        {
            throw new LoggedErrorsException(report);
        }
    }

    /// <summary>Stops collecting, then fails as <see cref="Check"/> does.</summary>
    public void Dispose()
    {
        lock (Open)
        {
            if (!Open.Remove(this))
            {
                return;
            }

            if (Open.Count == 0)
            {
                Log.MessageLogged -= OnLogged;
            }
        }

        Check();
    }

    private static void OnLogged(LogLevel level, string message)
    {
        if (level < LogLevel.Error)
        {
            return;
        }

        lock (Open)
        {
            for (int i = Open.Count - 1; i >= 0; i--)
            {
                if (Open[i].expected.Find(e => message.Contains(e.substring, StringComparison.Ordinal)) is { } match)
                {
                    match.seen++;
                    return;
                }
            }

            Open[^1].unexpected.Add(message);
        }
    }

    private void Declare(string substring, bool required)
    {
        lock (Open)
        {
            expected.Add(new Expected(substring, required));
        }
    }

    private string? Report()
    {
        var missing = expected.Where(e => e.required && e.seen == 0).ToList();
        if (unexpected.Count == 0 && missing.Count == 0)
        {
            return null;
        }

        var lines = new List<string>();
        if (unexpected.Count > 0)
        {
            lines.Add($"{unexpected.Count} error(s) logged that the test did not expect:");
            lines.AddRange(unexpected.Select(e => "  - " + e));
        }

        lines.AddRange(missing.Select(e => $"An error containing \"{e.substring}\" was expected but never logged."));
        return string.Join(Environment.NewLine, lines);
    }

    private sealed class Expected(string substring, bool required)
    {
        public string substring { get; } = substring;

        public bool required { get; } = required;

        public int seen { get; set; }
    }
}
