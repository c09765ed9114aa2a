namespace Mobbit.Battle;

/// <summary>The buff table "BattleBuffDataMgr": one row per buff id.</summary>
public sealed class BattleBuffDataMgr
{
    public const string TableName = "BattleBuffDataMgr";

    public List<BattleBuffDataInDB> database = new();

    /// <summary>The first row of that id, or null.</summary>
    public BattleBuffDataInDB? GetBattleBuffDataInDB(int id) => database.Find(row => row.hashId == id);
}
