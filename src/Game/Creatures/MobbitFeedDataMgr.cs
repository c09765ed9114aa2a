namespace Mobbit.Creatures;

/// <summary>The feeding table: one row per feedable species and the fruits' costs.</summary>
public sealed class MobbitFeedDataMgr
{
    public const string TableName = "MobbitFeedDataMgr";

    public List<MobbitFeedData> mbfeeddata = new();
    public List<FruitData> fruitdata = new();
}
