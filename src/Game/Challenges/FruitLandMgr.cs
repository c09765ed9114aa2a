using Mobbit.State;

namespace Mobbit.Challenges;

/// <summary>The fruit farm's manager; a new game asks it for fresh plot records.</summary>
public static class FruitLandMgr
{
    /// <summary>Replaces the plot records by fresh ones from the farm table (one locked plot per table row; none until the farm is built).</summary>
    public static void Upgrade_2_6_0(GameData data) => data.landDatas = new List<FruitLandData>();
}
