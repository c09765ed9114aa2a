using Mobbit.Engine.Core;

namespace Mobbit.Game.Tests.Architecture;

/// <summary>Statics of every kind: the four a reset would leave behind, and the ones that may stay.</summary>
public static class StaticsFixture
{
    public const int Limit = 3;

    public static readonly string Title = "fixed";

    public static readonly int[] Table = { 1, 2, 3 };

    public static readonly IReadOnlyDictionary<int, string> Names = new Dictionary<int, string> { [1] = "one" };

    public static readonly Func<int, int> Twice = x => x * 2;

    internal static readonly Spot Origin = new(0, 0);

    [SurvivesReset("a fixture's cache")]
    public static readonly List<int> Cache = new();

    public static int count;

    public static readonly HashSet<int> seen = new();

    public static List<int> Listeners { get; } = new();

    public static event Action? Changed;

    public static int Use() => Limit + Title.Length + Table[0] + Names.Count + Twice(count) + Origin.x + Cache.Count + seen.Count + Listeners.Count + (Changed is null ? 0 : 1);

    /// <summary>An immutable record: a read-only static of it cannot change.</summary>
    internal sealed record Spot(int x, int y);
}
