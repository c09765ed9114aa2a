using Mobbit.Shell;
using Mobbit.State;
using Mobbit.World;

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

    /// <summary>Whether the tower took a step on its stair tile; never while the tower is not built.</summary>
    public bool TryTriggerMoveEvent(int eventId, int x, int y, RoleDir facing) => false;

    /// <summary>The tower gate's A-button event; never while the tower is not built.</summary>
    public bool TryTriggerClickEvent(int x, RoleDir facing) => false;

    /// <summary>The tower's entry panel.</summary>
    public void OpenUIMenu() => Engine.Core.Log.Info("The time-space tower's menu comes with the tower.");
}
