using Mobbit.Shell;

namespace Mobbit.Challenges;

/// <summary>The fight club's script table (its object is named "FightClubScriptMgr").</summary>
public sealed class FightClubDataMgr : PlannedManager<FightClubDataMgr>
{
    protected override string feature => "The fight club is";
}
