namespace Mobbit.Items;

/// <summary>A mission item, given and taken by the missions.</summary>
public sealed class TaskItem : Item
{
    public enum TType
    {
        Goods = 0, CastIron = 1, NotePage = 2, ModelWeiget = 3, Earrings = 4, Shoe = 5, Card = 6, Rose = 7, Widget = 8, Goods2 = 9, Mine = 10,
    }

    public TType tType;
}
