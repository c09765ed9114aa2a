namespace Mobbit.State;

/// <summary>The skill table, loaded once by name ("SkillDataMgr") and shared read-only.</summary>
public sealed class SkillDataMgr
{
    public const string TableName = "SkillDataMgr";

    private static SkillDataMgr? instance;

    public List<SkillDataInDB>? database = new();

    /// <summary>The loaded table; tests may set their own.</summary>
    public static SkillDataMgr Instance
    {
        get => instance ??= TableLoader.Load<SkillDataMgr>(TableName);
        set => instance = value;
    }

    /// <summary>Drops the cached table, so the next use loads it again.</summary>
    public static void Unload() => instance = null;

    public SkillDataInDB? GetData(int skillId) => database?.Find(s => s.hashId == skillId);
}
