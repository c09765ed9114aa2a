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

    /// <summary>The first row of that id, or null; asked many times a battle turn, so a loop without a closure.</summary>
    public SkillDataInDB? GetData(int skillId)
    {
        if (database is null)
        {
            return null;
        }

        foreach (SkillDataInDB row in database)
        {
            if (row.hashId == skillId)
            {
                return row;
            }
        }

        return null;
    }
}
