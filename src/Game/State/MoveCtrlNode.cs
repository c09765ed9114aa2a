namespace Mobbit.State;

/// <summary>An NPC's scripted path with its current step and direction.</summary>
public sealed class MoveCtrlNode
{
    public int playStyle;
    public List<MoveCtrlData> moveDatas = new();

    public int index { get; set; }

    public bool bReverse { get; set; }
}
