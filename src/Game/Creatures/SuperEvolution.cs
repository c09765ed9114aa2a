namespace Mobbit.Creatures;

/// <summary>One super evolution: from which species to which, from what level, with which item, and the skill offered after it.</summary>
public sealed class SuperEvolution
{
    public int mxOrginID;
    public int mxAfterID;
    public int evoLevel;
    public int evoItemID;
    public int itemNum;
    public int friendshipNum;

    /// <summary>1 when the super evolution is open, 0 when closed.</summary>
    public int isOpen;
    public int evoSkillID;
}
