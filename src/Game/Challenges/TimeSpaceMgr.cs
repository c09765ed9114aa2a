using Mobbit.Shell;

namespace Mobbit.Challenges;

/// <summary>The time-space tower's manager.</summary>
public sealed class TimeSpaceMgr : PlannedManager<TimeSpaceMgr>
{
    protected override string feature => "The time-space tower is";

    /// <summary>Reopens the tower floor when a loaded game stands in the tower; the tower is not built, so nothing to reopen.</summary>
    public void TryTriggerLoadEvent()
    {
    }

    /// <summary>True while the player is inside the tower: never, until the tower is built.</summary>
    public static bool IsInTS() => false;
}
