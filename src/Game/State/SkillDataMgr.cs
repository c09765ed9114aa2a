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

    public SkillDataInDB? GetData(int skillId) => database?.Find(s => s.hashId == skillId);
}
