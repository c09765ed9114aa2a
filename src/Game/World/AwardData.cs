namespace Mobbit.World;

/// <summary>One award of an NPC row: the award id (4001 gold, 4002 experience, 4003 diamonds, else an item) and its amount.</summary>
public sealed class AwardData
{
    public int mID;
    public int number;
}
