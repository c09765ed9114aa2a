namespace Mobbit.Creatures;

/// <summary>One species' feeding row: the fruits it accepts, each with its experience and tip number.</summary>
public sealed class MobbitFeedData
{
    public int mbid;
    public List<int> fruitid = new();
    public List<int> feedexp = new();
    public List<int> fruitkey = new();
}
