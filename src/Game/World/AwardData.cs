namespace Mobbit.World;

/// <summary>One award of an NPC row: the award id (4001 gold, else an item id) and its amount.</summary>
public sealed class AwardData
{
    public int mID;
    public int number;
}
