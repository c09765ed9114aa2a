/*
 * Supplies only the tower exchange's feature wording; PlannedManager provides everything else.
 */
using Mobbit.Shell;

namespace Mobbit.Challenges;

/// <summary>The time-space tower's exchange.</summary>
public sealed class ST_ExchangeManager : PlannedManager<ST_ExchangeManager>
{
    protected override string feature => "The tower exchange is";
}
