namespace Mobbit.State;

/// <summary>The skill table, loaded once by name ("SkillDataMgr") and shared read-only.</summary>
public sealed class SkillDataMgr
{
    public const string TableName = "SkillDataMgr";

    private static SkillDataMgr? instance;

    public List<SkillDataInDB>? database = new();

    /// <summary>The loaded table; tests may set their own, and null loads the content table again.</summary>
    public static SkillDataMgr Instance
    {
        get => instance ??= TableLoader.Load<SkillDataMgr>(TableName);
        set => instance = value;
    }

    public SkillDataInDB? GetData(int skillId) => database?.Find(s => s.hashId == skillId);
}
