using Mobbit.Engine.Core;

namespace Mobbit.Challenges;

/// <summary>
/// The fight club's script table (its object is named "FightClubScriptMgr") and its two battle flags.
/// The start-up creates it; without it (headless battles) no battle is a fight-club one.
/// </summary>
public sealed class FightClubDataMgr : Behaviour
{
    public const string ObjectName = "FightClubScriptMgr";

    public List<FightClubData> database = new();

    /// <summary>Set when the player enters the fight club; every battle result clears it.</summary>
    public bool FightClubMbx;

    /// <summary>True during a fight-club battle: the right side's immune flags apply.</summary>
    public bool FightClubMode;

    /// <summary>The live manager; null where the start-up did not make one (a headless battle).</summary>
    public static FightClubDataMgr? Instance => Services.Get<FightClubDataMgr>();

    /// <summary>The fight club's rows come with the fight club itself.</summary>
    public void Init() => Log.Info("The fight club is not in the game yet.");

    /// <summary>The current list of fight-club rows.</summary>
    public List<FightClubData> Clone() => new(database);

    protected override void Awake() => Services.Set(this);

    protected override void OnDestroy() => Services.Remove(this);
}
