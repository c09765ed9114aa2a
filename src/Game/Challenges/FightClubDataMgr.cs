namespace Mobbit.Challenges;

/// <summary>The fight club's rows and its two battle flags.</summary>
public sealed class FightClubDataMgr
{
    private static FightClubDataMgr? instance;

    public List<FightClubData> database = new();

    /// <summary>Set when the player enters the fight club; every battle result clears it.</summary>
    public bool FightClubMbx;

    /// <summary>True during a fight-club battle: the right side's immune flags apply.</summary>
    public bool FightClubMode;

    public static FightClubDataMgr Instance
    {
        get => instance ??= new FightClubDataMgr();
        set => instance = value;
    }

    /// <summary>The current list of fight-club rows.</summary>
    public List<FightClubData> Clone() => new(database);
}
