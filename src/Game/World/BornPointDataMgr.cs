namespace Mobbit.World;

/// <summary>
/// The return points, and a cost per area that puts the areas on one scale: the distance between two
/// areas is the difference of their costs.
/// </summary>
public sealed class BornPointDataMgr
{
    public const string TableName = "BornPointDataMgr";

    /// <summary>Where a hero who cannot fight any more may be carried, in table order.</summary>
    public List<BornPoint> database = new();

    /// <summary>Area member names ("WO_T1"), paired by position with <see cref="costs"/>.</summary>
    public List<string> areas = new();

    public List<int> costs = new();

    /// <summary>Where the nearest return point is taken when none has a known distance.</summary>
    public static BornPoint FallbackPoint => new() { map = (int)MapAreaType.TM_Wood, area = (int)GameAreaType.WO_T1, x = 163, y = 36 };

    /// <summary>The area's cost; -1 when its name is not listed.</summary>
    public int GetCost(int area)
    {
        string name = ((GameAreaType)area).ToString();
        int i = areas.IndexOf(name);
        return i >= 0 && i < costs.Count ? costs[i] : -1;
    }

    /// <summary>How far apart two areas are; -1 when either has no cost.</summary>
    public int GetDistance(int areaA, int areaB)
    {
        int a = GetCost(areaA);
        int b = GetCost(areaB);
        return a < 0 || b < 0 ? -1 : Math.Abs(a - b);
    }

    /// <summary>
    /// The opened return point nearest the current area (the first of equals); the fallback point when
    /// opened ones exist but none has a known distance; null when none is opened.
    /// </summary>
    public BornPoint? GetNearest()
    {
        TransferManager? places = TransferManager.Instance;
        var open = database.Where(p => places?.CheckAreaAction((MapAreaType)p.map, (GameAreaType)p.area) == true).ToList();
        if (open.Count == 0)
        {
            return null;
        }

        int here = (int)(places?.currGameArea ?? 0);
        BornPoint? best = null;
        int bestDistance = int.MaxValue;
        foreach (BornPoint point in open)
        {
            int d = GetDistance(point.area, here);
            if (d >= 0 && d < bestDistance)
            {
                (best, bestDistance) = (point, d);
            }
        }

        return best ?? FallbackPoint;
    }
}
