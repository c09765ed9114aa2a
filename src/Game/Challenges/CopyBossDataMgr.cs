namespace Mobbit.Challenges;

/// <summary>The boss-copy table: one row per stage, indexed by stage number − 1.</summary>
public sealed class CopyBossDataMgr
{
    private static CopyBossDataMgr? instance;

    public List<CopyBossData> database = new();

    public static CopyBossDataMgr Instance
    {
        get => instance ??= new CopyBossDataMgr();
        set => instance = value;
    }
}
