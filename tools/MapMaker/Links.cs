using Mobbit.World;

namespace Mobbit.MapMaker;

/// <summary>
/// The two ends of each transfer, met by name: a house's door and its room's entry, or two flights of
/// stairs. A door's outside end comes first in its pair; a name with other than two ends is a fault.
/// </summary>
public sealed class Links
{
    private readonly Dictionary<string, List<(TPData end, bool outside, Yml at)>> ends = new();
    private readonly List<string> order = new();

    public void Add(string name, TPData end, bool outside, Yml at)
    {
        if (!ends.TryGetValue(name, out var list))
        {
            ends[name] = list = new();
            order.Add(name);
        }

        list.Add((end, outside, at));
    }

    public List<TPTwain> Pairs()
    {
        var pairs = new List<TPTwain>();
        foreach (string name in order)
        {
            var list = ends[name];
            if (list.Count != 2)
            {
                throw list[^1].at.Fail($"the way '{name}' has {list.Count} end(s); it needs two");
            }

            var sorted = list.OrderBy(e => e.outside ? 0 : 1).ToList();
            pairs.Add(new TPTwain { tpd1 = sorted[0].end, tpd2 = sorted[1].end });
        }

        return pairs;
    }
}
