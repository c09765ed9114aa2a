/*
 * Inherits its behaviour from PlannedManager, supplying just a plural subject with "are".
 */
using Mobbit.Shell;

namespace Mobbit.Shops;

/// <summary>The lotteries' manager.</summary>
public sealed class LotteryManager : PlannedManager<LotteryManager>
{
    protected override string feature => "Lotteries are";
}
