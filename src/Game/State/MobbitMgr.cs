/*
 * Answers questions about species, evolution groups, natures, experience and areas by scanning
 * plain lists, so when ids repeat, a single-row lookup returns the first match. Callers reach the
 * table through Instance, which is backed by Services. Group queries order rows by stage, and both
 * the learn lists of MobbitDataInDB and the evolution step of MobbitData depend on that order. A
 * failed lookup yields a neutral value such as null, -1, 0 or an empty string, which callers have
 * to tell apart from a real answer.
 */
using Mobbit.Creatures;
using Mobbit.Engine.Core;
using Mobbit.Items;
using Mobbit.World;

namespace Mobbit.State;

/// <summary>
/// The species table with growth curves, natures and the encounter, opponent, fishing and chaos settings.
/// Loaded once by name ("MobbitMgr") and shared read-only.
/// </summary>
public sealed class MobbitMgr
{
    public const string TableName = "MobbitMgr";


    public List<MobbitDataInDB> database = new();
    /// <summary>
    /// A growth class without a curve makes GetExp return 0, which MobbitData.ApplyExpUp takes as
    /// no level-up, though the experience is still added.
    /// </summary>
    public List<ExpSettings> expSettings = new();
    /// <summary>
    /// Natures are addressed by position, and creatures store that index, so reordering the rows
    /// changes the nature of existing creatures.
    /// </summary>
    public List<MobbitTemper> mobbitTempers = new();
    public List<MobbitAISettings> mobbitAISettings = new();
    public List<MobbitAreaSettings> mobbitAreaSettings = new();
    public List<FishingSettings> fishingSettings = new();
    public List<MobbitChoasBattleSelf> mobbitchoasbattleself = new();

    /// <summary>The loaded table; tests may set their own.</summary>
    public static MobbitMgr Instance
    {
        // Looked up on each access, so a table set later is the one the next query uses.
        get => Services.Require<MobbitMgr>();
        set => Services.Set(value);
    }

    /// <summary>
    /// An unknown id gives false, since a null rarity never equals UltraRare.
    /// </summary>
    public static bool IsGod(int id) => Instance.GetMobbitDataInDB(id)?.rare == MbxRare.UltraRare;

    /// <summary>
    /// Returns the table's own row, not a copy, so a change to it would reach all users of that
    /// species.
    /// </summary>
    public MobbitDataInDB? GetMobbitDataInDB(int id) => database.Find(r => r.hashId == id);

    /// <summary>The rows of a group in stage order.</summary>
    public List<MobbitDataInDB> GetMobbitDataInDBsByGroupId(int groupId)
    {
        var rows = new List<MobbitDataInDB>();
        foreach (MobbitDataInDB row in database)
        {
            // Contains compares references here, so it only drops the same row object listed
            // twice; separate rows sharing a hashId both stay.
            if (row.evolveGroupId == groupId && !rows.Contains(row))
            {
                rows.Add(row);
            }
        }

        // The rows are still the table's own objects, which lets MobbitData.EvolveOneStage find
        // its row with IndexOf and step to the next one.
        if (rows.Count > 1)
        {
            // A stable sort keeps the table order of rows with equal stages.
            return rows.OrderBy(r => r.evolved).ToList();
        }

        return rows;
    }

    public MobbitDataInDB? GetLastMobbitDataInDBByGroupId(int groupId)
    {
        List<MobbitDataInDB> rows = GetMobbitDataInDBsByGroupId(groupId);
        // With several rows at the highest stage, the one latest in the table wins.
        return rows.Count == 0 ? null : rows[^1];
    }

    public EvolveGroup GetEvolveGroup(int groupId) =>
        new() { groupId = groupId, data = GetMobbitDataInDBsByGroupId(groupId).Select(r => r.hashId).ToList() };

    /// <summary>Every row for element 0, else the rows with that element first or second.</summary>
    public List<MobbitDataInDB> GetMobbitDataInDBs(int element) =>
        element == 0 ? new List<MobbitDataInDB>(database)
            : database.Where(r => r.battleAttribute == element || r.battleAttribute2 == element).ToList();

    public int GetMobbitSize() => database.Count;

    /// <summary>
    /// Keeps the length and order of the ids; an unknown id leaves a null in its place, unlike
    /// GetMbxHeadImage, which gives an empty string.
    /// </summary>
    public string?[] GetMbxImages(IReadOnlyList<int> ids) => ids.Select(id => GetMobbitDataInDB(id)?.image).ToArray();

