namespace Mobbit.World;

/// <summary>One row of the creature height table: how tall a species' front picture is, in picture pixels (350 make one world unit).</summary>
public sealed class ElvesHightData
{
    public int mId;
    public int heightF;
}
