using Mobbit.Shell;

namespace Mobbit.Challenges;

/// <summary>The chaos battles' manager: their picture lists and win rewards.</summary>
public sealed class MobbitChoasBattleMgr : PlannedManager<MobbitChoasBattleMgr>
{
    protected override string feature => "Chaos battles are";
}
