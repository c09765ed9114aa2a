using Mobbit.Shell;

namespace Mobbit.World;

/// <summary>The area-name table's manager.</summary>
public sealed class AreaItemManager : PlannedManager<AreaItemManager>
{
    protected override string feature => "Area names are";
}
