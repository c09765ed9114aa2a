/*
 * Adds only the mall's phrase, verb included, to behaviour inherited from PlannedManager.
 */
using Mobbit.Shell;

namespace Mobbit.Shops;

/// <summary>The activity mall's manager.</summary>
public sealed class ActivityManager : PlannedManager<ActivityManager>
{
    protected override string feature => "The activity mall is";
}
