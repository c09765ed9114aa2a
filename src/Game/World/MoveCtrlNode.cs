using System.Text.Json.Serialization;

namespace Mobbit.World;

/// <summary>An NPC's scripted path with its current step and direction.</summary>
public sealed class MoveCtrlNode
{
    public int playStyle;
    public List<MoveCtrlData> moveDatas = new();

    // The file lists the two properties after the fields.
    [JsonPropertyOrder(1)]
    public int index { get; set; }

    [JsonPropertyOrder(1)]
    public bool bReverse { get; set; }
}
