namespace Mobbit.World;

/// <summary>Where an NPC of the hero's area stood at the last save, and its path.</summary>
public sealed class NPCSavData
{
    public int tX;
    public int tY;
    public string? npcName;
    public RoleDir rDir;
    public int mpCount;
    public MoveCtrlNode? mcNode;
}
