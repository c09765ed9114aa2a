namespace Mobbit.Battle;

/// <summary>
/// The sides of a throwaway battle behind the loading screen: the player's creatures (species and level),
/// the opponents' templates, and whether the player carries a full bag (one full stack of every item).
/// </summary>
public sealed record RehearsalLineup(string name, (int species, int level)[] player, int[] opponents, bool fullBag)
{
    /// <summary>A first wild battle: two of the player's young creatures against two of the first route's.</summary>
    public static readonly RehearsalLineup Wild = new("wild", [(10004, 5), (10007, 5)], [1002, 1003], false);

    /// <summary>A later session's first battle: six of the player's grown creatures, a full bag, a trainer's six.</summary>
    public static readonly RehearsalLineup Trainer = new(
        "trainer", [(10085, 20), (10099, 20), (10113, 22), (10012, 24), (10025, 26), (10038, 28)], [2007, 2008, 2009, 2010, 2011, 2012], true);

    /// <summary>The line-ups the loading screen plays, in turn.</summary>
    public static readonly IReadOnlyList<RehearsalLineup> All = [Wild, Trainer];
}
