/*
 * Supplies only the wind-city tower's feature wording; PlannedManager provides everything else.
 */
using Mobbit.Shell;

namespace Mobbit.Challenges;

/// <summary>The wind-city tower's floors.</summary>
public sealed class WindLevelInfo : PlannedManager<WindLevelInfo>
{
    protected override string feature => "The wind-city tower is";
}
