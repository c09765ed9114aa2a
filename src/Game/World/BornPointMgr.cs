using Mobbit.Shell;

namespace Mobbit.World;

/// <summary>The return points, where a hero who lost a battle is sent. The table comes with the return points; until then none is found.</summary>
public sealed class BornPointMgr : PlannedManager<BornPointMgr>
{
    protected override string feature => "Return points are";

    /// <summary>The nearest opened return point; none while the table is not in the game.</summary>
    public BornPoint? GetNearest() => null;
}
