using Mobbit.Engine.Core;

namespace Mobbit.State;

/// <summary>The skill table, loaded once by name ("SkillDataMgr") and shared read-only.</summary>
public sealed class SkillDataMgr
{
    public const string TableName = "SkillDataMgr";

    public List<SkillDataInDB>? database = new();

    /// <summary>The loaded table; tests may set their own.</summary>
    public static SkillDataMgr Instance
    {
        get => Services.Require<SkillDataMgr>();
        set => Services.Set(value);
    }

    // Rows by id, the first of an id kept; made again when the table is swapped or rows are added (tests add their own).
    private Dictionary<int, SkillDataInDB>? index;
    private List<SkillDataInDB>? indexed;
    private int indexedCount;

    /// <summary>The first row of that id, or null; asked many times a battle turn, so looked up by id.</summary>
    public SkillDataInDB? GetData(int skillId)
    {
        List<SkillDataInDB>? rows = database;
        if (rows is null)
        {
            return null;
        }

        if (index is null || !ReferenceEquals(indexed, rows) || indexedCount != rows.Count)
        {
            index = Index(rows);
            indexed = rows;
            indexedCount = rows.Count;
        }

        return index.TryGetValue(skillId, out SkillDataInDB? row) ? row : null;
    }

    private static Dictionary<int, SkillDataInDB> Index(List<SkillDataInDB> rows)
    {
        var byId = new Dictionary<int, SkillDataInDB>(rows.Count);
        foreach (SkillDataInDB row in rows)
        {
            byId.TryAdd(row.hashId, row);
        }

        return byId;
    }
}
