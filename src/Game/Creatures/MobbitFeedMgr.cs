using Mobbit.Engine.Assets;
using Mobbit.Engine.Core;
using Mobbit.Shell;

namespace Mobbit.Creatures;

/// <summary>
/// The feeding levels and the feeding table: how much feeding experience each of the ten levels needs,
/// which species can be fed with which fruits, and the tip shown after each.
/// </summary>
public sealed class MobbitFeedMgr : MonoSingleton<MobbitFeedMgr>
{
    /// <summary>Feeding experience each level needs to rise; the last is the top level's pinned value.</summary>
    public static readonly int[] expData = { 100, 200, 500, 1800, 5000, 10500, 14500, 24500, 29500, 37500 };

    /// <summary>The tip texts by tip number 1 to 5.</summary>
    public static readonly string[] fKey = { "k6153", "k6154", "k6155", "k6156", "k6157" };

    public MobbitFeedDataMgr? dataMgr;

    /// <summary>Loads the feeding table when none is set.</summary>
    public void Init()
    {
        if (dataMgr is null)
        {
            dataMgr = Resources.Load<MobbitFeedDataMgr>(MobbitFeedDataMgr.TableName);
            if (dataMgr is null)
            {
                Log.Warning("The feeding table could not be read; no creature can be fed.");
            }
        }
    }

    /// <summary>The experience needed at feeding level index + 1, the index clamped into 0..9.</summary>
    public static int GetExp(int index) => expData[Math.Clamp(index, 0, expData.Length - 1)];

    /// <summary>The tip text key of tip number index + 1, the index clamped into 0..4.</summary>
    public static string GetKey(int index) => fKey[Math.Clamp(index, 0, fKey.Length - 1)];

    /// <summary>True when the species has an open super-evolution row and a feeding row.</summary>
    public bool CanFeed(int speciesId) =>
        Services.Get<SuperEvolutionDataManager>()?.GetSuperEvolution(speciesId) is { isOpen: 1 }
        && FeedRow(speciesId) is not null;

    /// <summary>What one fruit gives the species, from the species' first row; zeros when the row lacks the fruit.</summary>
    public FeedExpData GetFruitAddExp(int fruitId, int speciesId)
    {
        MobbitFeedData? row = FeedRow(speciesId);
        int at = row?.fruitid.IndexOf(fruitId) ?? -1;
        if (row is null || at < 0)
        {
            return default;
        }

        return new FeedExpData(At(row.feedexp, at), At(row.fruitkey, at));
    }

    /// <summary>The cost of the fruit's first row, 0 when it has none.</summary>
    public int GetFruitCost(int fruitId) => dataMgr?.fruitdata.Find(f => f.fid == fruitId)?.cost ?? 0;

    private MobbitFeedData? FeedRow(int speciesId) => dataMgr?.mbfeeddata.Find(r => r.mbid == speciesId);

    private static int At(List<int> list, int index) => index < list.Count ? list[index] : 0;
}
