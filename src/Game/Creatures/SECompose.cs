namespace Mobbit.Creatures;

/// <summary>The recipe of an evolution item: three ingredients and their counts.</summary>
public sealed class SECompose
{
    public int composeItemID;
    public int cpItemID1;
    public int cpItemNeed1;
    public int cpItemID2;
    public int cpItemNeed2;
    public int cpItemID3;
    public int cpItemNeed3;

    /// <summary>The three ingredients in order.</summary>
    public IReadOnlyList<(int id, int count)> Ingredients() =>
        new[] { (cpItemID1, cpItemNeed1), (cpItemID2, cpItemNeed2), (cpItemID3, cpItemNeed3) };
}
