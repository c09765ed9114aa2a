namespace Mobbit.World;

/// <summary>Where an NPC of the hero's area stood at the last save, and the path it was walking.</summary>
public sealed class NPCSavData
{
    public int tX;
    public int tY;
    public string? npcName;
    public RoleDir rDir;

    /// <summary>Tiles already walked of the current path entry.</summary>
    public int mpCount;

    public MoveCtrlNode? mcNode;

    public NPCSavData Clone() => new() { tX = tX, tY = tY, npcName = npcName, rDir = rDir, mpCount = mpCount, mcNode = mcNode?.Clone() };
}
