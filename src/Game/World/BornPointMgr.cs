using Mobbit.Shell;

namespace Mobbit.World;

/// <summary>The return points, where a hero who lost a battle is sent.</summary>
public sealed class BornPointMgr : PlannedManager<BornPointMgr>
{
    protected override string feature => "Return points are";
}
