using Mobbit.Shell;

namespace Mobbit.Challenges;

/// <summary>The exchange battles' script table.</summary>
public sealed class ExchangeFightDataMgr : PlannedManager<ExchangeFightDataMgr>
{
    protected override string feature => "Exchange battles are";
}
