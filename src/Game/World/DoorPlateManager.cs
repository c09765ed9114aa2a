using Mobbit.Shell;

namespace Mobbit.World;

/// <summary>The area banners shown at doors.</summary>
public sealed class DoorPlateManager : PlannedManager<DoorPlateManager>
{
    protected override string feature => "Area banners are";
}
