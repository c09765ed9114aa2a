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

    /// <summary>Draws the opponents' line-ups of the levels; the club's trainer table comes with the fight club.</summary>
    public void InitList() => Log.Info("[Info] the fight club's line-ups come with the fight club.");

    /// <summary>The level of each trainer row; none while the club's trainer table is not in the game.</summary>
    public List<int> GetLv() => new();

    /// <summary>The NPC key of each trainer row.</summary>
    public List<string> GetNpcNamekey() => new();

    /// <summary>The creatures drawn for a trainer row.</summary>
    public List<int> GetNpcPkm(int row) => new();

    /// <summary>The reward items of the current level's rows.</summary>
    public List<int> GetFightItem() => new();

    /// <summary>The amounts of <see cref="GetFightItem"/>.</summary>
    public List<int> GetFightItemNum() => new();

    protected override void Awake() => Services.Set(this);

    protected override void OnDestroy() => Services.Remove(this);
}
