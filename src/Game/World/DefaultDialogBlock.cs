namespace Mobbit.World;

/// <summary>A dialogue that replaces an NPC's menu while a mission is not done yet.</summary>
public sealed class DefaultDialogBlock
{
    public int undoneMissionId;
    public int undoneDialogId;
}
