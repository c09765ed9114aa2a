using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.Challenges;

/// <summary>The time-space tower's manager.</summary>
public sealed class TimeSpaceMgr : PlannedManager<TimeSpaceMgr>
{
    protected override string feature => "The time-space tower is";

    /// <summary>True while the player is inside the tower (on a floor above 0).</summary>
    public static bool IsInTS() => DataManager.I.currData?.tsLayerData?.inLayer > 0;

    /// <summary>Reopens the tower floor when a loaded game stands in the tower; the tower is not built, so nothing to reopen.</summary>
    public void TryTriggerLoadEvent()
    {
    }
}
