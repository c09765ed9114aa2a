namespace Mobbit.Creatures;

/// <summary>One row of the debris exchange: which debris and egg it trades, how many debris one egg costs, its picture.</summary>
public sealed class MobbitIncubatorData
{
    public int selfId;
    public int exchangeId;
    public int hashId;
    public int needDebris;
    public int exchangeNum;
    public string icon = string.Empty;
}
