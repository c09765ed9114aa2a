using Mobbit.Engine.Core;

namespace Mobbit.Challenges;

/// <summary>The boss-copy table: one row per stage, indexed by stage number − 1.</summary>
public sealed class CopyBossDataMgr
{

    public List<CopyBossData> database = new();

    public static CopyBossDataMgr Instance
    {
        get => Services.Require<CopyBossDataMgr>();
        set => Services.Set(value);
    }
}
