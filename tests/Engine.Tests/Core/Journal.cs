namespace Mobbit.Engine.Tests.Core;

/// <summary>The order in which test behaviours saw their callbacks, as "name.Callback" entries.</summary>
public sealed class Journal
{
    private readonly List<string> entries = new();

    public IReadOnlyList<string> Entries => entries;

    public void Add(string entry) => entries.Add(entry);

    public void Clear() => entries.Clear();

    /// <summary>The entries of one object, without its name.</summary>
    public string[] Of(string name) =>
        entries.Where(e => e.StartsWith(name + ".", StringComparison.Ordinal)).Select(e => e[(name.Length + 1)..]).ToArray();
}
