namespace Mobbit.World;

/// <summary>One step of an NPC's scripted path.</summary>
public sealed class MoveCtrlData
{
    public RoleDir roleDir;
    public int step;
    public float standTime;
}
