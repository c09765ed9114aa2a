using Mobbit.Shell;

namespace Mobbit.Challenges;

/// <summary>The chaos battles' manager: their picture lists and win rewards.</summary>
public sealed class MobbitChoasBattleMgr : PlannedManager<MobbitChoasBattleMgr>
{
    protected override string feature => "Chaos battles are";

    /// <summary>The pictures of the player's and the enemy's team, for the versus screen.</summary>
    public List<string> selfImageNames = new();

    public List<string> enemyImageNames = new();
}
