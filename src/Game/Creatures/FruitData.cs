namespace Mobbit.Creatures;

/// <summary>A feed fruit's cost.</summary>
public sealed class FruitData
{
    public int fid;
    public int cost;
}