    public string GetMbxName(int id) => GetMobbitDataInDB(id)?.GetName() ?? string.Empty;

    public string GetMbxHeadImage(int id) => GetMobbitDataInDB(id)?.image ?? string.Empty;

    /// <summary>The nature row at an index clamped into the table; a neutral nature when the table has none.</summary>
    public MobbitTemper GetTemper(int index) =>
        mobbitTempers.Count == 0 ? new MobbitTemper() : mobbitTempers[Math.Clamp(index, 0, mobbitTempers.Count - 1)];

    public string GetTemperName(int index) => GetTemper(index).GetName();

    public string GetTemperDesc(int index) => GetTemper(index).GetDesc();

    /// <summary>Experience between two levels on a growth class's curve; 0 when the class has no curve.</summary>
    public int GetExp(ExpRare expRare, int fromLv, int toLv) =>
        expSettings.Find(e => e.expRare == expRare)?.GetExp(fromLv, toLv) ?? 0;

    public string GetUFxName(int id) => AuraName(id, "ufx_shenshou", "ufx_putong");

    public string GetBFxName(int id) => AuraName(id, "bfx_shenshou", "bfx_putong");

    public MobbitAISettings? GetMobbitAISettings(int aiId) => mobbitAISettings.Find(s => s.hashId == aiId);

    public MobbitChoasBattleSelf? GetMobbitChoasBattleSelfSettings(int id) => mobbitchoasbattleself.Find(s => s.hashId == id);

    public MobbitAreaSettings? GetAreaSettings(GameAreaType area) => mobbitAreaSettings.Find(s => s.areaId == (int)area);

    public float GetOddsInArea(GameAreaType area) => GetAreaSettings(area)?.odds ?? 0f;

    public float GetOddsInArea(GameAreaType area, bool isRare)
    {
        MobbitAreaSettings? s = GetAreaSettings(area);
        // An area without settings gives 0 for rare and ordinary creatures alike.
        return s is null ? 0f : isRare ? s.GetRareElvesAppearProbability() : s.odds;
    }

    public int GetMobbitAIInArea(GameAreaType area, int tileKind) => GetAreaSettings(area)?.GetMobbitAIId(tileKind) ?? -1;

    public int GetMobbitAIInArea(GameAreaType area, bool isRare, int tileKind)
    {
        MobbitAreaSettings? s = GetAreaSettings(area);
        // Pass the same isRare as to GetOddsInArea, or the odds and the chosen id come from
        // different settings.
        return s is null ? -1 : isRare ? s.GetRareElvMbxId(tileKind) : s.GetMobbitAIId(tileKind);
    }

    public bool IsCurrentWeek(GameAreaType area, int weekday)
    {
        MobbitAreaSettings? s = GetAreaSettings(area);
        // The weekday must use the numbering of GetAssetsWeek; an area without settings matches no
        // day.
        return s is not null && s.GetAssetsWeek() == weekday;
    }

    public float ElvesRunWayRate(GameAreaType area, int turn) => GetAreaSettings(area)?.ElvesRunWayRate(turn) ?? 0f;

    /// <summary>
    /// Only reads the area's list; null means the area has no settings.
    /// </summary>
    public List<Mobbit.Battle.AbnormalState>? SetImmuneState(GameAreaType area) => GetAreaSettings(area)?.GetAbnEnmuList();

    /// <summary>
    /// Fishing has its own list, so an area can have encounter settings and still give -1 here.
    /// </summary>
    public int GetFishingAIInArea(GameAreaType area, FishingPole.Enums rod) =>
        fishingSettings.Find(f => f.areaId == (int)area)?.GetAIId(rod) ?? -1;

    public int GetMaxLvInArea(GameAreaType area)
    {
        MobbitAreaSettings? s = GetAreaSettings(area);
        if (s is null)
        {
            Log.Warning("[Error] 查找不到这个区域的精灵分布设置");
            // Equals MobbitData.MAX_LEVEL, so a missing area sets no tighter limit than the level
            // cap itself.
            return 100;
        }

        return s.GetMaxLvInArea();
    }

    private string AuraName(int id, string celestial, string other)
    {
        MobbitDataInDB? row = GetMobbitDataInDB(id);
        // Only super-evolved species have an aura; for them the rarity picks between the two
        // names.
        if (row is null || !SuperEvolutionDataManager.Instance.IsSuperEvolved(id))
        {
            return string.Empty;
        }

        return row.rare == MbxRare.UltraRare ? celestial : other;
    }
}
