namespace Mobbit.Shell;

/// <summary>A pair of integers in an NPC's extended data: a mission and its later dialogue, or an item and its amount.</summary>
public sealed class HdData
{
    public int hdID;
    public int hdDat;
}
